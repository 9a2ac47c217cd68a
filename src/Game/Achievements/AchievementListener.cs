using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Profile;

namespace Vennarok.Skelvane.Achievements;

/// <summary>
/// A scene component that unlocks its achievement when something happens to its object. What it listens to
/// may be given, or put together, after it is added, so listening starts with the first frame and is taken
/// up again on every later enabling.
/// </summary>
public abstract class AchievementListener : Component
{
    public AchievementInfo? achievement;

    private bool hasStarted;

    protected override void Start()
    {
        hasStarted = true;
        Listen();
    }

    protected override void OnEnable()
    {
        if (hasStarted)
        {
            Listen();
        }
    }

    protected override void OnDisable() => StopListening();

    protected abstract void Listen();

    protected abstract void StopListening();

    protected void Unlock()
    {
        if (achievement is not null)
        {
            ProfileManager.Default.UnlockAchievement(achievement.name);
        }
    }
}

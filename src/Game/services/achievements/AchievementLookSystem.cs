using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Achievements;

/// <summary>Unlocks its achievement when the player leaves its close-up view.</summary>
public sealed class AchievementLookSystem : Component
{
    public AchievementInfo? achievement;
    public LookSystem? lookSystem;

    private readonly Subscriptions subscriptions = new();
    private bool hasStarted;

    // The close-up is given after the component is added, so listening starts with the first frame.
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

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    private void Listen()
    {
        if (lookSystem is not null)
        {
            subscriptions.Add(new LookSystemActiveChangedSubscription(lookSystem, OnActivityChanged));
        }
    }

    private void OnActivityChanged(bool isActive)
    {
        if (!isActive && achievement is not null)
        {
            ProfileManager.Default.UnlockAchievement(achievement.name);
        }
    }
}

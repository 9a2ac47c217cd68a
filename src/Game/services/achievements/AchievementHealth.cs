using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Profile;

namespace Vennarok.Skelvane.Achievements;

/// <summary>Unlocks its achievement when the character it sits on dies.</summary>
public sealed class AchievementHealth : Component
{
    public AchievementInfo? achievement;

    private CharacterEvents? events;
    private bool hasStarted;

    // A character is put together part by part; its notices are looked for once it is complete, at the first frame.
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

    private void Listen()
    {
        events = SceneObject.GetComponentInParent<CharacterEvents>(includeInactive: true);
        if (events is not null)
        {
            events.Died += OnDied;
        }
    }

    protected override void OnDisable()
    {
        if (events is not null)
        {
            events.Died -= OnDied;
            events = null;
        }
    }

    private void OnDied(DeathInfo death)
    {
        if (achievement is not null)
        {
            ProfileManager.Default.UnlockAchievement(achievement.name);
        }
    }
}

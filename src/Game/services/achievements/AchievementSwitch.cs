using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Profile;

namespace Vennarok.Skelvane.Achievements;

/// <summary>Unlocks its achievement when its switch (the one on its own object unless given) has opened.</summary>
public sealed class AchievementSwitch : Component
{
    public AchievementInfo? achievement;
    public Switch? @switch;

    private Switch? listened;
    private bool hasStarted;

    // The switch may be given, or put on the object, after this component: listening starts with the first frame.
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

    protected override void OnDisable()
    {
        listened?.RemoveStateChangeListener(OnStateChanged);
        listened = null;
    }

    private void Listen()
    {
        @switch ??= SceneObject.GetComponent<Switch>();
        listened = @switch;
        listened?.AddStateChangeListener(OnStateChanged);
    }

    private void OnStateChanged(SwitchState state)
    {
        if (state == SwitchState.OPENED && achievement is not null)
        {
            ProfileManager.Default.UnlockAchievement(achievement.name);
        }
    }
}

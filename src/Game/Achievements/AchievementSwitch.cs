using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Achievements;

/// <summary>Unlocks its achievement when its switch (the one on its own object unless given) has opened.</summary>
public sealed class AchievementSwitch : AchievementListener
{
    public Switch? @switch;

    private Switch? listened;

    protected override void Listen()
    {
        @switch ??= SceneObject.GetComponent<Switch>();
        listened = @switch;
        listened?.AddStateChangeListener(OnStateChanged);
    }

    protected override void StopListening()
    {
        listened?.RemoveStateChangeListener(OnStateChanged);
        listened = null;
    }

    private void OnStateChanged(SwitchState state)
    {
        if (state == SwitchState.OPENED)
        {
            Unlock();
        }
    }
}

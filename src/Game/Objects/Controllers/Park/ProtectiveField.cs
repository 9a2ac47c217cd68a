using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Profile;

namespace Vennarok.Skelvane.Objects.Controllers.Park;

/// <summary>
/// The park's protective field: once the main tower's lever holds (two secondary towers on and its own
/// battery in), the field rises over the town. Optional, but the town's fate at the end depends on it.
/// </summary>
public sealed class ProtectiveField : Controller<ProtectiveFieldState>
{
    public const string Achievement = AchievementManager.FarlandsHero;

    public ProtectiveTower? protectiveTower;
    public Cutscene? cutsceneProtectiveField;

    public override void SetState(ProtectiveFieldState value)
    {
        if (value == ProtectiveFieldState.StartField)
        {
            // Played again on a load only if its own record still wants it played.
            cutsceneProtectiveField?.Play();
        }

        StoreState(value);
    }

    public override void UpdateState()
    {
        switch (State)
        {
            case ProtectiveFieldState.NoField:
                StepTo(ProtectiveFieldState.StartField);
                break;
            case ProtectiveFieldState.StartField:
                StepTo(ProtectiveFieldState.Completed);
                GoalDone(GoalName.OptionalActivateTowers, 0);
                ProfileManager.Default.UnlockAchievement(Achievement);
                break;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (protectiveTower is not null)
        {
            subscriptions.Add(new ProtectiveTowerActivatedSubscription(protectiveTower, OnTowerActivated));
        }

        if (cutsceneProtectiveField is not null)
        {
            subscriptions.Add(new CutsceneStoppedSubscription(cutsceneProtectiveField, OnFieldRisen));
        }
    }

    private void OnTowerActivated()
    {
        if (State == ProtectiveFieldState.NoField)
        {
            UpdateState();
        }
    }

    private void OnFieldRisen()
    {
        if (State == ProtectiveFieldState.StartField)
        {
            UpdateState();
        }
    }
}

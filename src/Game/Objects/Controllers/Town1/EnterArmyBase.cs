using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Objects.Controllers.Town1;

/// <summary>
/// The town-side entrance of the army base: shut from the inside. The brother gets into the base through
/// the sewer; when he comes back out this way, the street finds the entrance open behind him.
/// </summary>
public sealed class EnterArmyBase : Controller<EnterArmyBaseState>
{
    public const float LookAroundDelay = 0.3f;

    public ChangeLevel? changeLevel;
    public SwitchInteractable? door;

    public override void SetState(EnterArmyBaseState value)
    {
        if (value == EnterArmyBaseState.Opened)
        {
            changeLevel?.SetInteract(true);
            door?.Lock();
            StoreState(value);
            return;
        }

        // Out of the base through its valve exit: the entrance is open the moment the street comes up.
        if (GoalManager?.IsCurrentGoal(GoalName.LookAroundArmyBase) == true)
        {
            UpdateState();
            return;
        }

        changeLevel?.SetInteract(false);
        door?.Unlock();
        StoreState(value);
    }

    public override void UpdateState()
    {
        if (State == EnterArmyBaseState.Locked)
        {
            StepTo(EnterArmyBaseState.Opened);
            GoalDone(GoalName.LookAroundArmyBase, LookAroundDelay);
        }
    }
}

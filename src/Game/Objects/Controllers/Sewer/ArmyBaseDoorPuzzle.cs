using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Puzzles.Safe;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Objects.Controllers.Sewer;

/// <summary>
/// The steel door at the sewer's end that leads into the army base: its keypad is used close up; once the
/// code is right the keypad goes dead, the door slides open and the way into the base can be taken.
/// </summary>
public sealed class ArmyBaseDoorPuzzle : Controller<ArmyBaseDoorState>
{
    /// <summary>The keypad and its close-up; its opening (the keys hidden, a 1.5 s real-time wait, the close-up left) is its own.</summary>
    public SafeWithCode? armyBaseDoorLock;
    public LookSystem? lookLock;
    public ChangeLevel? door;

    /// <summary>The steel leaf that slides aside once the door is open.</summary>
    public Switch? doorLeaf;

    public override void SetState(ArmyBaseDoorState value)
    {
        if (value == ArmyBaseDoorState.Opened)
        {
            lookLock?.SetInteract(false);
            armyBaseDoorLock?.lockBase?.ActivateCode();
            doorLeaf?.OpenQuietly();
            door?.SetInteract(true);
        }
        else
        {
            lookLock?.SetInteract(true);
            door?.SetInteract(false);
        }

        StoreState(value);
    }

    public override void UpdateState()
    {
        if (State != ArmyBaseDoorState.Locked)
        {
            return;
        }

        StepTo(ArmyBaseDoorState.Opened, arrange: false);
        lookLock?.SetInteract(false);
        if (doorLeaf is not null)
        {
            doorLeaf.isLocked = false;
            doorLeaf.Open();
        }

        door?.SetInteract(true);
        GoalDone(GoalName.OpenArmyBaseEntryDoor, 0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (armyBaseDoorLock is not null)
        {
            subscriptions.Add(new SafeUnlockedSubscription(armyBaseDoorLock, UpdateState));
        }
    }
}

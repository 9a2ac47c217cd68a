using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Inventory.Events;

namespace Vennarok.Skelvane.Objects.Controllers.House;

/// <summary>
/// The lattice over the ventilation duct between the father's room and his office, held by bolts.
/// Each bolt is undone with the hex wrench; when the last one is out the lattice comes off. The bolts
/// undone so far are not saved: after a load the lattice is whole again until it has come off.
/// </summary>
public sealed class FathersRoomLattice : Controller<LatticeState>
{
    public const float BoltFallDelay = 1.1f;

    public SceneObject? latticeClosed;
    public SceneObject? latticeOpened;
    public InteractableWithInventoryItem[] bolts = [];
    public InventoryItemInfo? hexWrench;
    public SoundInfo? openSound;

    public override void SetState(LatticeState value)
    {
        var closed = value == LatticeState.Closed;
        latticeClosed?.SetActive(closed);
        latticeOpened?.SetActive(!closed);
        foreach (var bolt in bolts)
        {
            bolt.SceneObject.SetActive(closed);
            bolt.SetInteract(closed);
        }

        StoreState(value);
    }

    public override void UpdateState()
    {
        if (State != LatticeState.Closed)
        {
            return;
        }

        StepTo(LatticeState.Opened);
        HintDone(GoalName.GoToFathersOffice, HintName.OpenVentilation);
        AudioManager?.Play(openSound, latticeOpened, false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var bolt in bolts)
        {
            subscriptions.Add(new InventoryItemApplied(bolt, OnBoltUndone));
        }

        subscriptions.Add(EventBus.Subscribe<InventoryItemAdded>(OnItemAdded));
    }

    private void OnBoltUndone(SceneObject bolt, InventoryItemInfo item)
    {
        AudioManager?.Play(item.appliedSound, bolt, false);
        bolt.GetComponent<InteractableWithInventoryItem>()?.SetInteract(false);
        StartRoutine(BoltFalls(bolt));
    }

    private IEnumerator BoltFalls(SceneObject bolt)
    {
        yield return new WaitForSeconds(BoltFallDelay);
        bolt.SetActive(false);
        foreach (var other in bolts)
        {
            if (other.SceneObject.ActiveSelf)
            {
                yield break;
            }
        }

        UpdateState();
    }

    private void OnItemAdded(InventoryItemAdded e)
    {
        if (hexWrench is not null && e.info.name == hexWrench.name)
        {
            HintDone(GoalName.GoToFathersOffice, HintName.FindHexWrench);
        }
    }
}

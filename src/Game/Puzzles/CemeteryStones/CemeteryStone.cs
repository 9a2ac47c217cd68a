using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Inventory;

namespace Vennarok.Skelvane.Puzzles.CemeteryStones;

/// <summary>
/// An engraved stone held up to the church door in its close-up: dragged over the door's face, it drops
/// into the free socket under the pointer and stays there, or goes back to the tray below the lock.
/// Taking it out of a socket frees the socket again.
/// </summary>
public sealed class CemeteryStone : DragPiece
{
    public InventoryItemInfo? info;
    public Collider? stoneCollider;

    /// <summary>The facing of the door the stone is dragged over (the drag plane's normal).</summary>
    public Vector3 planeNormal = Vector3.UnitZ;

    private Transform? startParent;
    private Vector3 startLocalPosition;
    private bool startTaken;
    private bool canInteract = true;

    /// <summary>The socket the stone sits in, or null.</summary>
    public PlaceCemeteryStone? PlaceOnLock { get; private set; }

    public InventoryItemInfo? Info => info;

    public bool CanInteract => canInteract;

    protected override Vector3 PlaneNormal => planeNormal;

    protected override void Awake() => TakeStart();

    /// <summary>Back on the tray, in no socket.</summary>
    public void Reset()
    {
        TakeStart();
        ResetPlace();
        Transform.SetParent(startParent, false);
        Transform.LocalPosition = startLocalPosition;
    }

    /// <summary>Leaves its socket (if any) free.</summary>
    public void ResetPlace()
    {
        if (PlaceOnLock is { } place && place.Occupant == this)
        {
            place.Occupant = null;
        }

        PlaceOnLock = null;
    }

    public void SetActiveInteract(bool value)
    {
        canInteract = value;
        if (stoneCollider is not null)
        {
            stoneCollider.Enabled = value;
        }
    }

    protected override bool CanBeginDrag() => canInteract;

    protected override void OnDragBegun() => ResetPlace();

    protected override (Vector3 Origin, Vector3 Direction, float Length) DropRay(CameraRay pointer) =>
        (pointer.Origin, pointer.Direction, 10f);

    protected override bool TryDrop(SceneObject target)
    {
        if (target.GetComponent<PlaceCemeteryStone>() is not { IsBusy: false } place)
        {
            return false;
        }

        place.Occupant = this;
        PlaceOnLock = place;
        Transform.SetParent(place.Transform, false);
        Transform.LocalPosition = Vector3.Zero;
        return true;
    }

    protected override void ReturnToStart()
    {
        Transform.SetParent(startParent, false);
        Transform.LocalPosition = startLocalPosition;
    }

    private void TakeStart()
    {
        if (startTaken)
        {
            return;
        }

        startTaken = true;
        startParent = Transform.Parent;
        startLocalPosition = Transform.LocalPosition;
    }
}

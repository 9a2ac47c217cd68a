using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Puzzles.Gears;

/// <summary>
/// A loose gear of the mechanism, dragged in the close-up over the plane of the panel. Let go, it looks
/// straight back into the panel for an axle: a free one that takes its size keeps it, otherwise the gear
/// goes back to where it lay when the panel was built.
/// </summary>
public sealed class Gear : DragPiece
{
    public const float DropRayLength = 5f;

    /// <summary>How far in front of its axle a gear sits, so the pointer finds the gear before the axle.</summary>
    public const float SeatOffset = 0.03f;

    public GearType type;
    public Collider? gearCollider;

    private Vector3 startPosition;
    private bool startRecorded;

    public GearType Type => type;

    /// <summary>The axle it sits on, or null.</summary>
    public PlaceGear? PlaceOnPanel { get; private set; }

    public bool CanInteract => GearCollider?.Enabled ?? true;

    /// <summary>Where the gear lies loose on its panel (in the panel's space): taken once, when it first wakes.</summary>
    public Vector3 LoosePosition
    {
        get
        {
            RecordStart();
            return startPosition;
        }
    }

    /// <summary>The panel's face: the gear's own front, as it hangs unturned under the panel.</summary>
    protected override Vector3 PlaneNormal => Vector3.Transform(Vector3.UnitZ, Transform.Rotation);

    private Collider? GearCollider => gearCollider ??= SceneObject.GetComponent<Collider>();

    public void SetActiveInteract(bool value)
    {
        if (GearCollider is { } collider)
        {
            collider.Enabled = value;
        }
    }

    /// <summary>Back to where it lay loose, its axle freed.</summary>
    public void Reset()
    {
        ResetPlace();
        Transform.LocalPosition = LoosePosition;
    }

    public void ResetPlace()
    {
        PlaceOnPanel?.Release(this);
        PlaceOnPanel = null;
    }

    protected override void Awake() => RecordStart();

    protected override bool CanBeginDrag() => CanInteract;

    protected override void OnDragBegun() => ResetPlace();

    protected override (Vector3 Origin, Vector3 Direction, float Length) DropRay(CameraRay pointer) =>
        (Transform.Position, -PlaneNormal, DropRayLength);

    protected override bool TryDrop(SceneObject target)
    {
        var place = target.GetComponent<PlaceGear>();
        if (place is null || !place.TryTake(this))
        {
            return false;
        }

        PlaceOnPanel = place;
        Transform.Position = place.Transform.Position + (PlaneNormal * SeatOffset);
        return true;
    }

    protected override void ReturnToStart() => Transform.LocalPosition = LoosePosition;

    private void RecordStart()
    {
        if (!startRecorded)
        {
            startRecorded = true;
            startPosition = Transform.LocalPosition;
        }
    }
}

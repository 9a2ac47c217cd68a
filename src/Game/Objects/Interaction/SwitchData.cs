using System.Numerics;

namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>A door as a world switch carries it across: its state and the deltas that define its other pose.</summary>
public sealed class SwitchData
{
    public SwitchData(Switch source)
    {
        ArgumentNullException.ThrowIfNull(source);
        State = source.state;
        PositionDelta = source.positionDelta;
        RotationDelta = source.rotationDelta;
    }

    public SwitchState State { get; }

    public Vector3 PositionDelta { get; }

    public Vector3 RotationDelta { get; }
}

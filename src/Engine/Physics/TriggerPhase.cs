namespace Vennarok.Engine.Physics;

/// <summary>Where a pair of overlapping shapes is in its contact: just met, still together, or parted.</summary>
public enum TriggerPhase
{
    Enter,
    Stay,
    Exit,
}

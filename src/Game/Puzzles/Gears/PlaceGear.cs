using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Puzzles.Gears;

/// <summary>
/// An axle of the gear mechanism, a drop target on the marker layer. Several sizes of gear fit on it,
/// but only one meshes with its neighbours.
/// </summary>
public sealed class PlaceGear : Component
{
    public GearType rightGear;
    public GearType[] variants = [];

    public Gear? CurrentGear { get; private set; }

    public bool IsBusy => CurrentGear is not null;

    public bool IsRightGear => CurrentGear is { } gear && gear.Type == rightGear;

    public bool IsValidVariant(GearType type) => Array.IndexOf(variants, type) >= 0;

    /// <summary>Takes <paramref name="gear"/> when free and it fits; false leaves the axle as it was.</summary>
    public bool TryTake(Gear gear)
    {
        if (IsBusy || !IsValidVariant(gear.Type))
        {
            return false;
        }

        CurrentGear = gear;
        return true;
    }

    /// <summary>Lets go of <paramref name="gear"/> if it is the one on the axle.</summary>
    public void Release(Gear gear)
    {
        if (ReferenceEquals(CurrentGear, gear))
        {
            CurrentGear = null;
        }
    }
}

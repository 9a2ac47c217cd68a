namespace Vennarok.Skelvane.Objects.Controllers.House;

/// <summary>The steps of the balloons that lead from the house to the town; saved by name.</summary>
public enum BalloonsState
{
    NoBalloons = 0,
    TwoBalloons = 1,
    FakeBalloonInHall = 2,
    FakeBalloons = 3,
    Completed = 4,
}

namespace Vennarok.Skelvane.Objects.Controllers.Town3;

/// <summary>The guiding balloon's steps from the park gate to the sewer.</summary>
public enum BalloonFromParkState
{
    NeedScissors = 0,
    BalloonPlaceFire = 1,
    BalloonPlaceEnterSewer = 2,
    BalloonPlaceInsideSewer = 3,
}

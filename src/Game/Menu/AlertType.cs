namespace Vennarok.Skelvane.Menu;

/// <summary>Alert windows of the game scene.</summary>
public enum AlertType
{
    SaveSuccess = 0,
    FollowUsThanks = 1,
    ChooseRating = 2,
}

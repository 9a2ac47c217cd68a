namespace Vennarok.Skelvane.Menu;

/// <summary>Alert windows of the game scene and the main menu.</summary>
public enum AlertType
{
    SaveSuccess = 0,
    FollowUsThanks = 1,
    ChooseRating = 2,
    LinkFailed = 3,
    ScreenshotSaved = 4,
}

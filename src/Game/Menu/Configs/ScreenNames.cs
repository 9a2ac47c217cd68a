/*
 * Gives route tables and scene objects one shared spelling of each screen's name.
 * TableRouterConfig compares the names exactly, case included, so renaming only the constant or
 * only the object leaves that route out with a warning.
 */
namespace Vennarok.Skelvane.Menu.Configs;

/// <summary>The object names of the screens; a scene's screen objects carry exactly these names.</summary>
public static class ScreenNames
{
    public const string Headphones = "HeadphonesMenu";
    public const string Main = "MainMenu";
    public const string Settings = "SettingsMenu";
    public const string Credits = "CreditsMenu";
    public const string NewGame = "NewGameMenu";
    public const string LoadGame = "LoadGameMenu";
    public const string RateUs = "RateUsMenu";
    public const string Achievements = "AchievementsMenu";
    public const string CloudList = "CloudListMenu";
    public const string Pause = "PauseMenu";
    public const string Inventory = "InventoryMenu";
    public const string Map = "MapMenu";
    public const string Hint = "HintMenu";
    /// <summary>
    /// The value has no "Menu" ending, unlike its neighbours.
    /// </summary>
    public const string SaveConfirmation = "SaveConfirmation";
    public const string FollowUs = "FollowUsMenu";
    public const string Goals = "GoalsMenu";
}

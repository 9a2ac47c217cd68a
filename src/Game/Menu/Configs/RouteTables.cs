/*
 * Holds the paths as constants and pairs them with screen names in one table per scene.
 * TableRouterConfig turns each row into a route by finding the screen object of that name, and
 * Router then matches paths by exact text. The segments are joined to the current path or to its
 * parent, so a path constant and its segment must change together.
 */
namespace Vennarok.Skelvane.Menu.Configs;

/// <summary>
/// Every route of the game, per scene that has a router. The parent of a path (the text before its
/// last "/") is where "back" leads; a path with no parent route closes the router.
/// </summary>
public static class RouteTables
{
    public const string Headphones = "/headphones";
    public const string Main = "/main";
    public const string MainSettings = "/main/settings";
    /// <summary>
    /// Back cuts this to "/main/settings", so the credits return to the settings and not to the
    /// main screen.
    /// </summary>
    public const string MainCredits = "/main/settings/credits";
    public const string MainNewGame = "/main/new-game";
    public const string MainLoadGame = "/main/load-game";
    public const string MainRateUs = "/main/rate-us";
    public const string MainAchievements = "/main/achievements";
    public const string MainCloudList = "/main/achievements/cloud";

    public const string Pause = "/pause";
    public const string PauseInventory = "/pause/inventory";
    public const string PauseMap = "/pause/map";
    public const string PauseSettings = "/pause/settings";
    public const string PauseCredits = "/pause/settings/credits";
    public const string PauseLoadGame = "/pause/load-game";
    /// <summary>
    /// Nothing stands before the only slash, so the parent is empty text, no route matches it, and
    /// back clears the router.
    /// </summary>
    public const string Hint = "/hint";
    public const string SaveConfirmation = "/save-confirmation";
    public const string RateUs = "/rate-us";
    public const string FollowUs = "/follow-us";

    public const string Goals = "/goals";

    /// <summary>The segments the screens push or replace with.</summary>
    public const string SettingsSegment = "/settings";
    /// <summary>
    /// Pushed on "/main/settings" or on "/pause/settings" it gives that scene's own credits path,
    /// so callers need not know which scene they are in.
    /// </summary>
    public const string CreditsSegment = "/credits";
    public const string NewGameSegment = "/new-game";
    public const string LoadGameSegment = "/load-game";
    public const string RateUsSegment = "/rate-us";
    public const string AchievementsSegment = "/achievements";
    public const string InventorySegment = "/inventory";
    /// <summary>
    /// Replacing swaps only the last part: from "/pause/inventory" this leads to "/pause/map".
    /// </summary>
    public const string MapSegment = "/map";

    public static IReadOnlyList<RouteEntry> MainMenuScene { get; } =
    [
        new(Headphones, ScreenNames.Headphones),
        new(Main, ScreenNames.Main),
        new(MainSettings, ScreenNames.Settings),
        new(MainCredits, ScreenNames.Credits),
        new(MainNewGame, ScreenNames.NewGame),
        new(MainLoadGame, ScreenNames.LoadGame),
        new(MainRateUs, ScreenNames.RateUs),
        new(MainAchievements, ScreenNames.Achievements),
        new(MainCloudList, ScreenNames.CloudList),
    ];

    /// <summary>
    /// Some screen names also stand in the main menu's table; each router looks only under its own
    /// object, so they don't clash.
    /// </summary>
    public static IReadOnlyList<RouteEntry> GameScene { get; } =
    [
        new(Pause, ScreenNames.Pause),
        new(PauseInventory, ScreenNames.Inventory),
        new(PauseMap, ScreenNames.Map),
        new(PauseSettings, ScreenNames.Settings),
        new(PauseCredits, ScreenNames.Credits),
        new(PauseLoadGame, ScreenNames.LoadGame),
        new(Hint, ScreenNames.Hint),
        new(SaveConfirmation, ScreenNames.SaveConfirmation),
        new(RateUs, ScreenNames.RateUs),
        new(FollowUs, ScreenNames.FollowUs),
    ];

    public static IReadOnlyList<RouteEntry> EndingsScene { get; } =
    [
        new(Goals, ScreenNames.Goals),
    ];
}

using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.App;

/// <summary>
/// How the command line asks the game to begin: the menus (nothing given), a new game without the
/// menus, or the developer start straight into a level. Every name is checked against the game's own
/// names before anything starts.
/// </summary>
public sealed class GameStart
{
    /// <summary>
    /// Private, so From is the one way to get an instance and each instance has passed its checks.
    /// </summary>
    private GameStart()
    {
    }

    public bool NewGame { get; private init; }

    /// <summary>The autopilot plays the new game along its route.</summary>
    public bool Autoplay { get; private init; }

    /// <summary>The goal after which the autoplay stops, or null for the whole route.</summary>
    public string? Until { get; private init; }

    /// <summary>The ending the autoplay plays to; null for the route's best choices.</summary>
    public EndingType? Ending { get; private init; }

    /// <summary>Go on from the newest save (the menus open when there is none).</summary>
    public bool Continue { get; private init; }

    public Difficulty Difficulty { get; private init; } = Difficulty.Normal;

    public PuzzleDifficulty PuzzleDifficulty { get; private init; } = PuzzleDifficulty.Easy;

    /// <summary>The level of the developer start, or null for none.</summary>
    public SceneType? Scene { get; private init; }

    public PlayerRespawnType Respawn { get; private init; } = PlayerRespawnType.Test;

    /// <summary>
    /// Carries a chosen level only when Respawn is ChangeLevel; otherwise it is the enum's default
    /// value and says nothing about where the player came from.
    /// </summary>
    public SceneType LevelFrom { get; private init; }

    /// <summary>A screen to open once the game is up, or null.</summary>
    public string? Route { get; private init; }

    /// <summary>True when <see cref="Route"/> is a screen of the game (the pause side), false for the main menu's.</summary>
    public bool IsGameRoute { get; private init; }

    /// <summary>Scenes the developer start can enter: every location, the developer scenes, and the endings.</summary>
    public static IReadOnlyList<SceneType> StartableScenes { get; } =
        [.. Enum.GetValues<SceneType>().Where(s => s.TryGetLevel(out _) || s.IsDeveloperScene() || s is SceneType.Endings)];

    public static GameStart? From(CommandLineOptions options, out string? error)
    {
        ArgumentNullException.ThrowIfNull(options);
        error = null;
        var developer = options.Scene is not null;
        if (options.Autoplay && (developer || options.Continue || options.Route is not null))
        {
            return Fail(out error, "--autoplay starts a new game of its own: not with --scene, --continue or --route");
        }

        if (options.Autoplay && (options.Frames is not null || options.Seconds is not null))
        {
            return Fail(out error, "--autoplay runs until its route ends or gets stuck; give it without --frames and --seconds");
        }

        EndingType? ending = null;
        if (options.Ending is { } endingName)
        {
            if (!TryName(endingName, Enum.GetValues<EndingType>(), "ending", out var named, out error))
            {
                return null;
            }

            ending = named;
        }

        string? untilGoal = null;
        if (options.Until is { } until && !TryUntil(until, ending, out untilGoal, out error))
        {
            return null;
        }

        var newGame = options.NewGame || options.Autoplay;
        if (options.NewGame && developer)
        {
            return Fail(out error, "give --new-game or --scene, not both");
        }

        if (options.Continue && (options.NewGame || developer || options.Route is not null))
        {
            return Fail(out error, "--continue goes alone: not with --new-game, --scene or --route");
        }

        if (!developer && (options.Respawn is not null || options.LevelFrom is not null))
        {
            return Fail(out error, "--respawn and --level-from need --scene");
        }

        if (!developer && !newGame && (options.Difficulty is not null || options.PuzzleDifficulty is not null))
        {
            return Fail(out error, "--difficulty and --puzzle-difficulty need --new-game or --scene");
        }

        var difficulty = Difficulty.Normal;
        var puzzleDifficulty = PuzzleDifficulty.Easy;
        SceneType? scene = null;
        var respawn = PlayerRespawnType.Test;
        var levelFrom = default(SceneType);
        if ((options.Difficulty is { } d && !TryName(d, Enum.GetValues<Difficulty>(), "difficulty", out difficulty, out error))
            || (options.PuzzleDifficulty is { } p && !TryName(p, Enum.GetValues<PuzzleDifficulty>(), "puzzle difficulty", out puzzleDifficulty, out error))
            || (options.Respawn is { } r && !TryName(r, Enum.GetValues<PlayerRespawnType>(), "respawn kind", out respawn, out error)))
        {
            return null;
        }

        if (options.Scene is { } s)
        {
            if (!TryScene(s, StartableScenes, "scene", out var found, out error))
            {
                return null;
            }

            scene = found;
        }

        if (options.LevelFrom is { } from)
        {
            if (respawn != PlayerRespawnType.ChangeLevel)
            {
                return Fail(out error, "--level-from goes with --respawn ChangeLevel");
            }

            if (!TryScene(from, [.. Enum.GetValues<SceneType>().Where(t => t.TryGetLevel(out _))], "level", out levelFrom, out error))
            {
                return null;
            }
        }
        else if (respawn == PlayerRespawnType.ChangeLevel)
        {
            return Fail(out error, "--respawn ChangeLevel needs --level-from NAME");
        }

        bool gameRoute = false;
        if (options.Route is { } route)
        {
            var mainPaths = RouteTables.MainMenuScene.Select(r => r.Path).ToList();
            var gamePaths = RouteTables.GameScene.Select(r => r.Path).ToList();
            // A "#tab" after the path opens that tab of a tabbed screen.
            int hash = route.IndexOf('#');
            var path = hash >= 0 ? route[..hash] : route;
            gameRoute = gamePaths.Contains(path);
            if (!gameRoute && !mainPaths.Contains(path))
            {
                return Fail(out error, $"unknown route '{ConsoleText.Safe(route)}'; valid names: {string.Join(", ", mainPaths.Concat(gamePaths))}");
            }

            if (!gameRoute && (options.NewGame || developer))
            {
                return Fail(out error, $"--route {ConsoleText.Safe(route)} is a main-menu screen; give it without --new-game and --scene");
            }

            if (gameRoute && !options.NewGame && !developer)
            {
                return Fail(out error, $"--route {ConsoleText.Safe(route)} is a screen of the game; it needs --new-game or --scene");
            }
        }

        return new GameStart
        {
            Route = options.Route,
            IsGameRoute = gameRoute,
            NewGame = newGame,
            Autoplay = options.Autoplay,
            Until = untilGoal,
            Ending = ending,
            Continue = options.Continue,
            Difficulty = difficulty,
            PuzzleDifficulty = puzzleDifficulty,
            Scene = scene,
            Respawn = respawn,
            LevelFrom = levelFrom,
        };
    }

    /// <summary>Sets the developer start on the menu scene's game manager before it starts.</summary>
    public void Configure(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        // Without a developer start the manager keeps its own values. The difficulties of a new
        // game do not pass through here; GameBoot hands them to StartNewGame.
        if (Scene is not { } scene)
        {
            return;
        }

        game.testMode = true;
        game.needLevel = scene;
        game.respawnType = Respawn;
        game.levelFrom = LevelFrom;
        game.difficulty = Difficulty;
        game.puzzleDifficulty = PuzzleDifficulty;
    }

    /// <summary>A goal of the story's list that the autoplay's route reaches (with the choices of the ending asked for).</summary>
    private static bool TryUntil(string text, EndingType? ending, out string? goal, out string? error)
    {
        var known = Vennarok.Skelvane.Content.Story.GoalList.Create().Select(g => g.id).ToArray();
        goal = known.FirstOrDefault(id => string.Equals(id, text, StringComparison.OrdinalIgnoreCase));
        if (goal is null)
        {
            error = Line($"unknown goal '{ConsoleText.Safe(text)}'; valid names: {string.Join(", ", known)}");
            return false;
        }

        var route = Vennarok.Skelvane.Content.Autoplay.StoryRoute.Create(ending is { } chosen ? Vennarok.Skelvane.Content.Autoplay.RouteChoices.For(chosen) : null);
        if (!route.Goals.Contains(goal, StringComparer.Ordinal))
        {
            error = Line($"the autoplay's route ends in {route.EndsAt} before the goal '{goal}'; it reaches: {string.Join(", ", route.Goals)}");
            return false;
        }

        error = null;
        return true;
    }

    /// <summary>
    /// Sets the error and returns null in one call, so a check in From can end with a single
    /// return.
    /// </summary>
    private static GameStart? Fail(out string? error, string fault)
    {
        error = Line(fault);
        return null;
    }

    private static string Line(string fault) => "skelvane: " + fault;

    private static bool TryName<T>(string text, IReadOnlyList<T> values, string what, out T value, out string? error) where T : struct, Enum
    {
        foreach (var candidate in values)
        {
            if (string.Equals(candidate.ToString(), text, StringComparison.OrdinalIgnoreCase))
            {
                value = candidate;
                error = null;
                return true;
            }
        }

        value = default;
        error = Line($"unknown {what} '{ConsoleText.Safe(text)}'; valid names: {string.Join(", ", values)}");
        return false;
    }

    /// <summary>A scene by its catalogue name ("Town1") or by the name of its main scene ("Hospital 0 Floor").</summary>
    private static bool TryScene(string text, IReadOnlyList<SceneType> values, string what, out SceneType value, out string? error)
    {
        // Scene names are tried over the whole list before any enum name, so a scene name wins if
        // a text fits both. When neither fits, the error from TryName lists the enum names.
        foreach (var candidate in values)
        {
            if (string.Equals(candidate.GetSceneName(), text, StringComparison.OrdinalIgnoreCase))
            {
                value = candidate;
                error = null;
                return true;
            }
        }

        return TryName(text, values, what, out value, out error);
    }
}

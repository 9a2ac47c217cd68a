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
    private GameStart()
    {
    }

    public bool NewGame { get; private init; }

    /// <summary>Go on from the newest save (the menus open when there is none).</summary>
    public bool Continue { get; private init; }

    public Difficulty Difficulty { get; private init; } = Difficulty.Normal;

    public PuzzleDifficulty PuzzleDifficulty { get; private init; } = PuzzleDifficulty.Easy;

    /// <summary>The level of the developer start, or null for none.</summary>
    public SceneType? Scene { get; private init; }

    public PlayerRespawnType Respawn { get; private init; } = PlayerRespawnType.Test;

    public SceneType LevelFrom { get; private init; }

    /// <summary>A screen to open once the game is up, or null.</summary>
    public string? Route { get; private init; }

    /// <summary>True when <see cref="Route"/> is a screen of the game (the pause side), false for the main menu's.</summary>
    public bool IsGameRoute { get; private init; }

    /// <summary>Scenes the developer start can enter: every location, and the endings.</summary>
    public static IReadOnlyList<SceneType> StartableScenes { get; } =
        [.. Enum.GetValues<SceneType>().Where(s => s.TryGetLevel(out _) || s is SceneType.Test or SceneType.Endings)];

    public static GameStart? From(CommandLineOptions options, out string? error)
    {
        ArgumentNullException.ThrowIfNull(options);
        error = null;
        var developer = options.Scene is not null;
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

        if (!developer && !options.NewGame && (options.Difficulty is not null || options.PuzzleDifficulty is not null))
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
                return Fail(out error, $"unknown route '{route}'; valid names: {string.Join(", ", mainPaths.Concat(gamePaths))}");
            }

            if (!gameRoute && (options.NewGame || developer))
            {
                return Fail(out error, $"--route {route} is a main-menu screen; give it without --new-game and --scene");
            }

            if (gameRoute && !options.NewGame && !developer)
            {
                return Fail(out error, $"--route {route} is a screen of the game; it needs --new-game or --scene");
            }
        }

        return new GameStart
        {
            Route = options.Route,
            IsGameRoute = gameRoute,
            NewGame = options.NewGame,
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
        error = Line($"unknown {what} '{text}'; valid names: {string.Join(", ", values)}");
        return false;
    }

    /// <summary>A scene by its catalogue name ("Town1") or by the name of its main scene ("Hospital 0 Floor").</summary>
    private static bool TryScene(string text, IReadOnlyList<SceneType> values, string what, out SceneType value, out string? error)
    {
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

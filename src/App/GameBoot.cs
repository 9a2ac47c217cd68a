using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.App;

/// <summary>Opens the game's first scene and hands the command line's start to its game manager.</summary>
public static class GameBoot
{
    public const string FirstScene = "Menu";

    /// <param name="autoplay">The autoplay of the run, begun right after the new game was asked for.</param>
    public static void Begin(GameStart start, AutoplayRun? autoplay = null)
    {
        ArgumentNullException.ThrowIfNull(start);
        void Configure(Scene scene, LoadSceneMode mode)
        {
            SceneManager.SceneLoaded -= Configure;
            if (SceneObject.FindFirst<GameManager>() is not { } game)
            {
                return;
            }

            start.Configure(game);
            if (start.NewGame)
            {
                game.WhenGameManagerReady(() =>
                {
                    game.StartNewGame(start.Difficulty, start.PuzzleDifficulty);
                    autoplay?.Begin();
                }, 0);
            }

            if (start.Continue)
            {
                game.WhenGameManagerReady(() => Continue(game), 0);
            }

            if (start.Route is { } route)
            {
                game.WhenGameManagerReady(() => game.StartRoutine(RouteOpener.Open(route, start.IsGameRoute)), 0);
            }
        }

        SceneManager.SceneLoaded += Configure;
        SceneManager.LoadSceneAsync(FirstScene, LoadSceneMode.Single);
    }

    /// <summary>The newest readable save, as the menu's continue picks it; without one the menus stay.</summary>
    private static void Continue(GameManager game)
    {
        if (Vennarok.Skelvane.State.StateManager.GetAvailableStateInfos().Length == 0)
        {
            Console.Error.WriteLine("skelvane: --continue: there is no save to go on from; opening the menus");
            return;
        }

        game.LoadLastSave();
    }
}

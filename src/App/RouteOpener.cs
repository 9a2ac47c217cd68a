using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;

namespace Vennarok.Skelvane.App;

/// <summary>Opens the screen of <c>--route</c> once the game can show it, as the player would reach it.</summary>
public static class RouteOpener
{
    public static IEnumerator Open(string path, bool gameRoute)
    {
        var game = GameManager.Instance;
        if (gameRoute)
        {
            // In the game: once the player stands there, through the pause the HUD's buttons use.
            yield return new WaitUntil(() => !game.IsFlowRunning && game.playerManager?.IsActivePlayer() == true && SceneObject.FindFirst<GameMenuController>() is not null);
            SceneObject.FindFirst<GameMenuController>()!.ShowPauseMenu(path, true);
            yield break;
        }

        // In the main menu: once its first screen is up.
        Router? router = null;
        yield return new WaitUntil(() => (router = SceneObject.FindFirst<Router>()) is { IsEmpty: false });
        var arguments = path == RouteTables.MainLoadGame ? LoadGameMenu.CreateArguments(true) : new Dictionary<string, object>();
        router!.Navigate(path, arguments);
    }
}

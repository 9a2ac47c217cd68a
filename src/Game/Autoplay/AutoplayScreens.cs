using System.Collections;
using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Puzzles;

namespace Vennarok.Skelvane.Autoplay;

/// <summary>
/// What the autopilot's player does with the pointer and what he waits for on the screen: clicks on
/// buttons, taps in a puzzle's close-up, the pages and prompts that come up, the story's moments that
/// hold him still. The pointer is the engine's own (a mouse or a finger), so the menus see it as they
/// see a player's.
/// </summary>
public sealed class AutoplayScreens(AutoplayHands hands)
{
    public AutoplayHands Hands { get; } = hands;

    /// <summary>The path of the screen shown, or null when none is.</summary>
    public static string? CurrentRoute
    {
        get
        {
            foreach (var router in SceneObject.FindAll<Router>())
            {
                if (!router.IsEmpty)
                {
                    return router.CurrentPath;
                }
            }

            return null;
        }
    }

    public static bool IsShown(string widget) => UiTree.Find(widget) is { IsLaidOut: true };

    /// <summary>Moves the pointer onto the widget and clicks it there.</summary>
    public IEnumerator Click(string widget)
    {
        yield return null;
        var found = UiTree.Find(widget) ?? throw new AutoplayStuckException($"there is no button {widget} to click (screen {CurrentRoute ?? "none"})");
        if (!found.IsLaidOut)
        {
            throw new AutoplayStuckException($"the button {widget} is not on the screen");
        }

        yield return ClickAt(found.ScreenRect.Center);
    }

    public IEnumerator ClickAt(Vector2 point)
    {
        var input = AutoplayHands.Input;
        input.InjectPointer(point, down: false);
        yield return null;
        input.InjectPointer(point, down: true);
        yield return null;
        input.InjectPointer(point, down: false);
        yield return null;
        yield return null;
    }

    /// <summary>A tap on a world point as the close-up's camera shows it: the pointer down one frame, up the next.</summary>
    public IEnumerator TapInCloseUp(PuzzleRaycaster camera, Vector3 worldPoint)
    {
        PhysicsQueries.SyncTransforms();
        var screen = camera.WorldToScreen(worldPoint);
        var input = AutoplayHands.Input;
        input.InjectPointer(screen, down: true);
        yield return null;
        input.InjectPointer(screen, down: false);
        yield return null;
    }

    /// <summary>Waits until the screen at <paramref name="path"/> is up (null: until none is).</summary>
    public IEnumerator WaitForRoute(string? path, double timeoutSeconds = 10)
    {
        var fade = AutoplayHands.Game.fadeEffect!;
        yield return Hands.Until(() => CurrentRoute == path && !fade.IsFadeProcessing(), timeoutSeconds, "the screen " + (path ?? "of the game"));
        yield return null;
    }

    /// <summary>Waits until no cutscene plays, no flow runs and the player can move.</summary>
    public IEnumerator WaitUntilPlayerFree(double timeoutSeconds = 30)
    {
        yield return null;
        yield return Hands.Until(IsPlayerFree, timeoutSeconds, "the player to be free");
    }

    /// <summary>Waits until no flow of the game runs and no fade is under way.</summary>
    public IEnumerator WaitForFlows(double timeoutSeconds = 60)
    {
        var game = AutoplayHands.Game;
        yield return null;
        yield return Hands.Until(() => !game.IsFlowRunning && !game.fadeEffect!.IsFadeProcessing(), timeoutSeconds, "the game's flows to finish");
    }

    /// <summary>Reads the training pages shown to the end, page by page.</summary>
    public IEnumerator ContinueTrainings()
    {
        for (var page = 0; page < 10 && IsShown("TrainingLayer"); page++)
        {
            yield return Click("ContinueButton");
        }
    }

    /// <summary>Uses a balloon (the balloon itself, not its string's root) and waits until the player stands in the other world.</summary>
    public IEnumerator RideBalloon(string balloonName)
    {
        var world = AutoplayHands.CurrentWorld;
        yield return Hands.Use(balloonName);
        yield return Hands.Until(() => AutoplayHands.CurrentWorld != world, 10, "the balloon to carry the player over");
        yield return WaitUntilPlayerFree();

        // The first crossing is followed by a page about weapons: read and closed.
        yield return Hands.Seconds(2.2);
        yield return ContinueTrainings();
    }

    private static bool IsPlayerFree()
    {
        var game = AutoplayHands.Game;
        if (game.IsFlowRunning || game.fadeEffect!.IsFadeProcessing() || !AutoplayHands.Players.IsActivePlayer())
        {
            return false;
        }

        foreach (var cutscene in SceneObject.FindAll<Cutscene>())
        {
            if (cutscene.PlaybackState == CutscenePlaybackState.Playing)
            {
                return false;
            }
        }

        return true;
    }
}

/*
 * Runs the autopilot in a real new game and checks how it ends: in order, stuck with a reason, or
 * with the view where it was sent. A step is a name, a function that makes a coroutine, and an
 * optional time budget. Play starts a list of them, and frames driven by the GameDriver move them
 * on until Status is no longer Running. Each test starts from InThePrologue, which returns once
 * the player can be controlled.
 */
using System.Collections;
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Autoplay;

public sealed class AutopilotTests
{
    private readonly AutoplayHands hands = new();

    [Fact]
    public void StepsRunInOrderAndAStuckStepStopsTheRestWithItsReason()
    {
        using var driver = InThePrologue();
        var pilot = driver.Autopilot();
        var ran = new List<string>();
        var ended = 0;
        pilot.Ended += _ => ended++;

        pilot.Play(
        [
            new("first", () => Mark(ran, "first"), null),
            new("second", () => Fail(ran, "second"), null),
            new("third", () => Mark(ran, "third"), null),
        ]);
        driver.WaitUntil(() => pilot.Status != AutopilotStatus.Running, 5, "the autopilot to stop");
        // Five more frames give a wrongly continued third step, or a second Ended event, the
        // chance to show up.
        driver.RunFrames(5);

        Assert.Equal(["first", "second"], ran);
        Assert.Equal(AutopilotStatus.Stuck, pilot.Status);
        Assert.Equal("second", pilot.CurrentStep!.Name);
        Assert.Equal("the door would not open", pilot.Reason);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void AStepPastItsBudgetIsStuckAndLetsGoOfTheKeys()
    {
        using var driver = InThePrologue();
        var pilot = driver.Autopilot();
        var start = driver.Players.PlayerPosition;

        // Down the corridor towards a point far beyond its end, with a budget too short to get anywhere.
        pilot.Play([new("walk on", () => hands.WalkTo(start + new Vector3(0, 0, -40)), null, BudgetSeconds: 1.5)]);
        // The 5 s limit must stay above the step's 1.5 s budget, or the wait would fail before the
        // autopilot gives up.
        driver.WaitUntil(() => pilot.Status != AutopilotStatus.Running, 5, "the autopilot to stop");
        var stopped = driver.Players.PlayerPosition;
        // Half a second of further play shows whether a movement key is still held: the player
        // would then drift from the stopped position.
        driver.RunSeconds(0.5);

        Assert.Equal(AutopilotStatus.Stuck, pilot.Status);
        Assert.Equal("it took more than 1.5 s", pilot.Reason);
        // Without this the test would also pass if the player had never moved at all.
        Assert.True(Vector3.Distance(start, stopped) > 0.1f, "the walk never started");
        Assert.True(Vector3.Distance(stopped, driver.Players.PlayerPosition) < 0.1f, "the player walks on after the autopilot stopped");
        Assert.Equal(0f, driver.Host.Context.InputSystem.GetAxis(Vennarok.Engine.Input.InputNames.Vertical));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.3f)]
    [InlineData(2.5f)]
    public void TheViewIsTurnedThroughTheLookInputAtAnySensitivity(float sensitivity)
    {
        using var driver = InThePrologue();
        // Set before the turn, since the hands must allow for it to land on the same direction at
        // 0.3, 1 and 2.5.
        driver.Players.Player!.SceneObject.GetComponentInChildren<PlayerInput>(includeInactive: true)!.LookSensitivity = sensitivity;
        var direction = Vector3.Normalize(new Vector3(1, -0.4f, 0.6f));

        driver.Play("turn", hands.TurnTowards(direction));

        var look = driver.Players.Player.CameraController.LookDirection;
        // A dot product of 0.9999 between unit vectors allows an error of about 0.8 degrees.
        Assert.True(Vector3.Dot(look, direction) > 0.9999f, $"the view looks along {look}, not {direction}");
    }

    /// <summary>
    /// Waits until the player is free, because steps that walk or turn need the controls. The
    /// caller owns the driver and disposes it.
    /// </summary>
    private static GameDriver InThePrologue()
    {
        var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        driver.StartNewGame(Difficulty.Normal, PuzzleDifficulty.Easy);
        driver.WaitUntilPlayerFree();
        return driver;
    }

    /// <summary>
    /// An iterator's body runs when it is first advanced, so a name lands in the list only if the
    /// autopilot really ran the step.
    /// </summary>
    private static IEnumerator Mark(List<string> ran, string name)
    {
        ran.Add(name);
        yield return null;
    }

    /// <summary>
    /// Yields once before throwing, so the failure comes from a step already under way. The
    /// exception's message becomes the autopilot's Reason.
    /// </summary>
    private static IEnumerator Fail(List<string> ran, string name)
    {
        ran.Add(name);
        yield return null;
        throw new AutoplayStuckException("the door would not open");
    }
}

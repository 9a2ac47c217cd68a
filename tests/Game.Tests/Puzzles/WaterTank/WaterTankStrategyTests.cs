/*
 * Steps the easy and hard rules of the two-basin water tank by hand and checks levels, divider,
 * locks and indicators. Tests create a strategy through the controller's factory, call the same
 * handlers as the lever and the two buttons, then advance time with Run or RunUntil. Nothing moves
 * between calls to Step, so a test decides exactly how much time passes. Basin levels run from 0
 * to 50 and the divider from 100 (raised) to 0 (lowered); the puzzle completes when the left basin
 * is full.
 */
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.WaterTank;

namespace Vennarok.Skelvane.Tests.Puzzles.WaterTank;

// The tank's two rule sets stepped at the game's fixed step (50 a second), driven as the scene's controls do.
public sealed class WaterTankStrategyTests
{
    /// <summary>
    /// Seconds per step. It is handed to the factory and also used to turn seconds into steps, so
    /// both sides must share this one value.
    /// </summary>
    private const float Step = 0.02f;

    private static IWaterTankStrategy Create(PuzzleDifficulty difficulty) => WaterTankController.Create(difficulty, Step);

    private static void Run(IWaterTankStrategy tank, double seconds)
    {
        // The quotient of a double and a float is rarely whole, so it is rounded to the nearest
        // step: 1 second gives 50 steps, and passing Step itself gives one.
        for (var i = 0; i < (int)Math.Round(seconds / Step); i++)
        {
            tank.Step();
        }
    }

    /// <summary>Steps until <paramref name="done"/> holds; the seconds it took, or fails after <paramref name="limit"/>.</summary>
    private static double RunUntil(IWaterTankStrategy tank, Func<bool> done, double limit)
    {
        var steps = 0;
        // The condition is tested before the first step, so a state that already holds costs 0
        // seconds. On a timeout the levels and the divider go into the failure message.
        while (!done())
        {
            Assert.True(steps * Step < limit, $"not reached in {limit} s: left {tank.LeftWaterLevel}, right {tank.RightWaterLevel}, divider {tank.DividerPosition}");
            tank.Step();
            steps++;
        }

        return steps * Step;
    }

    [Theory]
    [InlineData(PuzzleDifficulty.Easy, IndicatorState.Hidden, IndicatorState.Hidden)]
    [InlineData(PuzzleDifficulty.Hard, IndicatorState.On, IndicatorState.Off)]
    public void ATankStartsEmptyWithTheDividerRaisedAndEveryControlFree(PuzzleDifficulty difficulty, IndicatorState drain, IndicatorState overflow)
    {
        var tank = Create(difficulty);
        Assert.Equal((0f, 0f, 100f), (tank.LeftWaterLevel, tank.RightWaterLevel, tank.DividerPosition));
        Assert.True(tank.LeverOpened);
        Assert.False(tank.LeverLocked || tank.LeftWaterButtonLocked || tank.RightWaterButtonLocked || tank.Completed);
        Assert.Equal((drain, overflow), (tank.DrainIndicator, tank.OverflowIndicator));
    }

    [Fact]
    public void EasyLoweringTheDividerAndPouringLeftFillsTheLeftBasinToExactlyFullAndEndsThePuzzle()
    {
        var tank = Create(PuzzleDifficulty.Easy);
        tank.OnLeverOpened(false);
        Assert.True(tank.LeverLocked && tank.LeftWaterButtonLocked && tank.RightWaterButtonLocked);
        // The divider needs about 2 seconds for its 100 units, and at the easy rules all three
        // controls stay locked until it arrives.
        var lowering = RunUntil(tank, () => !tank.LeftWaterButtonLocked, 5);
        Assert.Equal(0f, tank.DividerPosition);
        Assert.InRange(lowering, 1.9, 2.1);

        tank.OnLeftWaterButtonPush();
        Assert.True(tank.LeftWaterButtonPushed && tank.RightWaterButtonLocked && tank.LeverLocked);
        var pouring = RunUntil(tank, () => tank.Completed, 10);
        Assert.InRange(pouring, 6.5, 6.8); // 50 units at 7.5 a second
        // An exact comparison is right here because the level has to stop at the brim: at 0.15
        // units a step, 333 steps give 49.95 and one more would give 50.1.
        Assert.Equal(50f, tank.LeftWaterLevel);
        Assert.False(tank.LeftWaterButtonPushed || tank.RightWaterButtonPushed);
        Assert.True(tank.LeverLocked && tank.LeftWaterButtonLocked && tank.RightWaterButtonLocked);

        // Once done, nothing moves any more.
        tank.OnLeverOpened(true);
        tank.OnRightWaterButtonPush();
        Run(tank, 3);
        Assert.Equal((50f, 0f, false), (tank.LeftWaterLevel, tank.DividerPosition, tank.LeverOpened));
    }

    [Fact]
    public void EasyWhileAPourRunsTheOtherControlsAreDeadAndComeBackWhenItEnds()
    {
        var tank = Create(PuzzleDifficulty.Easy);
        // The right button comes first and wins. The left push and the lever pull that follow meet
        // locked controls and must leave no trace, not even once the pour is over.
        tank.OnRightWaterButtonPush();
        tank.OnLeftWaterButtonPush();
        tank.OnLeverOpened(false);
        Run(tank, 1);
        Assert.True(tank.RightWaterButtonPushed);
        Assert.False(tank.LeftWaterButtonPushed);
        Assert.True(tank.LeverOpened, "the lever moved while the right button poured");
        RunUntil(tank, () => !tank.RightWaterButtonPushed, 8);
        // The locks get one more step to clear after the button has come up.
        Run(tank, Step);
        Assert.False(tank.LeverLocked || tank.LeftWaterButtonLocked || tank.RightWaterButtonLocked);
    }

    [Fact]
    public void EasyPouringRightIntoSeparatedBasinsDrainsAtThirtyASecondAndLeavesTheLeftDry()
    {
        var tank = Create(PuzzleDifficulty.Easy);
        tank.OnLeverOpened(false);
        // Lowering the divider locks the buttons at the easy rules, so the push has to wait until
        // the right one is free.
        RunUntil(tank, () => !tank.RightWaterButtonLocked, 5);
        tank.OnRightWaterButtonPush();
        Run(tank, 7);
        Assert.Equal(0f, tank.RightWaterLevel);
        Assert.Equal(0f, tank.LeftWaterLevel);
        Assert.False(tank.Completed);
    }

    [Fact]
    public void EasyWithTheDividerRaisedAPourIsSharedAndDrainsAway()
    {
        var tank = Create(PuzzleDifficulty.Easy);
        // The divider is still raised, so the left pour spreads over both basins and cannot fill
        // the left one. Lowering the divider first is what makes the same pour finish the puzzle.
        tank.OnLeftWaterButtonPush();
        Run(tank, 8);
        Assert.Equal((0f, 0f), (tank.LeftWaterLevel, tank.RightWaterLevel));
        Assert.False(tank.Completed);
    }

    [Fact]
    public void HardWithBothBasinsEmptyAndSeparatedTheLeftPourIsLostAsFastAsItComes()
    {
        var tank = Create(PuzzleDifficulty.Hard);
        tank.OnLeverOpened(false);
        // Comparing with 0 works because the divider comes to rest on exactly 0 and does not stop
        // just short of it.
        RunUntil(tank, () => tank.DividerPosition == 0, 5);
        tank.OnLeftWaterButtonPush();
        Run(tank, 8);
        Assert.Equal(0f, tank.LeftWaterLevel);
        // The drain indicator tells whether the left basin can hold water. It is on here and the
        // pour is lost; with water in the right basin it is off and the same pour fills the left.
        Assert.Equal(IndicatorState.On, tank.DrainIndicator);
        Assert.False(tank.Completed);
    }

    [Fact]
    public void HardFillingTheRightBasinToFullOverflowsAndForcesTheDividerUp()
    {
        var tank = Create(PuzzleDifficulty.Hard);
        tank.OnLeverOpened(false);
        // Waiting for the lever means the divider is fully down, so the whole right pour stays in
        // its own basin and reaches the brim.
        RunUntil(tank, () => !tank.LeverLocked, 5);
        tank.OnRightWaterButtonPush();
        RunUntil(tank, () => tank.OverflowIndicator == IndicatorState.On, 10);
        // Nobody pulled the lever: the overflow itself flips it to open, and the divider then
        // starts to rise.
        Assert.True(tank.LeverOpened);
        Assert.Equal(IndicatorState.Off, tank.DrainIndicator);
        Run(tank, 1);
        Assert.True(tank.DividerPosition > 0, "the divider stayed down after the overflow");
    }

    [Fact]
    public void HardALeverPullLocksOnlyTheLeverUntilTheDividerReachesItsEnd()
    {
        var tank = Create(PuzzleDifficulty.Hard);
        tank.OnLeverOpened(false);
        Assert.True(tank.LeverLocked);
        Assert.False(tank.LeftWaterButtonLocked || tank.RightWaterButtonLocked);
        tank.OnLeverOpened(true); // refused while locked
        Run(tank, 1);
        Assert.False(tank.LeverOpened);
        Assert.True(tank.LeverLocked);
        // One of the roughly 2 seconds of travel has already been run, so about one second is
        // left.
        var rest = RunUntil(tank, () => !tank.LeverLocked, 3);
        Assert.Equal(0f, tank.DividerPosition);
        Assert.InRange(rest, 0.9, 1.1);
    }

    [Fact]
    public void HardPouringRightWhileTheDividerGoesDownLeavesTheRightPartlyFullAndThenTheLeftPourFills()
    {
        var tank = Create(PuzzleDifficulty.Hard);
        tank.OnLeverOpened(false);
        // The push must come while the divider is still moving. Part of the water then passes to
        // the other side and the right basin ends between empty and full, whereas a push after the
        // divider has settled leads to the overflow.
        tank.OnRightWaterButtonPush();
        RunUntil(tank, () => !tank.RightWaterButtonPushed, 10);
        Assert.InRange(tank.RightWaterLevel, 1f, 49f);
        Assert.Equal(IndicatorState.Off, tank.DrainIndicator);
        Assert.Equal(IndicatorState.Off, tank.OverflowIndicator);

        tank.OnLeftWaterButtonPush();
        RunUntil(tank, () => tank.Completed, 10);
        Assert.Equal(50f, tank.LeftWaterLevel);
    }

    // Only the hard rules let the basins hold different levels when the divider comes up: at the easy
    // ones a pour locks the lever until it has ended, and a left pour that ends has finished the puzzle.
    [Fact]
    public void HardConnectedBasinsEvenOutStepByStepAndNeverLeaveTheirRange()
    {
        var tank = Create(PuzzleDifficulty.Hard);
        tank.OnLeverOpened(false);
        RunUntil(tank, () => tank.DividerPosition == 0 && !tank.LeverLocked, 5);
        tank.OnRightWaterButtonPush();
        Run(tank, 4);
        // Without a clear difference at the start, the loop below would pass without proving
        // anything.
        Assert.True(tank.RightWaterLevel - tank.LeftWaterLevel > 10, $"no difference to even out: {tank.LeftWaterLevel} {tank.RightWaterLevel}");
        tank.OnLeverOpened(true);
        var last = Math.Abs(tank.LeftWaterLevel - tank.RightWaterLevel);
        var touched = false;
        // 300 steps are 6 seconds. The gap may shrink or stay the same from one step to the next,
        // and the small tolerance absorbs float rounding.
        for (var i = 0; i < 300; i++)
        {
            tank.Step();
            Assert.InRange(tank.LeftWaterLevel, 0f, 50f);
            Assert.InRange(tank.RightWaterLevel, 0f, 50f);
            touched |= tank.LeftWaterLevel > 0;
            var difference = Math.Abs(tank.LeftWaterLevel - tank.RightWaterLevel);
            Assert.True(difference <= last + 1e-4f, $"the levels drew apart at step {i}: {difference} after {last}");
            last = difference;
        }

        // Two basins that simply ran dry would also end up level, so water must have been seen in
        // the left one.
        Assert.True(touched, "no water ever reached the left basin");
        Assert.True(last < 1e-3f, $"still {last} apart");
    }
}

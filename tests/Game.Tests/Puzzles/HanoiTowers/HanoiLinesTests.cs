/*
 * Checks the rules of the lever panel and the solver that plans moves on it. At sets up a
 * position, Open turns the answers of IsAvailable into a short string, and the tables compare
 * those strings at both difficulties. The plan tests replay the solver's moves through TryMove, so
 * a plan that broke the rules would fail on the offending move.
 */
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.HanoiTowers;
using L = Vennarok.Skelvane.Puzzles.HanoiTowers.LeverState;

namespace Vennarok.Skelvane.Tests.Puzzles.HanoiTowers;

// The lever panel's rules with three levers (0 the largest), apart from any scene.
public sealed class HanoiLinesTests
{
    /// <summary>
    /// An argument's place in the list is the lever's number: At(Bottom, Bottom, Top) puts lever 2,
    /// the smallest, on Top and the other two on Bottom.
    /// </summary>
    private static HanoiLines At(params L[] levers)
    {
        var lines = new HanoiLines(levers.Length);
        for (var i = 0; i < levers.Length; i++)
        {
            lines.Place(i, levers[i]);
        }

        return lines;
    }

    // Where each lever may go, written as the lines open to it ("" none), at both difficulties.
    [Theory]
    [InlineData(new[] { L.Bottom, L.Bottom, L.Bottom }, "", "", "CT", "", "", "CT")]
    [InlineData(new[] { L.Bottom, L.Bottom, L.Top }, "", "CT", "BC", "", "C", "BC")]
    [InlineData(new[] { L.Bottom, L.Center, L.Top }, "CT", "BT", "BC", "", "B", "BC")]
    [InlineData(new[] { L.Top, L.Center, L.Center }, "BC", "", "BT", "B", "", "BT")]
    [InlineData(new[] { L.Center, L.Top, L.Bottom }, "BT", "BC", "CT", "", "C", "CT")]
    public void OnlyTheTopLeverOfALineMovesAndAtHardNotOntoASmallerOne(L[] levers, string easy0, string easy1, string easy2, string hard0, string hard1, string hard2)
    {
        var lines = At(levers);
        string[] easy = [easy0, easy1, easy2];
        string[] hard = [hard0, hard1, hard2];
        // With the levers on Bottom, Center and Top, lever 0 may go to "CT" at Easy, but nowhere
        // at Hard, since both lines hold smaller levers. Lever 1 keeps only "B", where the larger
        // lever 0 lies.
        for (var lever = 0; lever < 3; lever++)
        {
            Assert.Equal(easy[lever], Open(lines, lever, PuzzleDifficulty.Easy));
            Assert.Equal(hard[lever], Open(lines, lever, PuzzleDifficulty.Hard));
        }
    }

    /// <summary>
    /// Letters are added in the order Bottom, Center, Top, so the tables must spell "CT" and not
    /// "TC". The loop counts through the enum and so needs those values in ascending order without
    /// gaps.
    /// </summary>
    private static string Open(HanoiLines lines, int lever, PuzzleDifficulty difficulty)
    {
        var open = "";
        for (var line = L.Bottom; line <= L.Top; line++)
        {
            if (lines.IsAvailable(lever, line, difficulty))
            {
                open += line.ToString()[0];
            }
        }

        return open;
    }

    /// <summary>
    /// Two levers together are not enough: Top, Top, Center gives None.
    /// </summary>
    [Theory]
    [InlineData(new[] { L.Bottom, L.Bottom, L.Bottom }, L.Bottom)]
    [InlineData(new[] { L.Top, L.Top, L.Top }, L.Top)]
    [InlineData(new[] { L.Center, L.Center, L.Center }, L.Center)]
    [InlineData(new[] { L.Top, L.Top, L.Center }, L.None)]
    [InlineData(new[] { L.Bottom, L.Center, L.Top }, L.None)]
    public void AllLeversOnOneLineCompleteIt(L[] levers, L completed) =>
        Assert.Equal(completed, At(levers).CompletedLine());

    [Fact]
    public void ARefusedMoveLeavesEveryLeverWhereItWas()
    {
        var lines = At(L.Bottom, L.Bottom, L.Top);
        // Three different grounds for refusal: lever 1 would land on the smaller lever 2 at Hard,
        // lever 0 lies under lever 1, and lever 2 is already on Top.
        Assert.False(lines.TryMove(1, L.Top, PuzzleDifficulty.Hard));
        Assert.False(lines.TryMove(0, L.Center, PuzzleDifficulty.Easy));
        Assert.False(lines.TryMove(2, L.Top, PuzzleDifficulty.Easy));
        Assert.Equal([L.Bottom, L.Bottom, L.Top], new[] { lines[0], lines[1], lines[2] });
        // The first refused move passes at Easy, so it was the difficulty alone that stopped it.
        Assert.True(lines.TryMove(1, L.Top, PuzzleDifficulty.Easy));
        Assert.Equal(L.Top, lines[1]);
    }

    // The autopilot's plans: the fewest moves, each one the rules allow, ending on the line asked for.
    [Theory]
    [InlineData(PuzzleDifficulty.Easy, L.Bottom, L.Top, 3)]
    [InlineData(PuzzleDifficulty.Hard, L.Bottom, L.Top, 7)]
    [InlineData(PuzzleDifficulty.Hard, L.Bottom, L.Center, 7)]
    [InlineData(PuzzleDifficulty.Hard, L.Center, L.Top, 7)]
    [InlineData(PuzzleDifficulty.Easy, L.Center, L.Center, 0)]
    public void ThePlanIsShortestAndKeepsTheRules(PuzzleDifficulty difficulty, L from, L to, int moves)
    {
        var plan = HanoiSolver.Plan([from, from, from], to, difficulty);
        // At Easy three levers need one move each, as size does not matter. At Hard the count is 2
        // to the power 3, less 1, which is 7. A start on the target line needs an empty plan.
        Assert.Equal(moves, plan.Count);
        var lines = At(from, from, from);
        foreach (var (lever, line) in plan)
        {
            Assert.True(lines.TryMove(lever, line, difficulty), $"lever {lever} to {line} breaks the rules");
        }

        Assert.Equal(to, lines.CompletedLine());
    }

    [Fact]
    public void TheHardPlanFromTheBottomIsTheClassicSeven()
    {
        // The first three moves park levers 1 and 2 on Center, the fourth takes lever 0 to Top,
        // and the last three bring the others after it. The shortest solution is unique, so
        // comparing the exact sequence is sound.
        var plan = HanoiSolver.Plan([L.Bottom, L.Bottom, L.Bottom], L.Top, PuzzleDifficulty.Hard);
        Assert.Equal([(2, L.Top), (1, L.Center), (2, L.Center), (0, L.Top), (2, L.Bottom), (1, L.Top), (2, L.Top)], plan);
    }
}

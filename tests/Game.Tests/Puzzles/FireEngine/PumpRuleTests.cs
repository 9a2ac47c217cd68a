using Vennarok.Skelvane.Content.Puzzles.FireEngine;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.FireEngine;

namespace Vennarok.Skelvane.Tests.Puzzles.FireEngine;

// The pump's rule for one gauge and for a whole press, at both puzzle difficulties, and the panel's content.
public sealed class PumpRuleTests
{
    private const float Full = 180f;

    public static TheoryData<PuzzleDifficulty, float, float, float, bool, bool> Moves => new()
    {
        // difficulty, reading, share, target, bursts, at once
        { PuzzleDifficulty.Easy, 0f, 1f, 180f, false, false },
        { PuzzleDifficulty.Easy, 0f, 0.5f, 90f, false, false },
        { PuzzleDifficulty.Easy, 90f, 0.5f, 180f, false, false },
        // A full gauge driven again bursts on the spot and does not move, whatever the share.
        { PuzzleDifficulty.Easy, 180f, 0.5f, 180f, true, true },
        { PuzzleDifficulty.Easy, 179.5f, 1f, 179.5f, true, true },
        // Past full scale: up to full, bursting when it gets there.
        { PuzzleDifficulty.Easy, 135f, 0.5f, 180f, true, false },
        // A sum of thirds a hair over full scale is full, not burst.
        { PuzzleDifficulty.Easy, 120.0001f, 1f / 3f, 180f, false, false },
        // At the hard puzzles a gauge standing exactly one step up is pulled back to zero...
        { PuzzleDifficulty.Hard, 180f, 1f, 0f, false, false },
        { PuzzleDifficulty.Hard, 90f, 0.5f, 0f, false, false },
        { PuzzleDifficulty.Hard, 45.5f, 0.25f, 0.5f, false, false }, // within a degree of one step: back by the step
        // ...anything else rises as at the easy ones, and a full gauge driven by a smaller share bursts at the top.
        { PuzzleDifficulty.Hard, 45f, 0.5f, 135f, false, false },
        { PuzzleDifficulty.Hard, 180f, 0.5f, 180f, true, false },
        { PuzzleDifficulty.Hard, 0f, 0.75f, 135f, false, false },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void OneGaugeMovesByItsShareAndBurstsOnlyPastFullScale(PuzzleDifficulty difficulty, float reading, float share, float target, bool bursts, bool atOnce)
    {
        var move = GaugeMove.Plan(reading, Full, share, difficulty);
        Assert.Equal(target, move.Target, 3);
        Assert.Equal(bursts, move.Bursts);
        Assert.Equal(atOnce, move.BurstsAtOnce);
    }

    [Fact]
    public void APressThatBurstsAnyGaugeEmptiesTheWholePanel()
    {
        // Easy: the first gauge is full already; the second would have gone to half.
        var (readings, burst) = PumpPlanner.Press([180f, 0f, 90f], [1f, 0.5f, 0f], Full, PuzzleDifficulty.Easy);
        Assert.True(burst);
        Assert.Equal([0f, 0f, 0f], readings);

        // Two gauges over the top on one press: still one empty panel.
        (readings, burst) = PumpPlanner.Press([135f, 135f, 180f], [0.5f, 0.5f, 0f], Full, PuzzleDifficulty.Hard);
        Assert.True(burst);
        Assert.Equal([0f, 0f, 0f], readings);

        // No burst: each gauge by its own share, the ones the button does not drive untouched.
        (readings, burst) = PumpPlanner.Press([90f, 0f, 45f], [0f, 0.5f, 0.25f], Full, PuzzleDifficulty.Hard);
        Assert.False(burst);
        Assert.Equal([90f, 90f, 0f], readings);
    }

    [Fact]
    public void FourButtonsEachNeededOnceFillThePanelAndTheFirstPressedTwiceBursts()
    {
        IReadOnlyList<IReadOnlyList<float>> buttons = [[1f, 0, 0, 0, 0], [0, 0.5f, 0.5f, 0, 0], [0, 0, 0.5f, 1f, 0], [0, 0.5f, 0, 0, 1f]];
        var presses = PumpPlanner.Solve(new float[5], buttons, Full, PuzzleDifficulty.Easy);
        Assert.NotNull(presses);
        Assert.Equal([0, 1, 2, 3], presses!.Order());

        var (once, _) = PumpPlanner.Press(new float[5], buttons[0], Full, PuzzleDifficulty.Easy);
        var (_, twice) = PumpPlanner.Press(once, buttons[0], Full, PuzzleDifficulty.Easy);
        Assert.True(twice);
    }

    [Fact]
    public void AHardPanelWithNoWayToFullPressureHasNoPlan()
    {
        // One gauge driven only by a half share: it goes 0, 90, back to 0, and never reaches full.
        Assert.Null(PumpPlanner.Solve([0f], [[0.5f]], Full, PuzzleDifficulty.Hard));
        // The same gauge at the easy puzzles gets there in two presses.
        Assert.Equal([0, 0], PumpPlanner.Solve([0f], [[0.5f]], Full, PuzzleDifficulty.Easy));
    }

    [Fact]
    public void ThePanelOfTheStreetCanBeBroughtToFullPressureFromEveryStartItCanBeDealt()
    {
        Assert.Equal(FireEngineShares.Easy.Count, FireEngineShares.Hard.Count);
        Assert.All(FireEngineShares.Easy.Concat(FireEngineShares.Hard), b => Assert.Equal(FireEngineShares.Gauges, b.Length));
        // Every gauge is driven by some button at each difficulty.
        for (var g = 0; g < FireEngineShares.Gauges; g++)
        {
            Assert.Contains(FireEngineShares.Easy, b => b[g] > 0);
            Assert.Contains(FireEngineShares.Hard, b => b[g] > 0);
        }

        var easy = PumpPlanner.Solve(Readings(FireEngineInitializer.EasyVariant(FireEngineShares.Gauges)), FireEngineShares.Easy, FireEngineShares.FullScale, PuzzleDifficulty.Easy);
        Assert.NotNull(easy);
        foreach (var variant in FireEngineShares.HardVariants)
        {
            Assert.True(FireEngineInitializer.IsValid(variant, FireEngineShares.Gauges), variant);
            Assert.False(PumpPlanner.AllFull(Readings(variant), FireEngineShares.FullScale), variant + " starts solved");
            var hard = PumpPlanner.Solve(Readings(variant), FireEngineShares.Hard, FireEngineShares.FullScale, PuzzleDifficulty.Hard);
            Assert.True(hard is { Count: > 1 }, variant + " has no plan of more than one press");
        }
    }

    [Theory]
    [InlineData("00000", true)]
    [InlineData("10110", true)]
    [InlineData("1011", false)]
    [InlineData("101100", false)]
    [InlineData("10210", false)]
    [InlineData("1a110", false)]
    [InlineData(null, false)]
    public void AVariantFitsOnlyWithOneDigitZeroOrOnePerGauge(string? variant, bool valid) =>
        Assert.Equal(valid, FireEngineInitializer.IsValid(variant, 5));

    private static float[] Readings(string variant) => variant.Select(c => (c - '0') * FireEngineShares.FullScale).ToArray();
}

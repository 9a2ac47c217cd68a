/*
 * Checks the two halves of the equation puzzle without a scene: Deal picks the index of a variant
 * matching the difficulty, and Solve computes the answer from the chalked text. Both are called
 * directly and must throw when there is nothing valid to return.
 */
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.Equation;

namespace Vennarok.Skelvane.Tests.Puzzles.Equation;

// Dealing the wall's equation by puzzle difficulty, and reading an equation as it is chalked.
public sealed class EquationRulesTests
{
    /// <summary>
    /// The difficulties alternate on purpose: Deal must return an index into this whole array, and
    /// an index into a filtered list would give 0 for Hard, which is an Easy entry.
    /// </summary>
    private static readonly EquationVariant[] variants =
    [
        new(PuzzleDifficulty.Easy, "1 + 1 = ?", "2"),
        new(PuzzleDifficulty.Hard, "2 × 3 = ?", "6"),
        new(PuzzleDifficulty.Easy, "3 + 4 = ?", "7"),
        new(PuzzleDifficulty.Hard, "9 - 5 = ?", "4"),
        new(PuzzleDifficulty.Easy, "5 + 5 = ?", "10"),
    ];

    [Theory]
    [InlineData(PuzzleDifficulty.Easy, new[] { 0, 2, 4 })]
    [InlineData(PuzzleDifficulty.Hard, new[] { 1, 3 })]
    public void OnlyVariantsOfTheGamesDifficultyAreEverDealtAndEachOfThemIs(PuzzleDifficulty difficulty, int[] expected)
    {
        var random = new Random(5);
        var dealt = new HashSet<int>();
        // With 200 draws from a fixed seed, each matching index turns up and the result is
        // repeatable.
        for (var i = 0; i < 200; i++)
        {
            dealt.Add(EquationInitializer.Deal(random, variants, difficulty));
        }

        Assert.Equal(expected, dealt.Order().ToArray());
    }

    [Fact]
    public void WithNoEquationForTheDifficultyDealingIsAContentFault()
    {
        var easyOnly = variants.Where(v => v.puzzleDifficulty == PuzzleDifficulty.Easy).ToArray();
        var fault = Assert.Throws<InvalidOperationException>(() => EquationInitializer.Deal(new Random(1), easyOnly, PuzzleDifficulty.Hard));
        Assert.Contains("Hard", fault.Message);
    }

    /// <summary>
    /// Subtraction runs left to right (100 - 27 - 3 is 70, not 76), products come before sums (54 +
    /// 12 = 66), and the "= ?" ending is optional.
    /// </summary>
    [Theory]
    [InlineData("12 + 30 = ?", 42)]
    [InlineData("100 - 27 - 3 = ?", 70)]
    [InlineData("6 × 9 + 144 / 12 = ?", 66)]
    [InlineData("(17 + 8) × 4 - 13 = ?", 87)]
    [InlineData("((2 + 3) × (4 - 1)) / 5", 3)]
    [InlineData("2 + 3 × 4", 14)]
    public void AnEquationIsWorkedOutWithTheUsualOrder(string equation, long answer) =>
        Assert.Equal(answer, EquationReader.Solve(equation));

    /// <summary>
    /// In turn: an unclosed bracket, a division that leaves a remainder, a missing operand, and two
    /// numbers with no operator between them.
    /// </summary>
    [Theory]
    [InlineData("(1 + 2 = ?")]
    [InlineData("7 / 2 = ?")]
    [InlineData("4 + = ?")]
    [InlineData("4 4 ) = ?")]
    public void AnEquationThatCannotBeReadSaysSo(string equation) =>
        Assert.Throws<FormatException>(() => EquationReader.Solve(equation));
}

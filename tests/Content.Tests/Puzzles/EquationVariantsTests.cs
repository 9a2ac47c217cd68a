/*
 * Solves each authored equation anew and checks that the stored response matches, has one to four
 * characters and that the board can write the equation; it also makes sure both difficulties are
 * served.
 */
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content.Puzzles.Equation;
using Vennarok.Skelvane.Puzzles;

namespace Vennarok.Skelvane.Content.Tests.Puzzles;

// The equations authored for the army base's wall: each one's answer is right, can be typed, and can be chalked.
public sealed class EquationVariantsTests
{
    [Fact]
    public void EveryEquationsAnswerIsItsWorkedOutValueAndFitsTheKeypad()
    {
        foreach (var variant in EquationVariants.Create())
        {
            // The comparison is between texts, so the response must be written exactly as the
            // number prints. The invariant culture keeps signs and decimal points the same on each
            // machine.
            Assert.Equal(EquationReader.Solve(variant.equation).ToString(System.Globalization.CultureInfo.InvariantCulture), variant.response);
            Assert.InRange(variant.response.Length, 1, 4);
            Assert.True(EquationGlyphs.CanWrite(variant.equation), variant.equation + " has a sign the board cannot show");
        }
    }

    [Fact]
    public void BothPuzzleDifficultiesHaveEquations()
    {
        var variants = EquationVariants.Create();
        Assert.Contains(variants, v => v.puzzleDifficulty == PuzzleDifficulty.Easy);
        Assert.Contains(variants, v => v.puzzleDifficulty == PuzzleDifficulty.Hard);
    }
}

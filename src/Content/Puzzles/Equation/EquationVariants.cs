using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.Equation;

namespace Vennarok.Skelvane.Content.Puzzles.Equation;

/// <summary>The equations the army base's wall may show, and their answers; the easy ones are sums a glance solves.</summary>
public static class EquationVariants
{
    public static IReadOnlyList<EquationVariant> Create() =>
    [
        new(PuzzleDifficulty.Easy, "12 + 30 = ?", "42"),
        new(PuzzleDifficulty.Easy, "9 × 7 = ?", "63"),
        new(PuzzleDifficulty.Easy, "100 - 27 = ?", "73"),
        new(PuzzleDifficulty.Hard, "(17 + 8) × 4 - 13 = ?", "87"),
        new(PuzzleDifficulty.Hard, "6 × 9 + 144 / 12 = ?", "66"),
        new(PuzzleDifficulty.Hard, "(81 - 25) / 7 + 390 = ?", "398"),
    ];
}

namespace Vennarok.Skelvane.Puzzles.FireEngine;

/// <summary>
/// Where one press sends a pressure gauge: the reading it moves to, whether it bursts, and whether the
/// burst comes at once (before any movement) or when the needle arrives.
/// </summary>
public readonly record struct GaugeMove(float Target, bool Bursts, bool BurstsAtOnce)
{
    /// <summary>
    /// A needle within this many degrees of a reading stands on it. The same margin forgives a sum of
    /// fractions that lands a hair over full scale: such a needle is full, not burst.
    /// </summary>
    public const float Tolerance = 1f;

    public static bool IsFull(float reading, float fullScale) => MathF.Abs(reading - fullScale) < Tolerance;

    /// <summary>
    /// The pump's rule for one gauge driven by <paramref name="fraction"/> of its full scale. At the easy
    /// puzzles a full gauge driven again bursts on the spot; at the hard ones a gauge standing exactly one
    /// step up is pulled back down to zero instead of rising. Whatever would pass full scale goes up to it
    /// and then bursts.
    /// </summary>
    public static GaugeMove Plan(float reading, float fullScale, float fraction, PuzzleDifficulty difficulty)
    {
        if (difficulty == PuzzleDifficulty.Easy && IsFull(reading, fullScale))
        {
            return new GaugeMove(reading, true, true);
        }

        var step = fullScale * fraction;
        if (difficulty == PuzzleDifficulty.Hard && MathF.Abs(reading - step) < Tolerance)
        {
            step = -step;
        }

        var target = reading + step;
        if (target > fullScale + Tolerance)
        {
            return new GaugeMove(fullScale, true, false);
        }

        return new GaugeMove(Math.Clamp(target, 0f, fullScale), false, false);
    }
}

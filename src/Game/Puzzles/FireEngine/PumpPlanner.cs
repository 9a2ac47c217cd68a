namespace Vennarok.Skelvane.Puzzles.FireEngine;

/// <summary>
/// The pump panel worked out on paper: which buttons, in which order, bring every gauge onto full scale
/// from given readings. A press that bursts a gauge empties the whole panel, so the search goes by the
/// same rule as the gauges themselves (<see cref="GaugeMove.Plan"/>).
/// </summary>
public static class PumpPlanner
{
    public const int MaxPresses = 16;

    /// <summary>
    /// The readings after pressing a button whose shares per gauge are <paramref name="fractions"/> (0 for a
    /// gauge it does not drive), and whether a gauge burst (then every reading is zero).
    /// </summary>
    public static (float[] Readings, bool Burst) Press(IReadOnlyList<float> readings, IReadOnlyList<float> fractions, float fullScale, PuzzleDifficulty difficulty)
    {
        ArgumentNullException.ThrowIfNull(readings);
        ArgumentNullException.ThrowIfNull(fractions);
        var next = new float[readings.Count];
        for (var i = 0; i < next.Length; i++)
        {
            next[i] = readings[i];
        }

        for (var i = 0; i < next.Length && i < fractions.Count; i++)
        {
            if (fractions[i] == 0)
            {
                continue;
            }

            var move = GaugeMove.Plan(next[i], fullScale, fractions[i], difficulty);
            if (move.Bursts)
            {
                return (new float[next.Length], true);
            }

            next[i] = move.Target;
        }

        return (next, false);
    }

    /// <summary>
    /// The shortest run of button presses (indices into <paramref name="buttons"/>) that leaves every gauge
    /// full, or null when no run of up to <see cref="MaxPresses"/> presses does.
    /// </summary>
    public static List<int>? Solve(IReadOnlyList<float> readings, IReadOnlyList<IReadOnlyList<float>> buttons, float fullScale, PuzzleDifficulty difficulty)
    {
        ArgumentNullException.ThrowIfNull(buttons);
        var start = Key(readings, fullScale);
        var seen = new Dictionary<string, (string? From, int Button)> { [start] = (null, -1) };
        var frontier = new Queue<(float[] Readings, int Depth)>();
        frontier.Enqueue((readings.ToArray(), 0));
        while (frontier.Count > 0)
        {
            var (current, depth) = frontier.Dequeue();
            var key = Key(current, fullScale);
            if (AllFull(current, fullScale))
            {
                return Path(seen, key);
            }

            if (depth == MaxPresses)
            {
                continue;
            }

            for (var b = 0; b < buttons.Count; b++)
            {
                var (next, _) = Press(current, buttons[b], fullScale, difficulty);
                var nextKey = Key(next, fullScale);
                if (seen.TryAdd(nextKey, (key, b)))
                {
                    frontier.Enqueue((next, depth + 1));
                }
            }
        }

        return null;
    }

    public static bool AllFull(IReadOnlyList<float> readings, float fullScale)
    {
        foreach (var reading in readings)
        {
            if (!GaugeMove.IsFull(reading, fullScale))
            {
                return false;
            }
        }

        return true;
    }

    private static List<int> Path(Dictionary<string, (string? From, int Button)> seen, string end)
    {
        var presses = new List<int>();
        for (var key = end; seen[key].From is { } from; key = from)
        {
            presses.Add(seen[key].Button);
        }

        presses.Reverse();
        return presses;
    }

    // Readings a degree apart are one state: the needles cannot be told apart closer than that.
    private static string Key(IReadOnlyList<float> readings, float fullScale) =>
        string.Join(",", readings.Select(r => MathF.Round(r / GaugeMove.Tolerance)));
}

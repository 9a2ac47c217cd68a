namespace Vennarok.Skelvane.Puzzles.HanoiTowers;

/// <summary>
/// The rules of the lever panel, apart from any scene. Levers are ordered from the largest (index 0) to
/// the smallest; on each line a later lever lies on top of an earlier one, and only the topmost of a
/// line may move. At the easy puzzles it may go to any other line; at the hard ones not onto a line
/// that holds a smaller lever. All levers on one line complete that line.
/// </summary>
public sealed class HanoiLines
{
    public const int LineCount = 3;

    private readonly LeverState[] levers;

    public HanoiLines(int leverCount, LeverState start = LeverState.Bottom)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(leverCount);
        levers = new LeverState[leverCount];
        Array.Fill(levers, start);
    }

    public int Count => levers.Length;

    public LeverState this[int lever] => levers[lever];

    /// <summary>Puts every lever on <paramref name="line"/>, as a restored game shows the last completed line.</summary>
    public void SetAll(LeverState line) => Array.Fill(levers, line);

    /// <summary>Puts a lever on a line without asking the rules (the scene's own record of where it stands).</summary>
    public void Place(int lever, LeverState line) => levers[lever] = line;

    /// <summary>True when no later (smaller) lever stands on the same line.</summary>
    public bool IsMovable(int lever)
    {
        for (var i = lever + 1; i < levers.Length; i++)
        {
            if (levers[i] == levers[lever])
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether the lever may be moved onto <paramref name="line"/> now; its own line never is.</summary>
    public bool IsAvailable(int lever, LeverState line, PuzzleDifficulty difficulty)
    {
        if (line is LeverState.None || line == levers[lever] || !IsMovable(lever))
        {
            return false;
        }

        if (difficulty == PuzzleDifficulty.Hard)
        {
            for (var i = lever + 1; i < levers.Length; i++)
            {
                if (levers[i] == line)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Moves the lever when the rules allow it; false (and nothing moves) otherwise.</summary>
    public bool TryMove(int lever, LeverState line, PuzzleDifficulty difficulty)
    {
        if (!IsAvailable(lever, line, difficulty))
        {
            return false;
        }

        levers[lever] = line;
        return true;
    }

    /// <summary>The first line, from the bottom up, that holds every lever; <see cref="LeverState.None"/> when the levers are spread.</summary>
    public LeverState CompletedLine()
    {
        for (var line = LeverState.Bottom; line <= LeverState.Top; line++)
        {
            var all = true;
            foreach (var lever in levers)
            {
                all &= lever == line;
            }

            if (all)
            {
                return line;
            }
        }

        return LeverState.None;
    }
}

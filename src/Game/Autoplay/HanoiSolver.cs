/*
 * Splits the work into a search over numbers and a replay on screen. Plan runs breadth first over
 * lever positions, each packed by Encode into one base-3 integer that Decode unpacks again, so
 * those two must stay exact inverses. Solve reads the levers once, takes the whole plan from that
 * reading, then plays it move by move through Drag, checking each lever before going on. It is an
 * iterator, so nothing happens, not even its checks, until the caller steps it, and the close-up
 * must be open by then.
 */
using System.Collections;
using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.HanoiTowers;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Autoplay;

/// <summary>
/// Works the lever panel as a player does, in its open close-up: reads where the levers stand, finds the
/// fewest moves the rules allow to bring all of them onto one line, and drags each lever there.
/// </summary>
public static class HanoiSolver
{
    /// <summary>Pointer moves in one drag, and frames for a lever to settle after it.</summary>
    public const int DragSteps = 8;
    public const int FramesAfterDrag = 6;

    /// <summary>The moves (lever, line) from <paramref name="start"/> to every lever on <paramref name="goal"/>, fewest first found.</summary>
    public static List<(int Lever, LeverState Line)> Plan(IReadOnlyList<LeverState> start, LeverState goal, PuzzleDifficulty difficulty)
    {
        var count = start.Count;
        var from = Encode(start);
        // Builds the same number Encode gives when every lever has the goal's value: for three
        // levers and value 2 it goes 2, 8, 26.
        var target = 0;
        for (var i = 0; i < count; i++)
        {
            target = (target * 3) + (int)goal;
        }

        // Maps each reached state to the state and move that led to it, and doubles as the visited
        // set. Real codes are not negative, so the -1 marks the start, where the walk back ends.
        var previous = new Dictionary<int, (int State, int Lever, LeverState Line)> { [from] = (-1, -1, LeverState.None) };
        var queue = new Queue<int>();
        queue.Enqueue(from);
        // States leave the queue in order of distance from the start, so the first path to reach
        // the target has the fewest moves. A start already on the goal skips the loop and gives an
        // empty plan.
        while (queue.Count > 0 && !previous.ContainsKey(target))
        {
            var state = queue.Dequeue();
            var lines = Decode(state, count);
            for (var lever = 0; lever < count; lever++)
            {
                for (var line = LeverState.Bottom; line <= LeverState.Top; line++)
                {
                    if (!lines.IsAvailable(lever, line, difficulty))
                    {
                        continue;
                    }

                    // Place changes the lines it is called on, so each move gets its own copy and
                    // the other moves are still judged against the unchanged state.
                    var next = Decode(state, count);
                    next.Place(lever, line);
                    var code = Encode(next);
                    // TryAdd refuses a state already reached, which keeps the earlier, shorter
                    // path and makes the search end.
                    if (previous.TryAdd(code, (state, lever, line)))
                    {
                        queue.Enqueue(code);
                    }
                }
            }
        }

        if (!previous.ContainsKey(target))
        {
            throw new AutoplayStuckException("the lever panel cannot be brought onto the " + goal + " line");
        }

        var moves = new List<(int, LeverState)>();
        // Walks from the target back to the start, so the moves come out last first and need
        // reversing.
        for (var at = target; previous[at].State >= 0; at = previous[at].State)
        {
            moves.Add((previous[at].Lever, previous[at].Line));
        }

        moves.Reverse();
        return moves;
    }

    /// <summary>Brings every lever of the panel onto <paramref name="goal"/>, one drag a move.</summary>
    public static IEnumerator Solve(AutoplayScreens screens, HanoiLock panel, LeverState goal)
    {
        var closeUp = panel.SceneObject.GetComponentInChildren<LookSystem>(includeInactive: true);
        if (closeUp is not { IsActive: true })
        {
            throw new AutoplayStuckException("the lever panel's close-up is not open");
        }

        var camera = closeUp.lookInterface!.GetComponent<PuzzleRaycaster>()!;
        var start = new LeverState[panel.levers.Count];
        for (var i = 0; i < start.Length; i++)
        {
            start[i] = panel.levers[i].CurrentState;
        }

        foreach (var (index, line) in Plan(start, goal, WorldStateManager.Default.PuzzleDifficulty))
        {
            var lever = panel.levers[index];
            var parent = lever.Transform.Parent!;
            // Read anew for each move, because an earlier move may have shifted this lever. Only
            // the local height changes; the parent then turns the point into world space.
            var local = lever.Transform.LocalPosition;
            var to = parent.TransformPoint(local with { Y = lever.HeightOf(line) });
            yield return Drag(camera, lever.Transform.Position, to);
            yield return screens.Hands.Frames(FramesAfterDrag);
            // The later moves were planned on the assumption that this one held, so a lever that
            // slipped stops the run here.
            if (lever.CurrentState != line)
            {
                throw new AutoplayStuckException($"lever {index + 1} did not stay on the {line} line");
            }
        }
    }

    private static IEnumerator Drag(PuzzleRaycaster camera, Vector3 from, Vector3 to)
    {
        PhysicsQueries.SyncTransforms();
        var start = camera.WorldToScreen(from);
        var end = camera.WorldToScreen(to);
        var input = AutoplayHands.Input;
        // Both ends are included, so eight steps give nine positions: step 0 at the start, 4
        // halfway, 8 at the end. The cast to float matters, as integer division would give 0 until
        // the last step.
        for (var step = 0; step <= DragSteps; step++)
        {
            input.InjectPointer(Vector2.Lerp(start, end, step / (float)DragSteps), down: true);
            yield return null;
        }

        // The release gets its own frame at the end point before the pointer is cleared with null.
        input.InjectPointer(end, down: false);
        yield return null;
        input.InjectPointer(null);
        yield return null;
    }

    private static int Encode(HanoiLines lines)
    {
        var code = 0;
        for (var i = 0; i < lines.Count; i++)
        {
            code = (code * 3) + (int)lines[i];
        }

        return code;
    }

    private static int Encode(IReadOnlyList<LeverState> levers)
    {
        // Lever 0 becomes the highest digit: values 2, 0, 1 give 2, 6, 19. Each value must be 0 to
        // 2, or two positions could share a code.
        var code = 0;
        foreach (var lever in levers)
        {
            code = (code * 3) + (int)lever;
        }

        return code;
    }

    private static HanoiLines Decode(int code, int count)
    {
        var lines = new HanoiLines(count);
        // Digits come off lowest first, so it fills from the last lever: 19 gives 1, then 0, then
        // 2.
        for (var i = count - 1; i >= 0; i--)
        {
            lines.Place(i, (LeverState)(code % 3));
            code /= 3;
        }

        return lines;
    }
}

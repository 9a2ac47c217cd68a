/*
 * Keeps a panel of levers and its lamps in step with a HanoiLines model that holds the movement
 * rules. Start sizes the model from the levers list, which must be filled by then, and hooks the
 * drag callbacks. From then on a finished drag runs UpdateLines, which copies the positions into
 * the model, tells the levers how they may move and ends in CheckLock. Start and SetStateAfterInit
 * skip that check, so they set lockState and light the lamps themselves.
 */
using System.Collections;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Puzzles.HanoiTowers;

/// <summary>
/// The lever panel: works out after every move which lever may move and where to, lights the marks and
/// the three line lamps, and tells its listeners which line the levers complete (none when spread).
/// </summary>
public sealed class HanoiLock : Component
{
    private static readonly Logger logger = Logger.Create<HanoiLock>(true);

    public readonly List<HanoiLever> levers = [];

    /// <summary>The lamps of the lines, bottom, centre and top.</summary>
    public IndicatorLight?[] indicators = new IndicatorLight?[HanoiLines.LineCount];

    private readonly List<Action<LeverState>> onStateUpdated = [];
    /// <summary>
    /// Shared buffer, refilled for one lever after another; SetAvailable receives this same
    /// instance.
    /// </summary>
    private readonly List<LeverState> lines = new(HanoiLines.LineCount);
    private HanoiLines? model;
    private LeverState lockState = LeverState.Bottom;
    private bool isInitialized;

    public LeverState LockState => lockState;

    public bool IsInitialized => isInitialized;

    public void AddStateUpdatedListener(Action<LeverState> listener) => onStateUpdated.Add(listener);

    public void RemoveStateUpdatedListener(Action<LeverState> listener) => onStateUpdated.Remove(listener);

    /// <summary>Shows the panel as solved on <paramref name="state"/> once it is set up, without telling anyone.</summary>
    public void SetLockStateAfterInit(LeverState state) => StartRoutine(SetStateAfterInit(state));

    protected override void Start()
    {
        model = new HanoiLines(levers.Count);
        foreach (var lever in levers)
        {
            lever.SetBeginDragListener(OnBeginDrag);
            lever.AddEndDragListener(OnEndDrag);
        }

        UpdateLines(checkLock: false);
        lockState = LeverState.Bottom;
        ShowIndicators();
        isInitialized = true;
    }

    private IEnumerator SetStateAfterInit(LeverState state)
    {
        // Until Start has run the model is null, and Start would put lockState back to Bottom over
        // a state set earlier.
        while (!isInitialized)
        {
            yield return null;
        }

        if (lockState == state)
        {
            yield break;
        }

        foreach (var lever in levers)
        {
            lever.CurrentState = state;
        }

        UpdateLines(checkLock: false);
        lockState = state;
        ShowIndicators();
    }

    private void OnBeginDrag(HanoiLever dragged)
    {
        // Locks the others so that only one lever moves at a time; UpdateLines decides afresh who
        // may move when the drag ends.
        foreach (var lever in levers)
        {
            if (lever != dragged)
            {
                lever.SetInteract(false);
            }
        }
    }

    private void OnEndDrag(DragPiece piece) => UpdateLines(checkLock: true);

    /// <summary>Reads where every lever stands and works out what may move where.</summary>
    private void UpdateLines(bool checkLock)
    {
        var rules = model!;
        // All positions go in before the second loop asks anything, so no answer mixes old and new
        // positions.
        for (var i = 0; i < levers.Count; i++)
        {
            rules.Place(i, levers[i].CurrentState);
        }

        var difficulty = WorldStateManager.Default.PuzzleDifficulty;
        for (var i = levers.Count - 1; i >= 0; i--)
        {
            var lever = levers[i];
            lines.Clear();
            var movable = rules.IsMovable(i);
            // Counts 0 to 2 through the enum's values; None is 3 and so is never offered as a
            // target.
            for (var line = LeverState.Bottom; line <= LeverState.Top; line++)
            {
                if (rules.IsAvailable(i, line, difficulty))
                {
                    lines.Add(line);
                }
            }

            lever.SetInteract(movable);
            lever.SetActiveLight(movable);
            lever.SetAvailable(lines);
        }

        if (checkLock)
        {
            CheckLock(rules);
        }
    }

    private void CheckLock(HanoiLines rules)
    {
        lockState = rules.CompletedLine();
        ShowIndicators();
        if (lockState != LeverState.None)
        {
            logger.Log("HanoiTowers is completed with state " + lockState);
        }

        // Iterates over a copy, so a listener may unsubscribe while being called. Listeners are
        // also called with None, which tells them a line was broken or not yet made.
        foreach (var listener in onStateUpdated.ToArray())
        {
            listener(lockState);
        }
    }

    private void ShowIndicators()
    {
        for (var i = 0; i < indicators.Length; i++)
        {
            // Center (1) lights only indicators[1] as success; None (3) matches none of the three
            // lamps, so all show the error light.
            if ((int)lockState == i)
            {
                indicators[i]?.SuccessLight();
            }
            else
            {
                indicators[i]?.ErrorLight();
            }
        }
    }
}

using System.Collections;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Goals.Events;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Player.Events;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Goals;

/// <summary>
/// The story's ordered goal list. World objects only report what the player reached; this manager
/// marks it in the live save records, picks the current goal and hint, announces them on the HUD and
/// works out the ending.
/// </summary>
public sealed class GoalManager : Component
{
    private static readonly Logger logger = Logger.Create<GoalManager>(false);

    public bool showHintAlways;
    public Goal[] goals = [];
    public MessageManager? messageManager;
    public List<GoalState> state = [];

    private readonly Subscriptions subscriptions = new();
    private Goal? currentGoal;
    private Hint? currentHint;
    private Engine.Routines.Routine? goalPrompt;
    private Engine.Routines.Routine? hintPrompt;

    public List<GoalState> State
    {
        get => state;
        set
        {
            state = value ?? [];
            FillGoalsFromState();
        }
    }

    public IReadOnlyList<Goal> Goals => goals;

    private MessageManager? Messages => messageManager ??= GameManager.HasInstance ? GameManager.Instance.messageManager : null;

    /// <summary>
    /// The rules the authored list must keep: unique ids, hint names unique within a goal and exactly
    /// one kill-the-clown entry. A broken list is a content error, reported before any game starts.
    /// </summary>
    public static void Validate(IReadOnlyList<Goal> list)
    {
        var ids = new HashSet<string>(StringComparer.Ordinal);
        var killClown = 0;
        foreach (var goal in list)
        {
            if (!ids.Add(goal.id))
            {
                throw new InvalidOperationException("GoalManager: the goal id '" + goal.id + "' is used twice");
            }

            var names = new HashSet<HintName>();
            foreach (var hint in goal.hints)
            {
                if (!names.Add(hint.hintType))
                {
                    throw new InvalidOperationException("GoalManager: goal '" + goal.id + "' has the hint " + hint.hintType + " twice");
                }
            }

            if (goal.goalType == GoalName.KillClown)
            {
                killClown++;
            }
        }

        if (killClown != 1)
        {
            throw new InvalidOperationException("GoalManager: the goal list needs exactly one " + GoalName.KillClown + " entry, it has " + killClown);
        }
    }

    public void FillGoalsFromState()
    {
        foreach (var goal in goals)
        {
            goal.Clear();
        }

        currentGoal = null;
        currentHint = null;
        foreach (var record in state)
        {
            var goal = FindById(record.id);
            if (goal is null)
            {
                // A save from another build of the list: its record stays in the save, untouched.
                logger.Warn("No goal with the saved id", record.id);
                continue;
            }

            if (record.completed)
            {
                goal.Done();
                CompleteEarlierGoals(goal);
                continue;
            }

            foreach (var hintRecord in record.hints)
            {
                if (Enum.TryParse<HintName>(hintRecord.type, ignoreCase: false, out var name) && goal.FindHint(name) is { } hint)
                {
                    hint.Done();
                }
            }
        }

        // The scene of the loaded game comes up before its player does, and its story scripts ask which
        // goal is current while they arrange themselves: they are answered from the list just rebuilt,
        // not from the game played before the load (or from nothing at all, right after launch). The
        // goal is announced only once the player stands in the scene.
        currentGoal = FirstOpenMainGoal();
        currentHint = currentGoal?.GetNextHint();
    }

    public Goal? GetCurrentGoal() => currentGoal;

    public Hint? GetCurrentHint() => currentHint;

    public List<Goal> GetOptionalGoals()
    {
        var open = new List<Goal>();
        foreach (var goal in goals)
        {
            if (goal.optional && !goal.completed && AllGoalsBeforeCompleted(goal))
            {
                open.Add(goal);
            }
        }

        return open;
    }

    public bool IsGoalDone(GoalName name)
    {
        foreach (var goal in goals)
        {
            if (goal.goalType == name && !goal.completed)
            {
                return false;
            }
        }

        return true;
    }

    public bool IsCurrentGoal(GoalName name) => currentGoal is { } goal && goal.goalType == name;

    public bool AllHintsCompleted() => currentGoal is { } goal && goal.AllHintsDone();

    public bool AllGoalsBeforeCompleted(Goal goal)
    {
        ArgumentNullException.ThrowIfNull(goal);
        foreach (var entry in goals)
        {
            if (string.Equals(entry.id, goal.id, StringComparison.Ordinal))
            {
                return true;
            }

            if (!entry.completed)
            {
                return false;
            }
        }

        return true;
    }

    public void DoneGoal(GoalName name)
    {
        var goal = FirstOpen(name);
        if (goal is null)
        {
            return;
        }

        goal.Done();
        logger.Log("DoneGoal", goal.id);
        if (goal.showDoneGoal)
        {
            EventBus.Dispatch(new GoalShowEvent(goal));
        }

        CompleteEarlierGoals(goal);
        RecordGoal(goal);
        NextGoal();
    }

    public void DoneHint(GoalName goalName, HintName hintName)
    {
        var goal = FirstOpen(goalName);
        if (goal?.FindHint(hintName) is not { } hint || hint.completed)
        {
            return;
        }

        hint.Done();
        RecordHint(goal, hint);
        NextHint();
    }

    public void ShowKillClownGoal()
    {
        StopPrompts();
        Messages?.HideMessage();
        currentGoal = FindSingle(GoalName.KillClown);
        NextHint();
        EventBus.Dispatch(new GoalShowEvent(currentGoal));
    }

    /// <summary>Which of the eight endings the towers, the sister and the clown give.</summary>
    public EndingType GetCurrentEnding() =>
        Ending(IsGoalDone(GoalName.OptionalActivateTowers), IsGoalDone(GoalName.SaveSister), IsGoalDone(GoalName.KillClown));

    public static EndingType Ending(bool towers, bool sister, bool clown) => (towers, sister, clown) switch
    {
        (true, true, true) => EndingType.Good,
        (false, true, true) => EndingType.Medium1,
        (true, false, true) => EndingType.Medium2,
        (true, true, false) => EndingType.Medium3,
        (false, false, true) => EndingType.Bad1,
        (false, true, false) => EndingType.Bad2,
        (true, false, false) => EndingType.Bad3,
        _ => EndingType.Bad4,
    };

    protected override void Awake() => Validate(goals);

    protected override void OnEnable()
    {
        subscriptions.Add(EventBus.Subscribe<PlayerCreated>(NextGoal));
        subscriptions.Add(EventBus.Subscribe<GoalDoneEvent>(e => DoneGoal(e.goal)));
        subscriptions.Add(EventBus.Subscribe<HintDoneEvent>(e => DoneHint(e.goal, e.hint)));
        subscriptions.Add(EventBus.Subscribe<ShowKillClownGoalEvent>(ShowKillClownGoal));
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    private void NextGoal()
    {
        StopPrompts();
        Messages?.HideMessage();
        currentHint = null;
        currentGoal = FirstOpenMainGoal();
        if (currentGoal is not { } current)
        {
            return;
        }

        NextHint();
        if (current.showGoal)
        {
            EventBus.Dispatch(new GoalShowEvent(current));
        }

        if (goals.Length > 0 && ReferenceEquals(goals[0], current) && SceneObject.ActiveInHierarchy)
        {
            goalPrompt = StartRoutine(GoalPrompt(current));
        }
    }

    private Goal? FirstOpenMainGoal()
    {
        foreach (var goal in goals)
        {
            if (!goal.completed && !goal.optional)
            {
                return goal;
            }
        }

        return null;
    }

    private void NextHint()
    {
        StopRoutine(hintPrompt);
        hintPrompt = null;
        currentHint = currentGoal?.GetNextHint();
        if (currentHint is { } hint && showHintAlways && SceneObject.ActiveInHierarchy)
        {
            hintPrompt = StartRoutine(HintPrompt(hint));
        }
    }

    private IEnumerator GoalPrompt(Goal goal)
    {
        yield return Prompt(() => goal.Text, () => !goal.completed);
    }

    private IEnumerator HintPrompt(Hint hint)
    {
        yield return Prompt(() => hint.Text, () => !hint.completed && showHintAlways);
    }

    /// <summary>
    /// Keeps a text on the message line while <paramref name="open"/> holds. It is put up whenever the
    /// line is free and stays until replaced, so any other message (a locked door, a pick-up) is read
    /// for its whole time and the prompt comes back after it; the line is not re-sent every frame.
    /// </summary>
    private IEnumerator Prompt(Func<string> text, Func<bool> open)
    {
        Message? shown = null;
        while (open())
        {
            if (Messages is { } messages && (shown is null || messages.CurrentMessage is null))
            {
                var offer = new Message(text(), 0f, MessagePriority.Low);
                if (messages.CurrentMessage is null && messages.ShowMessage(offer))
                {
                    shown = offer;
                }
            }

            yield return null;
        }

        if (shown is not null && ReferenceEquals(Messages?.CurrentMessage, shown))
        {
            Messages?.HideMessage();
        }
    }

    private void StopPrompts()
    {
        StopRoutine(goalPrompt);
        StopRoutine(hintPrompt);
        goalPrompt = null;
        hintPrompt = null;
    }

    /// <summary>Every earlier main goal counts as done, except saving the sister, which only its own rescue completes.</summary>
    private void CompleteEarlierGoals(Goal goal)
    {
        foreach (var entry in goals)
        {
            if (ReferenceEquals(entry, goal))
            {
                return;
            }

            if (!entry.optional && entry.goalType != GoalName.SaveSister)
            {
                entry.Done();
            }
        }
    }

    private void RecordGoal(Goal goal)
    {
        var record = FindRecord(goal.id);
        if (record is null)
        {
            state.Add(new GoalState(goal.id, goal.completed));
            return;
        }

        record.completed = goal.completed;
        if (goal.completed)
        {
            record.hints.Clear();
        }
    }

    private void RecordHint(Goal goal, Hint hint)
    {
        var record = FindRecord(goal.id);
        if (record is null)
        {
            record = new GoalState(goal.id, false);
            state.Add(record);
        }
        else
        {
            record.completed = false;
        }

        record.hints.Add(new HintState(hint.hintType.ToString()));
    }

    private GoalState? FindRecord(string id)
    {
        foreach (var record in state)
        {
            if (string.Equals(record.id, id, StringComparison.Ordinal))
            {
                return record;
            }
        }

        return null;
    }

    private Goal? FindById(string id)
    {
        foreach (var goal in goals)
        {
            if (string.Equals(goal.id, id, StringComparison.Ordinal))
            {
                return goal;
            }
        }

        return null;
    }

    private Goal? FirstOpen(GoalName name)
    {
        foreach (var goal in goals)
        {
            if (goal.goalType == name && !goal.completed)
            {
                return goal;
            }
        }

        return null;
    }

    private Goal FindSingle(GoalName name)
    {
        Goal? found = null;
        foreach (var goal in goals)
        {
            if (goal.goalType == name)
            {
                found = found is null ? goal : throw new InvalidOperationException("GoalManager: more than one " + name + " goal");
            }
        }

        return found ?? throw new InvalidOperationException("GoalManager: no " + name + " goal in the list");
    }
}

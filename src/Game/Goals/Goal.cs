/*
 * Holds one goal with its ordered hints and their completion flags. GoalManager marks them through
 * Done and FindHint, asks GetNextHint which hint to offer, and calls Clear on the goals before it
 * replays a save. Completing the goal leaves its hint flags as they are, and completing hints
 * never completes the goal.
 */
using Vennarok.Engine.Localisation;
using Vennarok.Skelvane.Goals.Hints;

namespace Vennarok.Skelvane.Goals;

/// <summary>One entry of the story's goal list. Only the completion flags change while the game runs.</summary>
public sealed class Goal
{
    public string id = "";
    public GoalName goalType;
    public string goalText = "";
    public bool completed;
    public bool optional;
    public bool showGoal = true;
    public bool showDoneGoal = true;
    public Hint[] hints = [];

    public Goal()
    {
    }

    public Goal(string id, GoalName type, string text, params Hint[] hints)
    {
        this.id = id;
        goalType = type;
        goalText = text;
        this.hints = hints;
    }

    public string Id => id;

    public GoalName Type => goalType;

    /// <summary>
    /// goalText is a localisation key, looked up again at each read.
    /// </summary>
    public string Text => Localization.Default.Get(goalText);

    public bool Completed => completed;

    public bool Optional => optional;

    public bool ShowGoal => showGoal;

    public bool ShowDoneGoal => showDoneGoal;

    public IReadOnlyList<Hint> Hints => hints;

    public void Done() => completed = true;

    public void DoneHint(HintName name) => FindHint(name)?.Done();

    public bool IsDoneHint(HintName name) => FindHint(name)?.completed ?? false;

    /// <summary>
    /// True for a goal without hints. Difficulty is ignored, so an open Hard hint keeps this false
    /// even in an Easy game.
    /// </summary>
    public bool AllHintsDone()
    {
        foreach (var hint in hints)
        {
            if (!hint.completed)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Array order decides. With a completed hint, an open Hard one and an open Easy one, an Easy
    /// game gets the third.
    /// </summary>
    public Hint? GetNextHint()
    {
        foreach (var hint in hints)
        {
            if (!hint.completed && hint.EqualsCurrentPuzzleDifficulty())
            {
                return hint;
            }
        }

        return null;
    }

    public Hint? FindHint(HintName name)
    {
        foreach (var hint in hints)
        {
            if (hint.hintType == name)
            {
                return hint;
            }
        }

        return null;
    }

    /// <summary>
    /// The hints must be reset too, or progress from the previous game would survive a load.
    /// </summary>
    public void Clear()
    {
        completed = false;
        foreach (var hint in hints)
        {
            hint.Clear();
        }
    }
}

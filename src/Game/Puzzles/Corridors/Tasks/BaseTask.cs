using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Events;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Puzzles.Corridors.Tasks;

/// <summary>
/// One riddle of the corridors: it deals a fresh question onto a corridor's displays (the question on
/// every riddle panel, one answer over each door, the right one marked) each time it is asked.
/// </summary>
public abstract class BaseTask : Component
{
    protected readonly Logger logger;

    protected BaseTask()
    {
        logger = Logger.Create(GetType(), false);
    }

    /// <summary>The hint of the doctor's-office goal a right answer marks at the easy puzzles, if any.</summary>
    public virtual HintName? EasyHint => null;

    public abstract void Bind(TaskController taskController);

    public virtual void OnTaskComplete()
    {
        if (EasyHint is { } hint && WorldStateManager.Default.PuzzleDifficulty == PuzzleDifficulty.Easy)
        {
            EventBus.Dispatch(new HintDoneEvent(GoalName.GetInsideDoctorsOffice, hint));
        }
    }

    /// <summary>The same text on every riddle panel.</summary>
    protected static void ShowHint(TaskController task, string text)
    {
        foreach (var hint in task.hintControllers)
        {
            hint.SetText(text);
        }
    }

    protected static void ShowLocalizedHint(TaskController task, string term)
    {
        foreach (var hint in task.hintControllers)
        {
            hint.SetLocalizedText(term);
        }
    }

    /// <summary>Marks only the answer at <paramref name="right"/> as right.</summary>
    protected static void MarkRight(TaskController task, int right)
    {
        for (var i = 0; i < task.variantControllers.Length; i++)
        {
            task.variantControllers[i].IsRightAnswer = i == right;
        }
    }

    protected static Random Random => RandomSource.Shared;

    /// <summary><paramref name="count"/> different indices below <paramref name="size"/>, in random order.</summary>
    protected static int[] DrawDistinct(int size, int count)
    {
        if (count > size)
        {
            throw new InvalidOperationException($"a riddle needs {count} different entries and has {size}");
        }

        var all = new int[size];
        for (var i = 0; i < size; i++)
        {
            all[i] = i;
        }

        Random.Shuffle(all);
        return all[..count];
    }
}

/*
 * Draws one month as the answer and fills the other doors only with months of a different length,
 * so the day count on the riddle panels fits a single door.
 */
using Vennarok.Skelvane.Goals.Hints;

namespace Vennarok.Skelvane.Puzzles.Corridors.Tasks;

/// <summary>The months riddle: a number of days over the corridor, and over the doors three months of which only one has that many.</summary>
public sealed class MonthsTask : BaseTask
{
    public MonthVariant[] variants = [];

    public override HintName? EasyHint => HintName.CorridorsMonthsEasy;

    public override void Bind(TaskController taskController)
    {
        var doors = taskController.variantControllers.Length;
        var right = variants[Random.Next(variants.Length)];
        var others = new List<MonthVariant>();
        // Compares lengths, not entries: if a 30-day month is drawn, every other 30-day month is
        // left out too, as it would be a second right answer.
        foreach (var month in variants)
        {
            if (month.dayCount != right.dayCount)
            {
                others.Add(month);
            }
        }

        if (others.Count < doors - 1)
        {
            throw new InvalidOperationException($"the months riddle needs {doors - 1} months of another length than {right.dayCount} days");
        }

        var shown = new MonthVariant[doors];
        shown[0] = right;
        // With 3 doors this draws 2 distinct positions in the filtered list, which fill slots 1
        // and 2.
        var picks = DrawDistinct(others.Count, doors - 1);
        for (var i = 1; i < doors; i++)
        {
            shown[i] = others[picks[i - 1]];
        }

        Random.Shuffle(shown);
        ShowHint(taskController, right.dayCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        for (var i = 0; i < doors; i++)
        {
            taskController.variantControllers[i].SetLocalizedText(shown[i].monthName);
        }

        // The shuffle may have moved the answer from slot 0, so its door is looked up afterwards.
        MarkRight(taskController, Array.IndexOf(shown, right));
        logger.Log("MonthsTask", right.monthName, right.dayCount);
    }
}

using Vennarok.Skelvane.Goals.Hints;

namespace Vennarok.Skelvane.Puzzles.Corridors.Tasks;

/// <summary>The planets riddle: a number over the corridor, and over the doors three planets of which one is that far from the sun.</summary>
public sealed class PlanetsTask : BaseTask
{
    /// <summary>The planets' names as terms, from the sun outwards.</summary>
    public string[] planets = [];

    public override HintName? EasyHint => HintName.CorridorsPlanetsEasy;

    public override void Bind(TaskController taskController)
    {
        var doors = taskController.variantControllers.Length;

        // Three different planets, so no two doors can both be right.
        var shown = DrawDistinct(planets.Length, doors);
        var right = Random.Next(doors);
        ShowHint(taskController, (shown[right] + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        for (var i = 0; i < doors; i++)
        {
            taskController.variantControllers[i].SetLocalizedText(planets[shown[i]]);
        }

        MarkRight(taskController, right);
        logger.Log("PlanetsTask", planets[shown[right]], shown[right] + 1);
    }
}

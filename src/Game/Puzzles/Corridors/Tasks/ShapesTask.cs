using Vennarok.Skelvane.Goals.Hints;

namespace Vennarok.Skelvane.Puzzles.Corridors.Tasks;

/// <summary>The shapes riddle: a number over the corridor, and over the doors three shapes of which one has that many corners.</summary>
public sealed class ShapesTask : BaseTask
{
    public ShapeVariant[] variants = [];

    public override HintName? EasyHint => HintName.CorridorsShapesEasy;

    public override void Bind(TaskController taskController)
    {
        var doors = taskController.variantControllers.Length;

        // Shapes of different corner counts only, so the number over the corridor fits one door alone.
        var byCorners = new List<ShapeVariant>();
        foreach (var shape in variants)
        {
            if (byCorners.TrueForAll(s => s.cornerCount != shape.cornerCount))
            {
                byCorners.Add(shape);
            }
        }

        var picks = DrawDistinct(byCorners.Count, doors);
        var right = Random.Next(doors);
        ShowHint(taskController, byCorners[picks[right]].cornerCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        for (var i = 0; i < doors; i++)
        {
            var shape = byCorners[picks[i]];
            taskController.variantControllers[i].SetSprite(shape.shapeSprite ?? throw new InvalidOperationException("a shape of " + shape.cornerCount + " corners has no picture"));
        }

        MarkRight(taskController, right);
        logger.Log("ShapesTask", byCorners[picks[right]].cornerCount);
    }
}

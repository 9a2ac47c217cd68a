namespace Vennarok.Skelvane.Puzzles.Corridors.Tasks;

/// <summary>The liar riddle: the doors speak, only some tell the truth, and the words over the corridor say how many.</summary>
public sealed class LieTask : BaseTask
{
    public LieVariant[] variants = [];

    public override void Bind(TaskController taskController)
    {
        var variant = variants[Random.Next(variants.Length)];
        ShowLocalizedHint(taskController, variant.topHint);
        for (var i = 0; i < taskController.variantControllers.Length; i++)
        {
            taskController.variantControllers[i].SetLocalizedText(variant.doorHints[i]);
        }

        MarkRight(taskController, variant.exitNumber - 1);
        logger.Log("LieTask", variant.topHint, variant.exitNumber);
    }
}

using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Puzzles.Corridors;

/// <summary>The displays of one riddle in a corridor: where the riddle is told and the answer over each door, in door order.</summary>
public sealed class TaskController : Component
{
    public HintController[] hintControllers = [];
    public VariantController[] variantControllers = [];

    /// <summary>The door whose answer is marked right, or -1 when none is.</summary>
    public int RightAnswerIndex
    {
        get
        {
            for (var i = 0; i < variantControllers.Length; i++)
            {
                if (variantControllers[i].IsRightAnswer)
                {
                    return i;
                }
            }

            return -1;
        }
    }
}

using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Puzzles;

/// <summary>
/// The bare drag-and-drop piece the puzzles are tried with: dropped on an object tagged "Finish" it
/// stays there for good (it keeps its dragged mark, so it cannot be picked up again).
/// </summary>
public sealed class TestClick : DragPiece
{
    public const string FinishTag = "Finish";

    protected override float FollowFactor => 0.8f;

    protected override (Vector3 Origin, Vector3 Direction, float Length) DropRay(CameraRay pointer) =>
        (pointer.Origin, pointer.Direction, 10f);

    protected override bool TryDrop(SceneObject target)
    {
        if (!target.CompareTag(FinishTag))
        {
            return false;
        }

        Transform.Position = target.Transform.Position;
        return true;
    }

    protected override bool KeepsDragMark(bool dropped) => dropped;
}

/*
 * Exercises a draggable puzzle piece and an object turner through real pointer input, with no
 * direct calls to their handlers. The constructor builds a camera, a piece and two drop slots on a
 * bench. The tests project world points to screen points, feed them to the UI input as mouse
 * positions and run frames so the components can react. xUnit makes a new instance of the class
 * for each test, so a piece seated in one test is back at its start in the next, and Dispose
 * releases the bench.
 */
using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Puzzles;

namespace Vennarok.Skelvane.Tests.Puzzles;

// Drag pieces under a close-up camera looking down -Z from the origin, moved with the UI's pointer.
public sealed class DragPieceTests : IDisposable
{
    private readonly PuzzleBench bench = new();
    private readonly PuzzleRaycaster camera;
    private readonly TestClick piece;
    private readonly SceneObject finish;

    public DragPieceTests()
    {
        var view = new SceneObject("Bench close-up camera");
        view.AddComponent<Camera>().FieldOfView = 50f;
        camera = view.AddComponent<PuzzleRaycaster>();
        // Piece and slots are kept apart on screen: the piece spans x -0.5 to -0.3 and both slots
        // 0.3 to 0.7, with y from -0.1 to 0.3 for the finish and -0.7 to -0.3 for the wrong one.
        piece = Box("Piece", new Vector3(-0.4f, 0, -2f), new Vector3(0.2f, 0.2f, 0.2f)).AddComponent<TestClick>();
        finish = Box("Finish slot", new Vector3(0.5f, 0.1f, -2.1f), new Vector3(0.4f, 0.4f, 0.02f));
        // Both slots are on the marker layer, so the tag is what sets the finish apart from the
        // wrong slot.
        finish.Tag = TestClick.FinishTag;
        finish.Layer = PuzzleLayers.Marker;
        Box("Wrong slot", new Vector3(0.5f, -0.5f, -2.1f), new Vector3(0.4f, 0.4f, 0.02f)).Layer = PuzzleLayers.Marker;
        bench.Host.RunFrames(1);
    }

    public void Dispose() => bench.Dispose();

    private static SceneObject Box(string name, Vector3 position, Vector3 size)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        obj.AddComponent<BoxCollider>().Size = size;
        return obj;
    }

    /// <summary>Presses on the piece, moves the pointer in steps to the world point and lets go.</summary>
    private void Drag(Vector3 from, Vector3 to)
    {
        // Both screen points are taken before the press, so the path stays fixed while the piece
        // itself moves.
        PhysicsQueries.SyncTransforms();
        var start = camera.WorldToScreen(from);
        var end = camera.WorldToScreen(to);
        // Seven frames: step 0 presses exactly on the start point, then each step covers a sixth
        // of the way.
        for (var step = 0; step <= 6; step++)
        {
            bench.Ui.Input.SetMouse(Vector2.Lerp(start, end, step / 6f), down: true);
            bench.Host.RunFrames(1);
        }

        bench.Ui.Input.SetMouse(end, down: false);
        bench.Host.RunFrames(2);
    }

    [Fact]
    public void APieceDroppedOnAFinishTargetStaysForGood()
    {
        var pieceEnds = 0;
        piece.AddEndDragListener(_ => pieceEnds++);
        Drag(piece.Transform.Position, finish.Transform.Position);

        Assert.Equal(finish.Transform.Position, piece.Transform.Position);
        // IsDragging stays true after a drop on the finish, so it can't be read as "the pointer is
        // down".
        Assert.True(piece.IsDragging);
        Assert.Equal(1, pieceEnds);

        // The second drag starts on the seated piece; an unchanged position and end count show
        // that it no longer answers the pointer.
        Drag(piece.Transform.Position, new Vector3(-0.8f, 0.4f, -2f));
        Assert.Equal(finish.Transform.Position, piece.Transform.Position);
        Assert.Equal(1, pieceEnds);
    }

    [Fact]
    public void APieceLetGoElsewhereGoesBackAndCanBeDraggedAgain()
    {
        var start = piece.Transform.Position;
        Drag(start, new Vector3(0.5f, -0.5f, -2.1f)); // a marker target, but not a finish
        Assert.Equal(start, piece.Transform.Position);
        Assert.False(piece.IsDragging);

        Drag(start, finish.Transform.Position);
        Assert.Equal(finish.Transform.Position, piece.Transform.Position);
    }

    [Fact]
    public void WhileDraggedThePieceFloatsOnThePointerRayNearerTheCamera()
    {
        PhysicsQueries.SyncTransforms();
        var start = camera.WorldToScreen(piece.Transform.Position);
        var middle = camera.WorldToScreen(new Vector3(0, 0, -2f));
        bench.Ui.Input.SetMouse(start, down: true);
        bench.Host.RunFrames(1);
        for (var step = 1; step <= 4; step++)
        {
            bench.Ui.Input.SetMouse(Vector2.Lerp(start, middle, step / 4f), down: true);
            bench.Host.RunFrames(1);
        }

        // On the ray to the middle, drawn toward the camera from the piece's plane (z = -2) by the follow factor 0.8.
        var held = piece.Transform.Position;
        // X and Y are 0 at any depth on this ray, so Z alone shows the pull toward the camera: a
        // piece left in its plane would read -2.
        Assert.Equal(0f, held.X, 3);
        Assert.Equal(0f, held.Y, 3);
        Assert.InRange(held.Z, -1.7f, -1.6f);
        bench.Ui.Input.SetMouse(middle, down: false);
        bench.Host.RunFrames(2);
    }

    [Fact]
    public void DraggingOverTheViewerTurnsTheObjectAboutTheVerticalAndTheHorizontal()
    {
        var turner = piece.SceneObject.AddComponent<RotateObject>();
        // Degrees per pixel: 60 px × 0.5 = 30 degrees.
        turner.sensitive = 0.5f;
        // The drag component is on the same object and is switched off so that the press only
        // turns it.
        piece.Enabled = false;
        PhysicsQueries.SyncTransforms();
        var start = camera.WorldToScreen(piece.Transform.Position);
        bench.Ui.Input.SetMouse(start, down: true);
        bench.Host.RunFrames(1);
        bench.Ui.Input.SetMouse(start + new Vector2(60, 0), down: true); // 60 px right: 30 degrees to the left about up
        bench.Host.RunFrames(1);
        bench.Ui.Input.SetMouse(start + new Vector2(60, 0), down: false);
        bench.Host.RunFrames(1);

        var forward = piece.Transform.Forward;
        // Forward starts as (0, 0, -1); 30 degrees about up gives about (-0.5, 0, -0.866). Y stays
        // 0 because the pointer moved only sideways.
        Assert.Equal(-MathF.Sin(MathF.PI / 6), forward.X, 3);
        Assert.Equal(0f, forward.Y, 3);
        Assert.Equal(-MathF.Cos(MathF.PI / 6), forward.Z, 3);
    }
}

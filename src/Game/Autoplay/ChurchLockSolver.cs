using System.Collections;
using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.CemeteryStones;
using Vennarok.Skelvane.Puzzles.Initializers;

namespace Vennarok.Skelvane.Autoplay;

/// <summary>
/// Solves the church lock as a player does: with its close-up open, each stone is dragged from the ledge
/// into the socket under the sign that was carved on the tombstone where that stone lay (the picture at
/// the easy puzzles, the same sign told in words at the hard ones).
/// </summary>
public static class ChurchLockSolver
{
    /// <summary>Pointer moves in one drag.</summary>
    public const int DragSteps = 8;

    public static IEnumerator Solve(AutoplayScreens screens, ChurchLock churchLock, CemeteryInitializer clues)
    {
        if (churchLock.lookSystem is not { IsActive: true } look)
        {
            throw new AutoplayStuckException("the church lock's close-up is not open");
        }

        var camera = look.lookInterface!.GetComponent<PuzzleRaycaster>()
            ?? throw new AutoplayStuckException("the church lock's close-up takes no pointer");
        foreach (var stone in churchLock.lockStones)
        {
            if (!stone.SceneObject.ActiveSelf || stone.info is null)
            {
                continue;
            }

            var sign = SignRead(clues, stone.info.name)
                ?? throw new AutoplayStuckException("no tombstone told where " + stone.info.name + " goes");
            var socket = SocketOf(churchLock, sign)
                ?? throw new AutoplayStuckException("the church door has no socket under the " + sign.name);
            yield return Drag(screens, camera, stone.Transform.Position, socket.Transform.Position);
            yield return screens.Hands.Frames(4);
        }
    }

    /// <summary>The sign carved on the tombstone the stone was taken from.</summary>
    private static CemeterySymbolInfo? SignRead(CemeteryInitializer clues, string stone)
    {
        foreach (var link in clues.tombstonesWithSymbol)
        {
            if (link.stone.info?.name == stone)
            {
                return link.symbol.Info;
            }
        }

        return null;
    }

    private static PlaceCemeteryStone? SocketOf(ChurchLock churchLock, CemeterySymbolInfo sign)
    {
        var sockets = new List<PlaceCemeteryStone>();
        churchLock.SceneObject.GetComponentsInChildren(sockets);
        foreach (var socket in sockets)
        {
            if (socket.symbol?.Info == sign)
            {
                return socket;
            }
        }

        return null;
    }

    /// <summary>Presses on one world point as the close-up shows it, moves to another and lets go there.</summary>
    public static IEnumerator Drag(AutoplayScreens screens, PuzzleRaycaster camera, Vector3 from, Vector3 to)
    {
        PhysicsQueries.SyncTransforms();
        var start = camera.WorldToScreen(from);
        var end = camera.WorldToScreen(to);
        var input = AutoplayHands.Input;
        for (var step = 0; step <= DragSteps; step++)
        {
            input.InjectPointer(Vector2.Lerp(start, end, step / (float)DragSteps), down: true);
            yield return null;
        }

        input.InjectPointer(end, down: false);
        yield return null;
        yield return screens.Hands.Frames(1);
    }
}

using System.Collections;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.Mosaic;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Autoplay;

/// <summary>Solves the mosaic as a player does: in its open close-up, each tile tapped until it stands upright.</summary>
public static class MosaicSolver
{
    /// <summary>Frames after a tap, for the tile to finish its quarter turn.</summary>
    public const int FramesPerTurn = 12;

    public static IEnumerator Solve(AutoplayScreens screens, MosaicPicture picture)
    {
        var closeUp = picture.SceneObject.GetComponentInChildren<LookSystem>(includeInactive: true);
        if (closeUp is not { IsActive: true })
        {
            throw new AutoplayStuckException("the mosaic's close-up is not open");
        }

        var camera = closeUp.lookInterface!.GetComponent<PuzzleRaycaster>()!;
        for (var i = 0; i < picture.Items.Count; i++)
        {
            // The picture is there to be seen: how far a tile stands from upright is what the eye reads.
            var taps = (4 - picture.Board.QuartersFromUpright(i)) % 4;
            for (var t = 0; t < taps; t++)
            {
                yield return screens.TapInCloseUp(camera, picture.Items[i].Transform.Position);
                yield return screens.Hands.Frames(FramesPerTurn);
            }
        }
    }
}

/*
 * Plays the mosaic from its prefab: Build instantiates it at a difficulty and opens its close-up,
 * Scramble sets the tiles from chosen draws, and TapTile turns them through the camera. The tests
 * then compare the picture's state, the board's quarter counts and the tiles' actual rotations.
 * The picture, camera and completion count are fields filled by Build, so it has to come first in
 * each test.
 */
using System.Numerics;
using Vennarok.Engine.Diagnostics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Puzzles;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.Mosaic;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Systems.LookSystem;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Tests.Puzzles.Mosaic;

// The mosaic as built for the levels, played with taps through its close-up camera.
public sealed class MosaicTests : IDisposable
{
    private readonly PuzzleBench bench = new();
    private MosaicPicture picture = null!;
    private PuzzleRaycaster camera = null!;
    /// <summary>
    /// Raised by the picture's completed event; a value of 1 shows that it fired once and not
    /// again.
    /// </summary>
    private int completions;

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Difficulty and random source are set before the prefab is instantiated, because they decide
    /// which grid is active and which variant's image the tiles carry. The dealt number is the
    /// index of that variant.
    /// </summary>
    private void Build(PuzzleDifficulty difficulty, int dealt = 1)
    {
        WorldStateManager.Default.PuzzleDifficulty = difficulty;
        RandomSource.Use(new ScriptedRandom(dealt));
        var root = new MosaicPrefab("Bench mosaic").Instantiate(new Vector3(0, 1.5f, -2f), Quaternion.Identity);
        picture = root.GetComponent<MosaicPicture>()!;
        picture.AddCompletedListener(() => completions++);
        var look = root.GetComponentInChildren<LookSystem>(includeInactive: true)!;
        bench.Host.RunFrames(1);
        look.SetActivity(true, true);
        camera = look.lookInterface!.GetComponent<PuzzleRaycaster>()!;
        bench.Host.RunFrames(1);
    }

    /// <summary>
    /// Takes one draw per tile, 9 at Easy and 25 at Hard. It swaps in a new random source, so the
    /// draw that dealt the variant does not shift the sequence.
    /// </summary>
    private void Scramble(params int[] draws)
    {
        RandomSource.Use(new ScriptedRandom(draws));
        picture.RotateItems();
    }

    /// <summary>
    /// The frames after a tap let the turn finish. A shorter wait would lose taps, since a tile
    /// that is still turning ignores them.
    /// </summary>
    private void TapTile(MosaicItem tile, int times)
    {
        for (var i = 0; i < times; i++)
        {
            bench.Tap(camera, tile.Transform.Position);
            bench.Host.RunFrames(12); // the quarter turn takes 0.15 s
        }
    }

    /// <summary>
    /// A rotation and its negated quaternion are the same pose, hence the absolute value. The limit
    /// allows a deviation of about 1.6 degrees, whereas a tile one quarter off gives only about
    /// 0.71.
    /// </summary>
    private static bool StandsAsAuthored(MosaicItem tile) =>
        MathF.Abs(Quaternion.Dot(tile.Transform.LocalRotation, Quaternion.Identity)) > 0.9999f;

    [Theory]
    [InlineData(PuzzleDifficulty.Easy, 9)]
    [InlineData(PuzzleDifficulty.Hard, 25)]
    public void TappingEveryTileUprightCompletesThePictureOnTheLastNeededTurn(PuzzleDifficulty difficulty, int tiles)
    {
        Build(difficulty, dealt: 2);
        var items = picture.Items;
        Assert.Equal(tiles, items.Count);
        Assert.Equal(difficulty == PuzzleDifficulty.Easy, picture.easyObject!.ActiveSelf);
        Assert.Equal(difficulty == PuzzleDifficulty.Hard, picture.hardObject!.ActiveSelf);
        Assert.All(items, item => Assert.Same(MosaicVariants.All[2].image, item.SceneObject.GetComponent<MeshRenderer>()!.Material));

        // Draws 0..3 are 90, 180, 270 and 360 degrees clockwise; a tap turns 90 more.
        var draws = Enumerable.Range(0, tiles).Select(i => i % 4).ToArray();
        Scramble(draws);
        // The last tile that is not upright already. Both grids end on a draw of 0, so this is the
        // final tile, with three taps to go.
        var last = Array.FindLastIndex(draws, d => d != 3);
        for (var i = 0; i < tiles; i++)
        {
            // Draw 0 stands at 90 degrees and lacks three quarters; draw 3 is a full circle and
            // lacks none.
            var taps = 3 - draws[i];
            if (i == last)
            {
                // Stops one tap short, to show that the picture is not complete before the very
                // last turn.
                TapTile(items[i], taps - 1);
                Assert.False(picture.IsCompleted);
                TapTile(items[i], 1);
            }
            else
            {
                TapTile(items[i], taps);
            }
        }

        Assert.True(picture.IsCompleted);
        Assert.Equal(1, completions);
        Assert.All(items, item => Assert.True(StandsAsAuthored(item)));
        // With their colliders off, the tiles of a finished picture no longer take taps.
        Assert.All(items, item => Assert.False(item.SceneObject.GetComponent<Collider>()!.Enabled));
        Assert.Single(bench.Lines(LogLevel.Info), "MosaicPicture: Mosaic is completed");
    }

    [Fact]
    public void AScrambleAgainCannotMakeTheLastScrambledPictureCountAsWhole()
    {
        Build(PuzzleDifficulty.Easy);
        var items = picture.Items;
        Scramble(Enumerable.Repeat(0, 9).ToArray()); // every tile a quarter turn off
        // Scrambled again, as when the puzzle's owner is enabled a second time: tile 0 three quarters off, the rest upright.
        Scramble([2, .. Enumerable.Repeat(3, 8)]);

        // Bring every tile back to where the first scramble left it: a picture turned wrong everywhere.
        // (Tile 0 last, so the board never passes through the whole picture on the way.)
        for (var i = 1; i < 9; i++)
        {
            TapTile(items[i], 1);
        }

        // Three quarters off plus two taps makes 5, which wraps to 1, the same as the other tiles.
        TapTile(items[0], 2);

        Assert.False(picture.IsCompleted);
        Assert.All(items, item => Assert.False(item.IsCorrect));

        foreach (var item in items)
        {
            // From one quarter off, three taps make 4, a full circle and so upright.
            TapTile(item, 3);
        }

        Assert.True(picture.IsCompleted);
        Assert.All(items, item => Assert.True(StandsAsAuthored(item)));
    }

    [Fact]
    public void ATapDuringATurnIsIgnoredAndTapsOnTwoTilesTurnBoth()
    {
        Build(PuzzleDifficulty.Easy);
        var items = picture.Items;
        Scramble(Enumerable.Repeat(3, 9).ToArray()); // all upright, nothing completes without a turn
        // Upright tiles alone do not finish the picture; completion comes with a turn.
        Assert.False(picture.IsCompleted);

        bench.Tap(camera, items[0].Transform.Position);
        // A tap takes two frames, so this one falls inside the first turn. If it counted, tile 0
        // would stand at 2 quarters and not 1.
        bench.Tap(camera, items[0].Transform.Position); // still turning: ignored
        // Tile 0 is still turning here, yet tile 1 accepts the tap: the block holds for the
        // turning tile, not the whole picture.
        bench.Tap(camera, items[1].Transform.Position);
        bench.Host.RunFrames(12);

        Assert.Equal(1, picture.Board.QuartersFromUpright(0));
        Assert.Equal(1, picture.Board.QuartersFromUpright(1));
        Assert.False(picture.IsCompleted);
        TapTile(items[0], 3);
        TapTile(items[1], 3);
        Assert.True(picture.IsCompleted);
    }

    [Fact]
    public void ATileTurnedFourTimesIsUprightAgain()
    {
        Build(PuzzleDifficulty.Hard);
        var tile = picture.Items[7];
        Scramble(Enumerable.Repeat(1, 25).ToArray());
        var before = tile.Transform.LocalRotation;
        TapTile(tile, 1);
        // Draw 1 stands for 180 degrees, which is 2 quarters, and one tap makes 3. Three more make
        // 6, which wraps to 2 again: back in the scrambled pose, still not upright.
        Assert.Equal(3, picture.Board.QuartersFromUpright(7));
        TapTile(tile, 3);
        Assert.True(MathF.Abs(Quaternion.Dot(before, tile.Transform.LocalRotation)) > 0.9999f);
        Assert.Equal(2, picture.Board.QuartersFromUpright(7));
        Assert.False(tile.IsCorrect);
    }

    [Fact]
    public void ThePictureShownAgainAfterItsObjectWasOffStillCompletes()
    {
        Build(PuzzleDifficulty.Easy);
        Scramble([0, .. Enumerable.Repeat(3, 8)]);
        picture.SceneObject.SetActive(false);
        picture.SceneObject.SetActive(true);
        var look = picture.SceneObject.GetComponentInChildren<LookSystem>(includeInactive: true)!;
        // The close-up is activated again so that the taps can reach the tiles.
        look.SetActivity(true, true);
        bench.Host.RunFrames(1);

        TapTile(picture.Items[0], 3);
        Assert.True(picture.IsCompleted);
        // The listener added in Build survived the switching off and on, and was called once.
        Assert.Equal(1, completions);
    }
}

/*
 * Checks the mosaic's arithmetic without a scene. The board keeps for each tile its quarter turns
 * from upright, 0 to 3, and counts as solved when all are 0. Scramble sets the angles from
 * scripted draws, Turn adds to one and Place sets one outright.
 */
using Vennarok.Skelvane.Puzzles.Mosaic;

namespace Vennarok.Skelvane.Tests.Puzzles.Mosaic;

public sealed class MosaicBoardTests
{
    [Fact]
    public void ScrambleDrawsQuarterTurnsFromUprightAnd360LeavesATileUpright()
    {
        var board = new MosaicBoard(4);
        // Draws 0..3 mean 90, 180, 270 and 360 degrees.
        var draws = board.Scramble(new ScriptedRandom(0, 1, 2, 3));
        Assert.Equal([90, 180, 270, 360], draws);
        Assert.Equal([1, 2, 3, 0], Enumerable.Range(0, 4).Select(board.QuartersFromUpright));
        Assert.True(board.IsCorrect(3));
        Assert.False(board.IsSolved);
    }

    [Fact]
    public void TurningEachTileBackToUprightSolvesTheBoardOnTheLastNeededTurn()
    {
        var board = new MosaicBoard(3);
        board.Scramble(new ScriptedRandom(0, 2, 3)); // 90, 270, 360
        // Tiles at 90, 270 and 360 degrees lack 270, 90 and 0 degrees, hence 3, 1 and 0 turns.
        var turnsNeeded = new[] { 3, 1, 0 };
        for (var tile = 0; tile < 3; tile++)
        {
            for (var turn = 0; turn < turnsNeeded[tile]; turn++)
            {
                Assert.False(board.IsSolved);
                board.Turn(tile, 90);
            }
        }

        Assert.True(board.IsSolved);
        board.Turn(2, 90);
        Assert.False(board.IsSolved);
        Assert.Equal(1, board.QuartersFromUpright(2));
    }

    [Fact]
    public void ASecondScrambleStillCountsOnlyTheUprightPictureAsWhole()
    {
        var board = new MosaicBoard(2);
        board.Scramble(new ScriptedRandom(0, 1)); // 90, 180 away from upright
        board.Scramble(new ScriptedRandom(1, 2)); // a scramble again: 180, 270 away from upright, not from the last pose
        // Had the second scramble added to the first, the tiles would stand at 270 and 450
        // degrees, giving 3 and 1.
        Assert.Equal([2, 3], new[] { board.QuartersFromUpright(0), board.QuartersFromUpright(1) });

        // Turning the tiles back to where the first scramble left them is a wrong picture.
        board.Turn(0, 270);
        board.Turn(1, 270);
        // 180 + 270 = 450 degrees leaves 1 quarter, and 270 + 270 = 540 leaves 2.
        Assert.Equal([1, 2], new[] { board.QuartersFromUpright(0), board.QuartersFromUpright(1) });
        Assert.False(board.IsSolved);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(360, 0)]
    [InlineData(450, 1)]
    [InlineData(-90, 3)]
    public void PlacingByAnyWholeQuarterAngleWrapsAround(int angle, int quarters)
    {
        var board = new MosaicBoard(1);
        // Full circles drop out in both directions: 450 counts as 90, and -90 as 270, which is 3
        // quarters.
        board.Place(0, angle);
        Assert.Equal(quarters, board.QuartersFromUpright(0));
    }

    [Fact]
    public void AnAngleThatIsNotAQuarterTurnIsRefused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new MosaicBoard(1).Turn(0, 45));
}

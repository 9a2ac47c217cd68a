namespace Vennarok.Skelvane.Puzzles.Mosaic;

/// <summary>
/// The rule of the mosaic: each tile stands some quarter turns clockwise away from upright, a tap adds
/// one, and the picture is whole when every tile is upright. Upright is fixed for good when the
/// board is made, so a second scramble draws from upright again and can never make a wrong
/// picture count as whole.
/// </summary>
public sealed class MosaicBoard
{
    private readonly int[] quarters;

    public MosaicBoard(int tileCount)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(tileCount);
        quarters = new int[tileCount];
    }

    public int TileCount => quarters.Length;

    public bool IsSolved
    {
        get
        {
            foreach (var quarter in quarters)
            {
                if (quarter != 0)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>Quarter turns clockwise from upright (0 to 3).</summary>
    public int QuartersFromUpright(int tile) => quarters[tile];

    public bool IsCorrect(int tile) => quarters[tile] == 0;

    /// <summary>The scramble draw of one tile: 90, 180, 270 or 360 degrees, each as likely.</summary>
    public static int DrawAngle(Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        return 90 * (1 + random.Next(4));
    }

    /// <summary>Sets every tile to upright turned by its draw; returns the draws in degrees.</summary>
    public int[] Scramble(Random random)
    {
        var draws = new int[quarters.Length];
        for (var i = 0; i < quarters.Length; i++)
        {
            draws[i] = DrawAngle(random);
            Place(i, draws[i]);
        }

        return draws;
    }

    /// <summary>Puts one tile at upright turned clockwise by <paramref name="angle"/> degrees (a multiple of 90).</summary>
    public void Place(int tile, int angle) => quarters[tile] = Quarters(angle);

    /// <summary>Turns one tile further clockwise by <paramref name="angle"/> degrees.</summary>
    public void Turn(int tile, int angle) => quarters[tile] = (quarters[tile] + Quarters(angle)) % 4;

    private static int Quarters(int angle)
    {
        if (angle % 90 != 0)
        {
            throw new ArgumentOutOfRangeException(nameof(angle), angle, "Mosaic tiles turn in quarter turns.");
        }

        return ((angle / 90 % 4) + 4) % 4;
    }
}

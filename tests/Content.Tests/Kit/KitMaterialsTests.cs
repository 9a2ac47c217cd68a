/*
 * Checks the kit's painted surface pictures and the flicker curve of its lamps. The theory runs
 * for each Surface value, compares pixel arrays by reference to show that one painting is shared,
 * then measures edges and colour with the private helpers. Those helpers read a picture as rows of
 * SurfacePainter.Size pixels with four bytes each, and leave the fourth byte out of their sums.
 */
using Vennarok.Engine.Rendering;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Objects.Worlds;

namespace Vennarok.Skelvane.Content.Tests.Kit;

public class KitMaterialsTests
{
    public static TheoryData<Surface> Surfaces => [.. Enum.GetValues<Surface>()];

    [Theory]
    [MemberData(nameof(Surfaces))]
    public void EachSurfaceIsPaintedOnceTilesWithoutASeamAndHasARedDreamPicture(Surface surface)
    {
        var real = KitMaterials.Picture(surface, WorldType.Real);
        var dream = KitMaterials.Picture(surface, WorldType.Dream);
        byte[]? fromAnotherThread = null;
        // Asking from a second thread shows that the picture is shared between threads. Join must
        // come before the assertion, or the variable could still be null.
        var other = new Thread(() => fromAnotherThread = KitMaterials.Picture(surface, WorldType.Real));
        other.Start();
        other.Join();
        Assert.Same(real, fromAnotherThread);
        Assert.Same(real, KitMaterials.Real(surface).Texture!.Pixels);
        Assert.Same(dream, KitMaterials.Dream(surface).Texture!.Pixels);

        // Across the wrap (last row or column to the first) the picture changes no more than somewhere inside it.
        Assert.True(ColumnStep(real, 63, 0) <= 1.1f * MaxColumnStep(real) + 1f, surface + ": a seam at the edge");
        // Swapping rows and columns lets the column measure judge the top and bottom edge as well.
        // The literal 63 is the last index while the size is 64.
        Assert.True(ColumnStep(Transposed(real), 63, 0) <= 1.1f * MaxColumnStep(Transposed(real)) + 1f, surface + ": a seam at the top");
        var (r, g, b) = Mean(dream);
        Assert.True(r > 2f * g && r > 2f * b, $"{surface}: the Dream picture is not red ({r:F0}, {g:F0}, {b:F0})");
        Assert.NotEqual(real, dream);
    }

    [Fact]
    public void TheMaterialsOfOneThreadAreSharedSoTheStaticBatchMergesThem()
    {
        Assert.Same(KitMaterials.Real(Surface.Brick), KitMaterials.Get(Surface.Brick, WorldType.Real));
        Assert.NotSame(KitMaterials.Real(Surface.Brick), KitMaterials.Dream(Surface.Brick));
        Assert.True(KitMaterials.Real(Surface.Tiles).Texture!.Bilinear, "tiles are smoothed and mipmapped on upload");
        Assert.False(KitMaterials.Real(Surface.Water).IsTranslucent);
    }

    [Fact]
    public void AFlickeringLampStuttersNowAndThenAndIsSteadyBetween()
    {
        // Takes 3600 samples a sixtieth apart. Between 60 and 1200 of them, a sixtieth to a third,
        // must be at or below the dark level of 0.05.
        var levels = Enumerable.Range(0, 60 * 60).Select(f => FlickeringLight.Level(f / 60.0, 7, 0.9f, 0.05f)).ToList();
        var dark = levels.Count(l => l <= 0.05f);
        Assert.InRange(dark, 60, 60 * 20);
        Assert.True(levels.Count(l => l == 1f) > levels.Count / 2, "mostly steady");
        // The same arguments must give the same sequence again, while changing just the second one
        // from 7 to 8 must alter it.
        Assert.Equal(levels, Enumerable.Range(0, 60 * 60).Select(f => FlickeringLight.Level(f / 60.0, 7, 0.9f, 0.05f)));
        Assert.NotEqual(levels, Enumerable.Range(0, 60 * 60).Select(f => FlickeringLight.Level(f / 60.0, 8, 0.9f, 0.05f)));
    }

    /// <summary>
    /// The result is summed over three channels and averaged over rows: two columns that differ by
    /// 2 in each channel give 6, not 2.
    /// </summary>
    private static float ColumnStep(byte[] pixels, int a, int b)
    {
        var sum = 0f;
        for (var y = 0; y < SurfacePainter.Size; y++)
        {
            for (var c = 0; c < 3; c++)
            {
                sum += Math.Abs(pixels[(y * SurfacePainter.Size + a) * 4 + c] - pixels[(y * SurfacePainter.Size + b) * 4 + c]);
            }
        }

        return sum / SurfacePainter.Size;
    }

    private static float MaxColumnStep(byte[] pixels)
    {
        var most = 0f;
        for (var x = 0; x + 1 < SurfacePainter.Size; x++)
        {
            most = MathF.Max(most, ColumnStep(pixels, x, x + 1));
        }

        return most;
    }

    /// <summary>
    /// Moves whole four-byte pixels, so the channel order survives; the picture must be square.
    /// </summary>
    private static byte[] Transposed(byte[] pixels)
    {
        var size = SurfacePainter.Size;
        var turned = new byte[pixels.Length];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                Array.Copy(pixels, (y * size + x) * 4, turned, (x * size + y) * 4, 4);
            }
        }

        return turned;
    }

    private static (float R, float G, float B) Mean(byte[] pixels)
    {
        float r = 0, g = 0, b = 0;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            (r, g, b) = (r + pixels[i], g + pixels[i + 1], b + pixels[i + 2]);
        }

        var n = pixels.Length / 4f;
        return (r / n, g / n, b / n);
    }
}

/*
 * Checks two derived rendering values: the fog line, whose X and Y turn a distance into a share of
 * fog, and the translucency of a material, which follows from its colour's alpha and its texture's
 * pixels. The fog tests evaluate the line themselves and clamp the result to 0..1.
 */
using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.Tests.Rendering;

public class SurfaceValuesTests
{
    [Theory]
    [InlineData(true, 6f, 34f, 3f, 0f)]
    [InlineData(true, 6f, 34f, 20f, 0.5f)]
    [InlineData(true, 6f, 34f, 60f, 1f)]
    [InlineData(true, 10f, 10f, 9.99f, 0f)]  // start at the end: a wall of fog there
    [InlineData(true, 10f, 10f, 10.01f, 1f)]
    [InlineData(false, 6f, 34f, 60f, 0f)]    // fog off: none at any distance
    public void TheFogLineGivesTheFogsShareAtADistance(bool enabled, float start, float end, float distance, float share)
    {
        var s = new RenderSettings { FogEnabled = enabled, FogStart = start, FogEnd = end };

        var line = s.FogLine;

        // A line that is 0 at 6 and 1 at 34 gives (20 - 6) / 28 = 0.5 at distance 20; at 3 it is
        // negative and the clamp makes it 0.
        Assert.Equal(share, Math.Clamp(distance * line.X + line.Y, 0f, 1f), 3);
    }

    [Fact]
    public void TheFogLineFollowsTheNearerFogOfTheQualityTier()
    {
        // The plain range would give (25 - 10) / 50 = 0.3 at distance 25, so full fog there shows
        // that the quality range won.
        var s = new RenderSettings { FogEnabled = true, FogStart = 10f, FogEnd = 60f, QualityFogStart = 5f, QualityFogEnd = 25f };

        var line = s.FogLine;

        Assert.Equal(0f, Math.Clamp(5f * line.X + line.Y, 0f, 1f), 3);
        Assert.Equal(1f, Math.Clamp(25f * line.X + line.Y, 0f, 1f), 3);
    }

    [Fact]
    public void OnlySurfacesThatLetTheBackgroundThroughAreTranslucent()
    {
        var opaque = new Texture("opaque", 2, 2, Enumerable.Repeat((byte)255, 16).ToArray());
        var holed = new Texture("holed", 2, 2, Enumerable.Repeat((byte)255, 16).ToArray());
        // Byte 15 is the alpha of the last four-byte pixel, so one see-through pixel is enough.
        holed.Pixels[15] = 0;
        holed.MarkChanged();

        Assert.False(new Material("plain", Color.White).IsTranslucent);
        Assert.False(new Material("painted", Color.White, opaque).IsTranslucent);
        Assert.True(new Material("glass", Color.White.WithAlpha(0.4f)).IsTranslucent);
        Assert.True(new Material("lace", Color.White, holed).IsTranslucent);
    }

    [Fact]
    public void ATextureEditedToBeSeeThroughIsTranslucentOnceMarkedChanged()
    {
        var texture = new Texture("sign", 2, 1, Enumerable.Repeat((byte)255, 8).ToArray());
        var material = new Material("sign", Color.White, texture);
        Assert.False(material.IsTranslucent);

        texture.SetPixel(1, 0, Color.Clear);
        // The material has already answered once, so the mark must make it look at the pixels
        // again.
        texture.MarkChanged();
        Assert.True(material.IsTranslucent);

        texture.SetPixel(1, 0, Color.White);
        texture.MarkChanged();
        Assert.False(material.IsTranslucent);
    }
}

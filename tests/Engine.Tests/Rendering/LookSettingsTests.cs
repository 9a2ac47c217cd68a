/*
 * Checks two presets that write into settings objects: LightingSet.ApplyTo changes the look of a
 * RenderSettings, and PostProcessTierTable.Apply switches the post effects for a quality tier.
 */
using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.Tests.Rendering;

public class LookSettingsTests
{
    [Fact]
    public void ALightingSetWithoutFogDistancesKeepsTheTiersDistances()
    {
        // These distances stand for the tier's own. The set below is given none, so 3 and 12 must
        // survive ApplyTo while the fog colour changes.
        var settings = new RenderSettings { FogStart = 3, FogEnd = 12 };
        var dream = new LightingSet("Dream", Color.Black, new Color(0.3f, 0, 0), 0, 0, SkyMode.SolidColor, Color.Red, Color.Red, new Color(1, 0.4f, 0.4f));

        dream.ApplyTo(settings);

        Assert.Equal(new Color(0.3f, 0, 0), settings.FogColor);
        Assert.Equal((3f, 12f), (settings.FogStart, settings.FogEnd));
        Assert.Equal(SkyMode.SolidColor, settings.SkyMode);
        Assert.Equal(new Color(1, 0.4f, 0.4f), settings.LightmapTint);
    }

    [Theory]
    [InlineData(0, false, false, false)]
    [InlineData(1, true, true, false)]
    [InlineData(2, true, true, true)]
    [InlineData(3, true, true, true)]
    [InlineData(9, true, true, true)]
    public void EachQualityTierSwitchesItsPostEffects(int tier, bool enabled, bool vignette, bool grain)
    {
        var post = new PostProcessSettings();
        // Tier 9 gives the same switches as tier 3, so a number that high is accepted and not an
        // error.
        PostProcessTierTable.Default().Apply(tier, post);

        Assert.Equal((enabled, vignette, grain), (post.Enabled, post.VignetteEnabled, post.FilmGrainEnabled));
        Assert.Equal(enabled, post.AnyActive);
    }
}

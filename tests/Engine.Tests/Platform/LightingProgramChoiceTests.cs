using Vennarok.Engine.Platform.Raylib;
using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.Tests.Platform;

public class LightingProgramChoiceTests
{
    [Theory]
    [InlineData(0, 0, 1, 0)]   // no light: the smallest program
    [InlineData(3, 0, 3, 0)]   // points only: exactly their count, no cone
    [InlineData(5, 1, 5, 1)]   // the flashlight among lamps: one cone slot
    [InlineData(8, 1, 8, 1)]
    [InlineData(4, 2, 8, 8)]   // two spots: only the program with cones everywhere holds them
    [InlineData(12, 0, 8, 8)]  // more than the slots (the picker caps them): the last program
    public void EachDrawGetsTheSmallestProgramThatHoldsItsLights(int lights, int spots, int slots, int spotSlots)
    {
        var chosen = SceneDrawer.Choose(SceneDrawer.BuildSet(), lights, spots);

        Assert.Equal((slots, spotSlots), (chosen.Slots, chosen.SpotSlots));
    }

    [Theory]
    [InlineData(1, 0, 2, 0)]   // the moon alone: the smallest corner program
    [InlineData(3, 1, 4, 1)]   // the flashlight and two lamps
    [InlineData(6, 0, 8, 0)]
    [InlineData(8, 1, 8, 1)]
    [InlineData(3, 2, 8, 8)]   // two spots: only the program with cones everywhere holds them
    public void CornerLitDrawsPayOnlyForTheSlotsTheirLightsNeed(int lights, int spots, int slots, int spotSlots)
    {
        var chosen = SceneDrawer.Choose(SceneDrawer.BuildCheapSet(), lights, spots);

        Assert.Equal((slots, spotSlots), (chosen.Slots, chosen.SpotSlots));
        Assert.Equal(ShadingMode.PerVertex, chosen.Mode);
    }

    [Theory]
    [InlineData(ShadingMode.PerVertex, 3, 0, 0)]  // lamps only: corners take them all
    [InlineData(ShadingMode.PerVertex, 5, 1, 1)]  // the flashlight keeps its cone per pixel
    [InlineData(ShadingMode.PerVertex, 4, 2, 8)]
    [InlineData(ShadingMode.PerPixel, 3, 0, 0)]
    [InlineData(ShadingMode.PerPixel, 5, 1, 1)]
    public void TheSettingsShadingModePicksTheProgramsADrawChoosesFrom(ShadingMode mode, int lights, int spots, int spotSlots)
    {
        var drawer = new SceneDrawer(new GpuResources(), new SkyPass());
        var world = new RenderWorld();
        world.Settings.Shading = mode;

        var chosen = SceneDrawer.Choose(drawer.SetFor(world.Settings.Shading), lights, spots);

        Assert.Equal(mode, chosen.Mode);
        Assert.Equal(spotSlots, chosen.SpotSlots);
        Assert.True(chosen.Slots >= lights);
    }

    [Fact]
    public void OnlyThePerPixelProgramsWithPostProcessingFinishThePicture()
    {
        var drawer = new SceneDrawer(new GpuResources(), new SkyPass());

        Assert.All(drawer.SetFor(ShadingMode.PerPixel, finished: true), p => Assert.True(p.Finish));
        Assert.All(drawer.SetFor(ShadingMode.PerPixel, finished: false), p => Assert.False(p.Finish));
        Assert.All(drawer.SetFor(ShadingMode.PerVertex, finished: true), p => Assert.False(p.Finish));
        Assert.NotSame(drawer.SetFor(ShadingMode.PerPixel, finished: true), drawer.SetFor(ShadingMode.PerPixel, finished: false));
    }

    [Theory]
    [InlineData(ShadingMode.PerVertex)]
    [InlineData(ShadingMode.PerPixel)]
    public void TheLoadingScreensWarmUpCoversEveryProgramPlayCanDrawWith(ShadingMode mode)
    {
        var drawer = new SceneDrawer(new GpuResources(), new SkyPass());
        var warmed = drawer.WarmSets(mode).SelectMany(set => set).ToHashSet();

        foreach (bool finished in new[] { false, true })
        {
            foreach (bool shadowed in new[] { false, true })
            {
                Assert.All(drawer.SetFor(mode, finished, shadowed), p => Assert.Contains(p, warmed));
            }
            // Unlit surfaces draw with their own program, finished only where per-pixel post-processing runs.
            Assert.Contains(drawer.UnlitProgram(finished && mode == ShadingMode.PerPixel), warmed);
        }
        Assert.All(warmed, p => Assert.True(p.Unlit || p.Mode == mode));
    }
}

/*
 * Checks which lights LightPicker chooses for a box that is about to be drawn. BeginFrame must
 * come first with the frame's lights; Pick then takes the box's bounds and returns how many lights
 * it chose. Those lights are the first entries of Picked, so a reader must stop at the returned
 * count.
 */
using System.Numerics;
using Vennarok.Engine.Platform.Raylib;
using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.Tests.Platform;

public class LightPickerTests
{
    private static Bounds BoxAt(float x, float y, float z) => new(new Vector3(x, y, z) - Vector3.One * 0.5f, new Vector3(x, y, z) + Vector3.One * 0.5f);

    [Theory]
    [InlineData(0, 0, -10, true)]   // in the beam
    [InlineData(0, 0, 5, false)]    // behind the flashlight
    [InlineData(8, 0, -2, false)]   // beside it, within range but outside the 40° cone
    [InlineData(0, 0, -30, false)]  // in line but past the range
    public void AFlashlightReachesOnlyWhatIsInItsBeam(float x, float y, float z, bool reached)
    {
        var picker = new LightPicker();
        // The cone reaches 20° to either side of -Z. The box at (8, 0, -2) is about 76° off that
        // axis, though only some 8.2 away.
        var torch = new RenderLight { Type = LightType.Spot, Position = Vector3.Zero, Direction = -Vector3.UnitZ, Range = 20, SpotAngle = 40 };
        picker.BeginFrame(new[] { torch });

        Assert.Equal(reached ? 1 : 0, picker.Pick(BoxAt(x, y, z)));
    }

    [Fact]
    public void WithMoreLightsThanSlotsTheNearestAreKeptAndTheSunAlways()
    {
        var picker = new LightPicker();
        var lights = new List<RenderLight> { new() { Type = LightType.Directional } };
        for (int i = 0; i < 12; i++)
        {
            lights.Add(new RenderLight { Type = LightType.Point, Position = new Vector3(i + 1, 0, 0), Range = 50 });
        }
        // This lamp sits at the box's centre, nearer than the others, so it would be picked first
        // if Enabled were ignored.
        lights.Add(new RenderLight { Type = LightType.Point, Position = Vector3.Zero, Range = 50, Enabled = false });
        picker.BeginFrame(lights);

        int count = picker.Pick(BoxAt(0, 0, 0));

        Assert.Equal(ShaderSources.MaxLights, count);
        var picked = picker.Picked.Take(count).ToList();
        Assert.Contains(lights[0], picked);
        // The sun takes one slot, which leaves the points at x = 1 to 7.
        Assert.All(picked.Where(l => l.Type == LightType.Point), l => Assert.True(l.Position.X <= 7, $"light at {l.Position.X} kept over nearer ones"));
        Assert.DoesNotContain(lights[^1], picked);
    }
}

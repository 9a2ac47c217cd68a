/*
 * Checks the numbers LitShader derives from a RenderLight. ConeOf packs a spot's fade into a line,
 * which Cone evaluates here and SmoothStep checks from the plain angles. PositionOf gives a
 * position in XYZ and the inverse square of the range in W.
 */
using System.Numerics;
using Vennarok.Engine.Platform.Raylib;
using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.Tests.Platform;

/// <summary>The values the lighting programs get for a light, checked against the formulas they stand for.</summary>
public class LightUniformTests
{
    /// <summary>
    /// The edges must differ, or the division has a zero below it.
    /// </summary>
    private static float SmoothStep(float e0, float e1, float x)
    {
        float t = Math.Clamp((x - e0) / (e1 - e0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    /// <summary>
    /// X is the slope and Y the offset. With X = 1 / (e1 - e0) and Y = -e0 / (e1 - e0) this equals
    /// SmoothStep without a division.
    /// </summary>
    private static float Cone(Vector2 line, float cosine)
    {
        float t = Math.Clamp(cosine * line.X + line.Y, 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    [Theory]
    [InlineData(40f, 22f)]
    [InlineData(60f, 59f)]
    [InlineData(30f, 30f)] // inner as wide as outer: the edge is kept just inside it
    public void TheConeLineFadesLikeASmoothStepFromTheOuterToTheInnerAngle(float spotAngle, float innerAngle)
    {
        var spot = new RenderLight { Type = LightType.Spot, SpotAngle = spotAngle, InnerSpotAngle = innerAngle };
        // Cosines fall as angles grow, so the outer angle gives the lower edge: 40° gives cos 20°
        // = 0.940, and an inner 22° gives cos 11° = 0.982.
        float outer = MathF.Cos(spotAngle * 0.5f * MathF.PI / 180f);
        float inner = MathF.Cos(MathF.Min(innerAngle, spotAngle - 0.01f) * 0.5f * MathF.PI / 180f);

        var line = LitShader.ConeOf(spot);

        for (float angle = 0f; angle <= 45f; angle += 0.5f)
        {
            float c = MathF.Cos(angle * MathF.PI / 180f);
            Assert.Equal(SmoothStep(outer, inner, c), Cone(line, c), 3);
        }
        Assert.Equal(0f, Cone(line, outer), 3);
        Assert.Equal(1f, Cone(line, inner), 3);
    }

    [Theory]
    [InlineData(LightType.Point)]
    [InlineData(LightType.Directional)]
    public void LightsThatAreNotSpotsGetTheirWholeLightAtEveryAngle(LightType type)
    {
        // A spot angle is set on purpose: it must have no effect for these types.
        var line = LitShader.ConeOf(new RenderLight { Type = type, SpotAngle = 30f });

        foreach (float c in new[] { -1f, 0f, 0.5f, 1f })
        {
            Assert.Equal(1f, Cone(line, c));
        }
    }

    [Fact]
    public void ADirectionalLightShinesAlongItsDirectionEverywhereInALevelWithoutFalloff()
    {
        var sun = new RenderLight { Type = LightType.Directional, Direction = new Vector3(0.3f, -1f, 0.2f) };
        // Direction points the way the light travels, so the way to the sun is its negative.
        var towardsSun = -Vector3.Normalize(sun.Direction);

        var p = LitShader.PositionOf(sun);

        Assert.Equal(0f, p.W); // 1/range² of zero: no falloff
        foreach (var at in new[] { Vector3.Zero, new Vector3(500f, 0f, -500f), new Vector3(-300f, 40f, 250f) })
        {
            // XYZ is used as a point, so it must lie far enough off that moving hundreds of units
            // turns the light by less than 1°.
            var d = Vector3.Normalize(new Vector3(p.X, p.Y, p.Z) - at);
            Assert.True(Vector3.Dot(d, towardsSun) > MathF.Cos(1f * MathF.PI / 180f), $"at {at} the light comes from {d}");
        }
    }

    [Fact]
    public void APointLightSendsItsPositionAndTheInverseSquareOfItsRange()
    {
        var lamp = new RenderLight { Type = LightType.Point, Position = new Vector3(1f, 3f, -2f), Range = 4f };

        Assert.Equal(new Vector4(1f, 3f, -2f, 1f / 16f), LitShader.PositionOf(lamp));
        // A range of zero counts as 0.001, which gives a finite 1,000,000 instead of a division by
        // zero.
        Assert.Equal(1f / (0.001f * 0.001f), LitShader.PositionOf(new RenderLight { Range = 0f }).W, 1f);
    }
}

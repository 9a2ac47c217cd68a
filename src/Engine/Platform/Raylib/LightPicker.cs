using System.Numerics;
using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>
/// Chooses, for one box of geometry, the lights whose reach touches it: directional lights always, point and
/// spot lights when their range sphere meets the box, the nearest first when there are more than the slots.
/// </summary>
internal sealed class LightPicker
{
    private RenderLight[] frame = new RenderLight[16];
    private int frameCount;
    private readonly float[] scores = new float[ShaderSources.MaxLights];

    public RenderLight[] Picked { get; } = new RenderLight[ShaderSources.MaxLights];

    // The box's bounding sphere against the cone (a flashlight leaves the shelves beside the player alone).
    private static bool OutsideCone(RenderLight l, Bounds box)
    {
        var dir = l.Direction.LengthSquared() > 0 ? Vector3.Normalize(l.Direction) : -Vector3.UnitY;
        var centre = box.Center;
        float radius = box.Size.Length() * 0.5f;
        var v = centre - l.Position;
        float along = Vector3.Dot(v, dir);
        float half = Math.Clamp(l.SpotAngle * 0.5f, 0f, 89f) * MathF.PI / 180f;
        float across = MathF.Sqrt(MathF.Max(0f, v.LengthSquared() - along * along));
        return MathF.Cos(half) * across - along * MathF.Sin(half) > radius;
    }

    public void BeginFrame(IReadOnlyList<RenderLight> lights)
    {
        frameCount = 0;
        for (int i = 0; i < lights.Count; i++)
        {
            var l = lights[i];
            if (!l.Enabled || l.Intensity <= 0f)
            {
                continue;
            }
            if (frameCount == frame.Length)
            {
                Array.Resize(ref frame, frame.Length * 2);
            }
            frame[frameCount++] = l;
        }
    }

    /// <summary>Fills <see cref="Picked"/> and returns how many lights reach <paramref name="box"/>.</summary>
    public int Pick(Bounds box)
    {
        int count = 0;
        int max = Picked.Length;
        for (int i = 0; i < frameCount; i++)
        {
            var l = frame[i];
            float score;
            if (l.Type == LightType.Directional)
            {
                score = float.MinValue;
            }
            else
            {
                float d2 = Vector3.DistanceSquared(l.Position, Vector3.Clamp(l.Position, box.Min, box.Max));
                if (d2 >= l.Range * l.Range || (l.Type == LightType.Spot && OutsideCone(l, box)))
                {
                    continue;
                }
                score = d2;
            }
            int slot = count;
            if (count < max)
            {
                count++;
            }
            else
            {
                slot = 0;
                for (int k = 1; k < max; k++)
                {
                    if (scores[k] > scores[slot])
                    {
                        slot = k;
                    }
                }
                if (scores[slot] <= score)
                {
                    continue;
                }
            }
            Picked[slot] = l;
            scores[slot] = score;
        }
        return count;
    }
}

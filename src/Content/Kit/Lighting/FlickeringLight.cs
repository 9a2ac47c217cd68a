using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Content.Kit.Materials;

namespace Vennarok.Skelvane.Content.Kit.Lighting;

/// <summary>
/// A failing lamp: it burns steadily for a while, then stutters dark and bright and catches again. The
/// pattern comes from the lamp's own seed, so two lamps side by side never stutter together, and a
/// run with the same seed flickers the same way.
/// </summary>
public sealed class FlickeringLight : Component
{
    public Light? lamp;
    public float baseIntensity = 1f;
    public int seed;

    /// <summary>Seconds a flicker takes; the steady spell between flickers is a few times longer.</summary>
    public float period = 0.9f;

    /// <summary>How much of the light is left at the darkest moment of a stutter.</summary>
    public float darkest = 0.05f;

    protected override void Update()
    {
        if (lamp is null)
        {
            return;
        }

        lamp.Intensity = baseIntensity * Level(Time.GameTime, seed, period, darkest);
    }

    /// <summary>The lamp's brightness, 0 to 1, at <paramref name="time"/>.</summary>
    public static float Level(double time, int seed, float period, float darkest)
    {
        var spell = (int)Math.Floor(time / (period * 4f));
        var inSpell = (float)(time - spell * period * 4f);
        if (inSpell > period || PatternNoise.Hash(spell, 0, seed) < 0.35f)
        {
            return 1f;
        }

        // Inside a stutter the lamp jumps between a handful of levels, each held for a few frames.
        var step = (int)(inSpell / 0.06f);
        var k = PatternNoise.Hash(spell, step + 1, seed);
        return k < 0.4f ? darkest : k < 0.7f ? 0.5f : 1f;
    }
}

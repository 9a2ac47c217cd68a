/*
 * Generates the footstep recipes, one for each pairing of a surface with a take number. Recipes
 * walks the two loops and wraps Step in a delegate; Step draws a toe delay and a pitch factor,
 * then builds the layers for its surface in a fresh buffer. Surface names serve both as part of
 * the recipe name and as the switch key, so the two must agree.
 */
using Vennarok.Skelvane.Content.Audio.Dsp;

namespace Vennarok.Skelvane.Content.Audio.Sounds;

/// <summary>Steps on every floor of the game, three takes each so walking does not machine-gun.</summary>
internal static class FootstepSounds
{
    /// <summary>
    /// These strings must match the cases in Step. "carpet" has no case and takes the default
    /// branch, as would a new name added here without one.
    /// </summary>
    public static readonly string[] Surfaces = { "wood", "concrete", "gravel", "metal", "grass", "water", "tile", "carpet" };

    public const int Takes = 3;

    public static IEnumerable<SoundRecipe> Recipes()
    {
        foreach (var surface in Surfaces)
        {
            // Takes count from 1, giving names such as footstep.wood.1 to footstep.wood.3. The
            // number reaches only the name, so variation between takes rests on the generator
            // handed to the delegate.
            for (int take = 1; take <= Takes; take++)
            {
                string s = surface;
                yield return new SoundRecipe($"footstep.{surface}.{take}", -6, r => Step(s, r));
            }
        }
    }

    private static float[] Step(string surface, AudioRandom r)
    {
        var b = Synth.Buffer(0.45);
        // Heel lands at 0 and toe 35 to 60 ms later. Both draws happen before the switch, even for
        // surfaces that ignore the toe, so the draws after them start from the same point.
        double toe = r.Range(0.035f, 0.06f);
        float pitch = r.Range(0.9f, 1.12f);
        switch (surface)
        {
            case "wood":
                foreach (var at in new[] { 0.0, toe })
                {
                    // The exact comparison with 0 is sound because the heel is the literal 0.0 and
                    // the toe is at least 0.035. The double literals make the array double[]
                    // although pitch is a float.
                    Synth.Modes(b, at + 0.002, at == 0 ? 1f : 0.6f, new[] { 110 * pitch, 235.0 * pitch, 420.0 * pitch }, new[] { 0.03, 0.02, 0.012 }, new[] { 1f, 0.6f, 0.3f });
                    Synth.Noise(b, r.NextBits(), at, 0.1, NoiseColor.Pink, BiquadKind.BandPass, 900 * pitch, 1.2, 0.6f, 0.001, 0.015);
                }

                if (r.Chance(0.5f))
                {
                    Synth.Creak(b, ref r, toe + 0.02, 0.18, 90, 60, 700 * pitch, 0.25f);
                }

                break;
            case "concrete":
            case "tile":
                // Tile shares the concrete path with a higher, narrower and shorter tap: at pitch
                // 1.1 its band sits at 3520 Hz instead of 1760, decaying in 6 ms instead of 12.
                bool tile = surface == "tile";
                Synth.Tone(b, 0, 0.08, 90 * pitch, 60, Waveform.Sine, 0.7f, 0.001, 0.02);
                Synth.Noise(b, r.NextBits(), 0, 0.08, NoiseColor.White, BiquadKind.BandPass, (tile ? 3200 : 1600) * pitch, tile ? 3 : 1.5, 0.8f, 0.0005, tile ? 0.006 : 0.012);
                Synth.Noise(b, r.NextBits(), toe, 0.12, NoiseColor.White, BiquadKind.HighPass, 2500, 0.7, 0.25f, 0.01, 0.03);
                if (tile)
                {
                    Synth.Modes(b, toe, 0.3f, new[] { 1800 * pitch, 2900.0 * pitch }, new[] { 0.01, 0.006 }, new[] { 1f, 0.5f });
                }

                Synth.Room(b, 0.35f, 0.3f, 0.35f);
                break;
            case "gravel":
                Synth.Tone(b, 0, 0.06, 80, 55, Waveform.Sine, 0.5f, 0.002, 0.02);
                // Scatters 45 grains over 0.16 s. Their centres spread evenly by ratio, not by
                // hertz, between 1500 and 6000.
                Synth.Grains(b, ref r, 0, 0.16, 45, 1500, 6000, 0.35f, 0.003);
                break;
            case "metal":
                // The second mode is the loudest, which keeps the ring from sounding like a plain
                // note. The longest mode is cut at the 0.45 s buffer end, where about 2 % of it is
                // left.
                Synth.Modes(b, 0, 0.8f, new[] { 310 * pitch, 877.0 * pitch, 1490.0 * pitch, 2470.0 * pitch }, new[] { 0.12, 0.08, 0.05, 0.03 }, new[] { 0.8f, 1f, 0.6f, 0.4f });
                Synth.Modes(b, toe, 0.4f, new[] { 330 * pitch, 930.0 * pitch, 1610.0 * pitch }, new[] { 0.08, 0.05, 0.03 }, new[] { 0.8f, 1f, 0.5f });
                Synth.Noise(b, r.NextBits(), 0, 0.05, NoiseColor.White, BiquadKind.HighPass, 3000, 0.7, 0.4f, 0.0005, 0.008);
                Synth.Room(b, 0.5f, 0.2f, 0.35f);
                break;
            case "grass":
                Synth.Noise(b, r.NextBits(), 0, 0.25, NoiseColor.Pink, BiquadKind.LowPass, 2200 * pitch, 0.7, 0.7f, 0.02, 0.05);
                Synth.Grains(b, ref r, 0.01, 0.18, 30, 1800, 5000, 0.15f, 0.004);
                break;
            case "water":
                Synth.Noise(b, r.NextBits(), 0, 0.3, NoiseColor.White, BiquadKind.BandPass, 500 * pitch, 1.5, 0.9f, 0.005, 0.06, 2200 * pitch);
                for (int i = 0; i < 5; i++)
                {
                    double hz = r.Range(500f, 1300f);
                    // A bubble: the pitch rises by a factor of 1.8 in 50 ms, for example from 1000
                    // to 1800 Hz. The latest one ends near 0.25 s, inside the buffer.
                    Synth.Tone(b, r.Range(0.02f, 0.2f), 0.05, hz, hz * 1.8, Waveform.Sine, 0.25f, 0.001, 0.015);
                }

                break;
            default:
                // Carpet: a muffled thud and a soft brush.
                Synth.Tone(b, 0, 0.08, 75 * pitch, 55, Waveform.Sine, 0.8f, 0.003, 0.025);
                Synth.Noise(b, r.NextBits(), 0.005, 0.15, NoiseColor.Pink, BiquadKind.LowPass, 700, 0.7, 0.5f, 0.01, 0.03);
                break;
        }

        return b;
    }
}

/*
 * Adds a bed of moving noise to an interleaved stereo mix. Each side has its own noise source and
 * band-pass filter, while both share one slow sweep of pitch and one of loudness. The seeds are
 * drawn from the caller's random generator, left before right, so changing the number or order of
 * draws alters what later users of that generator get.
 */
using Vennarok.Skelvane.Content.Audio.Dsp;

namespace Vennarok.Skelvane.Content.Audio.Music;

/// <summary>Wind, breath or water: band-passed noise, sweeping and gusting slowly, different on each side.</summary>
internal static class NoiseBedLayer
{
    private const int Rate = GeneratedClip.DefaultSampleRate;

    public static void Add(float[] mix, MusicRecipe recipe, int loopFrames, ref AudioRandom random)
    {
        if (recipe.Noise <= 0)
        {
            return;
        }

        // Measured on the loop, not on the mix, because the sweep and gust rates are fitted to the
        // loop length.
        double seconds = (double)loopFrames / Rate;
        var left = new NoiseSource(recipe.Dream ? NoiseColor.Brown : NoiseColor.Pink, random.NextBits());
        var right = new NoiseSource(recipe.Dream ? NoiseColor.Brown : NoiseColor.Pink, random.NextBits());
        double centre = recipe.Brightness * (recipe.Dream ? 0.6 : 1.2);
        var bandL = new BiquadFilter(BiquadKind.BandPass, centre, 0.8, Rate);
        var bandR = new BiquadFilter(BiquadKind.BandPass, centre, 0.8, Rate);
        double sweep = MusicComposer.OnLoop(1 / 9.0, seconds);
        double gust = MusicComposer.OnLoop(1 / 7.0, seconds);
        int frames = mix.Length / 2;
        for (int i = 0; i < frames; i++)
        {
            double t = (double)i / Rate;
            if ((i & 63) == 0)
            {
                // Swings between 0.3 and 1.7 times the centre: 360 to 2040 Hz for a centre of
                // 1200.
                double hz = centre * (1 + (0.7 * Math.Sin(2 * Math.PI * sweep * t)));
                bandL.Set(hz, 0.8, Rate);
                bandR.Set(hz * 1.1, 0.8, Rate);
            }

            // The bracket runs from 0.1 to 1, so the wind thins out but does not stop.
            float level = recipe.Noise * 1.6f * (0.55f + (0.45f * (float)Math.Sin(2 * Math.PI * gust * t)));
            mix[i * 2] += bandL.Process(left.Next()) * level;
            mix[(i * 2) + 1] += bandR.Process(right.Next()) * level;
        }
    }
}

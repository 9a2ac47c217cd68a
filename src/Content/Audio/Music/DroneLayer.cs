/*
 * Adds a sustained chord built on the recipe's root to an interleaved stereo mix. Voice pitches
 * and both slow modulations are first rounded by MusicComposer.OnLoop to whole cycles per loop.
 * The frame loop then sums the voices per side, filters each side and adds the result to what the
 * mix already holds.
 */
using Vennarok.Skelvane.Content.Audio.Dsp;

namespace Vennarok.Skelvane.Content.Audio.Music;

/// <summary>The low bed of a track: detuned saws over a sine sub, breathing through a slow filter.</summary>
internal static class DroneLayer
{
    private const int Rate = GeneratedClip.DefaultSampleRate;

    public static void Add(float[] mix, MusicRecipe recipe, int loopFrames)
    {
        if (recipe.Drone <= 0)
        {
            return;
        }

        double seconds = (double)loopFrames / Rate;
        double root = Scales.Hz(recipe.RootMidi - 12);
        // Cents become octaves: a Detune of 6 gives 0.005, so the saws sit at root * 2^-0.005 and
        // root * 2^0.005.
        double cents = recipe.Detune / 1200;
        var voices = new List<(double Hz, Waveform Wave, float Gain, float Pan)>
        {
            (root / 2, Waveform.Sine, 0.9f, 0f),
            (root * Math.Pow(2, -cents), Waveform.Saw, 0.35f, -0.6f),
            (root * Math.Pow(2, cents), Waveform.Saw, 0.35f, 0.6f),
            (root * 1.5, Waveform.Triangle, 0.25f, 0.2f),
        };
        if (recipe.Dissonance > 0)
        {
            voices.Add((root * Math.Pow(2, 6 / 12.0), Waveform.Saw, 0.25f * recipe.Dissonance, -0.3f));
            voices.Add((root * Math.Pow(2, 13 / 12.0), Waveform.Triangle, 0.2f * recipe.Dissonance, 0.4f));
        }

        var filterL = new BiquadFilter(BiquadKind.LowPass, recipe.Brightness, 1.2, Rate);
        var filterR = new BiquadFilter(BiquadKind.LowPass, recipe.Brightness, 1.2, Rate);
        var pans = new (float L, float R)[voices.Count];
        var hz = new double[voices.Count];
        for (int v = 0; v < voices.Count; v++)
        {
            double angle = (voices[v].Pan + 1) * Math.PI / 4;
            pans[v] = ((float)Math.Cos(angle) * voices[v].Gain, (float)Math.Sin(angle) * voices[v].Gain);
            // Without this rounding a voice would reach the loop's end in mid-cycle, and the
            // overrun would not match the head it is folded over.
            hz[v] = MusicComposer.OnLoop(voices[v].Hz, seconds);
        }

        var phases = new double[hz.Length];
        var steps = new double[hz.Length];
        for (int v = 0; v < hz.Length; v++)
        {
            steps[v] = hz[v] / Rate;
        }

        // Slow breathing of the filter and the level, a whole number of times per loop.
        double sweep = MusicComposer.OnLoop(1 / 16.0, seconds);
        // In a 48-second loop, 48 / 11 = 4.36 rounds to 4 swells, one every 12 seconds.
        double swell = MusicComposer.OnLoop(1 / 11.0, seconds);
        // Runs past loopFrames to the end of the mix, so the overrun is filled too.
        int frames = mix.Length / 2;
        for (int i = 0; i < frames; i++)
        {
            double t = (double)i / Rate;
            // Retunes the filters every 64 frames, starting at frame 0, rather than on each
            // sample.
            if ((i & 63) == 0)
            {
                double cutoff = recipe.Brightness * (1 + (0.6 * Math.Sin(2 * Math.PI * sweep * t)));
                filterL.Set(cutoff, 1.2, Rate);
                filterR.Set(cutoff * 1.05, 1.2, Rate);
            }

            float l = 0, r = 0;
            for (int v = 0; v < hz.Length; v++)
            {
                float x = Oscillator.Shape(voices[v].Wave, phases[v], steps[v]);
                phases[v] += steps[v];
                // One subtraction keeps the phase in the 0..1 that Shape expects, provided the
                // step is below one cycle.
                if (phases[v] >= 1)
                {
                    phases[v] -= 1;
                }

                l += x * pans[v].L;
                r += x * pans[v].R;
            }

            // Swings between 0.5 and 1 times Drone, so the bed never falls silent.
            float level = recipe.Drone * (0.75f + (0.25f * (float)Math.Sin(2 * Math.PI * swell * t)));
            mix[i * 2] += filterL.Process(l) * level;
            mix[(i * 2) + 1] += filterR.Process(r) * level;
        }
    }
}

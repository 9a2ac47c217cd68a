/*
 * Turns the recipe's pattern string into drum hits in an interleaved stereo mix. Add steps through
 * the pattern bar by bar until the mix is full, overrun included, and RenderHit makes each needed
 * sound on its first use. Randomness comes from seeds built on the track name, the step and the
 * kind of hit, so a track renders the same way every time.
 */
using Vennarok.Skelvane.Content.Audio.Dsp;

namespace Vennarok.Skelvane.Content.Audio.Music;

/// <summary>The slow percussion: drums, heartbeats, metal and ticks placed by the recipe's one-bar pattern.</summary>
internal static class PulseLayer
{
    private const int Rate = GeneratedClip.DefaultSampleRate;

    public static void Add(float[] mix, MusicRecipe recipe)
    {
        if (recipe.PulseLevel <= 0 || recipe.Pulse.Length == 0)
        {
            return;
        }

        // Each kind of hit is made once (metal in a few tunings) and placed wherever the pattern asks.
        const int metalTunings = 4;
        var hits = new Dictionary<(char Kind, int Variant), float[]>();
        // The bar is split evenly by the pattern's length, so adding a character makes all the
        // steps shorter.
        double stepSeconds = recipe.BarSeconds / recipe.Pulse.Length;
        double total = (double)(mix.Length / 2) / Rate;
        ulong seed = AudioRandom.SeedFrom(recipe.Name);
        for (int bar = 0; bar * recipe.BarSeconds < total; bar++)
        {
            for (int s = 0; s < recipe.Pulse.Length; s++)
            {
                char kind = recipe.Pulse[s];
                if (kind == '.')
                {
                    continue;
                }

                // Seeded by the step's place in the loop, so the overrun replays the first bars exactly.
                var r = new AudioRandom(seed ^ (ulong)(((bar % recipe.Bars) * 64) + s));
                // The tuning is drawn before the pan from the same generator; swapping the two
                // would change how existing tracks sound. The seed gives each bar 64 places, so a
                // pattern longer than that would share seeds with the next bar.
                int variant = kind == 'm' ? r.Range(0, metalTunings) : 0;
                float pan = kind is 'm' or 't' ? r.Range(-0.5f, 0.5f) : 0f;
                if (!hits.TryGetValue((kind, variant), out var hit))
                {
                    // Seeded by kind and tuning rather than by the step, so the stored sound does
                    // not depend on where it is first needed.
                    var hitRandom = new AudioRandom(seed + (ulong)((kind * 8) + variant));
                    hit = RenderHit(kind, variant, ref hitRandom);
                    hits[(kind, variant)] = hit;
                }

                // With a bar of 4 s and 16 steps, step 8 of bar 1 falls at 4 + 8 * 0.25 = 6 s,
                // frame 264600.
                int frame = (int)(((bar * recipe.BarSeconds) + (s * stepSeconds)) * Rate);
                Signal.MixMonoIntoStereo(mix, hit, recipe.PulseLevel, pan, frame);
            }
        }
    }

    private static float[] RenderHit(char kind, int variant, ref AudioRandom r)
    {
        switch (kind)
        {
            case 'x':
            {
                var hit = Synth.Buffer(1.2);
                Synth.Tone(hit, 0, 1.2, 58, 38, Waveform.Sine, 1f, 0.004, 0.28);
                Synth.Noise(hit, r.NextBits(), 0, 0.2, NoiseColor.Pink, BiquadKind.LowPass, 400, 0.7, 0.3f, 0.002, 0.04);
                return hit;
            }

            case 'o':
            {
                var hit = Synth.Buffer(0.8);
                Synth.Tone(hit, 0, 0.8, 75, 55, Waveform.Sine, 0.55f, 0.01, 0.18);
                return hit;
            }

            case 'h':
            {
                // Two thumps make one heartbeat. The second starts at 0.2 s and lasts 0.3 s, which
                // fills the buffer exactly.
                var hit = Synth.Buffer(0.5);
                Synth.Tone(hit, 0, 0.3, 60, 42, Waveform.Sine, 1f, 0.006, 0.07);
                Synth.Tone(hit, 0.2, 0.3, 70, 50, Waveform.Sine, 0.7f, 0.005, 0.06);
                return hit;
            }

            case 'm':
            {
                // Pipes struck somewhere far off: low partials only, so the Dream stays dark.
                var hit = Synth.Buffer(2.5);
                // Tunings lie 23 Hz apart and the random part adds at most 10, so their ranges
                // stay separate: 120 to 130, 143 to 153 and so on.
                double hz = 120 + (variant * 23) + r.Range(0f, 10f);
                Synth.Modes(hit, 0, 0.45f, new[] { hz, hz * 2.76, hz * 5.4 }, new[] { 0.35, 0.2, 0.08 }, new[] { 1f, 0.6f, 0.25f });
                Synth.Tone(hit, 0, 0.8, 50, 34, Waveform.Sine, 0.7f, 0.004, 0.25);
                Synth.LowPass(hit, 1500);
                return hit;
            }

            case 't':
            {
                var hit = Synth.Buffer(0.1);
                Synth.Modes(hit, 0, 0.25f, new[] { 2400.0, 5100 }, new[] { 0.01, 0.005 }, new[] { 1f, 0.4f });
                return hit;
            }

            default:
                // Reached for any character without a case, even a space. It is thrown when the
                // track is rendered, not when the recipe table is built.
                throw new InvalidOperationException($"unknown pulse step '{kind}'");
        }
    }
}

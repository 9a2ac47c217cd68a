/*
 * Renders the harmony into a buffer of its own, then filters it and adds it to the interleaved
 * stereo mix. Add walks the chords over the whole mix, overrun included, and RenderPadNote sums
 * each note into the shared buffer. Keeping that buffer apart means the low-pass and the pad level
 * leave the layers already in the mix untouched.
 */
using Vennarok.Skelvane.Content.Audio.Dsp;

namespace Vennarok.Skelvane.Content.Audio.Music;

/// <summary>Slow chords that swell in and out, one per few bars, spread across the stereo field.</summary>
internal static class PadLayer
{
    private const int Rate = GeneratedClip.DefaultSampleRate;

    public static void Add(float[] mix, MusicRecipe recipe)
    {
        if (recipe.Pad <= 0)
        {
            return;
        }

        double chordSeconds = recipe.BarsPerChord * recipe.BarSeconds;
        int totalFrames = mix.Length / 2;
        var pad = new float[mix.Length];
        // Rounded up so that a chord cut short by the end of the mix is still started.
        int chordCount = (int)Math.Ceiling(totalFrames / (chordSeconds * Rate));
        for (int k = 0; k < chordCount; k++)
        {
            int degree = recipe.Chords[k % recipe.Chords.Length];
            var notes = new List<(int Semitones, float Gain)>
            {
                (Scales.Step(recipe.Scale, degree), 0.5f),
                (Scales.Step(recipe.Scale, degree + 2), 0.4f),
                (Scales.Step(recipe.Scale, degree + 4), 0.35f),
            };
            if (recipe.Dissonance > 0)
            {
                // A semitone above the chord's root, to rub against it: a Dissonance of 0.7 gives
                // it a gain of 0.21, against 0.5 for the root.
                notes.Add((Scales.Step(recipe.Scale, degree) + 1, 0.3f * recipe.Dissonance));
            }

            double start = k * chordSeconds;
            // Each chord outlasts its slot by 35 percent, so it fades out beneath the next one's
            // rise.
            double length = chordSeconds * 1.35;
            for (int n = 0; n < notes.Count; n++)
            {
                // Seeded by the chord's place in the loop, so the replayed start matches the first pass.
                var noteRandom = new AudioRandom(AudioRandom.SeedFrom(recipe.Name) + (ulong)(((k % (recipe.Bars / recipe.BarsPerChord)) * 16) + n));
                float pan = noteRandom.Range(-0.6f, 0.6f);
                double hz = Scales.Hz(recipe.RootMidi + notes[n].Semitones);
                RenderPadNote(pad, start, length, hz, recipe.Detune, notes[n].Gain, pan);
            }
        }

        var lowL = new BiquadFilter(BiquadKind.LowPass, recipe.Brightness * 1.6, 0.7, Rate);
        var lowR = new BiquadFilter(BiquadKind.LowPass, recipe.Brightness * 1.6, 0.7, Rate);
        for (int i = 0; i < totalFrames; i++)
        {
            mix[i * 2] += lowL.Process(pad[i * 2]) * recipe.Pad;
            mix[(i * 2) + 1] += lowR.Process(pad[(i * 2) + 1]) * recipe.Pad;
        }
    }

    private static void RenderPadNote(float[] pad, double start, double length, double hz, double detuneCents, float gain, float pan)
    {
        int first = (int)(start * Rate);
        // Notes of the last chords may run past the buffer; the smaller count cuts them at its
        // end.
        int count = Math.Min((int)(length * Rate), (pad.Length / 2) - first);
        // Equal-power panning: pan -1 to 1 becomes an angle of 0 to 90 degrees. The centre gives
        // both sides 0.71, and -0.6 gives about 0.95 left and 0.31 right.
        double angle = (pan + 1) * Math.PI / 4;
        float gl = (float)Math.Cos(angle) * gain;
        float gr = (float)Math.Sin(angle) * gain;
        // One oscillator goes down by this ratio and the other up, so they lie twice detuneCents
        // apart. At 20 cents, 220 Hz becomes about 217.5 and 222.6.
        double spread = Math.Pow(2, detuneCents / 1200);
        var a = new Oscillator(Waveform.Triangle);
        var b = new Oscillator(Waveform.Saw, 0.37);
        float env = 0;
        for (int i = 0; i < count; i++)
        {
            // The swell takes seconds, so its value every 32 samples is smooth enough.
            if ((i & 31) == 0)
            {
                env = Envelope.Swell((double)i / Rate, length * 0.35, length * 0.45, length);
            }

            float x = (a.Next(hz / spread, Rate) * 0.7f) + (b.Next(hz * spread, Rate) * 0.3f);
            pad[(first + i) * 2] += x * env * gl;
            pad[((first + i) * 2) + 1] += x * env * gr;
        }
    }
}

/*
 * Builds the recipes for menu feedback, puzzles, pick-ups and the change of world. Recipes yields
 * them lazily, and a recipe's delegate fills and returns its own buffer, so they share no state.
 * Most of the short sounds stay dry, while the bell chords and the world change end with Room.
 * Delegates that ignore their generator have no random part of their own; the others draw noise
 * seeds, times or pitches from it.
 */
using Vennarok.Skelvane.Content.Audio.Dsp;

namespace Vennarok.Skelvane.Content.Audio.Sounds;

/// <summary>Menu clicks, pick-ups and the small rewards: short, dry and never harsh.</summary>
internal static class InterfaceSounds
{
    public static IEnumerable<SoundRecipe> Recipes()
    {
        yield return new SoundRecipe("ui.click", -9, _ =>
        {
            var b = Synth.Buffer(0.08);
            // The longer mode lasts 7 x 0.006 = 0.042 s and the tone 0.04 s, so the click is over
            // about halfway through the 0.08 s buffer.
            Synth.Modes(b, 0, 1f, new[] { 2200.0, 3900 }, new[] { 0.006, 0.003 }, new[] { 1f, 0.4f });
            Synth.Tone(b, 0, 0.04, 600, 400, Waveform.Sine, 0.4f, 0.0005, 0.008);
            return b;
        });
        yield return new SoundRecipe("ui.confirm", -8, _ =>
        {
            var b = Synth.Buffer(0.35);
            Synth.Tone(b, 0, 0.3, 440, 440, Waveform.Triangle, 0.6f, 0.002, 0.08);
            // Roughly a fifth above the 440 Hz note and 50 ms late, so the pair reads as a small
            // upward step.
            Synth.Tone(b, 0.05, 0.28, 659, 659, Waveform.Triangle, 0.5f, 0.002, 0.09);
            Synth.Tone(b, 0, 0.05, 120, 80, Waveform.Sine, 0.5f, 0.001, 0.015);
            return b;
        });
        yield return new SoundRecipe("ui.hover", -14, _ =>
        {
            var b = Synth.Buffer(0.06);
            Synth.Tone(b, 0, 0.05, 1800, 2000, Waveform.Sine, 0.6f, 0.002, 0.012);
            return b;
        });
        yield return new SoundRecipe("ui.back", -9, _ =>
        {
            var b = Synth.Buffer(0.25);
            // Falls from 520 to 330 Hz, whereas the confirm sound steps upward; the direction
            // tells the two apart.
            Synth.Tone(b, 0, 0.2, 520, 330, Waveform.Triangle, 0.6f, 0.002, 0.06);
            return b;
        });
        yield return new SoundRecipe("ui.achievement", -5, _ =>
        {
            var b = Synth.Buffer(2.0);
            Synth.Bell(b, 0, 784, 3.5, 1.5, 0.5f, 0.5);
            // The three bells stand at about 1, 1.5 and 2 times 784 Hz, entering 0.12 s apart.
            // Higher ones are softer but decay more slowly.
            Synth.Bell(b, 0.12, 1175, 3.5, 1.2, 0.4f, 0.6);
            Synth.Bell(b, 0.24, 1568, 3.5, 1.0, 0.35f, 0.7);
            Synth.Room(b, 0.7f, 0.5f, 0.3f);
            return b;
        });
        yield return new SoundRecipe("ui.goal", -5, _ =>
        {
            // A low, uneasy gong: a goal is done, the night is not.
            var b = Synth.Buffer(2.5);
            Synth.Bell(b, 0, 220, 1.41, 2.5, 0.6f, 0.8);
            // A semitone above the first bell. The 13 Hz between them beats, and the 1.41 ratio
            // puts the partials off the harmonic series, which gives the unease.
            Synth.Bell(b, 0, 233, 1.41, 1.5, 0.3f, 0.7);
            Synth.Room(b, 0.8f, 0.5f, 0.35f);
            return b;
        });
        yield return new SoundRecipe("puzzle.piece", -7, r =>
        {
            var b = Synth.Buffer(0.25);
            Synth.Noise(b, r.NextBits(), 0, 0.1, NoiseColor.Pink, BiquadKind.BandPass, 1800, 1.5, 0.4f, 0.01, 0.02);
            // The click starts at 0.06 s, before the 0.1 s slide is over, so the piece seems to
            // stop by dropping into place.
            Synth.Modes(b, 0.06, 1f, new[] { 900.0, 2300 }, new[] { 0.02, 0.01 }, new[] { 1f, 0.4f });
            return b;
        });
        yield return new SoundRecipe("puzzle.solved", -4, _ =>
        {
            var b = Synth.Buffer(2.2);
            double[] notes = { 523, 659, 784, 1047 };
            for (int i = 0; i < notes.Length; i++)
            {
                // A rising major chord with starts at 0, 0.11, 0.22 and 0.33 s. The whole-number
                // ratio of 2 keeps the partials harmonic, unlike the gong of ui.goal.
                Synth.Bell(b, i * 0.11, notes[i], 2, 1.2, 0.4f, 0.5);
            }

            Synth.Room(b, 0.7f, 0.5f, 0.35f);
            return b;
        });
        yield return new SoundRecipe("pickup.item", -5, r =>
        {
            var b = Synth.Buffer(0.8);
            Synth.Noise(b, r.NextBits(), 0, 0.25, NoiseColor.Pink, BiquadKind.BandPass, 2500, 1, 0.4f, 0.03, 0.05);
            // With a ratio of 2.01 instead of 2 the partials lie just off the harmonics, which
            // makes the bell shimmer slightly.
            Synth.Bell(b, 0.08, 988, 2.01, 0.8, 0.35f, 0.25);
            Synth.Bell(b, 0.16, 1480, 2.01, 0.6, 0.3f, 0.3);
            return b;
        });
        yield return new SoundRecipe("pickup.key", -5, r =>
        {
            // Keys on a ring: a handful of small metal tinks.
            var b = Synth.Buffer(0.7);
            for (int i = 0; i < 7; i++)
            {
                double hz = r.Range(2800f, 5200f);
                // Starts are drawn freely within 0.3 s, so tinks may overlap or bunch. Arguments
                // are evaluated left to right, so a round draws pitch, then start, then gain;
                // changing that order changes the sound.
                Synth.Modes(b, r.Range(0f, 0.3f), r.Range(0.3f, 0.7f), new[] { hz, hz * 2.76 }, new[] { 0.05, 0.025 }, new[] { 1f, 0.4f });
            }

            return b;
        });
        yield return new SoundRecipe("pickup.weapon", -3, r =>
        {
            var b = Synth.Buffer(0.7);
            Synth.Noise(b, r.NextBits(), 0, 0.15, NoiseColor.Pink, BiquadKind.BandPass, 1200, 1, 0.3f, 0.02, 0.04);
            Synth.Modes(b, 0.1, 1f, new[] { 420.0, 1130, 2380, 3650 }, new[] { 0.08, 0.05, 0.03, 0.015 }, new[] { 1f, 0.8f, 0.5f, 0.3f });
            Synth.Modes(b, 0.22, 0.6f, new[] { 1900.0, 3900 }, new[] { 0.02, 0.01 }, new[] { 1f, 0.5f });
            return b;
        });
        yield return new SoundRecipe("pickup.ammo", -4, r =>
        {
            var b = Synth.Buffer(0.6);
            for (int i = 0; i < 6; i++)
            {
                double hz = r.Range(3000f, 4500f);
                // Unlike the keys, the rounds keep their order: the jitter of up to 0.02 s is less
                // than the 0.035 s step. The last one starts at 0.175 to 0.195 s.
                Synth.Modes(b, (i * 0.035) + r.Range(0f, 0.02f), r.Range(0.4f, 0.8f), new[] { hz, hz * 1.9 }, new[] { 0.03, 0.015 }, new[] { 1f, 0.5f });
            }

            Synth.Noise(b, r.NextBits(), 0, 0.3, NoiseColor.White, BiquadKind.HighPass, 3000, 0.7, 0.1f, 0.02, 0.08);
            return b;
        });
        yield return new SoundRecipe("pickup.aidkit", -4, r =>
        {
            // A zip and a rattle of pills.
            var b = Synth.Buffer(0.9);
            // Grains places a grain at span x u1 x u2 x 1.5, wrapped into the span. Draws of 0.5
            // and 0.5 give 0.131 s; 0.9 and 0.9 give 0.425, which wraps to 0.075. Grains therefore
            // crowd towards the start.
            Synth.Grains(b, ref r, 0, 0.35, 60, 2500, 7000, 0.25f, 0.002);
            Synth.Grains(b, ref r, 0.4, 0.25, 20, 4000, 8000, 0.2f, 0.004);
            return b;
        });
        yield return new SoundRecipe("aidkit.use", -4, r =>
        {
            var b = Synth.Buffer(1.2);
            Synth.Noise(b, r.NextBits(), 0, 0.5, NoiseColor.White, BiquadKind.HighPass, 4000, 0.7, 0.3f, 0.05, 0.15);
            // The tone rises an octave from 0.45 s, fading in just before the 0.5 s hiss ends so
            // that the two parts join.
            Synth.Tone(b, 0.45, 0.6, 300, 600, Waveform.Sine, 0.4f, 0.05, 0.25);
            Synth.Noise(b, r.NextBits(), 0.5, 0.6, NoiseColor.Pink, BiquadKind.LowPass, 1200, 0.7, 0.4f, 0.05, 0.2);
            return b;
        });
        yield return new SoundRecipe("world.change", -3, r =>
        {
            // Into the other world: a rising, swallowed rush with a low groan under it.
            var b = Synth.Buffer(3.0);
            // The sweep moves by equal ratios, so halfway, at 1.4 s, the centre is near 775 Hz,
            // not 1600. The 1.8 s attack makes the level swell along with it.
            Synth.Noise(b, r.NextBits(), 0, 2.8, NoiseColor.Pink, BiquadKind.BandPass, 200, 1.2, 0.8f, 1.8, 0.4, 3000);
            Synth.Tone(b, 0.3, 2.5, 55, 38, Waveform.Saw, 0.3f, 1.2, 0.8);
            // Comes before Room so that the buzz of the saw wave is already dulled when the reverb
            // picks it up.
            Synth.LowPass(b, 4000);
            Synth.Room(b, 0.95f, 0.5f, 0.6f);
            return b;
        });
    }
}

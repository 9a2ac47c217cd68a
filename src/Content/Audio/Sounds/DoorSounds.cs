/*
 * Supplies the synthesis recipes for doors, locks, keypads and hand-worked mechanisms as a lazy
 * sequence of named SoundRecipe objects. A recipe's delegate allocates a mono buffer, lets the
 * Synth helpers add layers into it at start times in seconds, and returns it. Room and LowPass
 * rework what the buffer already holds, so they come after the layers. Latch and Thud are shared
 * gestures that draw from the recipe's own generator by ref. The class keeps no state, but the
 * order of draws inside a delegate decides which random value lands where.
 */
using Vennarok.Skelvane.Content.Audio.Dsp;

namespace Vennarok.Skelvane.Content.Audio.Sounds;

/// <summary>Doors, locks and the mechanisms the player works: switches, levers, valves, keypads.</summary>
internal static class DoorSounds
{
    /// <summary>
    /// An iterator: recipe objects are created as the caller advances, and enumerating again
    /// creates new ones. Synthesis sits in the delegates, not in this method's own steps.
    /// </summary>
    public static IEnumerable<SoundRecipe> Recipes()
    {
        yield return new SoundRecipe("door.open", -3, r =>
        {
            var b = Synth.Buffer(1.6);
            // The second strike of the latch falls 0.06 to 0.08 s in, so the latch has struck
            // twice before the creak starts at 0.12.
            Latch(b, ref r, 0);
            Synth.Creak(b, ref r, 0.12, 1.1, 35, 80, 520, 0.6f);
            Synth.Noise(b, r.NextBits(), 0.1, 1.2, NoiseColor.Pink, BiquadKind.LowPass, 400, 0.7, 0.25f, 0.4, 0.4);
            // Runs last because it reworks the finished mix in place and cannot lengthen it. The
            // layers end by 1.3 s, which leaves 0.3 s of the 1.6 s buffer for the reverb tail.
            Synth.Room(b, 0.45f, 0.4f, 0.3f);
            return b;
        });
        yield return new SoundRecipe("door.close", -2, r =>
        {
            var b = Synth.Buffer(1.2);
            // The air moved by the door leads the impact: this noise starts at 0, the thud lands
            // at 0.22 and the latch catches at 0.24.
            Synth.Noise(b, r.NextBits(), 0, 0.25, NoiseColor.Pink, BiquadKind.LowPass, 500, 0.7, 0.2f, 0.15, 0.05);
            Thud(b, ref r, 0.22, 1f);
            Latch(b, ref r, 0.24);
            Synth.Room(b, 0.55f, 0.35f, 0.4f);
            return b;
        });
        yield return new SoundRecipe("door.creak", -3, r =>
        {
            var b = Synth.Buffer(2.2);
            Synth.Creak(b, ref r, 0.02, 2.0, 25, 110, 430, 0.8f);
            // A second, quieter hinge inside the first. Its pulse rate falls from 60 to 30 a
            // second while the first climbs from 25 to 110, so the two do not move in step.
            Synth.Creak(b, ref r, 0.4, 1.4, 60, 30, 890, 0.3f);
            Synth.Room(b, 0.6f, 0.3f, 0.35f);
            return b;
        });
        yield return new SoundRecipe("door.locked", -3, r =>
        {
            // The handle rattles against the latch: three quick tries.
            var b = Synth.Buffer(1.0);
            for (int i = 0; i < 3; i++)
            {
                // The jitter of up to 0.03 s is far below the 0.19 s spacing, so the tries stay in
                // order, with gaps between about 0.16 and 0.22 s.
                double at = (i * 0.19) + r.Range(0f, 0.03f);
                // One literal with a decimal point makes the whole array double[], which Modes
                // needs; with integers alone it would be int[] and would not compile.
                Synth.Modes(b, at, 0.7f, new[] { 850.0, 1930, 3100 }, new[] { 0.03, 0.02, 0.01 }, new[] { 1f, 0.6f, 0.3f });
                Thud(b, ref r, at + 0.015, 0.45f);
            }

            Synth.Room(b, 0.4f, 0.4f, 0.25f);
            return b;
        });
        yield return new SoundRecipe("door.metal.open", -3, r =>
        {
            var b = Synth.Buffer(2.4);
            Synth.Modes(b, 0, 0.6f, new[] { 180.0, 455, 990 }, new[] { 0.3, 0.2, 0.1 }, new[] { 1f, 0.7f, 0.4f });
            Synth.Creak(b, ref r, 0.1, 1.6, 20, 45, 260, 0.7f);
            Synth.Noise(b, r.NextBits(), 0.1, 1.8, NoiseColor.Brown, BiquadKind.LowPass, 300, 0.7, 0.5f, 0.3, 0.6);
            Synth.Room(b, 0.75f, 0.25f, 0.45f);
            return b;
        });
        yield return new SoundRecipe("door.metal.close", -2, r =>
        {
            var b = Synth.Buffer(2.5);
            Synth.Tone(b, 0, 0.5, 70, 45, Waveform.Sine, 1f, 0.002, 0.12);
            // The lowest mode would ring for 7 x 0.6 = 4.2 s, but Modes stops at the buffer's end.
            // By 2.5 s it has decayed to exp(-2.5 / 0.6), about 1.5 % of its start.
            Synth.Modes(b, 0, 0.8f, new[] { 140.0, 367, 782, 1290, 2010 }, new[] { 0.6, 0.4, 0.25, 0.15, 0.08 }, new[] { 1f, 0.8f, 0.6f, 0.4f, 0.2f });
            Synth.Noise(b, r.NextBits(), 0, 0.2, NoiseColor.White, BiquadKind.BandPass, 1800, 1, 0.4f, 0.0005, 0.03);
            Synth.Room(b, 0.85f, 0.2f, 0.5f);
            return b;
        });
        yield return new SoundRecipe("lock.click", -4, r =>
        {
            var b = Synth.Buffer(0.3);
            Synth.Modes(b, 0, 1f, new[] { 2300.0, 4100, 6200 }, new[] { 0.012, 0.008, 0.005 }, new[] { 1f, 0.6f, 0.4f });
            // The lower, softer second strike comes 45 ms later, while the first still rings (7 x
            // 0.012 = 0.084 s), so the two parts blend into one click.
            Synth.Modes(b, 0.045, 0.7f, new[] { 1700.0, 3300 }, new[] { 0.015, 0.008 }, new[] { 1f, 0.5f });
            return b;
        });
        yield return new SoundRecipe("lock.unlock", -3, r =>
        {
            // A key turning: a ratchet of small clicks, then the bolt throwing back.
            var b = Synth.Buffer(0.9);
            for (int i = 0; i < 5; i++)
            {
                // Clicks fall at 0.05, 0.11, 0.17, 0.23 and 0.29 s. The lower mode climbs 90 Hz a
                // step, from 2600 to 2960, while the upper stays at 4800; the bolt follows at 0.4.
                Synth.Modes(b, 0.05 + (i * 0.06), 0.35f, new[] { 2600.0 + (i * 90), 4800 }, new[] { 0.008, 0.004 }, new[] { 1f, 0.5f });
            }

            Synth.Modes(b, 0.4, 1f, new[] { 900.0, 2100, 3700 }, new[] { 0.04, 0.02, 0.01 }, new[] { 1f, 0.7f, 0.4f });
            Thud(b, ref r, 0.41, 0.5f);
            return b;
        });
        yield return new SoundRecipe("keypad.beep", -8, _ =>
        {
            var b = Synth.Buffer(0.15);
            Synth.Tone(b, 0, 0.12, 1320, 1320, Waveform.Square, 0.4f, 0.002, 0.05);
            // Filters the tone already in the buffer, so it must follow it. The first overtone of
            // a 1320 Hz square wave is at 3960 Hz, above this cutoff, which softens the edge.
            Synth.LowPass(b, 3500);
            return b;
        });
        yield return new SoundRecipe("keypad.error", -6, _ =>
        {
            var b = Synth.Buffer(0.55);
            Synth.Tone(b, 0, 0.5, 180, 170, Waveform.Square, 0.5f, 0.005, 0.3);
            // Slightly detuned against the square wave: the two are 7 Hz apart at the start and 5
            // Hz at the end, and that difference is heard as a rough beating.
            Synth.Tone(b, 0, 0.5, 187, 175, Waveform.Saw, 0.3f, 0.005, 0.3);
            Synth.LowPass(b, 2500);
            return b;
        });
        yield return new SoundRecipe("keypad.accept", -6, _ =>
        {
            var b = Synth.Buffer(0.6);
            Synth.Tone(b, 0, 0.15, 880, 880, Waveform.Triangle, 0.5f, 0.002, 0.08);
            // A fifth above the first note (1320 / 880 = 1.5), starting 0.01 s before that note's
            // 0.15 s are over so there is no gap.
            Synth.Tone(b, 0.14, 0.4, 1320, 1320, Waveform.Triangle, 0.5f, 0.002, 0.15);
            return b;
        });
        yield return new SoundRecipe("switch.click", -5, r =>
        {
            var b = Synth.Buffer(0.25);
            Synth.Modes(b, 0, 1f, new[] { 1500.0, 3400, 5200 }, new[] { 0.01, 0.006, 0.004 }, new[] { 1f, 0.5f, 0.3f });
            // Thud's tone asks for 0.3 s but only 0.248 s of buffer remain; Synth.Tone clips its
            // count to the space left, so nothing is written past the end.
            Thud(b, ref r, 0.002, 0.3f);
            return b;
        });
        yield return new SoundRecipe("lever.pull", -3, r =>
        {
            var b = Synth.Buffer(1.2);
            Synth.Creak(b, ref r, 0, 0.45, 50, 20, 620, 0.35f);
            for (int i = 0; i < 4; i++)
            {
                // Ratchet teeth at 0.05, 0.14, 0.23 and 0.32 s, within the creak, which ends at
                // 0.45 just as the lever hits its stop.
                Synth.Modes(b, 0.05 + (i * 0.09), 0.3f, new[] { 1200.0, 2750 }, new[] { 0.015, 0.008 }, new[] { 1f, 0.5f });
            }

            Synth.Modes(b, 0.45, 1f, new[] { 160.0, 410, 870, 1460 }, new[] { 0.25, 0.15, 0.08, 0.05 }, new[] { 1f, 0.8f, 0.5f, 0.3f });
            Synth.Room(b, 0.65f, 0.25f, 0.4f);
            return b;
        });
        yield return new SoundRecipe("valve.turn", -3, r =>
        {
            var b = Synth.Buffer(2.4);
            Synth.Creak(b, ref r, 0, 1.5, 18, 40, 980, 0.5f);
            Synth.Creak(b, ref r, 0.1, 1.3, 30, 22, 1900, 0.25f);
            // The last argument sweeps the band centre from 700 to 1400 Hz over 1.4 s. The flow
            // starts at 0.9 s, while both creaks are still sounding.
            Synth.Noise(b, r.NextBits(), 0.9, 1.4, NoiseColor.Pink, BiquadKind.BandPass, 700, 0.8, 0.45f, 0.5, 0.4, 1400);
            Synth.Room(b, 0.7f, 0.3f, 0.4f);
            return b;
        });
        yield return new SoundRecipe("button.press", -4, r =>
        {
            var b = Synth.Buffer(0.3);
            Thud(b, ref r, 0, 0.6f);
            Synth.Modes(b, 0.005, 0.6f, new[] { 700.0, 1650 }, new[] { 0.02, 0.01 }, new[] { 1f, 0.5f });
            return b;
        });
        yield return new SoundRecipe("item.applied", -3, r =>
        {
            // Something fitted into place: a scrape, then a solid seat.
            var b = Synth.Buffer(0.9);
            // The scrape rises from 2500 to 3800 Hz and ends at 0.3 s, overlapping the seat at
            // 0.28 so that it seems to run into it.
            Synth.Noise(b, r.NextBits(), 0, 0.3, NoiseColor.White, BiquadKind.BandPass, 2500, 2, 0.3f, 0.08, 0.08, 3800);
            Synth.Modes(b, 0.28, 1f, new[] { 640.0, 1480, 2900 }, new[] { 0.06, 0.03, 0.015 }, new[] { 1f, 0.6f, 0.3f });
            Thud(b, ref r, 0.28, 0.6f);
            Synth.Room(b, 0.4f, 0.4f, 0.25f);
            return b;
        });
    }

    /// <summary>
    /// Adds two strikes, the second lower, softer and 0.06 to 0.08 s later. It takes one random
    /// draw, which shifts the values the caller draws afterwards.
    /// </summary>
    private static void Latch(float[] b, ref AudioRandom r, double at)
    {
        Synth.Modes(b, at, 0.8f, new[] { 1250.0, 2800, 4600 }, new[] { 0.02, 0.012, 0.006 }, new[] { 1f, 0.6f, 0.3f });
        Synth.Modes(b, at + 0.06 + r.Range(0f, 0.02f), 0.5f, new[] { 1050.0, 2400 }, new[] { 0.02, 0.01 }, new[] { 1f, 0.5f });
    }

    /// <summary>
    /// Adds a sine falling from 95 to 55 Hz with a short noise slap at 60 % of the gain. It draws
    /// one noise seed from the caller's generator, so repeated thuds in a recipe get separate
    /// seeds.
    /// </summary>
    private static void Thud(float[] b, ref AudioRandom r, double at, float gain)
    {
        Synth.Tone(b, at, 0.3, 95, 55, Waveform.Sine, gain, 0.001, 0.06);
        Synth.Noise(b, r.NextBits(), at, 0.1, NoiseColor.Pink, BiquadKind.LowPass, 900, 0.7, gain * 0.6f, 0.0005, 0.02);
    }
}

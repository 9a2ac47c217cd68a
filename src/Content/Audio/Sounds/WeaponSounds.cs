/*
 * Synthesises gunshots, reload mechanics, the bat, the grenade and the balloon. Recipes pairs each
 * name with a render function that does its work only when called. Gunshots go through Shot, which
 * takes a pitch and a weight, while the mechanical sounds are mostly sequences of Click placed by
 * hand at times in seconds. Reload timings are relative to the start of the sound, so moving one
 * click does not shift the ones after it.
 */
using Vennarok.Skelvane.Content.Audio.Dsp;

namespace Vennarok.Skelvane.Content.Audio.Sounds;

/// <summary>Every weapon of the arsenal: shots, reloads, the empty click, the bat and the grenade.</summary>
internal static class WeaponSounds
{
    public static IEnumerable<SoundRecipe> Recipes()
    {
        // The arguments are pitch, then weight. The shotgun is low and long at 0.7 and 1.4, the
        // mp5 high and short at 1.4 and 0.45.
        yield return new SoundRecipe("gun.revolver.shot", -1, r => Shot(ref r, 1.0, 0.9));
        yield return new SoundRecipe("gun.shotgun.shot", -1, r => Shot(ref r, 0.7, 1.4));
        yield return new SoundRecipe("gun.mp5.shot", -2, r => Shot(ref r, 1.4, 0.45));
        yield return new SoundRecipe("gun.mdr.shot", -1, r => Shot(ref r, 1.15, 0.7));
        yield return new SoundRecipe("gun.empty", -6, _ =>
        {
            var b = Synth.Buffer(0.2);
            // Two very short modes and no noise give a dry tick; the longer one stops after seven
            // decays, 56 ms.
            Synth.Modes(b, 0, 1f, new[] { 2900.0, 5100 }, new[] { 0.008, 0.004 }, new[] { 1f, 0.4f });
            return b;
        });
        yield return new SoundRecipe("gun.revolver.reload", -3, r =>
        {
            // Swing the cylinder out, six rounds in, snap it shut, spin.
            var b = Synth.Buffer(2.0);
            Click(b, 0, 1600, 0.8f);
            // Rounds are 0.17 s apart with up to 0.03 s of jitter, too little to swap their order.
            // The sixth falls between 1.10 and 1.13 s, ahead of the snap at 1.35 s.
            for (int i = 0; i < 6; i++)
            {
                Click(b, 0.25 + (i * 0.17) + r.Range(0f, 0.03f), 3600 + r.Range(-300f, 300f), 0.45f);
            }

            Click(b, 1.35, 1200, 1f);
            // Fourteen grains of about 3 ms decay make the spin, starting after the cylinder has
            // shut.
            Synth.Grains(b, ref r, 1.45, 0.35, 14, 3000, 6000, 0.15f, 0.003);
            return b;
        });
        yield return new SoundRecipe("gun.shotgun.reload", -3, r =>
        {
            var b = Synth.Buffer(1.6);
            Click(b, 0, 900, 0.9f);
            Click(b, 0.35, 2600, 0.6f);
            Click(b, 0.65, 2700, 0.6f);
            // The scrape runs from 1.0 to 1.15 s, so the low click at 1.1 s lands inside it and
            // sounds like the end of the slide.
            Synth.Noise(b, r.NextBits(), 1.0, 0.15, NoiseColor.White, BiquadKind.BandPass, 1800, 1.5, 0.4f, 0.005, 0.04);
            Click(b, 1.1, 700, 1f);
            return b;
        });
        yield return new SoundRecipe("gun.rifle.reload", -3, r =>
        {
            // Magazine out, magazine in, the bolt.
            var b = Synth.Buffer(1.8);
            Click(b, 0, 1400, 0.7f);
            // Each scrape belongs to a click: this one trails the first, while the one at 1.2 s
            // leads into the bolt at 1.3 s.
            Synth.Noise(b, r.NextBits(), 0.05, 0.2, NoiseColor.White, BiquadKind.BandPass, 2500, 2, 0.2f, 0.02, 0.05);
            Click(b, 0.7, 1100, 1f);
            Synth.Noise(b, r.NextBits(), 1.2, 0.12, NoiseColor.White, BiquadKind.BandPass, 3000, 2, 0.3f, 0.005, 0.03);
            Click(b, 1.3, 1900, 0.9f);
            return b;
        });
        yield return new SoundRecipe("gun.mdr.reloading.loop", -8, r =>
        {
            // The rifle's feed winding the next magazine up: a soft ratchet over a low motor hum.
            const double loop = 1.2;
            // The constant is local to the lambda, so the loop length is repeated as the recipe's
            // last argument; change both together. The extra 1.5 s gives the fold more than the
            // second it needs.
            var b = Synth.Buffer(loop + 1.5);
            Synth.Tone(b, 0, loop + 1.4, 110, 110, Waveform.Saw, 0.05f, 0.05, 0.05);
            // Ten ticks of 0.12 s fill the 1.2 s loop, so the ratchet keeps its rhythm across the
            // loop point. Ticks go on beyond it to cover the fold.
            for (double at = 0; at < loop + 1.3; at += 0.12)
            {
                Click(b, at, 2200, 0.35f);
            }

            Synth.LowPass(b, 4000);
            return b;
        }, 1.2);
        yield return new SoundRecipe("gun.mdr.ready", -5, _ =>
        {
            // Ready again: the bolt snapping home and a short bright tick.
            var b = Synth.Buffer(0.4);
            Click(b, 0, 1300, 1f);
            Click(b, 0.09, 3100, 0.6f);
            return b;
        });
        yield return new SoundRecipe("bat.swing", -4, r =>
        {
            var b = Synth.Buffer(0.5);
            // The last argument sweeps the band from 400 up to 1400 Hz during the swing, and the
            // slow 0.15 s attack makes it rush in instead of striking.
            Synth.Noise(b, r.NextBits(), 0, 0.4, NoiseColor.Pink, BiquadKind.BandPass, 400, 2, 1f, 0.15, 0.06, 1400);
            return b;
        });
        yield return new SoundRecipe("bat.hit", -1, r =>
        {
            var b = Synth.Buffer(0.7);
            Synth.Tone(b, 0, 0.3, 120, 60, Waveform.Sine, 1f, 0.001, 0.05);
            Synth.Modes(b, 0, 0.6f, new[] { 380.0, 1020, 1900 }, new[] { 0.05, 0.03, 0.015 }, new[] { 1f, 0.6f, 0.3f });
            Synth.Noise(b, r.NextBits(), 0, 0.2, NoiseColor.Pink, BiquadKind.LowPass, 1500, 0.7, 0.6f, 0.0005, 0.03);
            // Driving the finished mix glues the thump, the ring and the slap into one blow.
            Synth.Drive(b, 1.5f);
            return b;
        });
        yield return new SoundRecipe("grenade.explosion", -1, r =>
        {
            var b = Synth.Buffer(4.0);
            // The rumble's cutoff closes from 900 to 150 Hz over 3.8 s, so the blast grows duller
            // as it fades.
            Synth.Noise(b, r.NextBits(), 0, 3.8, NoiseColor.Brown, BiquadKind.LowPass, 900, 0.7, 1.2f, 0.003, 0.7, 150);
            Synth.Noise(b, r.NextBits(), 0, 0.4, NoiseColor.White, BiquadKind.LowPass, 5000, 0.7, 0.6f, 0.001, 0.06);
            Synth.Tone(b, 0, 1.2, 55, 28, Waveform.Sine, 1f, 0.002, 0.35);
            // Debris starts 0.3 s after the blast. Grains multiplies two random numbers for each
            // position, so the pieces crowd towards the start of the span and thin out later.
            Synth.Grains(b, ref r, 0.3, 1.5, 40, 1500, 5000, 0.12f, 0.006);
            Synth.Drive(b, 2f);
            Synth.Room(b, 0.9f, 0.4f, 0.5f);
            return b;
        });
        yield return new SoundRecipe("grenade.pin", -4, r =>
        {
            // The ring pulled: a metal tick, the pin scraping out, the spoon held down.
            var b = Synth.Buffer(0.7);
            Click(b, 0, 2400, 0.7f);
            // The scrape ends at 0.26 s, leaving a brief silence before the last click at 0.32 s.
            Synth.Noise(b, r.NextBits(), 0.08, 0.18, NoiseColor.White, BiquadKind.BandPass, 5200, 3, 0.25f, 0.01, 0.05);
            Click(b, 0.32, 3300, 0.5f);
            return b;
        });
        yield return new SoundRecipe("grenade.throw", -5, r =>
        {
            // The arm's swing and the spoon flying off with a ping.
            var b = Synth.Buffer(0.8);
            Synth.Noise(b, r.NextBits(), 0, 0.35, NoiseColor.Pink, BiquadKind.BandPass, 600, 1.6, 0.9f, 0.12, 0.1, 1600);
            // The ping comes 0.18 s in, just after the swing's 0.12 s attack. Its longer mode
            // rings 0.56 s and ends at 0.74 s, inside the 0.8 s buffer.
            Synth.Modes(b, 0.18, 0.35f, new[] { 4100.0, 6900 }, new[] { 0.08, 0.04 }, new[] { 1f, 0.5f });
            return b;
        });
        yield return new SoundRecipe("balloon.pop", -1, r =>
        {
            var b = Synth.Buffer(0.8);
            // The attack of 0.3 ms is about 13 samples, which makes the burst start almost
            // instantly; a slower one would soften the pop.
            Synth.Noise(b, r.NextBits(), 0, 0.2, NoiseColor.White, BiquadKind.HighPass, 800, 0.7, 1f, 0.0003, 0.012);
            Synth.Tone(b, 0, 0.1, 180, 90, Waveform.Sine, 0.6f, 0.0005, 0.02);
            Synth.Noise(b, r.NextBits(), 0.01, 0.25, NoiseColor.Pink, BiquadKind.BandPass, 3000, 1, 0.2f, 0.005, 0.05);
            Synth.Room(b, 0.6f, 0.3f, 0.35f);
            return b;
        });
        yield return new SoundRecipe("balloon.float", -6, r =>
        {
            // The balloon tugging at its string: rubber squeaks in the wind.
            var b = Synth.Buffer(2.0);
            Synth.Noise(b, r.NextBits(), 0, 1.9, NoiseColor.Pink, BiquadKind.LowPass, 600, 0.7, 0.5f, 0.6, 0.6);
            // The first squeak speeds up from 120 to 180 pulses a second and the second slows from
            // 150 to 110, so the string seems to tighten and slacken.
            Synth.Creak(b, ref r, 0.4, 0.5, 120, 180, 1900, 0.35f);
            Synth.Creak(b, ref r, 1.1, 0.4, 150, 110, 2300, 0.25f);
            return b;
        });
    }

    /// <summary>
    /// Pitch scales the frequencies and weight stretches the blast, the punch, the echo delay and
    /// the buffer. The crack keeps its 50 ms at any weight.
    /// </summary>
    private static float[] Shot(ref AudioRandom r, double pitch, double weight)
    {
        var b = Synth.Buffer(1.6 + weight);

        // The crack, the body of the blast, the low punch, then the room answering.
        Synth.Noise(b, r.NextBits(), 0, 0.05, NoiseColor.White, BiquadKind.HighPass, 2500 * pitch, 0.7, 1f, 0.0002, 0.006);
        // The body's cutoff falls to 500 Hz whatever the pitch: from 2200 Hz for the revolver over
        // 0.45 s, from 3080 Hz for the mp5 over 0.225 s.
        Synth.Noise(b, r.NextBits(), 0, 0.5 * weight, NoiseColor.Pink, BiquadKind.LowPass, 2200 * pitch, 0.9, 1.1f, 0.0005, 0.05 * weight, 500);
        Synth.Tone(b, 0, 0.3 * weight, 110 * pitch, 45, Waveform.Sine, 0.9f, 0.0005, 0.05 * weight);
        Synth.Modes(b, 0.002, 0.15f, new[] { 1700 * pitch, 3200 * pitch }, new[] { 0.03, 0.015 }, new[] { 1f, 0.5f });
        Synth.Drive(b, 2.5f);
        // Heavier guns echo later: 0.135 s for the revolver and 0.16 s for the shotgun.
        var delay = new DelayLine(0.09 + (0.05 * weight), Synth.Rate) { Feedback = 0.3f, Damping = 0.6f };
        for (int i = 0; i < b.Length; i++)
        {
            // The right side reads the sample before it is overwritten, so the delay is fed the
            // driven shot without the added echo. Further repeats come from Feedback alone.
            b[i] += delay.Process(b[i]) * 0.25f;
        }

        Synth.Room(b, 0.75f, 0.35f, 0.35f);
        return b;
    }

    /// <summary>
    /// The partials at 2.3 and 3.9 times the pitch are not whole multiples, which makes the click
    /// sound metallic. Higher partials die sooner, and the longest stops after 0.14 s. Keep hz
    /// below about 5650, or the top partial passes half the sample rate and folds back as a false
    /// tone.
    /// </summary>
    private static void Click(float[] b, double at, double hz, float gain) =>
        Synth.Modes(b, at, gain, new[] { hz, hz * 2.3, hz * 3.9 }, new[] { 0.02, 0.01, 0.005 }, new[] { 1f, 0.5f, 0.25f });
}

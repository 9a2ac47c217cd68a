/*
 * Builds heartbeats, cries, monster voices and the player's pain out of oscillators and noise.
 * Recipes yields names, peak levels and render functions, and no samples exist until a recipe's
 * Render is called. A render allocates one buffer, and the Synth calls add layers into it at their
 * own start times, so layers may overlap. LowPass, Room and Drive rework the whole buffer in
 * place, so they must follow the layers they are meant to shape. A layer that runs past the end of
 * the buffer is cut there, so the buffer length has to leave space for the tail.
 */
using Vennarok.Skelvane.Content.Audio.Dsp;

namespace Vennarok.Skelvane.Content.Audio.Sounds;

/// <summary>Hearts, screams, the clown and the five kinds of monsters, and the player's own pain.</summary>
internal static class CreatureSounds
{
    /// <summary>Monster kinds with a voice of their own; the clown has its own sounds.</summary>
    public static readonly string[] Monsters = { "hideoplast", "pardathrox", "gastarid", "perderos", "worm" };

    public static IEnumerable<SoundRecipe> Recipes()
    {
        // The random source is discarded because Beat seeds its noise from the beat's time, so
        // repeated renders give the same samples.
        yield return new SoundRecipe("heartbeat", -2, _ =>
        {
            var b = Synth.Buffer(0.9);
            Beat(b, 0);
            return b;
        });
        // The loop length is a whole number of beats, six at 70 bpm or about 5.14 s, so the loop
        // point lands exactly on a beat. The fast loop holds eight beats at 125 bpm, 3.84 s.
        yield return new SoundRecipe("heartbeat.calm.loop", -3, _ => Heartbeats(70, 6.0 / 70 * 60), 6.0 / 70 * 60);
        yield return new SoundRecipe("heartbeat.fast.loop", -3, _ => Heartbeats(125, 8.0 / 125 * 60), 8.0 / 125 * 60);
        yield return new SoundRecipe("scream.woman", -2, r =>
        {
            var b = Synth.Buffer(2.2);
            // Cry climbs from 700 to 1150 Hz in the first 30% of its length, 0.57 s here, then
            // falls to 600 Hz at 1.9 s. The last 0.3 s of the buffer is left for the room.
            Synth.Cry(b, ref r, 0, 1.9, 700, 1150, 600, new[] { 850.0, 1600, 2900 }, 1f, 0.4f);
            Synth.Room(b, 0.7f, 0.3f, 0.4f);
            return b;
        });
        yield return new SoundRecipe("crow.caw", -6, r =>
        {
            // Two hoarse caws from a roof somewhere: a rough cry falling in pitch, then a shorter one.
            var b = Synth.Buffer(1.4);
            Synth.Cry(b, ref r, 0.02, 0.32, 900, 1050, 620, new[] { 1100.0, 2100, 3200 }, 0.5f, 0.8f);
            Synth.Cry(b, ref r, 0.5, 0.26, 880, 1000, 650, new[] { 1100.0, 2100, 3200 }, 0.45f, 0.8f);
            Synth.Room(b, 0.8f, 0.5f, 0.5f);
            return b;
        });
        yield return new SoundRecipe("scream.far", -4, r =>
        {
            var b = Synth.Buffer(3.0);
            Synth.Cry(b, ref r, 0.05, 1.6, 600, 950, 500, new[] { 800.0, 1500, 2700 }, 0.6f, 0.3f);
            // Cutting above 1800 Hz before the room muffles the direct cry and its echoes alike;
            // the 2700 Hz formant loses the most.
            Synth.LowPass(b, 1800);
            Synth.Room(b, 0.95f, 0.6f, 0.9f);
            return b;
        });
        yield return new SoundRecipe("screamer.sting", -1, r =>
        {
            // The jump scare: a hit, a shrieking cluster, a fall.
            var b = Synth.Buffer(2.5);
            Synth.Tone(b, 0, 0.8, 60, 30, Waveform.Sine, 1f, 0.001, 0.25);
            Synth.Noise(b, r.NextBits(), 0, 0.6, NoiseColor.White, BiquadKind.HighPass, 1500, 0.7, 0.5f, 0.001, 0.12);
            // The lower three pitches are a semitone apart and grind against each other, while
            // 2217 Hz sits a fifth above the lowest. Each slides down about a semitone, 1480 to
            // 1391 Hz.
            foreach (double hz in new[] { 1480.0, 1568, 1661, 2217 })
            {
                Synth.Tone(b, 0, 1.8, hz, hz * 0.94, Waveform.Saw, 0.12f, 0.005, 0.6);
            }

            Synth.LowPass(b, 6000);
            Synth.Room(b, 0.8f, 0.3f, 0.4f);
            Synth.Drive(b, 1.5f);
            return b;
        });
        yield return new SoundRecipe("clown.laugh", -2, r =>
        {
            var b = Synth.Buffer(2.4);
            // Six bursts start 0.27 s apart and last 0.2 s, leaving short gaps. The base pitch
            // steps down from 320 to 210 Hz and the gain from 0.9 to 0.5.
            for (int i = 0; i < 6; i++)
            {
                double hz = 320 - (i * 22);
                Synth.Cry(b, ref r, i * 0.27, 0.2, hz * 1.1, hz * 1.2, hz, new[] { 700.0, 1200, 2600 }, 0.9f - (i * 0.08f), 0.25f);
            }

            Synth.Room(b, 0.85f, 0.3f, 0.5f);
            return b;
        });
        yield return new SoundRecipe("toy.cymbal", -4, r =>
        {
            var b = Synth.Buffer(0.9);
            Synth.Noise(b, r.NextBits(), 0, 0.8, NoiseColor.White, BiquadKind.BandPass, 6500, 1.2, 0.7f, 0.001, 0.15);
            // Modes would run the 3110 Hz mode for seven decays, 1.4 s, but the buffer stops it at
            // 0.9 s, when it has faded to about 1%.
            Synth.Modes(b, 0, 0.4f, new[] { 3110.0, 4870, 6920 }, new[] { 0.2, 0.15, 0.1 }, new[] { 1f, 0.8f, 0.6f });
            return b;
        });

        for (int i = 0; i < Monsters.Length; i++)
        {
            string kind = Monsters[i];
            // Position in Monsters sets the size, from 1.0 for the first down to 0.4 for the last,
            // so reordering the array changes the voices. The variable is declared inside the
            // loop, so the three lambdas of each kind keep their own value.
            double size = 1.0 - (i * 0.15);
            yield return new SoundRecipe($"monster.{kind}.growl", -2, r => Growl(ref r, size, 2.0, 0.5f));
            yield return new SoundRecipe($"monster.{kind}.attack", -1, r => Roar(ref r, size));
            yield return new SoundRecipe($"monster.{kind}.death", -2, r => Death(ref r, size));
        }

        yield return new SoundRecipe("player.hurt", -2, r =>
        {
            var b = Synth.Buffer(0.6);
            Synth.Tone(b, 0, 0.2, 110, 60, Waveform.Sine, 0.8f, 0.001, 0.05);
            Synth.Cry(b, ref r, 0.02, 0.35, 190, 230, 150, new[] { 600.0, 1100, 2400 }, 0.6f, 0.5f);
            return b;
        });
        yield return new SoundRecipe("player.death", -2, r =>
        {
            var b = Synth.Buffer(3.0);
            Synth.Cry(b, ref r, 0, 1.2, 210, 250, 110, new[] { 550.0, 1000, 2300 }, 0.7f, 0.6f);
            // The falling tone starts at 0.9 s, before the cry ends at 1.2 s, so the two overlap
            // without a gap.
            Synth.Tone(b, 0.9, 2.0, 80, 30, Waveform.Sine, 0.8f, 0.02, 0.6);
            Synth.Noise(b, r.NextBits(), 1.0, 1.8, NoiseColor.Brown, BiquadKind.LowPass, 300, 0.7, 0.5f, 0.2, 0.6);
            Synth.Room(b, 0.8f, 0.5f, 0.5f);
            return b;
        });
        yield return new SoundRecipe("player.breath.loop", -6, r =>
        {
            var b = Synth.Buffer(5.2);
            // Each breath takes one second, in and then out. Four fill the 4.0 s loop; the fifth
            // starts at the loop point and supplies the extra sound needed to fold it.
            for (int i = 0; i < 5; i++)
            {
                double at = i * 1.0;
                Synth.Noise(b, r.NextBits(), at, 0.45, NoiseColor.Pink, BiquadKind.BandPass, 900, 1.2, 0.6f, 0.18, 0.12);
                Synth.Noise(b, r.NextBits(), at + 0.5, 0.4, NoiseColor.Pink, BiquadKind.BandPass, 1300, 1.5, 0.45f, 0.1, 0.12);
            }

            return b;
        }, 4.0);
    }

    /// <summary>
    /// Beats keep starting for a second past the loop point, so the fold has real heartbeats to
    /// blend. At 70 bpm that makes eight beats, the last at 6.0 s; it ends near 6.41 s, inside the
    /// 6.64 s buffer.
    /// </summary>
    private static float[] Heartbeats(double bpm, double loopSeconds)
    {
        var b = Synth.Buffer(loopSeconds + 1.5);
        double period = 60 / bpm;
        for (double at = 0; at < loopSeconds + 1.0; at += period)
        {
            Beat(b, at);
        }

        return b;
    }

    private static void Beat(float[] b, double at)
    {
        // Lub-dub: two low, round thumps, the second softer and higher.
        Synth.Tone(b, at, 0.25, 62, 42, Waveform.Sine, 1f, 0.006, 0.07);
        Synth.Tone(b, at + 0.19, 0.22, 72, 50, Waveform.Sine, 0.7f, 0.005, 0.06);
        // The seed comes from the time in milliseconds, so beats within a loop get different
        // noise: 7 for the beat at 0 s, 864 for the one at 0.857 s.
        Synth.Noise(b, 7 + (ulong)(at * 1000), at, 0.08, NoiseColor.Brown, BiquadKind.LowPass, 180, 0.7, 0.3f, 0.004, 0.02);
    }

    /// <summary>
    /// Pitch and formants scale by 2 - size, so smaller kinds sound higher: 55 Hz at size 1.0 and
    /// 88 Hz at size 0.4.
    /// </summary>
    private static float[] Growl(ref AudioRandom r, double size, double length, float gain)
    {
        var b = Synth.Buffer(length + 0.6);
        double hz = 55 * (2 - size);
        Synth.Cry(b, ref r, 0, length, hz * 0.9, hz * 1.2, hz * 0.8, new[] { 300 * (2 - size), 700 * (2 - size), 1500 * (2 - size) }, gain, 1.4f);

        // A rasp on top: the wet throat.
        Synth.Noise(b, r.NextBits(), 0.05, length, NoiseColor.Pink, BiquadKind.BandPass, 500 * (2 - size), 2, 0.3f, 0.3, length * 0.5);
        // Saturating before the room colours the voice and rasp together, and the echoes then
        // repeat the saturated sound.
        Synth.Drive(b, 2f);
        Synth.Room(b, 0.6f, 0.4f, 0.3f);
        return b;
    }

    /// <summary>
    /// Built like Growl but shorter and higher, with the peak at 1.8 times the base: 90 to 162 Hz
    /// at size 1.0.
    /// </summary>
    private static float[] Roar(ref AudioRandom r, double size)
    {
        var b = Synth.Buffer(1.6);
        double hz = 90 * (2 - size);
        Synth.Cry(b, ref r, 0, 1.1, hz, hz * 1.8, hz * 0.9, new[] { 450 * (2 - size), 1100 * (2 - size), 2300 * (2 - size) }, 1f, 1.2f);
        Synth.Noise(b, r.NextBits(), 0, 0.9, NoiseColor.White, BiquadKind.BandPass, 1200 * (2 - size), 1, 0.4f, 0.05, 0.3);
        Synth.Drive(b, 2.5f);
        Synth.Room(b, 0.6f, 0.4f, 0.3f);
        return b;
    }

    private static float[] Death(ref AudioRandom r, double size)
    {
        var b = Synth.Buffer(2.8);
        double hz = 80 * (2 - size);
        Synth.Cry(b, ref r, 0, 1.8, hz * 1.4, hz * 1.5, hz * 0.5, new[] { 400 * (2 - size), 900 * (2 - size), 2000 * (2 - size) }, 1f, 1f);
        // The body hits the floor at 1.5 s, while the cry is still fading towards 1.8 s. This thud
        // is not scaled by size.
        Synth.Tone(b, 1.5, 0.6, 70, 45, Waveform.Sine, 0.7f, 0.002, 0.12);
        Synth.Noise(b, r.NextBits(), 1.5, 0.4, NoiseColor.Pink, BiquadKind.LowPass, 800, 0.7, 0.5f, 0.002, 0.06);
        Synth.Drive(b, 1.8f);
        Synth.Room(b, 0.6f, 0.4f, 0.3f);
        return b;
    }
}

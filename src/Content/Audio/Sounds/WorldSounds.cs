/*
 * Builds the recipes for lasting machines and places, plus the lift chime and the save terminal.
 * The loops pass a length as the recipe's last argument and fill a buffer one second longer than
 * it. The pump and the lift hum are computed sample by sample with their own oscillator, filter
 * and noise objects, while the others are layered with Synth helpers.
 */
using Vennarok.Skelvane.Content.Audio.Dsp;

namespace Vennarok.Skelvane.Content.Audio.Sounds;

/// <summary>Machines and places that keep sounding: alarms, engines, fire, the lift.</summary>
internal static class WorldSounds
{
    public static IEnumerable<SoundRecipe> Recipes()
    {
        yield return new SoundRecipe("fire.alarm.loop", -4, _ =>
        {
            // An old electric bell: a hammer at 18 strikes a second on a bright dome.
            var b = Synth.Buffer(3.0);
            // The division must be in floating point: 1 / 18 in integers is 0 and the loop would
            // never end. The 2.0 s loop holds exactly 36 strikes, so the rhythm carries over the
            // repeat.
            for (double at = 0; at < 2.9; at += 1 / 18.0)
            {
                Synth.Modes(b, at, 0.5f, new[] { 2093.0, 5230, 7100 }, new[] { 0.12, 0.05, 0.03 }, new[] { 1f, 0.5f, 0.25f });
            }

            Synth.Room(b, 0.6f, 0.3f, 0.3f);
            return b;
        }, 2.0);
        yield return new SoundRecipe("engine.pump.loop", -5, r =>
        {
            var b = Synth.Buffer(5.0);
            // Oscillator, filter and noise carry state from sample to sample, so they are created
            // once, outside the loop.
            var osc = new Oscillator(Waveform.Saw);
            var filter = new BiquadFilter(BiquadKind.LowPass, 400, 1.5, Synth.Rate);
            var noise = new NoiseSource(NoiseColor.Brown, r.NextBits());
            for (int i = 0; i < b.Length; i++)
            {
                double t = (double)i / Synth.Rate;

                // A diesel at 25 firings a second: pulse the level, wobble the pitch a little.
                double chug = 0.6 + (0.4 * Math.Sin(2 * Math.PI * 12.5 * t));
                // Only the saw wave goes through the low-pass; the noise is added after it, and
                // the chug then scales both together.
                b[i] = (float)(((filter.Process(osc.Next(50 + Math.Sin(2 * Math.PI * 0.5 * t), Synth.Rate)) * 0.8) + (noise.Next() * 0.3)) * chug);
            }

            return b;
        }, 4.0);
        yield return new SoundRecipe("fire.crackle.loop", -5, r =>
        {
            var b = Synth.Buffer(6.0);
            // A decay of 1000 s against a 6 s buffer keeps the level practically flat, as a steady
            // fire bed needs.
            Synth.Noise(b, r.NextBits(), 0, 6.0, NoiseColor.Brown, BiquadKind.LowPass, 500, 0.7, 0.6f, 0.01, 1000);
            Synth.Grains(b, ref r, 0, 6.0, 140, 1500, 7000, 0.35f, 0.002);
            return b;
        }, 5.0);
        yield return new SoundRecipe("lift.hum.loop", -6, r =>
        {
            var b = Synth.Buffer(4.0);
            var noise = new NoiseSource(NoiseColor.Pink, r.NextBits());
            var band = new BiquadFilter(BiquadKind.BandPass, 250, 1.5, Synth.Rate);
            for (int i = 0; i < b.Length; i++)
            {
                double t = (double)i / Synth.Rate;
                // The 100 and 150 Hz sines complete 300 and 450 whole cycles in the 3.0 s loop, so
                // they line up at the repeat. The band-passed noise has no such period.
                b[i] = (float)((Math.Sin(2 * Math.PI * 100 * t) * 0.3) + (Math.Sin(2 * Math.PI * 150 * t) * 0.15)) + (band.Process(noise.Next()) * 0.5f);
            }

            return b;
        }, 3.0);
        yield return new SoundRecipe("lift.ding", -5, _ =>
        {
            var b = Synth.Buffer(2.0);
            Synth.Bell(b, 0, 1047, 1.0, 0.5, 0.5f, 0.6);
            // The second chime is about a major third lower and enters while the first still
            // rings.
            Synth.Bell(b, 0.35, 831, 1.0, 0.5, 0.5f, 0.7);
            return b;
        });
        yield return new SoundRecipe("save.terminal", -6, _ =>
        {
            var b = Synth.Buffer(1.2);
            Synth.Tone(b, 0, 0.1, 660, 660, Waveform.Square, 0.3f, 0.002, 0.04);
            Synth.Tone(b, 0.12, 0.1, 990, 990, Waveform.Square, 0.3f, 0.002, 0.04);
            Synth.Tone(b, 0.24, 0.6, 1320, 1320, Waveform.Triangle, 0.4f, 0.002, 0.2);
            // Takes the upper overtones off the two square beeps, such as 4950 Hz from the 990 Hz
            // one. The three notes stand in the ratio 2 : 3 : 4.
            Synth.LowPass(b, 4000);
            return b;
        });
    }
}

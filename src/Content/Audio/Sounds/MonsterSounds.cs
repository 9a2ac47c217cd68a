/*
 * Turns the table of monster voices into recipes for breathing, steps, pain, death, screams and
 * attacks. Recipes walks Voices and pairs each name with a lambda that calls one of the render
 * methods below; the sound is computed only when Render runs. The render methods share no mutable
 * state: they read the voice, draw variation from the random source passed by ref, and add layers
 * to a fresh buffer. Wet adds bubbles to some of them and has to run before Drive, so that voice
 * and bubbles saturate together.
 */
using Vennarok.Skelvane.Content.Audio.Dsp;

namespace Vennarok.Skelvane.Content.Audio.Sounds;

/// <summary>
/// Each monster kind's own voice and steps, in takes so repeats vary: "monster.{kind}.{sound}.{take}"
/// for the sounds idle, step, hunting, damage, death and scream, and "monster.{kind}.attack.{n}" for
/// the attack started by the animator trigger "Attack{n}".
/// </summary>
internal static class MonsterSounds
{
    /// <summary>
    /// Attacks are left out because their number comes from each voice. Recipes does not read this
    /// list, so a new name here also needs its own yield there.
    /// </summary>
    public static readonly string[] Kinds = ["idle", "step", "hunting", "damage", "death", "scream"];

    /// <summary>
    /// Formants must hold at least three values, since they are read by index. Slithers changes
    /// only breathing and steps; pain, death, scream and attacks use Hz and Formants for the worm
    /// as well.
    /// </summary>
    public static readonly MonsterVoice[] Voices =
    [
        // A bloated throat: deep, slow and gurgling.
        new("hideoplast", 70, [280, 620, 1400], 1.1f, 0.8f, 55, 0.1f, false, 2),
        // A hound's snarl: higher, rasping, claws ticking on the floor.
        new("pardathrox", 120, [450, 1100, 2300], 1.6f, 0.3f, 90, 0.6f, false, 2),
        // A croak from under a swollen belly.
        new("gastarid", 85, [330, 750, 1700], 1.3f, 1f, 60, 0.3f, false, 2),
        // A thin, high wail through a long skull.
        new("perderos", 190, [650, 1500, 3100], 0.7f, 0.1f, 80, 0.45f, false, 2),
        // No voice at all: a wet hiss and the chitter of teeth, and flesh dragged along the floor.
        new("worm", 240, [900, 2100, 3800], 2f, 1f, 45, 0f, true, 1),
    ];

    /// <summary>
    /// Names not listed, death and scream among them, fall back to one take.
    /// </summary>
    public static int Takes(string sound) => sound switch
    {
        "step" => 3,
        "idle" or "hunting" or "damage" => 2,
        _ => 1,
    };

    public static IEnumerable<SoundRecipe> Recipes()
    {
        foreach (var v in Voices)
        {
            // The lambdas run after the loop has moved on, so they capture a variable declared
            // inside it and each recipe keeps its own voice.
            var voice = v;
            string prefix = "monster." + voice.Kind;
            for (int take = 1; take <= Takes("idle"); take++)
            {
                // The take number goes into the name only; takes differ through the random source
                // handed to Render.
                yield return new SoundRecipe($"{prefix}.idle.{take}", -4, r => Breath(voice, ref r, 1.8, 0.5f, 0.85));
            }

            for (int take = 1; take <= Takes("step"); take++)
            {
                yield return new SoundRecipe($"{prefix}.step.{take}", -7, r => Step(voice, ref r));
            }

            for (int take = 1; take <= Takes("hunting"); take++)
            {
                yield return new SoundRecipe($"{prefix}.hunting.{take}", -2, r => Breath(voice, ref r, 1.3, 0.9f, 1.25));
            }

            for (int take = 1; take <= Takes("damage"); take++)
            {
                yield return new SoundRecipe($"{prefix}.damage.{take}", -2, r => Pain(voice, ref r));
            }

            // Death and scream have a fixed take 1, so raising their count in Takes would also
            // need a loop here.
            yield return new SoundRecipe($"{prefix}.death.1", -2, r => Dying(voice, ref r));
            yield return new SoundRecipe($"{prefix}.scream.1", -1, r => Scream(voice, ref r));
            for (int attack = 1; attack <= voice.Attacks; attack++)
            {
                // The second attack is lifted by 1.2, which makes it higher and its noise burst
                // later than in the first.
                double lift = attack == 1 ? 1.0 : 1.2;
                yield return new SoundRecipe($"{prefix}.attack.{attack}", -1, r => Strike(voice, ref r, lift));
            }
        }
    }

    /// <summary>
    /// Returns a new array, so the shared table stays unchanged. A scale of 1.1 turns 280, 620 and
    /// 1400 Hz into 308, 682 and 1540 Hz.
    /// </summary>
    private static double[] Formants(MonsterVoice v, double scale) => [v.Formants[0] * scale, v.Formants[1] * scale, v.Formants[2] * scale];

    /// <summary>The voice's breathing and grumbling; faster and harsher while it hunts.</summary>
    private static float[] Breath(MonsterVoice v, ref AudioRandom r, double length, float gain, double urgency)
    {
        var b = Synth.Buffer(length + 0.8);
        // Pitch varies by up to 8% either way around the urgency: a 70 Hz voice centres on 59.5 Hz
        // when idle (0.85) and 87.5 Hz when hunting (1.25).
        double hz = v.Hz * r.Range(0.92f, 1.08f) * urgency;
        if (v.Slithers)
        {
            Synth.Noise(b, r.NextBits(), 0, length, NoiseColor.White, BiquadKind.BandPass, 3200 * urgency, 1.5, gain * 0.6f, 0.2, length * 0.4);
            // The chitter thickens with urgency: the cast truncates to 25 grains when idle and 37
            // when hunting.
            Synth.Grains(b, ref r, 0.1, length * 0.8, (int)(30 * urgency), 1800, 4200, gain * 0.5f, 0.01);
        }
        else
        {
            // One breath is two cries with a short gap: for 1.8 s the first ends at 0.99 s and the
            // softer, lower second starts at 1.08 s.
            Synth.Cry(b, ref r, 0, length * 0.55, hz * 0.9, hz * 1.1, hz * 0.85, Formants(v, 1), gain, v.Roughness);
            Synth.Cry(b, ref r, length * 0.6, length * 0.4, hz * 0.8, hz * 0.95, hz * 0.7, Formants(v, 0.9), gain * 0.7f, v.Roughness);
        }

        Wet(b, v, ref r, 0.1, length, gain * 0.5f);
        Synth.Drive(b, 1.8f);
        Synth.Room(b, 0.6f, 0.45f, 0.3f);
        return b;
    }

    /// <summary>
    /// Stays dry, with no Drive or Room. One random pitch factor scales the thud and the scuff
    /// together, so they still sound like the same foot.
    /// </summary>
    private static float[] Step(MonsterVoice v, ref AudioRandom r)
    {
        var b = Synth.Buffer(0.6);
        float pitch = r.Range(0.9f, 1.1f);
        if (v.Slithers)
        {
            Synth.Noise(b, r.NextBits(), 0, 0.45, NoiseColor.Pink, BiquadKind.LowPass, 900 * pitch, 0.7, 0.7f, 0.12, 0.2);
        }
        else
        {
            Synth.Tone(b, 0, 0.25, v.StepHz * pitch, v.StepHz * 0.6 * pitch, Waveform.Sine, 1f, 0.002, 0.08);
            Synth.Noise(b, r.NextBits(), 0, 0.12, NoiseColor.Brown, BiquadKind.LowPass, 400 * pitch, 0.7, 0.6f, 0.002, 0.04);
            // A click of 0 skips the layer, for feet without claws. Otherwise the tick comes 10 ms
            // after the thud.
            if (v.StepClick > 0)
            {
                Synth.Noise(b, r.NextBits(), 0.01, 0.03, NoiseColor.White, BiquadKind.HighPass, 3500, 0.7, v.StepClick, 0.0005, 0.006);
            }
        }

        Wet(b, v, ref r, 0.02, 0.2, 0.4f);
        return b;
    }

    /// <summary>
    /// The random 1.4 to 1.7 pitch factor sets the takes apart. The noise is centred on 1.5 times
    /// the second formant, so it follows the kind's throat.
    /// </summary>
    private static float[] Pain(MonsterVoice v, ref AudioRandom r)
    {
        var b = Synth.Buffer(1.0);
        double hz = v.Hz * r.Range(1.4f, 1.7f);
        Synth.Cry(b, ref r, 0, 0.45, hz, hz * 1.35, hz * 0.8, Formants(v, 1.1), 1f, v.Roughness);
        Synth.Noise(b, r.NextBits(), 0, 0.2, NoiseColor.White, BiquadKind.BandPass, v.Formants[1] * 1.5, 1, 0.4f, 0.002, 0.08);
        Synth.Drive(b, 2.2f);
        Synth.Room(b, 0.5f, 0.4f, 0.25f);
        return b;
    }

    private static float[] Dying(MonsterVoice v, ref AudioRandom r)
    {
        var b = Synth.Buffer(3.2);
        double hz = v.Hz * 1.3;
        Synth.Cry(b, ref r, 0, 1.9, hz * 1.2, hz * 1.4, hz * 0.4, Formants(v, 1), 1f, v.Roughness);
        Wet(b, v, ref r, 1.2, 1.4, 0.6f);
        // The fall lands at 1.7 s, just before the cry dies out at 1.9 s and while the bubbles are
        // still going.
        Synth.Tone(b, 1.7, 0.7, 65, 40, Waveform.Sine, 0.7f, 0.002, 0.15);
        Synth.Drive(b, 1.8f);
        Synth.Room(b, 0.7f, 0.4f, 0.35f);
        return b;
    }

    private static float[] Scream(MonsterVoice v, ref AudioRandom r)
    {
        var b = Synth.Buffer(2.8);
        double hz = v.Hz * 2.2;
        Synth.Cry(b, ref r, 0, 2.0, hz, hz * 1.6, hz * 1.1, Formants(v, 1.3), 1f, v.Roughness);
        // A second, half-loud voice enters 50 ms late at one and a half times the pitch with
        // higher formants, so the scream sounds split.
        Synth.Cry(b, ref r, 0.05, 1.9, hz * 1.5, hz * 2.3, hz * 1.6, Formants(v, 1.6), 0.5f, v.Roughness);
        Synth.Noise(b, r.NextBits(), 0, 1.8, NoiseColor.White, BiquadKind.BandPass, v.Formants[2] * 1.2, 1, 0.35f, 0.05, 0.6);
        Synth.Drive(b, 2.6f);
        Synth.Room(b, 0.85f, 0.35f, 0.45f);
        return b;
    }

    /// <summary>
    /// Lift scales the pitch as well as the noise burst's start and band: at 1.2 the burst moves
    /// from 0.15 to 0.18 s and from 1600 to 1920 Hz.
    /// </summary>
    private static float[] Strike(MonsterVoice v, ref AudioRandom r, double lift)
    {
        var b = Synth.Buffer(1.5);
        double hz = v.Hz * 1.6 * lift;
        Synth.Cry(b, ref r, 0, 0.8, hz, hz * 1.7, hz * 0.9, Formants(v, 1.2), 1f, v.Roughness * 1.2f);
        Synth.Noise(b, r.NextBits(), 0.15 * lift, 0.25, NoiseColor.White, BiquadKind.BandPass, 1600 * lift, 0.8, 0.5f, 0.002, 0.06);
        Synth.Drive(b, 2.8f);
        Synth.Room(b, 0.55f, 0.4f, 0.3f);
        return b;
    }

    /// <summary>The wet part: slow bubbles of low noise, strongest in the kinds that slobber.</summary>
    private static void Wet(float[] b, MonsterVoice v, ref AudioRandom r, double start, double length, float gain)
    {
        // Dry kinds return before drawing any random numbers.
        if (v.Wetness <= 0.05f)
        {
            return;
        }

        // Wetness raises both the number and the loudness of the bubbles. At 0.8 over 1.8 s the
        // count is 17 + 2 = 19; the added 2 keeps a few even when the product truncates to 0.
        Synth.Grains(b, ref r, start, length, (int)(12 * v.Wetness * length) + 2, 150, 600, gain * v.Wetness, 0.03);
    }
}

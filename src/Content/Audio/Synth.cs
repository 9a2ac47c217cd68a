using Vennarok.Skelvane.Content.Audio.Dsp;

namespace Vennarok.Skelvane.Content.Audio;

/// <summary>Building blocks the sound recipes are written with: each adds one gesture into a mono buffer.</summary>
internal static class Synth
{
    public const int Rate = GeneratedClip.DefaultSampleRate;

    public static float[] Buffer(double seconds) => new float[(int)Math.Ceiling(seconds * Rate)];

    public static int Frame(double seconds) => (int)(seconds * Rate);

    /// <summary>A tone gliding (exponentially) from one pitch to another under a percussive envelope.</summary>
    public static void Tone(float[] buffer, double start, double length, double fromHz, double toHz, Waveform waveform, float gain, double attack, double decay)
    {
        var osc = new Oscillator(waveform);
        int first = Frame(start);
        int count = Math.Min(Frame(length), buffer.Length - first);
        var envelope = new PercussiveEnvelope(attack, decay, Rate);

        // Pitch and level change by constant factors per sample: no powers or exponentials in the loop.
        double hz = fromHz, glide = Math.Pow(toHz / fromHz, 1.0 / Math.Max(1, Frame(length)));
        for (int i = 0; i < count; i++)
        {
            buffer[first + i] += osc.Next(hz, Rate) * envelope.Next() * gain;
            hz *= glide;
        }
    }

    /// <summary>Filtered noise under a percussive envelope: scuffs, hiss, blasts.</summary>
    public static void Noise(float[] buffer, ulong seed, double start, double length, NoiseColor color, BiquadKind kind, double hz, double q, float gain, double attack, double decay, double toHz = 0)
    {
        var noise = new NoiseSource(color, seed);
        var filter = new BiquadFilter(kind, hz, q, Rate);
        var envelope = new PercussiveEnvelope(attack, decay, Rate);
        int first = Frame(start);
        int count = Math.Min(Frame(length), buffer.Length - first);
        double sweep = toHz > 0 ? Math.Pow(toHz / hz, 32.0 / Math.Max(1, Frame(length))) : 1;
        double centre = hz;
        for (int i = 0; i < count; i++)
        {
            if (toHz > 0 && (i & 31) == 0)
            {
                filter.Set(centre, q, Rate);
                centre *= sweep;
            }

            buffer[first + i] += filter.Process(noise.Next()) * envelope.Next() * gain;
        }
    }

    /// <summary>A struck body: decaying sine modes (wood, metal, glass), each with its own decay.</summary>
    public static void Modes(float[] buffer, double start, float gain, ReadOnlySpan<double> hz, ReadOnlySpan<double> decays, ReadOnlySpan<float> gains)
    {
        int first = Frame(start);
        int strike = Frame(0.0005);
        for (int m = 0; m < hz.Length; m++)
        {
            int count = Math.Min(Frame(decays[m] * 7), buffer.Length - first);
            double w = 2 * Math.PI * hz[m] / Rate;
            double env = gains[m] * gain, fall = Math.Exp(-1.0 / (decays[m] * Rate));
            for (int i = 0; i < count; i++)
            {
                double attack = i < strike ? (double)i / strike : 1;
                buffer[first + i] += (float)(Math.Sin(w * i) * env * attack);
                env *= fall;
            }
        }
    }

    /// <summary>Many tiny grains of filtered noise spread over a span: gravel, rattles, rustle.</summary>
    public static void Grains(float[] buffer, ref AudioRandom random, double start, double span, int count, double lowHz, double highHz, float gain, double grainDecay)
    {
        for (int g = 0; g < count; g++)
        {
            double at = start + (span * random.NextFloat() * random.NextFloat() * 1.5 % span);
            double hz = lowHz * Math.Pow(highHz / lowHz, random.NextFloat());
            float level = gain * random.Range(0.3f, 1f);
            Noise(buffer, random.NextBits(), at, grainDecay * 6, NoiseColor.White, BiquadKind.BandPass, hz, 2.5, level, 0.0005, grainDecay);
        }
    }

    /// <summary>
    /// Stick-slip friction: a train of pulses at a wandering rate through a resonant body. The
    /// creak of doors, hinges and valves.
    /// </summary>
    public static void Creak(float[] buffer, ref AudioRandom random, double start, double length, double fromRate, double toRate, double bodyHz, float gain)
    {
        var body = new BiquadFilter(BiquadKind.BandPass, bodyHz, 8, Rate);
        var body2 = new BiquadFilter(BiquadKind.BandPass, bodyHz * 2.63, 6, Rate);
        int first = Frame(start);
        int count = Math.Min(Frame(length), buffer.Length - first);
        double phase = 0;
        double wobble = random.Range(2f, 6f);
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / Rate;
            double progress = t / length;
            double rate = (fromRate + ((toRate - fromRate) * progress)) * (1 + (0.25 * Math.Sin(2 * Math.PI * wobble * t)));
            phase += rate / Rate;
            float pulse = 0;
            if (phase >= 1)
            {
                phase -= 1;
                pulse = random.Range(0.5f, 1f);
            }

            float level = Envelope.Swell(t, length * 0.15, length * 0.25, length) * gain;
            buffer[first + i] += (body.Process(pulse) + (0.5f * body2.Process(pulse))) * level * 6f;
        }
    }

    /// <summary>A voice-like cry: a buzzy source through formant filters, with vibrato and a pitch contour.</summary>
    public static void Cry(float[] buffer, ref AudioRandom random, double start, double length, double fromHz, double peakHz, double toHz, ReadOnlySpan<double> formants, float gain, float roughness)
    {
        var osc = new Oscillator(Waveform.Saw);
        var noise = new NoiseSource(NoiseColor.White, random.NextBits());
        var f1 = new BiquadFilter(BiquadKind.BandPass, formants[0], 6, Rate);
        var f2 = new BiquadFilter(BiquadKind.BandPass, formants[1], 8, Rate);
        var f3 = new BiquadFilter(BiquadKind.BandPass, formants[2], 10, Rate);
        int first = Frame(start);
        int count = Math.Min(Frame(length), buffer.Length - first);
        double vibratoRate = random.Range(5f, 7.5f);
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / Rate;
            double p = t / length;
            double contour = p < 0.3 ? fromHz + ((peakHz - fromHz) * (p / 0.3)) : peakHz + ((toHz - peakHz) * ((p - 0.3) / 0.7));
            double hz = contour * (1 + (0.03 * Math.Sin(2 * Math.PI * vibratoRate * t)) + (roughness * 0.02 * noise.Next()));
            float source = osc.Next(hz, Rate) + (roughness * 0.4f * noise.Next());
            float voiced = (f1.Process(source) * 1.0f) + (f2.Process(source) * 0.7f) + (f3.Process(source) * 0.4f);
            buffer[first + i] += voiced * Envelope.Swell(t, 0.06, length * 0.35, length) * gain * 3f;
        }
    }

    /// <summary>An FM bell or chime: bright strike, long ring.</summary>
    public static void Bell(float[] buffer, double start, double hz, double ratio, double index, float gain, double decay)
    {
        int first = Frame(start);
        int count = Math.Min(Frame(decay * 6), buffer.Length - first);
        int strike = Frame(0.002);

        // The envelopes fall by a constant factor per sample, which saves an exponential per sample.
        double env = 1, fall = Math.Exp(-1.0 / (decay * Rate));
        double depth = index, depthFall = Math.Exp(-1.0 / (decay * 0.4 * Rate));
        double carrier = 2 * Math.PI * hz / Rate, modulator = carrier * ratio;
        for (int i = 0; i < count; i++)
        {
            double attack = i < strike ? (double)i / strike : 1;
            buffer[first + i] += (float)(Math.Sin((carrier * i) + (Math.Sin(modulator * i) * depth)) * env * attack) * gain;
            env *= fall;
            depth *= depthFall;
        }
    }

    /// <summary>Soft saturation for weight (gunshots, growls).</summary>
    public static void Drive(float[] buffer, float drive) => Signal.SoftClip(buffer, drive);

    /// <summary>A little room around the sound.</summary>
    public static void Room(float[] buffer, float size, float damping, float wet) =>
        new Reverb(size, damping, Rate).ProcessMono(buffer, wet);

    public static void LowPass(float[] buffer, double hz, double q = 0.707)
    {
        var filter = new BiquadFilter(BiquadKind.LowPass, hz, q, Rate);
        filter.Process(buffer);
    }

    public static void HighPass(float[] buffer, double hz, double q = 0.707)
    {
        var filter = new BiquadFilter(BiquadKind.HighPass, hz, q, Rate);
        filter.Process(buffer);
    }
}

/*
 * Computes mono clips sample by sample. Tone does the real work: it steps a phase through each
 * cycle, shapes it into a waveform and scales it by Envelope; Sine and Noise only call it with
 * fixed settings. Mix layers finished clips into a new one and leaves its inputs unchanged.
 */
namespace Vennarok.Engine.Audio;

/// <summary>Sounds made in code: tones, sweeps, noise and their mixes. Seeded, so every run sounds the same.</summary>
public static class AudioSynth
{
    public const int DefaultSampleRate = 44100;

    /// <summary>A tone from <paramref name="startHz"/> gliding to <paramref name="endHz"/>, with a linear fade in and out.</summary>
    public static AudioClip Tone(string name, Waveform wave, double startHz, double endHz, double seconds,
        float volume = 0.5f, double attack = 0.01, double release = 0.05, int seed = 1, int sampleRate = DefaultSampleRate)
    {
        // Half a second at 44100 Hz gives 22050 frames; a zero length still gives one, so the clip
        // is not empty.
        int frames = Math.Max(1, (int)Math.Round(seconds * sampleRate));
        var samples = new float[frames];
        var rng = new Random(seed);
        double phase = 0;
        for (int i = 0; i < frames; i++)
        {
            double t = i / (double)sampleRate;
            double hz = startHz + (endHz - startHz) * (i / (double)frames);
            // Adding up small steps keeps the wave continuous while the pitch glides. Dropping the
            // whole part keeps phase in 0..1, the fraction of a cycle that the shapes below
            // expect; the triangle, for one, gives 1 at 0, 0 at 0.25 and -1 at 0.5.
            phase += hz / sampleRate;
            phase -= Math.Floor(phase);
            double v = wave switch
            {
                Waveform.Sine => Math.Sin(phase * Math.Tau),
                Waveform.Square => phase < 0.5 ? 1.0 : -1.0,
                Waveform.Triangle => 4.0 * Math.Abs(phase - 0.5) - 1.0,
                Waveform.Saw => 2.0 * phase - 1.0,
                _ => rng.NextDouble() * 2.0 - 1.0,
            };
            samples[i] = (float)(v * volume * Envelope(t, seconds, attack, release));
        }
        return new AudioClip(name, samples, 1, sampleRate);
    }

    public static AudioClip Sine(string name, double hz, double seconds, float volume = 0.5f) =>
        Tone(name, Waveform.Sine, hz, hz, seconds, volume);

    /// <summary>
    /// The pitch is 0 because noise ignores the phase; the seed alone decides its samples.
    /// </summary>
    public static AudioClip Noise(string name, double seconds, float volume = 0.3f, int seed = 1) =>
        Tone(name, Waveform.Noise, 0, 0, seconds, volume, seed: seed);

    public static AudioClip Silence(string name, double seconds, int sampleRate = DefaultSampleRate) =>
        new(name, new float[Math.Max(1, (int)Math.Round(seconds * sampleRate))], 1, sampleRate);

    /// <summary>Sums mono clips of the same rate (the longest sets the length), clipping at ±1.</summary>
    public static AudioClip Mix(string name, params AudioClip[] clips)
    {
        if (clips.Length == 0)
        {
            throw new ArgumentException("Mix needs at least one clip.", nameof(clips));
        }
        int rate = clips[0].SampleRate;
        int frames = 0;
        foreach (var c in clips)
        {
            if (c.SampleRate != rate || c.Channels != 1)
            {
                throw new ArgumentException($"Mix '{name}': clip '{c.Name}' is not mono at {rate} Hz.", nameof(clips));
            }
            frames = Math.Max(frames, c.FrameCount);
        }
        var samples = new float[frames];
        foreach (var c in clips)
        {
            for (int i = 0; i < c.Samples.Length; i++)
            {
                samples[i] += c.Samples[i];
            }
        }
        // Clipping waits until all clips are added, so opposite samples can cancel first: 0.8 +
        // 0.5 - 0.6 gives 0.7, where clipping at each step would give 0.4.
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = Math.Clamp(samples[i], -1f, 1f);
        }
        return new AudioClip(name, samples, 1, rate);
    }

    /// <summary>
    /// The lower of the two ramps wins, so a sound shorter than its fades never reaches full level.
    /// With length 1, attack 0.01 and release 0.05, the result is 0.5 at both t = 0.005 and t =
    /// 0.975. A fade of 0 or less is skipped.
    /// </summary>
    private static double Envelope(double t, double length, double attack, double release)
    {
        double a = attack > 0 ? Math.Min(1.0, t / attack) : 1.0;
        double r = release > 0 ? Math.Min(1.0, (length - t) / release) : 1.0;
        return Math.Max(0.0, Math.Min(a, r));
    }
}

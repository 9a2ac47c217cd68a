namespace Vennarok.Skelvane.Content.Audio.Dsp;

/// <summary>
/// A phase-accumulating oscillator. Saw and square are smoothed at their jumps (polyBLEP) so low
/// drones do not fizz with aliasing.
/// </summary>
public struct Oscillator
{
    private double phase;

    public Oscillator(Waveform waveform, double startPhase = 0)
    {
        Waveform = waveform;
        phase = startPhase - Math.Floor(startPhase);
    }

    public Waveform Waveform { get; set; }

    /// <summary>Phase in cycles, 0..1.</summary>
    public readonly double Phase => phase;

    /// <summary>The next sample at <paramref name="frequency"/> Hz.</summary>
    public float Next(double frequency, int sampleRate)
    {
        double step = frequency / sampleRate;
        double p = phase;
        phase += step;
        if (phase >= 1)
        {
            // Audible frequencies step less than a cycle per sample; Floor covers anything wilder.
            phase = phase < 2 ? phase - 1 : phase - Math.Floor(phase);
        }

        return Shape(Waveform, p, step);
    }

    /// <summary>The waveform's value at phase <paramref name="p"/> (cycles) for a phase step of <paramref name="step"/>.</summary>
    public static float Shape(Waveform waveform, double p, double step)
    {
        switch (waveform)
        {
            case Waveform.Sine:
                return (float)Math.Sin(2 * Math.PI * p);
            case Waveform.Triangle:
                return (float)(p < 0.5 ? (4 * p) - 1 : 3 - (4 * p));
            case Waveform.Saw:
                return (float)((2 * p) - 1 - Blep(p, step));
            case Waveform.Square:
                double q = p + 0.5;
                q -= Math.Floor(q);
                return (float)((p < 0.5 ? 1 : -1) + Blep(p, step) - Blep(q, step));
            default:
                throw new ArgumentOutOfRangeException(nameof(waveform), waveform, "unknown waveform");
        }
    }

    private static double Blep(double t, double dt)
    {
        if (dt <= 0)
        {
            return 0;
        }

        if (t < dt)
        {
            t /= dt;
            return t + t - (t * t) - 1;
        }

        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return (t * t) + t + t + 1;
        }

        return 0;
    }
}

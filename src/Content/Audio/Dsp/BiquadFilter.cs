namespace Vennarok.Skelvane.Content.Audio.Dsp;

/// <summary>
/// A two-pole filter (12 dB per octave, resonant) after the well-known audio cookbook formulas:
/// the body of doors, the mouth of a growl, the sweep of a drone.
/// </summary>
public struct BiquadFilter
{
    private float b0, b1, b2, a1, a2;
    private float x1, x2, y1, y2;

    public BiquadFilter(BiquadKind kind, double frequencyHz, double q, int sampleRate, double gainDb = 0)
    {
        b0 = b1 = b2 = a1 = a2 = 0;
        x1 = x2 = y1 = y2 = 0;
        Kind = kind;
        Set(frequencyHz, q, sampleRate, gainDb);
    }

    public BiquadKind Kind { get; }

    /// <summary>Moves the filter without clearing its memory, so a sweep stays smooth.</summary>
    public void Set(double frequencyHz, double q, int sampleRate, double gainDb = 0)
    {
        double w = 2 * Math.PI * Math.Clamp(frequencyHz, 10, sampleRate * 0.45) / sampleRate;
        double cos = Math.Cos(w);
        double alpha = Math.Sin(w) / (2 * Math.Max(q, 0.05));
        double a = Math.Pow(10, gainDb / 40);
        double nb0, nb1, nb2, na0, na1, na2;
        switch (Kind)
        {
            case BiquadKind.LowPass:
                nb0 = (1 - cos) / 2; nb1 = 1 - cos; nb2 = nb0;
                na0 = 1 + alpha; na1 = -2 * cos; na2 = 1 - alpha;
                break;
            case BiquadKind.HighPass:
                nb0 = (1 + cos) / 2; nb1 = -(1 + cos); nb2 = nb0;
                na0 = 1 + alpha; na1 = -2 * cos; na2 = 1 - alpha;
                break;
            case BiquadKind.BandPass:
                // Unit gain at the centre, whatever the width.
                nb0 = alpha; nb1 = 0; nb2 = -alpha;
                na0 = 1 + alpha; na1 = -2 * cos; na2 = 1 - alpha;
                break;
            default:
                nb0 = 1 + (alpha * a); nb1 = -2 * cos; nb2 = 1 - (alpha * a);
                na0 = 1 + (alpha / a); na1 = -2 * cos; na2 = 1 - (alpha / a);
                break;
        }

        b0 = (float)(nb0 / na0);
        b1 = (float)(nb1 / na0);
        b2 = (float)(nb2 / na0);
        a1 = (float)(na1 / na0);
        a2 = (float)(na2 / na0);
    }

    public float Process(float input)
    {
        float output = (b0 * input) + (b1 * x1) + (b2 * x2) - (a1 * y1) - (a2 * y2);
        x2 = x1;
        x1 = input;
        y2 = y1;
        y1 = output;
        return output;
    }

    /// <summary>Filters a whole mono buffer in place.</summary>
    public void Process(Span<float> buffer)
    {
        for (int i = 0; i < buffer.Length; i++)
        {
            buffer[i] = Process(buffer[i]);
        }
    }
}

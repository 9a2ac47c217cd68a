namespace Vennarok.Skelvane.Content.Audio.Dsp;

/// <summary>Seeded white, pink or brown noise, about -1..1.</summary>
public struct NoiseSource
{
    private AudioRandom random;
    private float b0, b1, b2, b3, b4, b5, b6;
    private float brown;

    public NoiseSource(NoiseColor color, ulong seed)
    {
        Color = color;
        random = new AudioRandom(seed);
        b0 = b1 = b2 = b3 = b4 = b5 = b6 = brown = 0;
    }

    public NoiseColor Color { get; }

    public float Next()
    {
        float white = random.NextSigned();
        switch (Color)
        {
            case NoiseColor.White:
                return white;
            case NoiseColor.Pink:
                // Sum of leaky integrators at spread rates (a well-known close fit to -3 dB/octave).
                b0 = (0.99886f * b0) + (white * 0.0555179f);
                b1 = (0.99332f * b1) + (white * 0.0750759f);
                b2 = (0.96900f * b2) + (white * 0.1538520f);
                b3 = (0.86650f * b3) + (white * 0.3104856f);
                b4 = (0.55000f * b4) + (white * 0.5329522f);
                b5 = (-0.7616f * b5) - (white * 0.0168980f);
                float pink = b0 + b1 + b2 + b3 + b4 + b5 + b6 + (white * 0.5362f);
                b6 = white * 0.115926f;
                return pink * 0.11f;
            default:
                // A leaky integral of white noise; the leak keeps it from wandering off into DC.
                brown = (brown * 0.996f) + (white * 0.06f);
                return brown * 1.8f;
        }
    }
}

namespace Vennarok.Skelvane.Content.Audio.Dsp;

/// <summary>
/// <see cref="Envelope.Percussive"/> stepped sample by sample: a linear rise, then a fall by a
/// constant factor per sample, which costs one multiply instead of an exponential.
/// </summary>
public struct PercussiveEnvelope
{
    private readonly int attackFrames;
    private readonly float fall;
    private int frame;
    private float level;

    public PercussiveEnvelope(double attack, double decay, int sampleRate)
    {
        attackFrames = Math.Max(1, (int)(attack * sampleRate));
        fall = (float)Math.Exp(-1.0 / (decay * sampleRate));
        frame = 0;
        level = 1;
    }

    public float Next()
    {
        if (frame < attackFrames)
        {
            return (float)frame++ / attackFrames;
        }

        float value = level;
        level *= fall;
        return value;
    }
}

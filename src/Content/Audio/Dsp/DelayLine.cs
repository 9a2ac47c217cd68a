namespace Vennarok.Skelvane.Content.Audio.Dsp;

/// <summary>A fixed delay with feedback and a damped return: slap-back off walls, echoes down a sewer.</summary>
public sealed class DelayLine
{
    private readonly float[] buffer;
    private int index;
    private float damped;

    public DelayLine(double seconds, int sampleRate)
    {
        buffer = new float[Math.Max(1, (int)(seconds * sampleRate))];
    }

    /// <summary>Share of the output fed back in (0..0.95).</summary>
    public float Feedback { get; set; } = 0.35f;

    /// <summary>How much each echo loses its highs (0 = none, 0.9 = very dull).</summary>
    public float Damping { get; set; } = 0.3f;

    /// <summary>The echo for this input (the dry signal is not included).</summary>
    public float Process(float input)
    {
        float delayed = buffer[index];
        damped += (1 - Damping) * (delayed - damped);
        buffer[index] = input + (damped * Math.Clamp(Feedback, 0, 0.95f));
        index = index + 1 == buffer.Length ? 0 : index + 1;
        return delayed;
    }
}

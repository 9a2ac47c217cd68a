namespace Vennarok.Skelvane.Content.Audio.Dsp;

/// <summary>Smears the reverb's echoes into a dense tail without colouring it.</summary>
internal sealed class AllPassFilter
{
    private readonly float[] buffer;
    private int index;

    public AllPassFilter(int length)
    {
        buffer = new float[Math.Max(1, length)];
    }

    public float Process(float input)
    {
        float delayed = buffer[index];
        float output = delayed - input;
        buffer[index] = input + (delayed * 0.5f);
        index = index + 1 == buffer.Length ? 0 : index + 1;
        return output;
    }
}

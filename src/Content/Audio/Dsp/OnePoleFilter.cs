namespace Vennarok.Skelvane.Content.Audio.Dsp;

/// <summary>The gentlest filter (6 dB per octave): dull a sound, or take out rumble and DC.</summary>
public struct OnePoleFilter
{
    private float coefficient;
    private float low;

    public OnePoleFilter(double cutoffHz, int sampleRate)
    {
        coefficient = 0;
        low = 0;
        SetCutoff(cutoffHz, sampleRate);
    }

    public void SetCutoff(double cutoffHz, int sampleRate)
    {
        double x = Math.Exp(-2 * Math.PI * Math.Clamp(cutoffHz, 1, sampleRate * 0.49) / sampleRate);
        coefficient = (float)(1 - x);
    }

    public float LowPass(float input)
    {
        low += coefficient * (input - low);
        return low;
    }

    public float HighPass(float input) => input - LowPass(input);
}

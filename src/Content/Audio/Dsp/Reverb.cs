namespace Vennarok.Skelvane.Content.Audio.Dsp;

/// <summary>
/// A small stereo room: parallel damped combs into series all-passes per side, with slightly
/// different lengths left and right so a mono source spreads. Sizes are tuned at 44.1 kHz.
/// </summary>
public sealed class Reverb
{
    private static readonly int[] combLengths = { 1116, 1188, 1277, 1356, 1422, 1491 };
    private static readonly int[] allPassLengths = { 556, 441, 341 };
    private const int StereoSpread = 23;

    private readonly CombFilter[] left;
    private readonly CombFilter[] right;
    private readonly AllPassFilter[] leftAllPass;
    private readonly AllPassFilter[] rightAllPass;

    /// <param name="size">0..1: small room to large hall (longer tail).</param>
    /// <param name="damping">0..1: bright stone to soft, dull tail.</param>
    public Reverb(float size, float damping, int sampleRate)
    {
        double scale = sampleRate / 44100.0 * (0.6 + (0.8 * Math.Clamp(size, 0, 1)));
        float feedback = 0.7f + (0.28f * Math.Clamp(size, 0, 1));
        left = new CombFilter[combLengths.Length];
        right = new CombFilter[combLengths.Length];
        for (int i = 0; i < combLengths.Length; i++)
        {
            left[i] = new CombFilter((int)(combLengths[i] * scale), feedback, damping);
            right[i] = new CombFilter((int)((combLengths[i] + StereoSpread) * scale), feedback, damping);
        }

        leftAllPass = new AllPassFilter[allPassLengths.Length];
        rightAllPass = new AllPassFilter[allPassLengths.Length];
        for (int i = 0; i < allPassLengths.Length; i++)
        {
            leftAllPass[i] = new AllPassFilter((int)(allPassLengths[i] * scale));
            rightAllPass[i] = new AllPassFilter((int)((allPassLengths[i] + StereoSpread) * scale));
        }
    }

    /// <summary>Adds the room to an interleaved stereo buffer in place; <paramref name="wet"/> is the level of the tail.</summary>
    public void ProcessStereo(Span<float> interleaved, float wet, float dry = 1f)
    {
        for (int i = 0; i + 1 < interleaved.Length; i += 2)
        {
            float l = interleaved[i];
            float r = interleaved[i + 1];
            float input = (l + r) * 0.08f;
            float outL = 0, outR = 0;
            for (int c = 0; c < left.Length; c++)
            {
                outL += left[c].Process(input);
                outR += right[c].Process(input);
            }

            for (int a = 0; a < leftAllPass.Length; a++)
            {
                outL = leftAllPass[a].Process(outL);
                outR = rightAllPass[a].Process(outR);
            }

            interleaved[i] = (l * dry) + (outL * wet);
            interleaved[i + 1] = (r * dry) + (outR * wet);
        }
    }

    /// <summary>Adds the room to a mono buffer in place (the left side of the room).</summary>
    public void ProcessMono(Span<float> buffer, float wet, float dry = 1f)
    {
        for (int i = 0; i < buffer.Length; i++)
        {
            float x = buffer[i];
            float input = x * 0.16f;
            float output = 0;
            for (int c = 0; c < left.Length; c++)
            {
                output += left[c].Process(input);
            }

            for (int a = 0; a < leftAllPass.Length; a++)
            {
                output = leftAllPass[a].Process(output);
            }

            buffer[i] = (x * dry) + (output * wet);
        }
    }
}

/*
 * Delays its input by the buffer's length and feeds it back through a one-pole low-pass, so each
 * repeat is duller.
 */
namespace Vennarok.Skelvane.Content.Audio.Dsp;

/// <summary>A feedback comb with a damped loop: one strand of the reverb's tail.</summary>
internal sealed class CombFilter
{
    private readonly float[] buffer;
    private readonly float feedback;
    private readonly float damping;
    private float store;
    private int index;

    public CombFilter(int length, float feedback, float damping)
    {
        buffer = new float[Math.Max(1, length)];
        this.feedback = feedback;
        // At 1, store would stay at 0 and nothing would be fed back.
        this.damping = Math.Clamp(damping, 0, 0.95f);
    }

    public float Process(float input)
    {
        // Read before the slot is overwritten; the new value returns buffer.Length calls later.
        float output = buffer[index];
        store = (output * (1 - damping)) + (store * damping);
        buffer[index] = input + (store * feedback);
        index = index + 1 == buffer.Length ? 0 : index + 1;
        return output;
    }
}

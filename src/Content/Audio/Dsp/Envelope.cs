namespace Vennarok.Skelvane.Content.Audio.Dsp;

/// <summary>Level shapes over time (seconds), 0..1.</summary>
public static class Envelope
{
    /// <summary>Attack, decay to sustain, hold until <paramref name="gateLength"/>, then release.</summary>
    public static float Adsr(double t, double attack, double decay, float sustain, double release, double gateLength)
    {
        if (t < 0)
        {
            return 0;
        }

        float level;
        if (t < attack)
        {
            level = (float)(t / attack);
        }
        else if (t < attack + decay)
        {
            level = 1f - ((1f - sustain) * (float)((t - attack) / decay));
        }
        else
        {
            level = sustain;
        }

        if (t < gateLength)
        {
            return level;
        }

        float held = Adsr(gateLength, attack, decay, sustain, 0, double.MaxValue);
        double after = t - gateLength;
        return after >= release ? 0 : held * (float)(1 - (after / release));
    }

    /// <summary>A hit: linear rise over <paramref name="attack"/>, then an exponential fall with time constant <paramref name="decay"/>.</summary>
    public static float Percussive(double t, double attack, double decay)
    {
        if (t < 0)
        {
            return 0;
        }

        if (t < attack)
        {
            return (float)(t / attack);
        }

        return (float)Math.Exp(-(t - attack) / decay);
    }

    /// <summary>A soft swell: rises over <paramref name="rise"/>, holds, falls over <paramref name="fall"/> to end at <paramref name="length"/>.</summary>
    public static float Swell(double t, double rise, double fall, double length)
    {
        if (t <= 0 || t >= length)
        {
            return 0;
        }

        double up = rise <= 0 ? 1 : Math.Min(1, t / rise);
        double down = fall <= 0 ? 1 : Math.Min(1, (length - t) / fall);

        // S-shaped edges (close to a raised cosine, without the cosine) sound smoother than straight ramps on long pads.
        double x = Math.Min(up, down);
        return (float)(x * x * (3 - (2 * x)));
    }
}

namespace Vennarok.Skelvane.Content.Audio.Dsp;

/// <summary>Whole-buffer steps every generated clip goes through: mixing, edges, DC, level and the loop seam.</summary>
public static class Signal
{
    public static float DbToGain(double db) => (float)Math.Pow(10, db / 20);

    public static double GainToDb(double gain) => gain <= 0 ? double.NegativeInfinity : 20 * Math.Log10(gain);

    /// <summary>Adds <paramref name="source"/> × <paramref name="gain"/> into <paramref name="target"/> from <paramref name="offset"/>, clipped to the target.</summary>
    public static void MixInto(Span<float> target, ReadOnlySpan<float> source, float gain, int offset = 0)
    {
        for (int i = 0; i < source.Length; i++)
        {
            int j = offset + i;
            if (j < 0)
            {
                continue;
            }

            if (j >= target.Length)
            {
                break;
            }

            target[j] += source[i] * gain;
        }
    }

    /// <summary>Spreads a mono buffer over stereo; <paramref name="pan"/> -1 = left, 1 = right (constant power).</summary>
    public static void MixMonoIntoStereo(Span<float> stereo, ReadOnlySpan<float> mono, float gain, float pan, int frameOffset = 0)
    {
        double angle = (Math.Clamp(pan, -1, 1) + 1) * Math.PI / 4;
        float gl = (float)Math.Cos(angle) * gain;
        float gr = (float)Math.Sin(angle) * gain;
        for (int i = 0; i < mono.Length; i++)
        {
            int frame = frameOffset + i;
            if (frame < 0)
            {
                continue;
            }

            if ((frame * 2) + 1 >= stereo.Length)
            {
                break;
            }

            stereo[frame * 2] += mono[i] * gl;
            stereo[(frame * 2) + 1] += mono[i] * gr;
        }
    }

    public static void Scale(Span<float> buffer, float gain)
    {
        for (int i = 0; i < buffer.Length; i++)
        {
            buffer[i] *= gain;
        }
    }

    /// <summary>Gentle saturation that rounds off peaks instead of clipping them.</summary>
    public static void SoftClip(Span<float> buffer, float drive = 1f)
    {
        float norm = 1f / MathF.Tanh(drive);
        for (int i = 0; i < buffer.Length; i++)
        {
            buffer[i] = MathF.Tanh(buffer[i] * drive) * norm;
        }
    }

    /// <summary>Takes out rumble below ~<paramref name="cutoffHz"/> and any DC, per channel.</summary>
    public static void HighPass(Span<float> interleaved, int channels, double cutoffHz, int sampleRate)
    {
        for (int c = 0; c < channels; c++)
        {
            var filter = new OnePoleFilter(cutoffHz, sampleRate);
            for (int i = c; i < interleaved.Length; i += channels)
            {
                interleaved[i] = filter.HighPass(interleaved[i]);
            }
        }
    }

    /// <summary>Subtracts each channel's mean. A constant shift, so a loop's seam stays as smooth as it was.</summary>
    public static void RemoveMean(Span<float> interleaved, int channels)
    {
        for (int c = 0; c < channels; c++)
        {
            double sum = 0;
            int count = 0;
            for (int i = c; i < interleaved.Length; i += channels)
            {
                sum += interleaved[i];
                count++;
            }

            float mean = count == 0 ? 0 : (float)(sum / count);
            for (int i = c; i < interleaved.Length; i += channels)
            {
                interleaved[i] -= mean;
            }
        }
    }

    /// <summary>Short fades at both ends of a one-shot so it starts and stops without a click.</summary>
    public static void FadeEdges(Span<float> interleaved, int channels, int sampleRate, double fadeInSeconds, double fadeOutSeconds)
    {
        int frames = interleaved.Length / channels;
        int fadeIn = Math.Min(frames, (int)(fadeInSeconds * sampleRate));
        int fadeOut = Math.Min(frames, (int)(fadeOutSeconds * sampleRate));
        for (int f = 0; f < fadeIn; f++)
        {
            float g = (float)f / fadeIn;
            for (int c = 0; c < channels; c++)
            {
                interleaved[(f * channels) + c] *= g;
            }
        }

        for (int f = 0; f < fadeOut; f++)
        {
            float g = (float)f / fadeOut;
            int frame = frames - 1 - f;
            for (int c = 0; c < channels; c++)
            {
                interleaved[(frame * channels) + c] *= g;
            }
        }
    }

    /// <summary>
    /// Brings a clip to a level: RMS at <paramref name="targetRmsDb"/> unless that would push the
    /// peak above <paramref name="peakCeilingDb"/> (the headroom every clip keeps below full scale).
    /// </summary>
    public static void Normalise(Span<float> buffer, double peakCeilingDb, double targetRmsDb = double.PositiveInfinity)
    {
        float peak = 0;
        double sumSquares = 0;
        for (int i = 0; i < buffer.Length; i++)
        {
            float a = Math.Abs(buffer[i]);
            peak = Math.Max(peak, a);
            sumSquares += buffer[i] * (double)buffer[i];
        }

        if (peak <= 0)
        {
            return;
        }

        double rms = Math.Sqrt(sumSquares / buffer.Length);
        double byPeak = DbToGain(peakCeilingDb) / peak;
        double byRms = double.IsPositiveInfinity(targetRmsDb) || rms <= 0 ? byPeak : DbToGain(targetRmsDb) / rms;
        Scale(buffer, (float)Math.Min(byPeak, byRms));
    }

    /// <summary>
    /// Turns a render that ran <paramref name="crossfadeFrames"/> past the loop's end into a clip of
    /// <paramref name="loopFrames"/> that loops without a seam: the overrun (which continues the
    /// end) is faded over the head, so the last sample flows into the first as it did in the render.
    /// </summary>
    public static float[] FoldLoop(ReadOnlySpan<float> render, int channels, int loopFrames, int crossfadeFrames)
    {
        if (render.Length < (loopFrames + crossfadeFrames) * channels)
        {
            throw new ArgumentException($"a loop of {loopFrames} frames with a {crossfadeFrames}-frame crossfade needs a longer render", nameof(render));
        }

        var loop = render[..(loopFrames * channels)].ToArray();
        for (int f = 0; f < crossfadeFrames; f++)
        {
            // Equal-gain for the correlated parts, lifted a little in the middle for the uncorrelated ones.
            double x = (double)f / crossfadeFrames;
            float head = (float)Math.Sin(x * Math.PI / 2);
            float tail = (float)Math.Cos(x * Math.PI / 2);
            float sum = head + tail;
            float norm = 1f / (float)Math.Sqrt((sum * sum * 0.5) + ((head * head) + (tail * tail)) * 0.5);
            for (int c = 0; c < channels; c++)
            {
                int i = (f * channels) + c;
                loop[i] = ((loop[i] * head) + (render[(loopFrames * channels) + i] * tail)) * norm;
            }
        }

        return loop;
    }
}

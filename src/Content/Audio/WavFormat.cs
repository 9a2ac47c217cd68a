/*
 * Turns a clip's float samples into a 16-bit PCM WAV file in memory or on disk, and turns such
 * bytes back into a clip. Encoding fills one buffer: the header first, then each sample as a
 * little-endian 16-bit integer in the clip's own order. Decoding checks the fixed layout, then the
 * format, then the sizes, and allocates the sample array only once they have passed. Both
 * directions scale by 32768, so a decoded sample encodes back to the same integer.
 */
using System.Buffers.Binary;
using System.Text;

namespace Vennarok.Skelvane.Content.Audio;

/// <summary>16-bit PCM WAV: what the export writes and the disk cache keeps.</summary>
public static class WavFormat
{
    /// <summary>
    /// 12 bytes of RIFF/WAVE, 24 of the "fmt " chunk and 8 of the "data" chunk's name and size;
    /// samples start right after.
    /// </summary>
    public const int HeaderSize = 44;

    /// <summary>The whole file for <paramref name="clip"/>.</summary>
    public static byte[] Encode(GeneratedClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var samples = clip.Samples;
        var bytes = new byte[HeaderSize + (samples.Length * 2)];
        WriteHeader(bytes, clip.SampleRate, clip.Channels, samples.Length * 2);
        var data = bytes.AsSpan(HeaderSize);
        for (int i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(data[(i * 2)..], ToPcm16(samples[i]));
        }

        return bytes;
    }

    /// <summary>Writes <paramref name="clip"/> to <paramref name="path"/> atomically (a reader never sees half a file).</summary>
    public static void WriteFile(string path, GeneratedClip clip) => AtomicWrite.AllBytes(path, Encode(clip));

    /// <summary>The RIFF/WAVE header of a 16-bit PCM file with <paramref name="dataBytes"/> of samples.</summary>
    public static void WriteHeader(Span<byte> header, int sampleRate, int channels, int dataBytes)
    {
        // Checked before the first write, so a short span is left untouched. A longer one is fine:
        // Encode passes its whole file buffer.
        if (header.Length < HeaderSize)
        {
            throw new ArgumentException("a WAV header needs 44 bytes", nameof(header));
        }

        int blockAlign = channels * 2;
        Encoding.ASCII.GetBytes("RIFF", header);
        // The RIFF size leaves out its own first 8 bytes: 44 - 8 = 36, plus the samples.
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], 36 + dataBytes);
        Encoding.ASCII.GetBytes("WAVE", header[8..]);
        Encoding.ASCII.GetBytes("fmt ", header[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], sampleRate);
        // Bytes per second: 44100 Hz stereo gives 44100 * 4 = 176400.
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], sampleRate * blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], (short)blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 16);
        Encoding.ASCII.GetBytes("data", header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], dataBytes);
    }

    /// <summary>
    /// Reads a file this class wrote (the plain 44-byte header, 16-bit PCM, mono or stereo).
    /// Anything else gives false and a reason, never an exception.
    /// </summary>
    public static bool TryDecode(ReadOnlySpan<byte> bytes, string name, bool loops, out GeneratedClip? clip, out string? fault)
    {
        clip = null;
        // The length test must stay first, as it keeps the slices after it in range. With "data"
        // required at byte 36, a file with another chunk before its samples is refused.
        if (bytes.Length < HeaderSize
            || !bytes[..4].SequenceEqual("RIFF"u8)
            || !bytes[8..12].SequenceEqual("WAVE"u8)
            || !bytes[12..16].SequenceEqual("fmt "u8)
            || !bytes[36..40].SequenceEqual("data"u8))
        {
            fault = "not a plain WAV file";
            return false;
        }

        int format = BinaryPrimitives.ReadInt16LittleEndian(bytes[20..]);
        int channels = BinaryPrimitives.ReadInt16LittleEndian(bytes[22..]);
        int sampleRate = BinaryPrimitives.ReadInt32LittleEndian(bytes[24..]);
        int bits = BinaryPrimitives.ReadInt16LittleEndian(bytes[34..]);
        int dataBytes = BinaryPrimitives.ReadInt32LittleEndian(bytes[40..]);
        if (format != 1 || bits != 16 || channels is not (1 or 2) || sampleRate <= 0)
        {
            fault = $"unsupported format {format}, {bits} bits, {channels} channels, {sampleRate} Hz";
            return false;
        }

        // The samples must fill the rest of the file exactly, in whole frames: 6 bytes pass for
        // mono but not for stereo. Zero passes and gives an empty clip.
        if (dataBytes < 0 || dataBytes != bytes.Length - HeaderSize || dataBytes % (2 * channels) != 0)
        {
            fault = $"data size {dataBytes} does not match the file's {bytes.Length - HeaderSize} bytes";
            return false;
        }

        var samples = new float[dataBytes / 2];
        var data = bytes[HeaderSize..];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(i * 2)..]) / 32768f;
        }

        clip = new GeneratedClip(name, sampleRate, channels, samples, loops);
        fault = null;
        return true;
    }

    /// <summary>
    /// Full scale is lopsided: -1 becomes -32768, while 1 scales to 32768 and is clamped to 32767.
    /// </summary>
    public static short ToPcm16(float sample)
    {
        float scaled = MathF.Round(sample * 32768f);
        // Clamping comes before the cast, because 32768 does not fit in a short.
        return (short)Math.Clamp(scaled, short.MinValue, short.MaxValue);
    }
}

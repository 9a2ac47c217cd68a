/*
 * Converts between WAVE file bytes and an AudioClip's interleaved float samples. Decoding checks
 * the RIFF header, walks the chunks to collect the format fields and the sample bytes, and only
 * then validates and converts them, so the two chunks may come in either order. Encoding goes the
 * other way with a fixed header and 16-bit samples, whatever depth the clip was read from. Neither
 * direction keeps state between calls, and unsupported input is reported as InvalidDataException
 * with the clip's name.
 */
using System.Buffers.Binary;
using System.Text;

namespace Vennarok.Engine.Audio;

/// <summary>RIFF WAVE reading and writing (the sound export writes 16-bit PCM).</summary>
public static class WavCodec
{
    public static AudioClip Decode(ReadOnlySpan<byte> data, string name)
    {
        if (data.Length < 12 || !data[..4].SequenceEqual("RIFF"u8) || !data.Slice(8, 4).SequenceEqual("WAVE"u8))
        {
            throw new InvalidDataException($"Audio clip '{name}': not a RIFF WAVE file.");
        }
        int format = 0, channels = 0, rate = 0, bits = 0;
        ReadOnlySpan<byte> pcm = default;
        // Tracked apart from the values, so an empty data chunk counts as present and gives a clip
        // with no samples.
        bool haveFormat = false, haveData = false;
        int pos = 12;
        while (pos + 8 <= data.Length)
        {
            var id = data.Slice(pos, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(data.Slice(pos + 4, 4));
            int body = pos + 8;
            if (size < 0 || body + size > data.Length)
            {
                size = data.Length - body; // a truncated last chunk: keep what is there
            }
            // The size was already cut to the bytes left, so this check also keeps the field reads
            // below inside the data.
            if (id.SequenceEqual("fmt "u8) && size >= 16)
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(data.Slice(body, 2));
                channels = BinaryPrimitives.ReadUInt16LittleEndian(data.Slice(body + 2, 2));
                rate = BinaryPrimitives.ReadInt32LittleEndian(data.Slice(body + 4, 4));
                bits = BinaryPrimitives.ReadUInt16LittleEndian(data.Slice(body + 14, 2));
                // 0xFFFE marks the extensible layout, where the real format code is the first two
                // bytes of the sub-format at offset 24.
                if (format == 0xFFFE && size >= 26)
                {
                    format = BinaryPrimitives.ReadUInt16LittleEndian(data.Slice(body + 24, 2));
                }
                haveFormat = true;
            }
            else if (id.SequenceEqual("data"u8))
            {
                pcm = data.Slice(body, size);
                haveData = true;
            }
            // Chunks are padded to even length: a 5-byte body moves on by 6. Without this, the
            // next id would be read one byte early.
            pos = body + size + (size & 1);
        }
        if (!haveFormat || !haveData)
        {
            throw new InvalidDataException($"Audio clip '{name}': the WAVE file has no {(haveFormat ? "data" : "fmt ")} chunk.");
        }
        if (channels is < 1 or > 2)
        {
            throw new InvalidDataException($"Audio clip '{name}': {channels} channels; only mono and stereo are played.");
        }
        int bytesPer = bits / 8;
        // Must precede the division below, since a bit depth under 8 makes bytesPer zero.
        bool supported = (format == 1 && bits is 8 or 16 or 24 or 32) || (format == 3 && bits == 32);
        if (!supported)
        {
            throw new InvalidDataException($"Audio clip '{name}': WAVE format {format} with {bits} bits is not read.");
        }
        // Drops a trailing partial frame: 10 bytes of 16-bit stereo hold 5 samples, cut to 4.
        int count = pcm.Length / bytesPer / channels * channels;
        var samples = new float[count];
        for (int i = 0; i < count; i++)
        {
            var s = pcm.Slice(i * bytesPer, bytesPer);
            // 8-bit samples are unsigned around 128, so 0 becomes -1. For 24 bits, the sbyte cast
            // on the top byte carries the sign.
            samples[i] = (format, bits) switch
            {
                (3, _) => BinaryPrimitives.ReadSingleLittleEndian(s),
                (_, 8) => (s[0] - 128) / 128f,
                (_, 16) => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                (_, 24) => ((s[0] | (s[1] << 8) | ((sbyte)s[2] << 16))) / 8388608f,
                _ => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
            };
        }
        return new AudioClip(name, samples, channels, rate);
    }

    public static byte[] Encode(AudioClip clip)
    {
        int dataBytes = clip.Samples.Length * 2;
        var bytes = new byte[44 + dataBytes];
        var span = bytes.AsSpan();
        Encoding.ASCII.GetBytes("RIFF").CopyTo(span);
        // The RIFF size leaves out its own 8 bytes of id and length: 44 - 8 = 36.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        Encoding.ASCII.GetBytes("WAVEfmt ").CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], clip.SampleRate * clip.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(clip.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        Encoding.ASCII.GetBytes("data").CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (int i = 0; i < clip.Samples.Length; i++)
        {
            // Clamped so that louder samples don't overflow the short; 1 becomes 32767 and -1
            // becomes -32767.
            float v = Math.Clamp(clip.Samples[i], -1f, 1f);
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + i * 2)..], (short)MathF.Round(v * 32767f));
        }
        return bytes;
    }
}

/*
 * Tests the WAV encoder and decoder at byte level. The header test reads each field at its fixed
 * offset instead of using the decoder, so a mistake shared by both sides cannot hide. Sample
 * conversion is tested alone, then a clip is sent through both directions, and last, damaged
 * copies of a good file must be refused with a reason.
 */
using System.Buffers.Binary;
using System.Text;
using Vennarok.Skelvane.Content.Audio;

namespace Vennarok.Skelvane.Content.Tests.Audio;

public class WavFormatTests
{
    [Theory]
    [InlineData(44100, 1, 441)]
    [InlineData(44100, 2, 441)]
    [InlineData(22050, 1, 10)]
    [InlineData(48000, 2, 0)]
    public void TheHeaderDescribesTheSamples(int rate, int channels, int frames)
    {
        var clip = new GeneratedClip("tone", rate, channels, new float[frames * channels], loops: false);
        var bytes = WavFormat.Encode(clip);
        // Each sample takes two bytes: 441 stereo frames make 1764 data bytes and a file of 1808.
        // With zero frames only the 44 header bytes remain.
        int dataBytes = frames * channels * 2;

        Assert.Equal(44 + dataBytes, bytes.Length);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(bytes, 0, 4));
        // The RIFF size leaves out its own field and the tag before it, 8 bytes together, hence 36
        // and not 44.
        Assert.Equal(36 + dataBytes, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(bytes, 8, 8));
        Assert.Equal(16, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(16)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(20)));
        Assert.Equal(channels, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
        Assert.Equal(rate, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)));
        // Bytes per second, for example 44100 * 2 * 2 = 176400 for stereo; the next field is the
        // bytes per frame.
        Assert.Equal(rate * channels * 2, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(28)));
        Assert.Equal(channels * 2, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(32)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34)));
        Assert.Equal("data", Encoding.ASCII.GetString(bytes, 36, 4));
        Assert.Equal(dataBytes, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)));
    }

    /// <summary>
    /// The scale is 32768, so -1 fits exactly, while +1 would be 32768, one more than a short can
    /// hold, and is clamped to 32767. Values beyond full scale clamp and do not wrap round.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 16384)]
    [InlineData(-0.5f, -16384)]
    [InlineData(1f, 32767)]
    [InlineData(1.5f, 32767)]
    [InlineData(-1f, -32768)]
    [InlineData(-3f, -32768)]
    public void SamplesRoundAndClampToSixteenBits(float sample, short expected)
    {
        Assert.Equal(expected, WavFormat.ToPcm16(sample));
    }

    [Fact]
    public void AWrittenClipReadsBackInterleavedWithinOneStep()
    {
        var samples = new float[] { 0f, 0.25f, -0.25f, 0.9f, -0.9f, 0.001f };
        var clip = new GeneratedClip("pair", 44100, 2, samples, loops: true);

        Assert.True(WavFormat.TryDecode(WavFormat.Encode(clip), "pair", true, out var read, out var fault), fault);

        Assert.Equal(2, read!.Channels);
        Assert.Equal(3, read.FrameCount);
        Assert.True(read.Loops);
        for (int i = 0; i < samples.Length; i++)
        {
            // Rounding to 16 bits loses up to a step, so values are compared within 1/32768 and in
            // interleaved order.
            Assert.Equal(samples[i], read.Samples[i], 1f / 32768);
        }
    }

    [Fact]
    public void DamagedFilesAreRefusedWithAReason()
    {
        var good = WavFormat.Encode(new GeneratedClip("x", 44100, 1, new float[100], loops: false));

        // The header still promises 200 data bytes, but only 197 are left.
        var truncated = good[..^3];
        var notRiff = (byte[])good.Clone();
        notRiff[0] = (byte)'X';
        var eightBit = (byte[])good.Clone();
        // Offset 34 holds the bits per sample. The samples are left as they are, so the refusal
        // rests on this field alone.
        BinaryPrimitives.WriteInt16LittleEndian(eightBit.AsSpan(34), 8);

        foreach (var (bytes, reason) in new[] { (truncated, "data size"), (notRiff, "not a plain WAV"), (eightBit, "8 bits"), (good[..20], "not a plain WAV") })
        {
            Assert.False(WavFormat.TryDecode(bytes, "x", false, out var clip, out var fault));
            Assert.Null(clip);
            Assert.Contains(reason, fault);
        }
    }
}

/*
 * Checks the WAV codec by a round trip through its own encoder, by hand-built files in three
 * sample formats, and by broken input. The Wave helper writes the container around raw sample
 * bytes, so the decoder is also tested against data its encoder did not make.
 */
using System.Text;
using Vennarok.Engine.Audio;

namespace Vennarok.Engine.Tests.Audio;

public class WavCodecTests
{
    [Fact]
    public void AnExportedClipReadsBackWithItsFormatAndSamples()
    {
        var clip = AudioSynth.Tone("sweep", Waveform.Triangle, 200, 800, 0.25, volume: 0.7f, sampleRate: 22050);
        var back = WavCodec.Decode(clip.ToWav(), "sweep");

        Assert.Equal((1, 22050, clip.FrameCount), (back.Channels, back.SampleRate, back.FrameCount));
        for (int i = 0; i < clip.Samples.Length; i += 97)
        {
            // The tolerance is about three steps of a 16-bit sample (1 / 32768), which leaves room
            // for rounding on export.
            Assert.True(Math.Abs(clip.Samples[i] - back.Samples[i]) < 1e-4f, $"sample {i}: {clip.Samples[i]} became {back.Samples[i]}");
        }
    }

    [Theory]
    [InlineData(1, 8, new byte[] { 0, 128, 255, 128 }, new[] { -1f, 0f, 0.9921875f, 0f })]
    [InlineData(1, 16, new byte[] { 0, 0x80, 0xFF, 0x7F }, new[] { -1f, 0.99997f })]
    [InlineData(3, 32, new byte[] { 0, 0, 0, 0x3F, 0, 0, 0x80, 0xBE }, new[] { 0.5f, -0.25f })]
    public void PcmAndFloatWavesDecode(int format, int bits, byte[] data, float[] expected)
    {
        // 8-bit samples are unsigned around 128, so 255 gives 127 / 128 = 0.9921875. 16-bit
        // samples are signed and little-endian, so the largest gives 32767 / 32768. Format 3 holds
        // floats as they are.
        var clip = WavCodec.Decode(Wave(format, 1, bits, data), "t");
        Assert.Equal(expected.Length, clip.Samples.Length);
        for (int i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i], clip.Samples[i], 4);
        }
    }

    [Theory]
    [InlineData("not a wave file at all")]
    [InlineData("RIFF\0\0\0\0WAVE")]
    public void BrokenFilesAreRefusedWithAClearReason(string text)
    {
        // The first input lacks the RIFF header; the second has it but ends before any chunk. Both
        // must raise the same exception type, naming the clip.
        var e = Assert.Throws<InvalidDataException>(() => WavCodec.Decode(Encoding.ASCII.GetBytes(text), "broken"));
        Assert.Contains("broken", e.Message);
    }

    private static byte[] Wave(int format, int channels, int bits, byte[] data)
    {
        var ms = new MemoryStream();
        var w = new BinaryWriter(ms);
        w.Write("RIFF"u8);
        // The RIFF size excludes its own first 8 bytes: 4 for "WAVE", 24 for the format chunk and
        // 8 for the data header make 36.
        w.Write(36 + data.Length);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)format);
        w.Write((short)channels);
        w.Write(8000);
        // Bytes per second, then bytes per frame; both must agree with the rate, channels and bits
        // written around them.
        w.Write(8000 * channels * bits / 8);
        w.Write((short)(channels * bits / 8));
        w.Write((short)bits);
        w.Write("data"u8);
        w.Write(data.Length);
        w.Write(data);
        return ms.ToArray();
    }
}

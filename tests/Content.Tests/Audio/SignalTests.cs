/*
 * Tests the audio building blocks on signals whose correct figures can be worked out by hand. Most
 * tests fill a sample array from a formula, run one operation and read the result back through
 * AudioAnalysis, so the looping, levelling and offset tests rest on the analysis test. The random
 * source is tested apart from that, on raw bits and seeds.
 */
using Vennarok.Skelvane.Content.Audio;
using Vennarok.Skelvane.Content.Audio.Dsp;

namespace Vennarok.Skelvane.Content.Tests.Audio;

public class SignalTests
{
    [Fact]
    public void AnalysisReadsKnownSignals()
    {
        // Amplitude 0.5 peaks at 20 log10(0.5) = -6.02 dBFS. A sine's RMS is its amplitude over
        // the square root of two, here 0.354 or -9.03 dBFS.
        var sine = Clip(i => 0.5f * MathF.Sin(2 * MathF.PI * 1000 * i / 44100f), 44100);
        var a = AudioAnalysis.Of(sine);
        Assert.Equal(-6.02, a.PeakDbfs, 1);
        Assert.Equal(-9.03, a.RmsDbfs, 1);
        Assert.Equal(0, a.DcOffset, 4);
        Assert.Equal(0, a.ClippedSamples);
        Assert.False(a.IsSilent);

        // Every sample sits at plus or minus full scale, so all 1000 must count as clipped.
        var square = AudioAnalysis.Of(Clip(i => i % 100 < 50 ? 1f : -1f, 1000));
        Assert.Equal(0, square.PeakDbfs, 3);
        Assert.Equal(1000, square.ClippedSamples);

        var offset = AudioAnalysis.Of(Clip(_ => 0.25f, 1000));
        Assert.Equal(0.25, offset.DcOffset, 5);

        // An amplitude of 0.0005 is about -66 dBFS, which must pass for silence although the
        // samples are not zero.
        var hush = AudioAnalysis.Of(Clip(i => 0.0005f * MathF.Sin(i * 0.1f), 44100));
        Assert.True(hush.IsSilent);
    }

    [Fact]
    public void FoldingARenderMakesALoopWhoseSeamIsAnOrdinaryStep()
    {
        // 440.37 Hz over one second does not close on itself: cut plainly, the loop clicks.
        const int loop = 44100, overrun = 8820;
        var render = new float[loop + overrun];
        for (int i = 0; i < render.Length; i++)
        {
            render[i] = 0.6f * MathF.Sin(2 * MathF.PI * 440.37f * i / 44100f) + (0.3f * MathF.Sin(2 * MathF.PI * 0.7f * i / 44100f));
        }

        var plain = AudioAnalysis.Of(new GeneratedClip("plain", 44100, 1, render[..loop], loops: true));
        var folded = AudioAnalysis.Of(new GeneratedClip("folded", 44100, 1, Signal.FoldLoop(render, 1, loop, overrun), loops: true));

        Assert.True(plain.SeamJump > 4 * plain.TypicalStep, $"the plain cut should click: {plain.SeamJump} vs {plain.TypicalStep}");
        Assert.True(folded.SeamJump <= 1.5 * folded.TypicalStep, $"the fold should not: {folded.SeamJump} vs {folded.TypicalStep}");
        // The render holds exactly loop plus overrun samples, so asking for one more must throw.
        Assert.Throws<ArgumentException>(() => Signal.FoldLoop(render, 1, loop, overrun + 1));
    }

    /// <summary>
    /// The input peaks at -20 dBFS with an RMS of -23.01, and the smaller of two gains wins. An
    /// infinite target leaves the ceiling in charge: +17 dB gives -3 and -6.01. A target of -20
    /// needs only +3.01 dB, so the peak stops at -16.99. A target of -3 would need +20.01 dB, but
    /// the -6 ceiling allows 14.
    /// </summary>
    [Theory]
    [InlineData(-3.0, double.PositiveInfinity, -3.0, -6.01)]
    [InlineData(-1.0, -20.0, -16.99, -20.0)]
    [InlineData(-6.0, -3.0, -6.0, -9.01)]
    public void NormalisingHoldsThePeakUnderTheCeiling(double ceiling, double targetRms, double expectedPeak, double expectedRms)
    {
        var samples = new float[44100];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = 0.1f * MathF.Sin(2 * MathF.PI * 100 * i / 44100f);
        }

        Signal.Normalise(samples, ceiling, targetRms);
        var a = AudioAnalysis.Of(new GeneratedClip("n", 44100, 1, samples, loops: false));

        Assert.Equal(expectedPeak, a.PeakDbfs, 1);
        Assert.Equal(expectedRms, a.RmsDbfs, 1);
    }

    [Fact]
    public void DcIsTakenOutPerChannel()
    {
        var stereo = new float[8000];
        for (int i = 0; i < stereo.Length; i += 2)
        {
            stereo[i] = 0.3f + (0.1f * MathF.Sin(i * 0.05f));
            stereo[i + 1] = -0.2f;
        }

        var meanRemoved = (float[])stereo.Clone();
        Signal.RemoveMean(meanRemoved, 2);
        var highPassed = (float[])stereo.Clone();
        Signal.HighPass(highPassed, 2, 20, 44100);

        Assert.True(Math.Abs(AudioAnalysis.Of(new GeneratedClip("m", 44100, 2, meanRemoved, false)).DcOffset) < 1e-6);
        // One mean shared by both channels would be about 0.05 and leave the right at -0.25, so
        // zero here shows that each channel loses its own mean.
        Assert.Equal(0f, meanRemoved[1], 5);
        // The last frame is read, about 0.09 s in, because the filter needs time to settle. The
        // left may still swing by its 0.1 sine, while the constant right must be near zero.
        Assert.True(Math.Abs(highPassed[^2]) < 0.12f && Math.Abs(highPassed[^1]) < 0.01f, "the high-pass should let the steady offset decay");
    }

    [Fact]
    public void TheRandomSourceRepeatsForASeedAndNamesSeedStably()
    {
        var a = new AudioRandom(AudioRandom.SeedFrom("music.menu"));
        var b = new AudioRandom(AudioRandom.SeedFrom("music.menu"));
        var c = new AudioRandom(AudioRandom.SeedFrom("music.menv"));
        var first = Enumerable.Range(0, 8).Select(_ => a.NextBits()).ToArray();
        Assert.Equal(first, Enumerable.Range(0, 8).Select(_ => b.NextBits()).ToArray());
        Assert.NotEqual(first, Enumerable.Range(0, 8).Select(_ => c.NextBits()).ToArray());

        // FNV-1a of "a" is a published value: the seed must never depend on the runtime's string hashing.
        Assert.Equal(0xaf63dc4c8601ec8cUL, AudioRandom.SeedFrom("a"));
    }

    private static GeneratedClip Clip(Func<int, float> sample, int count)
    {
        var samples = new float[count];
        for (int i = 0; i < count; i++)
        {
            samples[i] = sample(i);
        }

        return new GeneratedClip("test", 44100, 1, samples, loops: false);
    }
}

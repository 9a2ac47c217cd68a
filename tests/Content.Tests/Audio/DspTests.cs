/*
 * Checks filters, oscillators, envelopes and noise by running them at 44100 frames a second and
 * comparing what comes out with ranges or formulas. Filters, oscillators and noise sources carry
 * state from one sample to the next, so each case builds fresh ones and steps them in order.
 * SineGainDb serves both filter tests by turning a per-sample function into one gain figure.
 */
using Vennarok.Skelvane.Content.Audio.Dsp;

namespace Vennarok.Skelvane.Content.Tests.Audio;

public class DspTests
{
    private const int Rate = 44100;

    // Gain in dB of a steady sine through each filter, well past the start-up.
    [Theory]
    [InlineData(BiquadKind.LowPass, 1000, 100, -0.5, 0.5)]
    [InlineData(BiquadKind.LowPass, 1000, 1000, -3.5, -2.5)]
    [InlineData(BiquadKind.LowPass, 1000, 8000, -40, -30)]
    [InlineData(BiquadKind.HighPass, 1000, 100, -45, -35)]
    [InlineData(BiquadKind.HighPass, 1000, 8000, -0.5, 0.5)]
    [InlineData(BiquadKind.BandPass, 1000, 1000, -0.5, 0.5)]
    [InlineData(BiquadKind.BandPass, 1000, 4000, -30, -10)]
    public void BiquadsPassAndStopWhereTheySay(BiquadKind kind, double cutoff, double toneHz, double minDb, double maxDb)
    {
        // A Q of 0.707 puts a second-order low-pass about 3 dB down at its cutoff, hence the range
        // of -3.5 to -2.5 for the 1000 Hz tone; the band-pass is given a narrower Q of 2.
        var filter = new BiquadFilter(kind, cutoff, kind == BiquadKind.BandPass ? 2 : 0.707, Rate);
        double gain = SineGainDb(x => filter.Process(x), toneHz);
        Assert.InRange(gain, minDb, maxDb);
    }

    [Theory]
    [InlineData(100, -0.5, 0.1)]
    [InlineData(1000, -4, -2)]
    [InlineData(10000, -22, -18)]
    public void TheOnePoleLowPassFallsSixDecibelsAnOctave(double toneHz, double minDb, double maxDb)
    {
        var filter = new OnePoleFilter(1000, Rate);
        // One pole loses about 3 dB at the cutoff and 20 dB at ten times it, which the 1000 and
        // 10000 Hz cases bracket.
        Assert.InRange(SineGainDb(x => filter.LowPass(x), toneHz), minDb, maxDb);
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Square)]
    public void OscillatorsSwingFullScaleAroundZeroAtTheirPitch(Waveform waveform)
    {
        var osc = new Oscillator(waveform);
        double sum = 0;
        float peak = 0;
        int upward = 0;
        float previous = 0;
        for (int i = 0; i < Rate; i++)
        {
            float x = osc.Next(220, Rate);
            sum += x;
            peak = Math.Max(peak, Math.Abs(x));
            // Each upward zero crossing marks one cycle, so a second at 220 Hz gives about 220. A
            // start at exactly zero is not counted as a crossing, and the range leaves one either
            // way.
            if (previous < 0 && x >= 0)
            {
                upward++;
            }

            previous = x;
        }

        Assert.InRange(sum / Rate, -0.01, 0.01);
        Assert.InRange(peak, 0.95f, 1.15f);
        Assert.InRange(upward, 219, 221);
    }

    /// <summary>
    /// With the times below, 0.2 is halfway through the decay from 1 to 0.5, giving 0.75; 1.25 is
    /// halfway through the release from 0.5, giving 0.25; 1.6 lies past the end at 1.5.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0f)]
    [InlineData(0.05, 0.5f)]
    [InlineData(0.1, 1f)]
    [InlineData(0.2, 0.75f)]
    [InlineData(0.5, 0.5f)]
    [InlineData(1.25, 0.25f)]
    [InlineData(1.6, 0f)]
    public void AdsrRisesFallsHoldsAndReleases(double t, float expected)
    {
        // Attack 0.1, decay 0.2 to 0.5, gate 1.0, release 0.5.
        Assert.Equal(expected, Envelope.Adsr(t, 0.1, 0.2, 0.5f, 0.5, 1.0), 3);
    }

    [Fact]
    public void TheSteppedPercussiveEnvelopeFollowsTheFormula()
    {
        // The stepped form advances from its own state while the formula takes the time directly,
        // so comparing 22050 frames shows whether error builds up beyond 0.001.
        var stepped = new PercussiveEnvelope(0.01, 0.1, Rate);
        for (int i = 0; i < Rate / 2; i++)
        {
            float value = stepped.Next();
            float formula = Envelope.Percussive((double)i / Rate, 0.01, 0.1);
            Assert.True(Math.Abs(formula - value) < 1e-3, $"frame {i}: stepped {value}, formula {formula}");
        }

        Assert.Equal(0f, Envelope.Swell(0, 1, 1, 4));
        Assert.Equal(1f, Envelope.Swell(2, 1, 1, 4));
        Assert.Equal(0.5f, Envelope.Swell(0.5, 1, 1, 4), 3);
        Assert.Equal(0f, Envelope.Swell(4, 1, 1, 4));
    }

    [Fact]
    public void NoiseColoursTiltTheirSpectrumDownwards()
    {
        // Returns the share of energy above 4 kHz for whichever colour is passed in, not only
        // white.
        double White(NoiseColor color)
        {
            var noise = new NoiseSource(color, 42);
            var high = new BiquadFilter(BiquadKind.HighPass, 4000, 0.707, Rate);
            double all = 0, top = 0;
            for (int i = 0; i < Rate; i++)
            {
                float x = noise.Next();
                float h = high.Process(x);
                all += x * (double)x;
                top += h * (double)h;
            }

            return top / all;
        }

        double white = White(NoiseColor.White), pink = White(NoiseColor.Pink), brown = White(NoiseColor.Brown);
        Assert.True(white > 0.6, $"white keeps {white:P0} above 4 kHz");
        Assert.True(pink < white / 2 && brown < pink / 2, $"white {white:P1}, pink {pink:P1}, brown {brown:P1}");
    }

    private static double SineGainDb(Func<float, float> process, double hz)
    {
        double inPower = 0, outPower = 0;
        for (int i = 0; i < Rate; i++)
        {
            float x = (float)Math.Sin(2 * Math.PI * hz * i / Rate);
            float y = process(x);
            // The first quarter second, 11025 frames, is left out so that the filter's start-up
            // does not colour the result.
            if (i >= Rate / 4)
            {
                inPower += x * (double)x;
                outPower += y * (double)y;
            }
        }

        // The factor is 10 because these are powers: half the amplitude is a quarter of the power,
        // about -6 dB. Both sums cover the same frames, so no division by their count is needed.
        return 10 * Math.Log10(outPower / inPower);
    }
}

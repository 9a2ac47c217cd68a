/*
 * Chooses the coefficient formulas in BiquadFilter.Set, where Peak alone uses the gain.
 */
namespace Vennarok.Skelvane.Content.Audio.Dsp;

public enum BiquadKind
{
    LowPass = 0,
    HighPass = 1,
    BandPass = 2,
    Peak = 3,
}

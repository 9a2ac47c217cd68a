/*
 * Selects the formula Oscillator.Shape evaluates; an undefined value makes it throw.
 */
namespace Vennarok.Skelvane.Content.Audio.Dsp;

public enum Waveform
{
    Sine = 0,
    Triangle = 1,
    Saw = 2,
    Square = 3,
}

using Vennarok.Skelvane.Content.Audio.Dsp;

namespace Vennarok.Skelvane.Content.Audio;

/// <summary>
/// How one named sound is made. <see cref="Render"/> returns mono samples at 44.1 kHz; for a loop
/// it renders <see cref="LoopSeconds"/> plus at least a second more, which the library folds into
/// a seamless loop. <see cref="PeakDb"/> is the sound's loudest point after finishing.
/// </summary>
internal sealed record SoundRecipe(string Name, double PeakDb, Func<AudioRandom, float[]> Render, double LoopSeconds = 0)
{
    public bool Loops => LoopSeconds > 0;
}

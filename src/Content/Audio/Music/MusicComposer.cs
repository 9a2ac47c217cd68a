using Vennarok.Skelvane.Content.Audio.Dsp;

namespace Vennarok.Skelvane.Content.Audio.Music;

/// <summary>
/// Renders a <see cref="MusicRecipe"/> into a stereo loop. Everything is scheduled on the loop's
/// own grid and rendered a few seconds past its end (the start replayed); that overrun, which
/// carries the reverb and release of the last bars, is folded over the head, so the track
/// repeats without a seam.
/// </summary>
internal static class MusicComposer
{
    private const int Rate = GeneratedClip.DefaultSampleRate;
    private const double Overrun = 4.0;
    private const double Crossfade = 3.0;

    public static GeneratedClip Render(MusicRecipe recipe)
    {
        var random = new AudioRandom(AudioRandom.SeedFrom(recipe.Name));
        int loopFrames = (int)Math.Round(recipe.Seconds * Rate);
        int totalFrames = loopFrames + (int)(Overrun * Rate);
        var mix = new float[totalFrames * 2];

        DroneLayer.Add(mix, recipe, loopFrames);
        PadLayer.Add(mix, recipe);
        NoiseBedLayer.Add(mix, recipe, loopFrames, ref random);
        PulseLayer.Add(mix, recipe);
        BellLayer.Add(mix, recipe, ref random);

        new Reverb(recipe.ReverbSize, recipe.Dream ? 0.6f : 0.45f, Rate).ProcessStereo(mix, recipe.ReverbWet, 1f - (recipe.ReverbWet * 0.4f));
        Signal.HighPass(mix, 2, 28, Rate);
        var loop = Signal.FoldLoop(mix, 2, loopFrames, (int)(Crossfade * Rate));
        Signal.RemoveMean(loop, 2);
        Signal.Normalise(loop, -3, recipe.RmsDb);
        return new GeneratedClip(recipe.Name, Rate, 2, loop, loops: true);
    }

    /// <summary>A frequency the loop holds a whole number of cycles of, so the drone repeats exactly.</summary>
    internal static double OnLoop(double hz, double loopSeconds) => Math.Max(1, Math.Round(hz * loopSeconds)) / loopSeconds;
}

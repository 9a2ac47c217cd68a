using Vennarok.Skelvane.Content.Audio.Dsp;

namespace Vennarok.Skelvane.Content.Audio.Music;

/// <summary>A sparse melody of bells or a music box over the bed.</summary>
internal static class BellLayer
{
    private const int Rate = GeneratedClip.DefaultSampleRate;

    public static void Add(float[] mix, MusicRecipe recipe, ref AudioRandom random)
    {
        if (recipe.Bells <= 0)
        {
            return;
        }

        // One loop's melody, then its first bars again for the overrun.
        var notes = new List<(double At, double Hz, float Pan)>();
        for (int bar = 0; bar < recipe.Bars; bar++)
        {
            int count = random.Chance((float)(recipe.BellDensity % 1)) ? (int)recipe.BellDensity + 1 : (int)recipe.BellDensity;
            for (int n = 0; n < count; n++)
            {
                int step = random.Range(0, 8);
                int degree = random.Range(0, 8);
                double at = (bar * recipe.BarSeconds) + (step * recipe.BarSeconds / 8);
                double hz = Scales.Hz(recipe.RootMidi + 24 + Scales.Step(recipe.Scale, degree) - (recipe.Dream ? 12 : 0));
                notes.Add((at, hz, random.Range(-0.7f, 0.7f)));
            }
        }

        // The melody draws on a few pitches only: ring each once and place the copies.
        double total = (double)(mix.Length / 2) / Rate;
        var rings = new Dictionary<double, float[]>();
        foreach (var (at, hz, pan) in notes)
        {
            if (!rings.TryGetValue(hz, out var ring))
            {
                ring = Synth.Buffer(recipe.Dream ? 5.0 : 4.0);
                if (recipe.Dream)
                {
                    // A music box left out in the rain: inharmonic, two copies a little apart.
                    Synth.Bell(ring, 0, hz, 1.41, 1.6, 0.5f, 1.4);
                    Synth.Bell(ring, 0, hz * 1.012, 1.41, 1.6, 0.4f, 1.2);
                }
                else
                {
                    Synth.Bell(ring, 0, hz, 4.0, 1.1, 0.6f, 0.9);
                }

                Signal.FadeEdges(ring, 1, Rate, 0, 0.5);
                rings[hz] = ring;
            }

            for (double when = at; when < total; when += recipe.Seconds)
            {
                Signal.MixMonoIntoStereo(mix, ring, recipe.Bells, pan, (int)(when * Rate));
            }
        }
    }
}

namespace Vennarok.Skelvane.Content.Audio.Music;

/// <summary>The modes the tracks are written in, as semitones above the root.</summary>
internal static class Scales
{
    public static readonly int[] Minor = { 0, 2, 3, 5, 7, 8, 10 };

    public static readonly int[] Phrygian = { 0, 1, 3, 5, 7, 8, 10 };

    public static readonly int[] HarmonicMinor = { 0, 2, 3, 5, 7, 8, 11 };

    public static readonly int[] Locrian = { 0, 1, 3, 5, 6, 8, 10 };

    public static readonly int[] Dorian = { 0, 2, 3, 5, 7, 9, 10 };

    /// <summary>Semitones of scale degree <paramref name="degree"/> (any integer; wraps by octaves).</summary>
    public static int Step(int[] scale, int degree)
    {
        int octave = (int)Math.Floor(degree / (double)scale.Length);
        int index = degree - (octave * scale.Length);
        return scale[index] + (12 * octave);
    }

    public static double Hz(double midi) => 440 * Math.Pow(2, (midi - 69) / 12);
}

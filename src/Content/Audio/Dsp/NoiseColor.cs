namespace Vennarok.Skelvane.Content.Audio.Dsp;

public enum NoiseColor
{
    /// <summary>Flat spectrum: hiss, breath, gunpowder.</summary>
    White = 0,

    /// <summary>-3 dB per octave: wind, rain, crowds.</summary>
    Pink = 1,

    /// <summary>-6 dB per octave: rumble, distant thunder, pipes.</summary>
    Brown = 2,
}

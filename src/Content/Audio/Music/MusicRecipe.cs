namespace Vennarok.Skelvane.Content.Audio.Music;

/// <summary>
/// The character of one looping track. The loop is <see cref="Bars"/> bars of four beats at
/// <see cref="Bpm"/>; chords from <see cref="Chords"/> (scale degrees) change every
/// <see cref="BarsPerChord"/> bars. Levels are 0..1 per layer. <see cref="Pulse"/> is one bar of
/// sixteen steps: '.' rest, 'x' low drum, 'o' soft drum, 'h' heartbeat, 'm' metal clank, 't' tick.
/// </summary>
internal sealed record MusicRecipe
{
    public required string Name { get; init; }

    public int RootMidi { get; init; } = 45;

    public int[] Scale { get; init; } = Scales.Minor;

    public int[] Chords { get; init; } = { 0, 5, 3, 4 };

    public int Bars { get; init; } = 12;

    public int BarsPerChord { get; init; } = 3;

    public double Bpm { get; init; } = 60;

    public float Drone { get; init; } = 0.6f;

    public float Pad { get; init; } = 0.5f;

    public float Noise { get; init; } = 0.2f;

    public float PulseLevel { get; init; } = 0.4f;

    public string Pulse { get; init; } = "x...............";

    public float Bells { get; init; } = 0.2f;

    /// <summary>Bell notes per bar on average.</summary>
    public double BellDensity { get; init; } = 0.6;

    /// <summary>Centre of the drone and pad filters, Hz.</summary>
    public double Brightness { get; init; } = 900;

    /// <summary>Spread of the drone and pad voices, cents.</summary>
    public double Detune { get; init; } = 6;

    /// <summary>0..1: how much clashing (a minor second, a tritone) leans on the harmony.</summary>
    public float Dissonance { get; init; }

    public float ReverbSize { get; init; } = 0.8f;

    public float ReverbWet { get; init; } = 0.45f;

    /// <summary>Target loudness; the peak is held at -3 dBFS whatever this asks.</summary>
    public double RmsDb { get; init; } = -20;

    public bool Dream { get; init; }

    public double BarSeconds => 4 * 60 / Bpm;

    public double Seconds => Bars * BarSeconds;

    /// <summary>
    /// The same place in the Dream world: lower, wider and dirtier, the drums turned to metal, the
    /// bells out of tune, the room bigger and darker.
    /// </summary>
    public MusicRecipe Darker(string name) => this with
    {
        Name = name,
        RootMidi = RootMidi - 3,
        Detune = (Detune * 2.5) + 8,
        Noise = Math.Min(1f, (Noise * 1.8f) + 0.15f),
        Brightness = Brightness * 0.55,
        Dissonance = Math.Min(1f, Dissonance + 0.45f),
        ReverbSize = Math.Min(1f, ReverbSize + 0.15f),
        ReverbWet = Math.Min(0.8f, ReverbWet + 0.15f),
        Pulse = Pulse.Replace('x', 'm').Replace('t', 'm'),
        Bells = Bells * 0.8f,
        Bpm = Bpm * 0.9,
        Dream = true,
    };
}

/*
 * Lists the music as plain recipe data; nothing is rendered here. All is an iterator that
 * MusicLibrary runs through once to fill its name table, where a repeated name or a harmony that
 * does not fit the bars throws. Related tracks are derived by record copies, by Darker or from the
 * Clown template, so a change to a base recipe also reaches the tracks derived from it. Names are
 * more than labels: playlists find tracks by them, and the pad and pulse layers seed their random
 * choices from them, so a rename also alters the sound.
 */
namespace Vennarok.Skelvane.Content.Audio.Music;

/// <summary>
/// Every track of the game. Each Real place has its own key, pace and colour; its Dream
/// counterpart is made from it by <see cref="MusicRecipe.Darker"/>, plus the clown's tracks
/// that scripted moments advance to.
/// </summary>
internal static class MusicTracks
{
    /// <summary>
    /// Bars must divide evenly by BarsPerChord, and the resulting number of chords by the length of
    /// Chords: town1 has 16 / 4 = 4 chords for a list of 4. A mismatch throws during MusicLibrary's
    /// static setup, so one bad recipe makes the whole library fail with a
    /// TypeInitializationException.
    /// </summary>
    public static IEnumerable<MusicRecipe> All()
    {
        // A lullaby gone wrong: slow minor pads and a music box over a soft heart.
        var menu = new MusicRecipe { Name = "music.menu", RootMidi = 45, Bars = 12, Bpm = 64, Bells = 0.35f, BellDensity = 1.5, Pulse = "h...............", PulseLevel = 0.3f, Noise = 0.1f, Brightness = 1100 };
        yield return menu;

        var prologue = new MusicRecipe { Name = "music.prologue", RootMidi = 43, Bars = 12, Bpm = 60, Chords = new[] { 0, 5, 0, 6 }, Bells = 0.2f, Pulse = "t.......t.......", PulseLevel = 0.35f, Noise = 0.15f };
        yield return prologue;
        yield return prologue.Darker("music.prologue.dream");

        // Chord numbers are scale degrees counted from 0, and PadLayer stacks degrees n, n + 2 and
        // n + 4. Degree 4 here gives 7, 11 and 14 semitones above the root, a major chord, because
        // this scale raises its seventh to 11.
        var house = new MusicRecipe { Name = "music.house", RootMidi = 40, Scale = Scales.HarmonicMinor, Bars = 12, Bpm = 56, Chords = new[] { 0, 3, 4, 0 }, Pulse = "x.......o.......", Noise = 0.18f, Brightness = 800 };
        yield return house;
        yield return house.Darker("music.house.dream");
        yield return Clown("music.house.clown", house.RootMidi - 3);

        var town1 = new MusicRecipe { Name = "music.town1", RootMidi = 42, Scale = Scales.Dorian, Bars = 16, Bpm = 72, Chords = new[] { 0, 3, 6, 4 }, BarsPerChord = 4, Pulse = "x.......x...o...", Noise = 0.3f, Brightness = 1000, Bells = 0.1f };
        var town2 = town1 with { Name = "music.town2", RootMidi = 44, Scale = Scales.Minor, Chords = new[] { 0, 6, 5, 4 }, Pulse = "x...o...x.......", Noise = 0.35f };
        // Tempo, bars, noise and brightness come from town1. Dissonance above zero makes PadLayer
        // add a note one semitone over each chord's root.
        var town3 = town1 with { Name = "music.town3", RootMidi = 39, Scale = Scales.Phrygian, Chords = new[] { 0, 1, 0, 6 }, Pulse = "x.....x.....o...", Dissonance = 0.2f };
        foreach (var town in new[] { town1, town2, town3 })
        {
            yield return town;
            // The name built here must match the playlist entry in MusicLibrary, such as
            // "music.town1.dream".
            yield return town.Darker(town.Name + ".dream");
        }

        // The hospital hums: high, thin, sterile, a clock ticking in an empty ward.
        var hospital1 = new MusicRecipe { Name = "music.hospital1", RootMidi = 50, Scale = Scales.Locrian, Bars = 12, Bpm = 60, Chords = new[] { 0, 4, 1, 0 }, Pulse = "t...t...t...t...", PulseLevel = 0.3f, Noise = 0.12f, Brightness = 1500, Bells = 0.15f, Dissonance = 0.15f };
        var hospital2 = hospital1 with { Name = "music.hospital2", RootMidi = 48, Chords = new[] { 0, 5, 1, 4 }, Pulse = "t.......t...o..." };
        var hospital0 = hospital1 with { Name = "music.hospital0", RootMidi = 41, Brightness = 700, Pulse = "o...t...o...t...", Noise = 0.25f, Dissonance = 0.3f };
        foreach (var ward in new[] { hospital0, hospital1, hospital2 })
        {
            yield return ward;
            yield return ward.Darker(ward.Name + ".dream");
        }

        // The changes are applied after Darker, so these pulse and bar values win over whatever it
        // sets.
        yield return hospital2.Darker("music.hospitalcorridors.dream") with { Pulse = "h.......h.......", PulseLevel = 0.5f, Bars = 8, BarsPerChord = 2 };

        // Ten bars at two per chord make 5 chords, hence the list of five; a list of four would
        // leave a remainder of 1 and be refused.
        var cemetery = new MusicRecipe { Name = "music.cemetery", RootMidi = 38, Scale = Scales.Phrygian, Bars = 10, Bpm = 50, Chords = new[] { 0, 1, 5, 0, 3 }, BarsPerChord = 2, Pulse = "x...............", Noise = 0.4f, Brightness = 650, Bells = 0.25f, BellDensity = 0.4, ReverbSize = 0.95f };
        yield return cemetery;
        yield return cemetery.Darker("music.cemetery.dream");
        yield return Clown("music.cemetery.clown", cemetery.RootMidi - 3);

        // Water and pipes: brown noise, metal far off, a slow drip of bells.
        var sewer = new MusicRecipe { Name = "music.sewer", RootMidi = 37, Bars = 12, Bpm = 54, Chords = new[] { 0, 6, 5, 6 }, Pulse = "m.......o.......", PulseLevel = 0.35f, Noise = 0.45f, Brightness = 600, Bells = 0.15f, BellDensity = 0.5, ReverbSize = 0.95f, ReverbWet = 0.55f };
        yield return sewer;
        var redSewer = sewer.Darker("music.sewerred.dream");
        yield return redSewer;
        yield return Clown("music.sewerred.clown", sewer.RootMidi - 3);
        // Starts from the darkened sewer, not the plain one, so what Darker changed stays unless
        // it is overridden here.
        yield return redSewer with { Name = "music.sewerred.after", Pulse = "o...............", PulseLevel = 0.25f, Drone = 0.5f, Noise = 0.35f, Bells = 0.25f };

        var army = new MusicRecipe { Name = "music.armybase", RootMidi = 40, Bars = 16, Bpm = 80, BarsPerChord = 4, Chords = new[] { 0, 5, 6, 4 }, Pulse = "x...x...x...x.o.", PulseLevel = 0.45f, Noise = 0.2f, Brightness = 1100, Bells = 0f, Detune = 10 };
        yield return army;
        yield return army.Darker("music.armybase.dream");

        // The park: a carousel tune that no longer turns.
        var park = new MusicRecipe { Name = "music.park", RootMidi = 45, Scale = Scales.HarmonicMinor, Bars = 12, Bpm = 66, Chords = new[] { 0, 3, 4, 0 }, Pulse = "o...t...o...t...", PulseLevel = 0.3f, Bells = 0.4f, BellDensity = 2, Noise = 0.15f, Brightness = 1200 };
        yield return park;
        var redPark = park.Darker("music.parkred.dream");
        yield return redPark;
        // The tempo is 1.3 times that of the darkened park, so it follows any change made to
        // either the park or Darker.
        yield return redPark with { Name = "music.parkred.tension", Pulse = "h...h...h...h...", PulseLevel = 0.5f, Bpm = redPark.Bpm * 1.3, Bars = 16, BarsPerChord = 4 };

        // Built directly, without Darker, so Dream has to be set by hand. It switches the noise
        // bed to brown noise centred on 900 * 0.6 = 540 Hz.
        yield return new MusicRecipe { Name = "music.finalbattle.dream", RootMidi = 38, Scale = Scales.Phrygian, Bars = 20, Bpm = 96, BarsPerChord = 4, Chords = new[] { 0, 1, 0, 6, 5 }, Pulse = "x..mx...x..mx.o.", PulseLevel = 0.55f, Noise = 0.35f, Brightness = 900, Detune = 18, Dissonance = 0.6f, Bells = 0.15f, Dream = true, RmsDb = -18 };
        // The template's two bars per chord still apply: 24 / 2 = 12 chords, three rounds of its
        // four.
        yield return Clown("music.finalbattle.clown", 36) with { Bpm = 100, Bars = 24, RmsDb = -18 };

        // A PulseLevel of zero makes PulseLayer return before it reads the pattern.
        yield return menu with { Name = "music.endings", RootMidi = 48, Scale = Scales.Dorian, Chords = new[] { 0, 3, 5, 4 }, Pulse = "................", PulseLevel = 0, Bells = 0.3f, BellDensity = 1, Noise = 0.08f, Bars = 12 };

        // While paused: barely there, so the menu clicks carry.
        yield return new MusicRecipe { Name = "music.pause", RootMidi = 45, Bars = 8, Bpm = 60, BarsPerChord = 2, Chords = new[] { 0, 5, 3, 4 }, Drone = 0.4f, Pad = 0.6f, Noise = 0.05f, PulseLevel = 0, Bells = 0.12f, BellDensity = 0.5, RmsDb = -24 };
    }

    /// <summary>The clown's theme: a faster heartbeat, a twisted carousel and clanking metal.</summary>
    private static MusicRecipe Clown(string name, int root) => new()
    {
        Name = name,
        RootMidi = root,
        Scale = Scales.Locrian,
        Bars = 16,
        Bpm = 88,
        BarsPerChord = 2,
        Chords = new[] { 0, 1, 0, 4 },
        Pulse = "h...m...h...m.m.",
        PulseLevel = 0.5f,
        Noise = 0.35f,
        Bells = 0.35f,
        BellDensity = 2,
        Brightness = 800,
        Detune = 20,
        Dissonance = 0.7f,
        Dream = true,
        RmsDb = -19,
    };
}

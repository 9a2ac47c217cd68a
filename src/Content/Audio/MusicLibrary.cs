using Vennarok.Skelvane.Content.Audio.Music;

namespace Vennarok.Skelvane.Content.Audio;

/// <summary>
/// Every music track by name (stereo, 44.1 kHz, each a seamless loop of 30-90 s) and the music
/// table: one row per scene and world, its playlist in order. Tracks are made on first use and
/// kept by the library's <see cref="AudioCache"/>.
/// </summary>
public sealed class MusicLibrary
{
    public const string PauseTrack = "music.pause";

    private static readonly Dictionary<string, MusicRecipe> recipes = BuildRecipes();
    private static readonly string[] names = recipes.Keys.Order(StringComparer.Ordinal).ToArray();

    private static readonly MusicRow[] rows =
    {
        Row("Menu", "Real", "music.menu"),
        Row("Prologue", "Real", "music.prologue"),
        Row("Prologue", "Dream", "music.prologue.dream"),
        Row("House", "Real", "music.house"),
        Row("House", "Dream", "music.house.dream", "music.house.clown"),
        Row("Town1", "Real", "music.town1"),
        Row("Town1", "Dream", "music.town1.dream"),
        Row("Town2", "Real", "music.town2"),
        Row("Town2", "Dream", "music.town2.dream"),
        Row("Town3", "Real", "music.town3"),
        Row("Town3", "Dream", "music.town3.dream"),
        Row("Hospital0", "Real", "music.hospital0"),
        Row("Hospital0", "Dream", "music.hospital0.dream"),
        Row("Hospital1", "Real", "music.hospital1"),
        Row("Hospital1", "Dream", "music.hospital1.dream"),
        Row("Hospital2", "Real", "music.hospital2"),
        Row("Hospital2", "Dream", "music.hospital2.dream"),
        Row("HospitalCorridors", "Dream", "music.hospitalcorridors.dream"),
        Row("Cemetery", "Real", "music.cemetery"),
        Row("Cemetery", "Dream", "music.cemetery.dream", "music.cemetery.clown"),
        Row("SewerReal", "Real", "music.sewer"),
        Row("SewerRed", "Dream", "music.sewerred.dream", "music.sewerred.clown", "music.sewerred.after"),
        Row("ArmyBase", "Real", "music.armybase"),
        Row("ArmyBase", "Dream", "music.armybase.dream"),
        Row("Park", "Real", "music.park"),
        Row("ParkRed", "Dream", "music.parkred.dream", "music.parkred.tension"),
        Row("FinalBattle", "Dream", "music.finalbattle.dream", "music.finalbattle.clown"),
        Row("Endings", "Real", "music.endings"),
    };

    public MusicLibrary(AudioCache? cache = null)
    {
        Cache = cache ?? new AudioCache();
    }

    public AudioCache Cache { get; }

    public static IReadOnlyList<string> Names => names;

    /// <summary>The music table; the pause track is apart (<see cref="PauseTrack"/>).</summary>
    public static IReadOnlyList<MusicRow> Rows => rows;

    public static bool Contains(string name) => recipes.ContainsKey(name);

    /// <summary>The playlist of a place; false when the table has no row for it.</summary>
    public static bool TryGetPlaylist(string scene, string world, out IReadOnlyList<string> playlist)
    {
        foreach (var row in rows)
        {
            if (string.Equals(row.Scene, scene, StringComparison.Ordinal) && string.Equals(row.World, world, StringComparison.Ordinal))
            {
                playlist = row.Playlist;
                return true;
            }
        }

        playlist = Array.Empty<string>();
        return false;
    }

    /// <summary>Loop length of a track in seconds, known without making it.</summary>
    public static double LengthOf(string name) => Recipe(name).Seconds;

    public GeneratedClip Get(string name) => Cache.GetOrCreate(name, loops: true, () => Generate(name));

    /// <summary>Makes the track afresh, bypassing every cache.</summary>
    public static GeneratedClip Generate(string name) => MusicComposer.Render(Recipe(name));

    private static MusicRecipe Recipe(string name) =>
        recipes.TryGetValue(name, out var recipe)
            ? recipe
            : throw new KeyNotFoundException($"there is no music track called '{name}'; tracks are: {string.Join(", ", names)}");

    private static MusicRow Row(string scene, string world, params string[] playlist) => new(scene, world, playlist);

    private static Dictionary<string, MusicRecipe> BuildRecipes()
    {
        var all = new Dictionary<string, MusicRecipe>(StringComparer.Ordinal);
        foreach (var recipe in MusicTracks.All())
        {
            // The harmony and drums must come round exactly at the loop's end, or the seam would show.
            int chordsPerLoop = recipe.Bars / recipe.BarsPerChord;
            if (recipe.Bars % recipe.BarsPerChord != 0 || chordsPerLoop % recipe.Chords.Length != 0)
            {
                throw new InvalidOperationException($"track '{recipe.Name}': {recipe.Bars} bars do not hold its {recipe.Chords.Length} chords of {recipe.BarsPerChord} bars a whole number of times");
            }

            if (!all.TryAdd(recipe.Name, recipe))
            {
                throw new InvalidOperationException($"music track '{recipe.Name}' is defined twice");
            }
        }

        return all;
    }
}

/*
 * Checks the music tracks and the table that assigns them to places. The sound checks read figures
 * already worked out by the MusicMeasurements fixture, which xUnit builds once for the class and
 * hands to each new test instance, so tracks are not rendered again per test. The repeatability
 * test is the exception: it renders its track a second time to have something to compare. The
 * table and playlist checks need no audio.
 */
using Vennarok.Skelvane.Content.Audio;

namespace Vennarok.Skelvane.Content.Tests.Audio;

public class MusicLibraryTests : IClassFixture<MusicMeasurements>
{
    private readonly MusicMeasurements measured;

    public MusicLibraryTests(MusicMeasurements measured)
    {
        this.measured = measured;
    }

    public static TheoryData<string> TrackNames()
    {
        var data = new TheoryData<string>();
        foreach (var name in MusicLibrary.Names)
        {
            data.Add(name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(TrackNames))]
    public void EveryTrackIsAStereoLoopWithHeadroomAndNoSeam(string name)
    {
        var track = measured.Tracks[name];

        Assert.Equal(2, track.Channels);
        Assert.Equal(GeneratedClip.DefaultSampleRate, track.SampleRate);
        Assert.True(track.Loops);
        Assert.InRange(track.Analysis.DurationSeconds, 30, 90);
        // The last argument is decimal places, so the planned and the rendered length must agree
        // when rounded to hundredths of a second.
        Assert.Equal(MusicLibrary.LengthOf(name), track.Analysis.DurationSeconds, 2);
        ClipChecks.AssertLevels(track.Analysis, name, -3);
        ClipChecks.AssertSeamless(track.Analysis, name);
        ClipChecks.AssertLevelAcrossSeam(track.EndRms, track.StartRms, name);
    }

    [Theory]
    [InlineData("music.menu")]
    [InlineData("music.cemetery.dream")]
    [InlineData("music.sewerred.clown")]
    public void ATrackComesOutTheSameEveryTime(string name)
    {
        Assert.Equal(measured.Tracks[name].Fingerprint, ClipChecks.Fingerprint(MusicLibrary.Generate(name)));
    }

    [Fact]
    public void TheTableHasOneRowPerPlaceAndEveryPlaylistExists()
    {
        string[] places =
        {
            "Menu/Real", "Prologue/Real", "Prologue/Dream", "House/Real", "House/Dream", "Town1/Real", "Town2/Real", "Town3/Real",
            "Hospital0/Real", "Hospital1/Real", "Hospital2/Real", "HospitalCorridors/Dream", "Cemetery/Real", "Cemetery/Dream",
            "SewerReal/Real", "SewerRed/Dream", "ArmyBase/Real", "Park/Real", "ParkRed/Dream", "FinalBattle/Dream", "Endings/Real",
        };
        // Scene and world are joined into one key, so a second row for the same pair makes the
        // distinct count fall short of the row count.
        var rows = MusicLibrary.Rows.Select(r => $"{r.Scene}/{r.World}").ToList();
        Assert.Equal(rows.Count, rows.Distinct().Count());
        // The listed places are looked up among the rows and not the other way round, so a row for
        // a new place is not required here until the place is added to the list.
        Assert.All(places, place => Assert.Contains(place, rows));
        Assert.All(MusicLibrary.Rows, row => Assert.Contains(row.World, new[] { "Real", "Dream" }));
        Assert.All(MusicLibrary.Rows.SelectMany(r => r.Playlist), track => Assert.True(MusicLibrary.Contains(track), $"no track '{track}'"));
        Assert.True(MusicLibrary.Contains(MusicLibrary.PauseTrack));

        // Scripted clown moments advance these playlists, so they need a next track.
        foreach (var place in new[] { "SewerRed/Dream", "Cemetery/Dream", "House/Dream", "ParkRed/Dream" })
        {
            var parts = place.Split('/');
            Assert.True(MusicLibrary.TryGetPlaylist(parts[0], parts[1], out var playlist));
            Assert.True(playlist.Count >= 2, $"{place} has a single track");
        }

        // An unknown world gives false together with an empty list, so the out value can still be
        // enumerated.
        Assert.False(MusicLibrary.TryGetPlaylist("Town1", "Purple", out var none));
        Assert.Empty(none);
    }

    /// <summary>
    /// Each row pairs a real scene with its dream, which may be a scene of its own, as SewerRed is
    /// for SewerReal.
    /// </summary>
    [Theory]
    [InlineData("Prologue", "Prologue")]
    [InlineData("House", "House")]
    [InlineData("Town1", "Town1")]
    [InlineData("Town2", "Town2")]
    [InlineData("Town3", "Town3")]
    [InlineData("Hospital0", "Hospital0")]
    [InlineData("Hospital1", "Hospital1")]
    [InlineData("Hospital2", "Hospital2")]
    [InlineData("Hospital2", "HospitalCorridors")]
    [InlineData("Cemetery", "Cemetery")]
    [InlineData("SewerReal", "SewerRed")]
    [InlineData("ArmyBase", "ArmyBase")]
    [InlineData("Park", "ParkRed")]
    public void TheDreamSoundsDarkerThanTheRealPlace(string realScene, string dreamScene)
    {
        Assert.True(MusicLibrary.TryGetPlaylist(realScene, "Real", out var real));
        Assert.True(MusicLibrary.TryGetPlaylist(dreamScene, "Dream", out var dream));
        // Only the first track of each playlist is compared. If the real place has 10% of its
        // energy in the high band, the dream must stay under 8%.
        double realHigh = measured.Tracks[real[0]].HighShare;
        double dreamHigh = measured.Tracks[dream[0]].HighShare;

        Assert.True(dreamHigh < realHigh * 0.8, $"{dream[0]} keeps {dreamHigh:P2} of its energy above 2 kHz, {real[0]} {realHigh:P2}");
    }
}

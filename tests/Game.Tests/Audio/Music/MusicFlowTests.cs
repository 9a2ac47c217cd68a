/*
 * Follows the music through a running game: menu, scenes, worlds, pausing and playlists. A
 * GameDriver plays the part of the player, and the tests read the track, clip, volume and playing
 * time from its Music manager. Scene and world changes take a while, so WaitForFlows has to come
 * between a change and a check; fades need further seconds on top. AssertPlaying holds the common
 * check, and Started brings a game to the prologue.
 */
using Vennarok.Engine.Hosting;
using Vennarok.Skelvane.Audio.Music;
using Vennarok.Skelvane.Content.Audio;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Pause;
using Vennarok.Skelvane.Pause.Events;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Audio.Music;

public class MusicFlowTests
{
    [Fact]
    public void TheMusicFollowsTheMenuTheSceneAndTheWorld()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        AssertPlaying(driver, "music.menu");
        Assert.Equal(MusicLibrary.LengthOf("music.menu"), driver.Music.MainSource!.Clip!.Length, 2);

        driver.StartNewGame(Difficulty.Normal, PuzzleDifficulty.Easy);
        driver.WaitForFlows();
        AssertPlaying(driver, "music.prologue");

        // The weapon page, seen on this device before, does not pause the game after the world change.
        Vennarok.Skelvane.Settings.SettingsManager.Default.SetTrainingCompleted(Vennarok.Skelvane.Trainings.Training.Weapon);
        // The scene stays the same and only the world turns from real to dream, yet the track has
        // to change with it.
        driver.Game.ChangeWorld(SceneType.Prologue);
        driver.WaitForFlows();
        Assert.Equal(WorldType.Dream, driver.CurrentWorld);
        AssertPlaying(driver, "music.prologue.dream");

        driver.Game.ChangeLevelAsync(SceneType.House);
        driver.WaitForFlows();
        AssertPlaying(driver, "music.house");
        driver.RunSeconds(1);
        Assert.Equal(1f, driver.Music.MainSource!.Volume, 3); // the fade-in has ended
    }

    [Fact]
    public void PausingHoldsTheLocationMusicAndPlaysThePauseTrackResumingGoesOnWhereItHalted()
    {
        using var driver = Started();
        var main = driver.Music.MainSource!;
        driver.RunSeconds(1);

        // The event starts the pause track and the handler then pauses the listener. The location
        // music's time is read after both, as the mark it must keep.
        EventBus.Dispatch(new PauseMusicEvent(true));
        PauseHandler.Pause();
        var halted = main.Time;
        driver.RunSeconds(2);

        Assert.True(driver.Host.Context.Audio.ListenerPaused);
        Assert.True(main.IsPlaying); // held by the listener, not stopped
        Assert.Equal(halted, main.Time, 6);
        Assert.True(driver.Music.IsPauseMusicPlaying);
        Assert.Equal(MusicLibrary.PauseTrack, driver.Music.PauseSource!.Clip!.Name);
        // The pause track has moved on by about the two seconds just run, so its source is not
        // held by the paused listener.
        Assert.True(driver.Music.PauseSource.Time > 1.9);

        EventBus.Dispatch(new PauseMusicEvent(false));
        PauseHandler.Resume();
        driver.RunSeconds(1);

        Assert.False(driver.Host.Context.Audio.ListenerPaused);
        Assert.False(driver.Music.IsPauseMusicPlaying);
        // One second after resuming, the track is one second past the mark; the two seconds spent
        // paused are not added.
        Assert.Equal(halted + 1, main.Time, 1);
        AssertPlaying(driver, "music.prologue");
    }

    [Fact]
    public void LeavingForTheMenuFromThePauseMenuEndsThePauseTrackAndTheMenuMusicIsHeard()
    {
        using var driver = Started();
        EventBus.Dispatch(new PauseMusicEvent(true));
        PauseHandler.Pause();
        driver.RunFrames(5);

        // The game is not resumed first and no event ends the pause track, so loading the menu has
        // to undo both by itself.
        driver.Game.LoadMenu();
        driver.WaitForFlows();
        driver.RunFrames(2);

        Assert.Equal(SceneType.Menu, driver.CurrentScene);
        Assert.False(driver.Host.Context.Audio.ListenerPaused);
        Assert.False(driver.Music.IsPauseMusicPlaying);
        AssertPlaying(driver, "music.menu");
        // A source held by a paused listener still reports that it is playing. Only time moving
        // on, here by more than 0.9 in a second, shows that the menu music can be heard.
        var before = driver.Music.MainSource!.Time;
        driver.RunSeconds(1);
        Assert.True(driver.Music.MainSource.Time > before + 0.9);
    }

    [Fact]
    public void TheStoryMovesAPlaylistOnOnceAndTheLastTrackStays()
    {
        using var driver = Started();
        driver.Game.ChangeLevelAsync(SceneType.House);
        driver.WaitForFlows();
        driver.Game.ChangeWorld(SceneType.House);
        driver.WaitForFlows();
        AssertPlaying(driver, "music.house.dream");

        driver.Music.PlayNextSceneMusic();
        // After 0.3 s the old clip is still in place at a lowered volume; the new one takes over
        // only when the fade-out is done, within the next two seconds.
        driver.RunSeconds(0.3);
        Assert.Equal("music.house.dream", driver.Music.MainSource!.Clip!.Name); // still fading out
        Assert.True(driver.Music.MainSource.Volume < 1f);
        driver.RunSeconds(2);
        AssertPlaying(driver, "music.house.clown");

        // The playlist has no further track, so this call must neither wrap round to the first nor
        // fall silent.
        driver.Music.PlayNextSceneMusic();
        driver.RunSeconds(2);
        AssertPlaying(driver, "music.house.clown");
    }

    [Fact]
    public void AScenePlayedAgainStartsItsPlaylistAfreshAndAPlaceWithoutMusicIsSilentAndLogged()
    {
        using var driver = Started();
        driver.RunSeconds(2);
        // The prologue's real world is already playing. Asking for it again after two seconds must
        // start from the beginning, so one frame later the time is below 0.1.
        driver.Music.PlaySceneMusic(SceneType.Prologue, WorldType.Real);
        driver.RunFrames(1);
        Assert.True(driver.Music.MainSource!.Time < 0.1);

        driver.AllowLog("No music row for Loading Dream");
        driver.Music.PlaySceneMusic(SceneType.Loading, WorldType.Dream);
        driver.RunFrames(1);

        Assert.False(driver.Music.IsPlaying);
        Assert.Contains(driver.ErrorLines, l => l.Contains("No music row for Loading Dream", StringComparison.Ordinal));
    }

    [Fact]
    public void AMusicLevelChangeReachesTheMixerAtOnce()
    {
        using var driver = new GameDriver();
        Vennarok.Skelvane.Settings.SettingsManager.Default.MusicLevel = -12f;

        // No frame is run between setting and reading, so the level must reach the mixer within
        // the setter. It arrives unchanged, as -12.
        Assert.True(driver.Host.Context.Audio.Mixer.TryGetFloat(MusicManager.MUSIC_MAIN_VOLUME, out var level));
        Assert.Equal(-12f, level);
        Assert.Equal(-12f, driver.Music.GetMusicVolume());
    }

    /// <summary>
    /// Compares the manager's idea of the current track with the clip in the source, then asks
    /// whether it plays. A missing track or source gives null and fails as a mismatch.
    /// </summary>
    private static void AssertPlaying(GameDriver driver, string track)
    {
        Assert.Equal(track, driver.Music.CurrentTrack?.clip);
        Assert.Equal(track, driver.Music.MainSource?.Clip?.Name);
        Assert.True(driver.Music.IsPlaying, track + " should be playing");
    }

    /// <summary>
    /// Returns only when the flows have ended, so the prologue has been entered by then. The caller
    /// owns the driver and must dispose it.
    /// </summary>
    private static GameDriver Started()
    {
        var driver = new GameDriver();
        driver.StartNewGame(Difficulty.Normal, PuzzleDifficulty.Easy);
        driver.WaitForFlows();
        return driver;
    }
}

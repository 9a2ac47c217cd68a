/*
 * Times music playlists by stepping a headless game driver and reading the main music source after
 * each stretch of game time. WithTable swaps in silent clips of known length and a table with one
 * entry for the test scene and world, and PlaySceneMusic then picks the playlist from that table.
 * The waits are sums over the clip lengths, so changing a clip or a fade time means working them
 * out again.
 */
using Vennarok.Engine.Audio;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Audio.Music;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Audio.Music;

public class PlaylistTests
{
    [Fact]
    public void ATrackWithAFadeOutFadesToSilenceAtItsEndThenTheNextPlaysAndAfterTheLastTheMusicIsSilent()
    {
        using var driver = WithTable(
            new MusicInfo { clip = "one", fadeOut = true, fadeOutTime = 0.5f },
            new MusicInfo { clip = "two", volume = 0.8f });
        var main = driver.Music.MainSource!;

        driver.Music.PlaySceneMusic(SceneType.Test, WorldType.Real);
        // Clip "one" lasts 2 s and its 0.5 s fade begins at 1.5 s, so at 1.2 s the volume is still
        // full.
        driver.RunSeconds(1.2);
        Assert.Equal("one", main.Clip!.Name);
        Assert.Equal(1f, main.Volume, 3);
        driver.RunSeconds(0.55); // 1.75 s of 2: halfway through the fade
        Assert.InRange(main.Volume, 0.3f, 0.7f);

        // Now 2.15 s in: "two" has played for about 0.15 s, at its own volume of 0.8 and not at
        // the level the fade ended on.
        driver.RunSeconds(0.4);
        Assert.Equal("two", main.Clip!.Name);
        Assert.Equal(0.8f, main.Volume, 3);
        Assert.True(main.IsPlaying);

        // At 3.35 s the 1 s clip "two" is over. CurrentTrack still names it, so silence has to be
        // read from IsPlaying.
        driver.RunSeconds(1.2);
        Assert.False(driver.Music.IsPlaying);
        Assert.Equal("two", driver.Music.CurrentTrack!.clip);
    }

    [Fact]
    public void ANewPlaceWaitsForAFadingStopToEndBeforeItsFirstTrackStarts()
    {
        using var driver = WithTable(new MusicInfo { clip = "one", loop = true, fadeOutTime = 1f });
        var main = driver.Music.MainSource!;
        driver.Music.PlaySceneMusic(SceneType.Test, WorldType.Real);
        driver.RunSeconds(0.5);

        // The 1 s fade starts at 0.5 s and so ends at 1.5 s; the new request comes at 0.8 s,
        // inside it.
        driver.Music.StopMusic(true);
        driver.RunSeconds(0.3);
        driver.Music.PlaySceneMusic(SceneType.Test, WorldType.Real);
        driver.RunSeconds(0.4);
        // The stop was cut short, but its end time still holds the new track back: the old one runs on.
        Assert.True(main.Time > 1.1);

        // At 1.7 s the fade's end has passed and the track has restarted, about 0.2 s in; without
        // a restart its time would be near 1.7.
        driver.RunSeconds(0.5);
        Assert.True(main.IsPlaying);
        Assert.True(main.Time < 0.3);
    }

    private static GameDriver WithTable(params MusicInfo[] playlist)
    {
        var driver = new GameDriver();
        driver.Music.clips = new ShortClips();
        SceneObject.FindFirst<MusicScenes>(includeInactive: true)!.musicScenes =
            [new MusicScene { scene = SceneType.Test, world = WorldType.Real, playlist = [.. playlist] }];
        return driver;
    }

    private sealed class ShortClips : IAudioClips
    {
        public AudioClip? Sound(string name) => null;

        /// <summary>
        /// Length is samples over rate: 2000 at 1000 Hz gives 2 s, 1000 gives 1 s.
        /// </summary>
        public AudioClip? Music(string name) => name switch
        {
            "one" => new AudioClip(name, new float[2000], 1, 1000),
            "two" => new AudioClip(name, new float[1000], 1, 1000),
            _ => null,
        };
    }
}

using Vennarok.Engine.Audio;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Audio;

/// <summary>
/// The sounds of a location's cutscenes are made while its loading screen is up, and the game's other sounds
/// while its time lasts, so none is made first in play.
/// </summary>
public class SoundsAheadTests
{
    /// <summary>Passes every request on, noting which sounds were asked for while the loading screen was up.</summary>
    private sealed class Recording(IAudioClips inner) : IAudioClips
    {
        public readonly List<(string Name, bool UnderScreen)> Asked = [];

        public AudioClip? Sound(string name)
        {
            Asked.Add((name, LevelManager.IsLoadingScreenUp));
            return inner.Sound(name);
        }

        public AudioClip? Music(string name) => inner.Music(name);

        public IReadOnlyList<string> SoundNames => inner.SoundNames;
    }

    [Fact]
    public void EveryCutsceneSoundOfTheLocationIsMadeUnderItsLoadingScreen()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        var audio = driver.Game.audioManager!;
        var clips = new Recording(audio.clips!);
        audio.clips = clips;

        driver.StartNewGame(Difficulty.Normal, PuzzleDifficulty.Easy);

        var named = SceneObject.FindAll<Cutscene>(includeInactive: true)
            .SelectMany(c => c.timeline?.Tracks.OfType<AudioTrack>() ?? [])
            .SelectMany(t => t.Cues).Select(c => c.ClipId).OfType<string>().Distinct().ToList();
        Assert.NotEmpty(named);
        var madeUnderScreen = clips.Asked.Where(a => a.UnderScreen).Select(a => a.Name).ToHashSet();
        Assert.All(named, clip => Assert.Contains(clip, madeUnderScreen));
        // The first launch's screen stays up for seconds: time enough for every other sound as well.
        Assert.NotEmpty(clips.SoundNames);
        Assert.All(clips.SoundNames, clip => Assert.Contains(clip, madeUnderScreen));
    }
}

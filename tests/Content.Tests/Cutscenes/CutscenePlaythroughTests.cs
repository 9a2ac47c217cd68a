/*
 * Plays chapter-one cutscenes in a running game and checks what is shown, what is sounded and how
 * things stand afterwards. The staged tests start a game, load one cutscene beside it through
 * CutsceneStage, look up the objects to watch, and only then let game time run. The wake-up test
 * instead uses the cutscene the prologue itself brings, since it is about new games and saves.
 * Each test owns its GameDriver and steps time through it, so nothing moves between two driver
 * calls. Listeners and recorders have to be in place before the cutscene is played, or its first
 * lines and sounds would be missed.
 */
using System.Numerics;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;
using Vennarok.Skelvane.Content.Audio;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Content.Tests.Cutscenes;

public class CutscenePlaythroughTests
{
    [Theory]
    [MemberData(nameof(ChapterOneCutscenes.All), MemberType = typeof(ChapterOneCutscenes))]
    public void EachCutscenePlaysToItsEndShowingEveryLineAndSoundAndGivesThePlayerBack(string name)
    {
        using var driver = Started();
        var parts = Stage(driver, name);
        var cutscene = parts.Cutscene;
        var stopped = 0;
        cutscene.AddStoppedListener(() => stopped++);
        var shown = new List<string>();
        parts.Captions.CaptionChanged += caption =>
        {
            // A null caption carries no text, so only real captions are collected; a line shown
            // twice is listed twice.
            if (caption is not null)
            {
                shown.Add(Localization.Default.Get(caption.Term));
            }
        };
        // The HUD sounds its own moves as the cutscene hides and shows it: only the cutscene's sounds are counted.
        var asked = new AskedClips(driver.Game.audioManager!.clips!);
        // The recorder wraps the clips already in use, so sounds still resolve while their names
        // are noted. It goes in before Play, as a sound asked for earlier would not be in the
        // list.
        driver.Game.audioManager.clips = asked;
        var actors = Actors(parts);
        // The wake-up is the one cutscene with no figures to switch on, and the checks on actors
        // below pass for it with an empty list.
        Assert.Equal(name != PrologueCutscenes.WakeUpCutscene, actors.Count > 0);
        Assert.All(actors, actor => Assert.False(actor.ActiveSelf, actor.Name + " shows before the cutscene"));

        // The wake-up starts by itself; the others wait for the scene to start them.
        if (!cutscene.playOnAwake)
        {
            // A few frames are given so that a cutscene starting by mistake would have left
            // NeedPlay by the check.
            driver.RunFrames(5);
            Assert.Equal(CutscenePlaybackState.NeedPlay, cutscene.PlaybackState);
            cutscene.Play();
        }

        driver.WaitUntil(() => cutscene.playableDirector!.IsPlaying, 5, name + " to start");
        Assert.True(parts.Camera.ActiveSelf);
        Assert.False(driver.Players.IsActivePlayer());
        driver.RunSeconds(parts.Timeline.Duration / 2);
        Assert.True(actors.Count == 0 || actors.Exists(actor => actor.ActiveInHierarchy), "nothing shows halfway through " + name);

        // Waits on the listener rather than on the state, with five seconds beyond the timeline's
        // length. The flows that follow the end are then run out, so a second stop call or a
        // player not given back would show in the checks below.
        driver.WaitUntil(() => stopped > 0, parts.Timeline.Duration + 5, name + " to end");
        driver.WaitForFlows();
        Assert.Equal(1, stopped);
        Assert.Equal(CutscenePlaybackState.Completed, cutscene.PlaybackState);
        Assert.False(parts.Camera.ActiveSelf);
        Assert.True(driver.Players.IsActivePlayer());
        Assert.True(driver.Players.Player!.playerCameras[0].SceneObject.ActiveInHierarchy);
        Assert.False(driver.Fade.IsBlackScreen());
        Assert.All(actors, actor => Assert.False(actor.ActiveInHierarchy, actor.Name + " is left behind"));

        // Every line was on screen, in words rather than as its term, and every sound was asked for.
        var lines = parts.Captions.Captions.Select(c => Localization.Default.Get(c.Term)).ToList();
        // Compares order and repeats as well as text: a line skipped, doubled or out of turn
        // fails.
        Assert.Equal(lines, shown);
        // Both lists above go through the same lookup, so a term without words would match itself
        // there. This check catches a term that comes back unchanged.
        Assert.DoesNotContain(shown, text => text.StartsWith("Cutscene/", StringComparison.Ordinal));
        var cues = parts.Timeline.Tracks.OfType<AudioTrack>().SelectMany(t => t.Cues).ToList();
        // Assert.All passes on an empty list, so a timeline without cues has to be refused first.
        Assert.NotEmpty(cues);
        Assert.All(cues, cue => Assert.True(SoundLibrary.Contains(cue.ClipId!), cue.ClipId + " is no sound of the library"));
        var cueClips = cues.Select(c => c.ClipId!).ToHashSet(StringComparer.Ordinal);
        // Both sides are sorted because tracks are joined one after another while sounds are asked
        // for in time order. Repeats are kept: a clip with two cues must be asked for twice. Names
        // that belong to no cue, such as the HUD's, are filtered out.
        Assert.Equal(cues.Select(c => c.ClipId!).Order(StringComparer.Ordinal), asked.Names.Where(cueClips.Contains).Order(StringComparer.Ordinal));
        Assert.Empty(driver.ErrorLines);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBasementBalloonsEndAtTheHallAndOfficeSpotsPlayedOrSkipped(bool skip)
    {
        using var driver = Started();
        var parts = Stage(driver, HouseCutscenes.BalloonsFlyCutscene);
        var hall = Child(parts, HouseCutscenes.HallBalloon);
        var office = Child(parts, HouseCutscenes.OfficeBalloon);
        // Read before playing, so the distance check below can tell a balloon that flew to its
        // spot from one that stood there all along.
        var start = hall.Transform.Position;

        PlayToEnd(driver, parts, skip);

        Assert.True(Vector3.Distance(start, ChapterOneCutscenes.HallBalloonSpot) > 3, "the balloons should come from the basement, not from their spots");
        AssertNear(ChapterOneCutscenes.HallBalloonSpot, hall.Transform.Position);
        AssertNear(ChapterOneCutscenes.OfficeBalloonSpot, office.Transform.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheClownsBalloonsEndOneOnEachFakeBalloonSpotPlayedOrSkipped(bool skip)
    {
        using var driver = Started();
        var parts = Stage(driver, HouseCutscenes.ClownSpawnBalloonsCutscene);
        var spots = ChapterOneCutscenes.FakeBalloonSpots;
        var balloons = Enumerable.Range(0, spots.Length).Select(i => Child(parts, HouseCutscenes.SpawnedBalloon(i))).ToList();
        // Names are numbered from 0, so with n spots the last balloon is n - 1 and looking up n
        // must find nothing. This holds the number of balloons to the number of spots.
        Assert.Null(parts.Cutscene.Transform.Find(HouseCutscenes.SpawnedBalloon(spots.Length)));

        PlayToEnd(driver, parts, skip);

        for (int i = 0; i < spots.Length; i++)
        {
            // Balloon i belongs to spot i; two balloons on one spot would fail even if the other
            // spots were filled.
            AssertNear(spots[i], balloons[i].Transform.Position);
        }
    }

    [Fact]
    public void TheWakeUpPlaysOnANewGameUnlocksTheFirstAchievementAndNotAgainAfterASaveAndLoad()
    {
        // The prologue's own wake-up, as a new game brings it.
        using var driver = new GameDriver();
        driver.StartNewGame(Difficulty.Normal, PuzzleDifficulty.Easy, seeWakeUp: true);
        var cutscene = PrologueWakeUp();
        var eyelids = cutscene.timeline!.Tracks.OfType<EyelidTrack>().Single();
        driver.RunFrames(2);
        Assert.True(cutscene.playableDirector!.IsPlaying);
        Assert.False(driver.Players.IsActivePlayer());
        Assert.True(eyelids.Openness < 0.05f); // it begins in the dark
        driver.WaitUntil(() => cutscene.PlaybackState == CutscenePlaybackState.Completed, 20, "the wake-up to end");
        Assert.Equal(1f, eyelids.Openness);
        // The achievement comes a little after the cutscene completes: still locked at this
        // moment, unlocked once another 1.2 seconds have run.
        Assert.False(ProfileManager.Default.IsAchievementUnlocked(WakeUpAction.Achievement));
        driver.RunSeconds(1.2);
        Assert.True(ProfileManager.Default.IsAchievementUnlocked(WakeUpAction.Achievement));
        driver.WaitUntilPlayerFree();

        driver.SaveGame(StateManager.SaveKey);
        driver.Game.LoadGame(StateManager.SaveKey);
        driver.WaitForFlows();
        var loaded = PrologueWakeUp();
        // Loading builds the scene again, so the cutscene has to be looked up anew; checks on the
        // earlier object would say nothing about the loaded game.
        Assert.NotSame(cutscene, loaded);
        // Two seconds leave room for a wrongly repeated wake-up to start before the state is
        // checked.
        driver.RunSeconds(2);
        Assert.Equal(CutscenePlaybackState.Completed, loaded.PlaybackState);
        Assert.False(loaded.playableDirector!.IsPlaying);
        Assert.True(driver.Players.IsActivePlayer());

        // A new game forgets it was seen.
        driver.StartNewGame(Difficulty.Normal, PuzzleDifficulty.Easy, seeWakeUp: true);
        var fresh = PrologueWakeUp();
        driver.WaitUntil(() => fresh.playableDirector!.IsPlaying, 5, "the wake-up of the new game");
    }

    /// <summary>
    /// Single throws when no cutscene or more than one has the name, so this works only while a
    /// single wake-up is loaded.
    /// </summary>
    private static Cutscene PrologueWakeUp() =>
        SceneObject.FindAll<Cutscene>().Single(c => c.Name == PrologueCutscenes.WakeUpCutscene);

    /// <summary>
    /// Plays a staged cutscene to Completed, either in full or through its skip button, so that
    /// both ways can be held to the same end positions.
    /// </summary>
    private static void PlayToEnd(GameDriver driver, CutsceneParts parts, bool skip)
    {
        var cutscene = parts.Cutscene;
        cutscene.Play();
        // Waits for the fade as well as the timeline, so the skip below is pressed on a cutscene
        // that is already in view.
        driver.WaitUntil(() => cutscene.playableDirector!.IsPlaying && !driver.Fade.IsFadeProcessing(), 5, "the cutscene to show");
        if (skip)
        {
            driver.RunSeconds(2);
            cutscene.skipButton!.OnClick.Invoke();
        }

        driver.WaitUntil(() => cutscene.PlaybackState == CutscenePlaybackState.Completed, parts.Timeline.Duration + 5, "the cutscene to end");
        // Guards both ways: a full run must not have been cut short, and a skipped one must really
        // have ended through the button.
        Assert.Equal(skip, cutscene.Skipped);
    }

    /// <summary>The figures and balloons the cutscene moves about.</summary>
    private static List<SceneObject> Actors(CutsceneParts parts)
    {
        var actors = new List<SceneObject>();
        foreach (var track in parts.Timeline.Tracks.OfType<ActivationTrack>())
        {
            // The camera is switched by an activation track too, but it is no actor and is checked
            // on its own, so it is left out by identity.
            if (!ReferenceEquals(track.Target, parts.Camera))
            {
                actors.Add(track.Target);
            }
        }

        return actors;
    }

    /// <summary>
    /// Throws with both names when the child is missing, so a renamed balloon fails here rather
    /// than as a null further on.
    /// </summary>
    private static SceneObject Child(CutsceneParts parts, string name) =>
        parts.Cutscene.Transform.Find(name)?.SceneObject ?? throw new InvalidOperationException("no " + name + " in " + parts.Cutscene.Name);

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");

    private static CutsceneParts Stage(GameDriver driver, string name) => CutsceneStage.Load(driver, name);

    private static GameDriver Started() => CutsceneStage.StartedGame();

    /// <summary>The game's own clips, with the names of the sounds asked for.</summary>
    private sealed class AskedClips(Vennarok.Skelvane.Audio.IAudioClips clips) : Vennarok.Skelvane.Audio.IAudioClips
    {
        public List<string> Names { get; } = [];

        public Vennarok.Engine.Audio.AudioClip? Sound(string name)
        {
            // Noted before the lookup, so a sound counts as asked for even when no clip is found.
            Names.Add(name);
            return clips.Sound(name);
        }

        /// <summary>
        /// Music is passed on without being noted, which keeps it out of the comparison with the
        /// cues.
        /// </summary>
        public Vennarok.Engine.Audio.AudioClip? Music(string name) => clips.Music(name);
    }
}

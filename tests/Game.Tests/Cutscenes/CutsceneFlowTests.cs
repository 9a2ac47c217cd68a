/*
 * Follows cutscenes from start to finish through a headless game: normal playback, save and load,
 * skipping, replaying, a level change in the middle and a start from a trigger volume. Tests call
 * Started, find the cutscene with Balloon, call Play, and then advance frames through the driver,
 * because fades and the timeline move only as frames run. They read the result from the cutscene's
 * playback state, its director, the fade, the music and the player. The wake-up test starts its
 * own game, since that scene has to be playing already when the level change is asked for.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Cutscenes;

public class CutsceneFlowTests
{
    [Fact]
    public void TheCutscenePlaysOnceHidesThePlayerAndHudLowersTheMusicAndGivesEverythingBack()
    {
        using var driver = Started();
        var cutscene = Balloon();
        var director = cutscene.playableDirector!;
        var captions = cutscene.SceneObject.GetComponent<CutsceneCaptions>()!;
        var stopped = 0;
        // Stopped listeners are counted rather than flagged, so the last assert can show that the
        // refused second Play raised no further stop.
        cutscene.AddStoppedListener(() => stopped++);

        cutscene.Play();
        // The stored state reads Playing straight after Play, before the timeline moves, because
        // the fade to black comes first.
        Assert.Equal("Playing", StateManager.Default.GetCutsceneState(PrologueCutscenes.BalloonCutscene).state);
        driver.WaitUntil(() => director.IsPlaying, 5, "the timeline to start after the fade to black");
        Assert.True(driver.Fade.IsBlackScreen());
        Assert.False(driver.Players.IsActivePlayer());
        driver.RunFrames(2);
        Assert.False(driver.Players.IsActiveHUD());
        Assert.Equal(-24f, driver.Music.GetMusicGameVolume(), 3);
        Assert.True(cutscene.skipCanvas!.ActiveSelf);
        // The canvas is up from the start but the button on it is not; it shows by 1.6 s and is
        // gone again by 7.1 s.
        Assert.False(cutscene.skipButton!.SceneObject.ActiveSelf);

        driver.RunSeconds(1.6); // 1.6 s into the timeline
        Assert.True(cutscene.skipButton.SceneObject.ActiveSelf);
        Assert.Equal(Vennarok.Skelvane.Settings.SettingsManager.Default.UITransparency, cutscene.skipButton.SceneObject.GetComponent<Vennarok.Engine.UI.CanvasGroup>()!.Alpha);
        Assert.Equal("Little brother... she went to play with me.", captions.CurrentText);
        driver.RunSeconds(5.5); // 7.1 s: one second before the end the button has gone, the end fade runs
        Assert.False(cutscene.skipButton.SceneObject.ActiveSelf);

        driver.WaitUntil(() => stopped == 1, 5, "the timeline to end");
        driver.WaitForFlows();
        Assert.Equal(CutscenePlaybackState.Completed, cutscene.PlaybackState);
        Assert.True(driver.Players.IsActivePlayer());
        Assert.True(driver.Players.IsActiveHUD());
        Assert.Equal(0f, driver.Music.GetMusicGameVolume(), 3);
        Assert.False(driver.Fade.IsBlackScreen());
        Assert.False(cutscene.skipCanvas.ActiveSelf);
        Assert.Null(captions.CurrentText);

        // Without replay, a completed cutscene ignores Play: a second later the state, the
        // director and the stop count are unchanged.
        cutscene.Play();
        driver.RunSeconds(1);
        Assert.Equal(CutscenePlaybackState.Completed, cutscene.PlaybackState);
        Assert.False(director.IsPlaying);
        Assert.Equal(1, stopped);
    }

    [Fact]
    public void ACompletedCutsceneStaysCompletedAfterASaveAndLoadAndOneSavedWhilePlayingPlaysAgain()
    {
        using var driver = Started();
        var cutscene = Balloon();
        cutscene.Play();
        driver.WaitUntil(() => cutscene.PlaybackState == CutscenePlaybackState.Completed, 15, "the cutscene to end");
        driver.WaitForFlows();
        driver.SaveGame(StateManager.SaveKey);

        driver.Game.LoadGame(StateManager.SaveKey);
        driver.WaitForFlows();
        // Loading builds the scene anew, so the cutscene has to be looked up again; the old
        // reference belongs to the scene before the load.
        var loaded = Balloon();
        Assert.NotSame(cutscene, loaded);
        Assert.Equal(CutscenePlaybackState.Completed, loaded.PlaybackState);
        loaded.Play();
        driver.RunSeconds(1.5);
        Assert.False(loaded.playableDirector!.IsPlaying);
        Assert.True(driver.Players.IsActivePlayer());

        // A game saved while the scene played: loading it brings the scene back to be seen.
        StateManager.Default.GetCutsceneState(PrologueCutscenes.BalloonCutscene).state = "Playing";
        // The state was written by hand, so this save holds Playing although no timeline is
        // running; the load must turn it into NeedPlay.
        driver.SaveGame(StateManager.SaveKey);
        driver.Game.LoadGame(StateManager.SaveKey);
        driver.WaitForFlows();
        Assert.Equal(CutscenePlaybackState.NeedPlay, Balloon().PlaybackState);
    }

    [Fact]
    public void SkippingFadesToBlackJumpsToTheEndOnceAndTheEndFadeDoesNotFadeAgain()
    {
        using var driver = Started();
        var cutscene = Balloon();
        var director = cutscene.playableDirector!;
        var stopped = 0;
        cutscene.AddStoppedListener(() => stopped++);
        cutscene.Play();
        // Waiting for the director alone would stop while the screen is still black, so the
        // opening fade has to be over too.
        driver.WaitUntil(() => director.IsPlaying && !driver.Fade.IsFadeProcessing(), 5, "the cutscene to show");
        driver.RunSeconds(2);

        var events = driver.Events.Mark;
        cutscene.skipButton!.OnClick.Invoke();
        // The second click lands in the same frame as the first and must not start another skip;
        // the stop count of 1 below covers it.
        cutscene.skipButton.OnClick.Invoke();
        var frames = driver.WaitUntil(() => stopped > 0, 3, "the skipped timeline to end");

        Assert.True(cutscene.Skipped);
        // The driver's wait returns frames, and at 60 a second the range means 36 to 60 of them.
        Assert.InRange(frames / 60.0, 0.6, 1.0); // the fade to black, then the last 0.05 s
        driver.WaitForFlows();
        // The skip came a little over 2 s in, so 7 s more passes the 7.1 s mark where the
        // unskipped end fade would have run. A leftover fade would show here as a black screen or
        // a hidden player.
        driver.RunSeconds(7);
        Assert.Equal(1, stopped);
        Assert.False(driver.Fade.IsBlackScreen());
        Assert.True(driver.Players.IsActivePlayer());
        Assert.Equal(CutscenePlaybackState.Completed, cutscene.PlaybackState);
    }

    [Fact]
    public void AReplayableCutsceneCanBeSkippedAgainOnItsNextPlayback()
    {
        using var driver = Started();
        var cutscene = Balloon();
        // With replay set, the state goes back to NeedPlay after an ending instead of staying
        // Completed, which the first assert in the loop checks on its second pass.
        cutscene.replay = true;
        var director = cutscene.playableDirector!;

        for (var playback = 0; playback < 2; playback++)
        {
            Assert.Equal(CutscenePlaybackState.NeedPlay, cutscene.PlaybackState);
            cutscene.Play();
            // Play has to clear the skipped flag of the previous playback, or the second Skip
            // would be taken as already done.
            Assert.False(cutscene.Skipped);
            driver.WaitUntil(() => director.IsPlaying && !driver.Fade.IsFadeProcessing(), 5, "the cutscene to show");
            driver.RunSeconds(1.5);
            var start = driver.Host.Context.Clock.GameTime;
            cutscene.Skip();
            driver.WaitUntil(() => !director.IsPlaying, 3, "the skipped timeline to end");
            // About 6 s of timeline remain at this point, so ending within 1.2 s of game time can
            // only come from the skip.
            Assert.True(driver.Host.Context.Clock.GameTime - start < 1.2, "playback " + playback + " was skipped");
            driver.WaitForFlows();
            Assert.True(driver.Players.IsActivePlayer());
        }

        // The first playback's end fade, left waiting by its skip, does not black out a later playback.
        cutscene.Play();
        driver.WaitUntil(() => director.IsPlaying && !driver.Fade.IsFadeProcessing(), 5, "the third playback to show");
        // This is 300 frames, or 5 s, checked one at a time so that even a single black frame
        // fails. It stops before this playback's own end fade, near 7.1 s, which would be black by
        // right.
        for (var i = 0; i < 5 * 60; i++)
        {
            driver.RunFrames(1);
            Assert.False(driver.Fade.IsBlackScreen(), "black at " + director.Time + " s of the third playback");
        }
    }

    /// <summary>
    /// The two cases ask for the level change soon after the wake-up starts and well into it.
    /// </summary>
    [Theory]
    [InlineData(0.3)]
    [InlineData(2.0)]
    public void ALevelChangeAskedForWhileTheWakeUpPlaysCompletes(double secondsIn)
    {
        using var driver = new GameDriver();
        driver.WithoutStorePrompts();
        driver.StartNewGame(Difficulty.Normal, PuzzleDifficulty.Easy, seeWakeUp: true);
        // Single throws unless exactly one cutscene carries this name, so a missing or doubled
        // wake-up fails here and not later.
        var wakeUp = SceneObject.FindAll<Cutscene>().Single(c => c.Name == PrologueCutscenes.WakeUpCutscene);
        driver.WaitUntil(() => wakeUp.PlaybackState == CutscenePlaybackState.Playing, 10, "the wake-up to start");
        driver.RunSeconds(secondsIn);

        driver.Game.ChangeLevelAsync(Vennarok.Skelvane.Levels.SceneType.House);
        // The change is not awaited; it advances with the frames this wait runs. Both the flow and
        // its fade must be over, since the flow may end while the screen is still clearing.
        driver.WaitUntil(() => !driver.Game.IsFlowRunning && !driver.Fade.IsFadeProcessing(), 30, "the level change to finish");

        Assert.Equal(Vennarok.Skelvane.Levels.SceneType.House, driver.CurrentScene);
        Assert.True(driver.Players.IsActivePlayer());
        Assert.False(driver.Fade.IsBlackScreen());
    }

    [Fact]
    public void WalkingIntoTheTriggerStartsTheCutsceneOnlyOnce()
    {
        using var driver = Started();
        var cutscene = Balloon();
        // The prologue starts its balloon scene from the story, not from a volume: one is put down here.
        var trigger = new SceneObject(PrologueCutscenes.BalloonCutscene + " Trigger");
        // With the size of 2 set below, the box spans x 2.5 to 4.5, y 0 to 2 and z -5 to -3.
        trigger.Transform.Position = new System.Numerics.Vector3(3.5f, 1f, -4f);
        var box = trigger.AddComponent<Vennarok.Engine.Physics.BoxCollider>();
        box.Size = new System.Numerics.Vector3(2, 2, 2);
        box.IsTrigger = true;
        var volume = trigger.AddComponent<CutsceneTrigger>();
        volume.cutscene = cutscene;
        volume.trigger = box;
        // One frame passes with the character outside the box, so the move that follows counts as
        // an entry.
        driver.RunFrames(1);
        var character = driver.Players.Player!.Character;

        // Taking 1 off the box's centre height puts the character's origin at y 0, on the bottom
        // of the volume.
        character.Transform.Position = trigger.Transform.Position - new System.Numerics.Vector3(0, 1, 0);
        driver.RunFrames(5);

        Assert.Equal(CutscenePlaybackState.Playing, cutscene.PlaybackState);
        // The collider is switched off once it has fired, and that is what keeps a second entry
        // from starting the scene again.
        Assert.False(trigger.GetComponent<CutsceneTrigger>()!.trigger!.Enabled);
    }

    /// <summary>
    /// The lookup runs afresh on each call, so after a load it returns the new scene's cutscene; a
    /// missing one throws with a clear message instead of a null reference.
    /// </summary>
    private static Cutscene Balloon() =>
        SceneObject.Find(PrologueCutscenes.BalloonCutscene)?.GetComponent<Cutscene>() ?? throw new InvalidOperationException("no balloon cutscene in the prologue");

    private static GameDriver Started()
    {
        var driver = new GameDriver().WithoutStorePrompts();
        driver.StartNewGame(Difficulty.Normal, PuzzleDifficulty.Easy);
        driver.WaitForFlows();
        return driver;
    }
}

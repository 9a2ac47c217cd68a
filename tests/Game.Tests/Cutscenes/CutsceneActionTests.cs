/*
 * Plays the prologue's balloon cutscene in a headless game and checks what surrounds it: the clown
 * action that waits for its end, the variant that leaves the player visible, and the actors'
 * voices and clown skins. Started boots a new game and waits for its flows, and Balloon then finds
 * the cutscene in the loaded scene, so Started has to come first. The actor test needs no started
 * game and builds its own scene objects. Language and clown skin live in static defaults that
 * outlast a single object.
 */
using Vennarok.Engine.Audio;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Enemies.Clown;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Cutscenes;

public class CutsceneActionTests
{
    [Fact]
    public void AfterTheCutsceneTheClownActionFinishesItsGoalOnceThePlayerIsBackAndSwitchesTheRespawnOn()
    {
        using var driver = Started();
        var cutscene = Balloon();
        var respawn = new SceneObject("Clown Respawn");
        respawn.SetActive(false);
        var holder = new SceneObject("Clown Action");
        // The holder stays inactive while the action is added and its fields are filled, and goes
        // active only afterwards, so the action never comes alive with its cutscene or respawn
        // still unset.
        holder.SetActive(false);
        var action = holder.AddComponent<ShowClown>();
        action.cutscene = cutscene;
        action.clownRespawn = respawn;
        action.finishGoal = true;
        action.goal = GoalName.CheckSister;
        action.showRateUs = true;
        holder.SetActive(true);
        var rateUs = 0;
        // The count, compared with exactly 1 below, catches a second request as well as a missing
        // one.
        EventBus.Subscribe<RateUsMenuRequested>(() => rateUs++);

        cutscene.Play();
        driver.WaitUntil(() => cutscene.PlaybackState == CutscenePlaybackState.Completed, 15, "the cutscene to end");
        // Completed is the state the action waits on, so two more frames let it react before the
        // results are read.
        driver.RunFrames(2);

        Assert.True(respawn.ActiveSelf);
        Assert.Equal(1, rateUs);
        Assert.True(driver.Goals.IsGoalDone(GoalName.CheckSister));
        Assert.True(driver.Players.IsActivePlayer());
    }

    [Fact]
    public void AroundTheLivePlayerThereIsNoFadeNoSkipAndNoHidingButTheMusicStillDipsAndComesBack()
    {
        using var driver = Started();
        var cutscene = Balloon();
        // This flag has to be set before Play, since the fade, the hiding and the skip canvas are
        // decided once playback begins.
        cutscene.dontHidePlayer = true;
        var before = 0;
        cutscene.AddBeforePlayListener(() => before++);

        cutscene.Play();
        driver.RunSeconds(1);

        Assert.Equal(1, before);
        Assert.True(cutscene.playableDirector!.IsPlaying);
        Assert.True(driver.Players.IsActivePlayer());
        Assert.False(driver.Fade.IsBlackScreen());
        Assert.False(cutscene.skipCanvas!.ActiveSelf);
        // The music is at -24 while the scene runs and back at 0 after it, both compared to three
        // decimals because the volume is a float.
        Assert.Equal(-24f, driver.Music.GetMusicGameVolume(), 3);

        driver.WaitUntil(() => !cutscene.playableDirector.IsPlaying, 10, "the timeline to end");
        driver.RunFrames(2);
        Assert.Equal(0f, driver.Music.GetMusicGameVolume(), 3);
        Assert.False(driver.Fade.IsBlackScreen());
        Assert.Equal(CutscenePlaybackState.Completed, cutscene.PlaybackState);
    }

    [Fact]
    public void ActorsSpeakTheRussianVoiceForRussianCompatibleLanguagesAndOnlyTheChosenClownSkinShows()
    {
        using var driver = new GameDriver();
        var actorObject = new SceneObject("Actor");
        // Keeping the actor inactive until both voices and the lip sync are assigned means its
        // first choice of voice, English here, is made with complete data.
        actorObject.SetActive(false);
        var english = new SceneObject("Voice en", actorObject.Transform).AddComponent<AudioSource>();
        var russian = new SceneObject("Voice ru", actorObject.Transform).AddComponent<AudioSource>();
        var actor = actorObject.AddComponent<CutsceneActor>();
        actor.enAudioSource = english;
        actor.ruAudioSource = russian;
        actor.lipSync = actorObject.AddComponent<LipSync>();
        actorObject.SetActive(true);
        Assert.Same(english, actor.CurrentVoice);
        Assert.False(russian.SceneObject.ActiveSelf);

        Localization.Default.SetLanguage("ru");
        try
        {
            // Setting the language alone is not what the test relies on: the event tells the
            // actor, and the asserts follow without a frame being run.
            EventBus.Dispatch(new LanguageChanged("ru"));
            Assert.Same(russian, actor.CurrentVoice);
            Assert.Same(russian, actor.lipSync.source);
            Assert.True(russian.SceneObject.ActiveSelf);
            Assert.False(english.SceneObject.ActiveSelf);
        }
        finally
        {
            // Localization.Default is shared, so English is put back even when an assert throws;
            // otherwise later tests would start in Russian.
            Localization.Default.SetLanguage("en");
        }

        ProfileManager.Default.SetClownSkin(ClownSkin.Default);
        // No skin is assigned here, so this clown keeps the field's initial value and is expected
        // to show for the Default skin.
        var plain = new SceneObject("Clown plain").AddComponent<CutsceneClown>();
        var penny = new SceneObject("Clown penny");
        penny.SetActive(false);
        penny.AddComponent<CutsceneClown>().skin = ClownSkin.Penny;
        penny.SetActive(true);
        Assert.True(plain.SceneObject.ActiveSelf);
        Assert.False(penny.ActiveSelf);

        // Both clowns swap visibility within this call, the hidden one included, so an inactive
        // clown still has to hear of the change.
        ProfileManager.Default.SetClownSkin(ClownSkin.Penny);
        Assert.False(plain.SceneObject.ActiveSelf);
        Assert.True(penny.ActiveSelf);
    }

    private static Cutscene Balloon() =>
        SceneObject.Find(PrologueCutscenes.BalloonCutscene)?.GetComponent<Cutscene>() ?? throw new InvalidOperationException("no balloon cutscene in the prologue");

    private static GameDriver Started()
    {
        var driver = new GameDriver();
        driver.StartNewGame(Difficulty.Normal, PuzzleDifficulty.Easy);
        driver.WaitForFlows();
        return driver;
    }
}

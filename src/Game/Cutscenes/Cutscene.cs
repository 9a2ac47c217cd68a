using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Audio.Music;
using Vennarok.Skelvane.FadeScreen;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Cutscenes;

/// <summary>
/// A story moment: one timeline, seen once per game unless it may be replayed. It fades through
/// black, hides the player and the HUD, lowers the game's music, offers a skip button, keeps its state
/// in the save and tells its listeners before it starts and after it ends.
/// </summary>
public sealed class Cutscene : Component
{
    /// <summary>How far before its end a skipped timeline lands, so it still ends by itself.</summary>
    public const double SkipLead = 0.05;

    private static readonly Logger logger = Logger.Create<Cutscene>(false);

    // The music is lowered once however many cutscenes overlap, and given back by the last to end.
    private static int lowering;
    private static float levelBeforeLowering;

    public TimelinePlayer? playableDirector;
    public Timeline? timeline;
    public SceneObject? skipCanvas;
    public Button? skipButton;
    public Prefab? playerBody;
    public bool playerNotExist;
    public bool dontHidePlayer;
    public bool createPlayerBody;
    public bool activePlayerAfterPlay = true;
    public bool blackScreenAfterPlay;
    public bool replay;
    public bool playOnAwake;
    public float fadeInTime = 0.7f;
    public float fadeOutTime = 0.7f;
    public float skipButtonShowDelay = 1f;
    public float skipButtonHideDelay = 1f;
    public float volumeDown = 0.7f;

    private readonly List<Action> onBeforePlay = [];
    private readonly List<Action> onStopped = [];
    private SceneObject? playerBodyObject;
    private CutsceneState? state;
    private bool skipped;
    private int playback;
    private bool musicLowered;
    private Routine? skipButtonRoutine;

    public CutscenePlaybackState PlaybackState
    {
        get => EnumExtension.ParseOrDefault(Record.state, CutscenePlaybackState.NeedPlay);
        set
        {
            Record.state = value.ToString();
            logger.Log("PlaybackState", Name, value);
        }
    }

    public bool Skipped => skipped;

    public SceneObject? PlayerBodyObject => playerBodyObject;

    private CutsceneState Record => state ??= StateManager.Default.GetCutsceneState(Name);

    private static GameManager Game => GameManager.Instance;

    private static PlayerManager Players => Game.playerManager ?? throw new InvalidOperationException("Cutscene: the game has no player manager");

    private static FadeEffect Fade => Game.fadeEffect ?? throw new InvalidOperationException("Cutscene: the game has no screen fade");

    private static MusicManager? Music => Game.musicManager;

    public void AddBeforePlayListener(Action listener) => onBeforePlay.Add(listener);

    public void RemoveBeforePlayListener(Action listener) => onBeforePlay.Remove(listener);

    public void AddStoppedListener(Action listener) => onStopped.Add(listener);

    public void RemoveStoppedListener(Action listener) => onStopped.Remove(listener);

    public void Play()
    {
        if (PlaybackState != CutscenePlaybackState.NeedPlay)
        {
            return;
        }

        PlaybackState = CutscenePlaybackState.Playing;
        ApplyHudTransparency();

        // Each playback may be skipped once: a replayed cutscene starts with its skip unused.
        skipped = false;
        playback++;
        StartRoutine(StartSteps());
    }

    /// <summary>What the skip button does; a second skip in one playback does nothing.</summary>
    public void Skip()
    {
        if (skipped || PlaybackState != CutscenePlaybackState.Playing || !SceneObject.ActiveInHierarchy)
        {
            return;
        }

        skipped = true;
        StartRoutine(SkipSteps());
    }

    protected override void OnEnable()
    {
        playableDirector ??= SceneObject.GetComponent<TimelinePlayer>();
        if (playableDirector is not null)
        {
            playableDirector.Stopped += OnSequencerStopped;
        }

        skipButton?.OnClick.AddListener(Skip);

        // The record is fetched afresh, so the state of a loaded game is read.
        state = null;
        if (PlaybackState == CutscenePlaybackState.Playing)
        {
            // Saved or left while it played: it plays again.
            PlaybackState = CutscenePlaybackState.NeedPlay;
        }

        skipCanvas?.SetActive(false);
        if (playOnAwake)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        if (playableDirector is not null)
        {
            playableDirector.Stopped -= OnSequencerStopped;
        }

        skipButton?.OnClick.RemoveListener(Skip);
        RestoreMusic();
    }

    private IEnumerator StartSteps()
    {
        if (!playerNotExist)
        {
            // The player arrives under the loading screen; the scene begins once it has gone, not behind it.
            while (!Players.IsActivePlayer() || LevelManager.IsLoadingScreenUp)
            {
                yield return null;
            }
        }

        if (!playOnAwake && !dontHidePlayer)
        {
            while (Fade.IsFadeProcessing())
            {
                yield return null;
            }

            yield return Fade.FadeIn(fadeInTime);
        }

        Invoke(onBeforePlay);
        LowerMusic();
        var director = playableDirector ?? throw new InvalidOperationException("Cutscene " + Name + ": no timeline player");
        if (timeline is not null)
        {
            director.Timeline = timeline;
        }

        director.Play();
        if (dontHidePlayer)
        {
            yield break;
        }

        if (!playerNotExist)
        {
            var position = Players.PlayerPosition;
            var rotation = Players.PlayerRotation;
            Players.DisablePlayer();
            if (createPlayerBody && playerBody is not null)
            {
                playerBodyObject = playerBody.Instantiate(position, rotation);
            }
        }

        skipButtonRoutine = StartRoutine(SkipButtonSteps(director.Duration));
        StartRoutine(EndFadeSteps(director.Duration, playback));
        yield return Fade.FadeOut(fadeOutTime);
    }

    private IEnumerator SkipButtonSteps(double duration)
    {
        skipCanvas?.SetActive(true);
        skipButton?.SceneObject.SetActive(false);
        yield return new WaitForSeconds(skipButtonShowDelay);
        skipButton?.SceneObject.SetActive(true);

        // A timeline shorter than both delays shows the button for no time at all, never for a negative one.
        yield return new WaitForSeconds((float)Math.Max(0, duration - (skipButtonShowDelay + skipButtonHideDelay)));
        skipButton?.SceneObject.SetActive(false);
    }

    private IEnumerator EndFadeSteps(double duration, int ofPlayback)
    {
        yield return new WaitForSeconds((float)Math.Max(0, duration - fadeInTime));

        // A skipped playback leaves this wait behind; it must not fade the next playback of a replayable scene.
        if (!skipped && ofPlayback == playback && PlaybackState == CutscenePlaybackState.Playing)
        {
            yield return Fade.FadeIn(fadeInTime);
        }
    }

    private IEnumerator SkipSteps()
    {
        yield return Fade.FadeIn(fadeInTime);
        if (playableDirector is { } director && director.State != TimelineState.Stopped)
        {
            director.Seek(Math.Max(0, director.Duration - SkipLead));
        }
    }

    private void OnSequencerStopped(TimelinePlayer director)
    {
        if (PlaybackState != CutscenePlaybackState.Playing)
        {
            return;
        }

        if (SceneObject.ActiveInHierarchy)
        {
            StartRoutine(StopSteps());
        }
        else
        {
            // Switched off mid-play (a scene change): the record keeps "Playing", so it plays again next time.
            RestoreMusic();
        }
    }

    private IEnumerator StopSteps()
    {
        PlaybackState = replay ? CutscenePlaybackState.NeedPlay : CutscenePlaybackState.Completed;
        Invoke(onStopped);
        RestoreMusic();
        if (dontHidePlayer)
        {
            yield break;
        }

        // The button's timer belongs to the playback that ended. The end fade is left to finish: it may be
        // halfway through the fade to black, and the fade back below waits for it.
        StopRoutine(skipButtonRoutine);
        if (playerBodyObject is { IsDestroyed: false } body)
        {
            SceneObject.Destroy(body);
        }

        playerBodyObject = null;
        if (activePlayerAfterPlay && !playerNotExist && Players.IsExistsPlayer())
        {
            Players.EnablePlayer();
        }

        skipCanvas?.SetActive(false);
        if (!blackScreenAfterPlay)
        {
            yield return Fade.FadeOut(fadeOutTime);
        }
    }

    /// <summary>The skip button is one of the on-screen controls: it shows at the player's chosen opacity.</summary>
    private void ApplyHudTransparency()
    {
        if (skipButton is null)
        {
            return;
        }

        var group = skipButton.SceneObject.GetComponent<CanvasGroup>() ?? skipButton.SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = Math.Clamp(Settings.SettingsManager.Default.UITransparency, 0f, 1f);
    }

    private void LowerMusic()
    {
        if (musicLowered || Music is not { } music)
        {
            return;
        }

        musicLowered = true;
        if (lowering++ == 0)
        {
            levelBeforeLowering = music.GetMusicGameVolume();
            music.SetMusicGameVolume(((80f - Math.Abs(levelBeforeLowering)) * volumeDown) - 80f);
        }
    }

    private void RestoreMusic()
    {
        if (!musicLowered)
        {
            return;
        }

        musicLowered = false;
        if (--lowering == 0 && Music is { } music)
        {
            music.SetMusicGameVolume(levelBeforeLowering);
        }
    }

    private static void Invoke(List<Action> listeners)
    {
        foreach (var listener in listeners.ToArray())
        {
            listener();
        }
    }

    internal static void ResetMusicLowering() => lowering = 0;
}

using System.Collections;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.FadeScreen;
using Vennarok.Skelvane.Levels.Events;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Pause;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Levels;

/// <summary>
/// Loads locations through the loading screen, switches between the Real and the Dream world, and
/// loads the menu and the endings. It keeps the current scene and world in the player record, so a
/// saved game knows where it was.
/// </summary>
public sealed class LevelManager : Component
{
    public const string LoadingSceneName = "Loading";

    private static readonly Logger logger = Logger.Create<LevelManager>(false);

    public float firstLoadingTime = 7f;
    public float loadingTime = 1f;
    public SoundInfo? changeLevelSound;

    private bool sceneLoadedHooked;

    public bool IsFirstLoading { get; private set; } = true;

    public LoadLevelState LoadState { get; set; } = LoadLevelState.Completed;

    public PlayerState State { get; set; } = new();

    public SceneType CurrentScene
    {
        get => EnumExtension.TryParseExact(State.scene, out SceneType scene) ? scene : SceneType.Menu;
        private set => State.scene = value.ToString();
    }

    public WorldType CurrentWorld
    {
        get => EnumExtension.TryParseExact(State.world, out WorldType world) ? world : WorldType.Real;
        private set => State.world = value.ToString();
    }

    public LevelType CurrentLevel => CurrentScene.GetLevel();

    /// <summary>Whether the loading screen is up; the player arrives in its last frame, before the story may begin.</summary>
    public static bool IsLoadingScreenUp => SceneManager.GetSceneByName(LoadingSceneName) is not null;

    public float LoadingTime => IsFirstLoading && SettingsManager.Default.IsFirstLaunch ? firstLoadingTime : loadingTime;

    private FadeEffect Fade => GameManager.Instance.fadeEffect
        ?? throw new InvalidOperationException("LevelManager: the game manager has no fade effect");

    public IEnumerator LoadLevel()
    {
        logger.Log("LoadLevel");
        return LoadLevel(CurrentScene, CurrentWorld);
    }

    public IEnumerator LoadLevel(SceneType scene, WorldType? world)
    {
        logger.Log("LoadLevel", scene);
        LoadState = LoadLevelState.Processing;
        var finished = false;
        try
        {
            PlayChangeLevelSound();
            CurrentScene = scene;
            CurrentWorld = world ?? scene.GetSceneWorld();
            yield return ShowLoadingScreen();
            yield return LoadLocationScenes(scene);
            LoadState = LoadLevelState.Completed;
            finished = true;
            EventBus.Dispatch(new SceneLoaded(scene, world));
        }
        finally
        {
            ReleaseIfBroken(finished, "LoadLevel");
        }
    }

    /// <summary>
    /// Takes the loading screen away once its time is up. <paramref name="underScreen"/> (the player's
    /// arrival) runs while the screen and the black fade still cover everything, and is given a frame there:
    /// the first building of the player, the start of his parts, his first updates and the first drawing of
    /// his HUD cost frames far over budget, which belong under the loading screen, not in the first frames of
    /// play. The story's scenes wait for the screen to go (<see cref="IsLoadingScreenUp"/>).
    /// </summary>
    public IEnumerator HideLoadingScreen(Action? underScreen = null)
    {
        logger.Log("HideLoadingScreen");
        // The screen's time is used to make sounds ahead, the location's cutscenes' first, a share a frame.
        var sounds = GameManager.Instance.audioManager is { } audio ? SoundsAhead.OfLoadedCutscenes(audio) : null;
        var waiting = sounds is null ? null : StartRoutine(MakeSounds(sounds));
        yield return new WaitForSeconds(LoadingTime);
        StopRoutine(waiting);
        yield return Fade.FadeIn(0);
        sounds?.MakeRest();
        if (underScreen is not null)
        {
            underScreen();
            yield return null;
        }

        yield return SceneManager.UnloadSceneAsync(LoadingSceneName);
        IsFirstLoading = false;
    }

    /// <summary>Whether the loaded location can be carried into its other world (it has its world-state saver).</summary>
    public bool CanChangeWorld() => SceneObject.FindFirst<WorldStateSaver>() is not null;

    public IEnumerator ChangeWorld(SceneType scene)
    {
        logger.Log("ChangeWorld");
        LoadState = LoadLevelState.Processing;
        var finished = false;
        try
        {
            PlayChangeLevelSound();
            yield return Fade.FadeIn(0);
            var saver = SceneObject.FindFirst<WorldStateSaver>()
                ?? throw new InvalidOperationException("LevelManager: no world-state saver in " + CurrentScene + ", the world cannot change");
            var snapshot = saver.GetWorldState();
            yield return SceneManager.LoadSceneAsync(LoadingSceneName, LoadSceneMode.Single);
            CurrentScene = scene;
            CurrentWorld = CurrentWorld == WorldType.Real ? WorldType.Dream : WorldType.Real;
            yield return LoadLocationScenes(scene);
            var arrived = SceneObject.FindFirst<WorldStateSaver>()
                ?? throw new InvalidOperationException("LevelManager: no world-state saver in " + scene);
            arrived.SetWorldState(snapshot);
            yield return SceneManager.UnloadSceneAsync(LoadingSceneName);
            SceneManager.UnloadUnusedAssets();
            LoadState = LoadLevelState.Completed;
            finished = true;
            EventBus.Dispatch(new SceneLoaded(scene, CurrentWorld));
        }
        finally
        {
            ReleaseIfBroken(finished, "ChangeWorld");
        }
    }

    public IEnumerator LoadMenu()
    {
        logger.Log("LoadMenu");
        CurrentScene = SceneType.Menu;
        CurrentWorld = WorldType.Real;
        LoadState = LoadLevelState.Processing;
        var finished = false;
        try
        {
            var load = SceneManager.LoadSceneAsync(SceneType.Menu.GetSceneName(), LoadSceneMode.Single);
            yield return Fade.FadeFull(WaitFor(load), 0);
            finished = true;
            EventBus.Dispatch(new MainMenuLoaded());
            LoadState = LoadLevelState.Completed;
        }
        finally
        {
            ReleaseIfBroken(finished, "LoadMenu");
        }
    }

    public IEnumerator LoadEndings()
    {
        logger.Log("LoadEndings");
        CurrentScene = SceneType.Endings;
        CurrentWorld = WorldType.Real;
        LoadState = LoadLevelState.Processing;
        var finished = false;
        try
        {
            yield return SceneManager.LoadSceneAsync(SceneType.Endings.GetSceneName(), LoadSceneMode.Single);
            yield return Fade.FadeOut(0);
            LoadState = LoadLevelState.Completed;
            finished = true;
        }
        finally
        {
            ReleaseIfBroken(finished, "LoadEndings");
        }
    }

    protected override void Start()
    {
        SceneManager.SceneLoaded += OnEngineSceneLoaded;
        sceneLoadedHooked = true;
    }

    protected override void OnDestroy()
    {
        if (sceneLoadedHooked)
        {
            SceneManager.SceneLoaded -= OnEngineSceneLoaded;
            sceneLoadedHooked = false;
        }
    }

    private IEnumerator ShowLoadingScreen()
    {
        logger.Log("ShowLoadingScreen");
        SceneManager.UnloadUnusedAssets();
        yield return Fade.FadeIn(0);
        yield return SceneManager.LoadSceneAsync(LoadingSceneName, LoadSceneMode.Single);
        yield return Fade.FadeOut(0);
    }

    /// <summary>The world's lighting scene (if the location has one), then the main scene, which becomes active.</summary>
    private IEnumerator LoadLocationScenes(SceneType scene)
    {
        if (scene.GetSceneOfWorld(CurrentWorld) is { } extra)
        {
            yield return SceneManager.LoadSceneAsync(extra, LoadSceneMode.Additive);
        }

        var main = scene.GetSceneName();
        yield return SceneManager.LoadSceneAsync(main, LoadSceneMode.Additive);
        SceneManager.SetActiveScene(SceneManager.GetSceneByName(main)
            ?? throw new InvalidOperationException("LevelManager: scene " + main + " did not load"));
    }

    /// <summary>
    /// A load routine that ends early (an exception, or its routine stopped) must not leave the game
    /// refusing every later flow: the load state goes back to completed and the fault is logged. A load cut
    /// short because the game is closing is no fault and logs nothing.
    /// </summary>
    private void ReleaseIfBroken(bool finished, string routine)
    {
        if (!finished && LoadState == LoadLevelState.Processing)
        {
            LoadState = LoadLevelState.Completed;
            if (EngineContext.Current?.IsShuttingDown != true)
            {
                logger.Error(routine, "ended before its last step; loading released for", CurrentScene, CurrentWorld);
            }
        }
    }

    private void PlayChangeLevelSound()
    {
        if (changeLevelSound is not null)
        {
            GameManager.Instance.audioManager?.Play(changeLevelSound, SceneObject, false);
        }
    }

    private static void OnEngineSceneLoaded(Scene scene, LoadSceneMode mode) => PauseHandler.Resume();

    private static IEnumerator MakeSounds(SoundsAhead sounds)
    {
        while (sounds.MakeFrameShare())
        {
            yield return null;
        }
    }

    private static IEnumerator WaitFor(AsyncOperation operation)
    {
        yield return operation;
    }
}

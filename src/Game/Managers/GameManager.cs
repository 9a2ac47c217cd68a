using System.Collections;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Routines;
using Vennarok.Skelvane.AidKit;
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Analytics;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Audio.Music;
using Vennarok.Skelvane.CloudData;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.FadeScreen;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Maps;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Settings.Difficulty;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Trainings;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Vibration;
using Vennarok.Skelvane.Vibration.Events;
using Vennarok.Skelvane.Weapons;

namespace Vennarok.Skelvane.Managers;

/// <summary>
/// The one long-lived object of the game: it owns the scene-side managers, brings every manager up in
/// a fixed order at start, and runs the game flows. Only one flow runs at a time, from its first step
/// to its last; a flow asked for meanwhile is dropped.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public const string AchievementConditionKey = "changeWorld";
    public const int TravelerWorldChanges = 20;
    public const string HeadDoctorNameKey = "InGameText/Name7";

    private static readonly Logger logger = Logger.Create<GameManager>(false);

    public bool testMode;

    /// <summary>Whether the first launch opens on the brightness check; the window's start sets it, headless runs leave it off.</summary>
    public bool offerBrightnessCheck;
    public Difficulty difficulty = Difficulty.Normal;
    public PuzzleDifficulty puzzleDifficulty = PuzzleDifficulty.Easy;
    public SceneType needLevel = SceneType.Test;
    public PlayerRespawnType respawnType = PlayerRespawnType.Test;
    public SceneType levelFrom = SceneType.Prologue;

    public AudioManager? audioManager;
    public MusicManager? musicManager;
    public PlayerManager? playerManager;
    public EnemyManager? enemyManager;
    public InventoryManager? inventoryManager;
    public MessageManager? messageManager;
    public GoalManager? goalManager;
    public LevelManager? levelManager;
    public WeaponManager? weaponManager;
    public QualityManager? qualityManager;
    public DifficultyManager? difficultyManager;
    public MapManager? mapManager;
    public AidKitManager? aidKitManager;
    public AchievementManager? achievementManager;
    public FadeEffect? fadeEffect;

    private bool flowRunning;

    public bool IsReady { get; private set; }

    /// <summary>True from the first step of a flow to its last, and while a scene load runs.</summary>
    public bool IsFlowRunning => flowRunning || Levels.LoadState == LoadLevelState.Processing;

    public ProfileManager ProfileManager => ProfileManager.Default;

    public SettingsManager SettingsManager => SettingsManager.Default;

    public StateManager StateManager => StateManager.Default;

    public WorldStateManager WorldStateManager => WorldStateManager.Default;

    private LevelManager Levels => levelManager ?? throw Missing(nameof(levelManager));

    private MusicManager Music => musicManager ?? throw Missing(nameof(musicManager));

    private PlayerManager Players => playerManager ?? throw Missing(nameof(playerManager));

    private FadeEffect Fade => fadeEffect ?? throw Missing(nameof(fadeEffect));

    protected override void Start()
    {
        // Started by the engine after every object of the menu scene has woken. Keeping the screen awake
        // waits for the engine to offer a setting for it.
        AnalyticsManager.Default.Initialize(true, true);
        _ = NotificationManager.Default.Initialize();
        SettingsManager.Load();
        SettingsManager.LaunchCount += 1;
        LanguageSetup.Apply(Localization.Default);
        Vennarok.Skelvane.Settings.Controls.ControlPrompts.Install(Localization.Default);
        audioManager?.Init();
        Music.Init();
        Music.PlaySceneMusic(SceneType.Menu, WorldType.Real);
        qualityManager?.Init();
        if (SettingsManager.UseCloudService || CloudDataManager.Default.RunFolder is not null)
        {
            EnableCloudWithoutWaiting();
        }

        WarmCode(EngineContext.Current!);
        ProfileManager.Load();
        ProfileManager.CompleteOwnedContent();
        VibrationManager.Default.Initialize();
        StateManager.DifficultyManager = difficultyManager;
        IsReady = true;
        SettingsManager.ApplyTo(EngineContext.Current!);
        SettingsManager.ApplyRenderScale();
        if (testMode)
        {
            StartRoutine(DeveloperStart());
        }
    }

    /// <summary>
    /// In a window, the code of the engine, the game and its scenes is compiled on a worker thread while the
    /// menu and the first loading screen are up, so a first use in play (a door, a message) does not stall a
    /// frame. A host without a window has no frames to keep smooth.
    /// </summary>
    private static void WarmCode(EngineContext engine)
    {
        if (engine.Renderer is NullRenderer)
        {
            return;
        }

        var assemblies = new List<System.Reflection.Assembly> { typeof(EngineContext).Assembly, typeof(GameManager).Assembly };
        foreach (var name in engine.SceneRegistry.Names)
        {
            if (engine.SceneRegistry.TryGet(name, out var definition) && !assemblies.Contains(definition.GetType().Assembly))
            {
                assemblies.Add(definition.GetType().Assembly);
            }
        }

        CodeWarmup.Start([.. assemblies]);
    }

    public void StartNewGame(Difficulty newDifficulty, PuzzleDifficulty newPuzzleDifficulty) =>
        StartRoutine(Flow(NewGame(newDifficulty, newPuzzleDifficulty)));

    public void LoadGame(string key) => StartRoutine(Flow(Load(key)));

    public void LoadMenu() => StartRoutine(Flow(Menu()));

    public void ChangeLevelAsync(SceneType sceneTo)
    {
        EventBus.Dispatch(new HapticVibration(HapticType.LightImpact, 0));
        StartRoutine(Flow(ChangeLevel(sceneTo)));
    }

    public void ChangeWorld(SceneType scene)
    {
        EventBus.Dispatch(new HapticVibration(HapticType.LightImpact, 0));
        StartRoutine(Flow(WorldChange(scene)));
    }

    public void LoadEndings() => StartRoutine(Flow(Endings()));

    public void LoadLastSave()
    {
        var slots = StateManager.GetAvailableStateInfos();
        if (slots.Length > 0)
        {
            LoadGame(slots[0].key);
        }
        else
        {
            LoadMenu();
        }
    }

    /// <summary>
    /// The guard of every flow: a flow asked for while another runs, or while a scene load runs, ends
    /// at once. The busy mark is held to the flow's very last step (autosave included) and released
    /// even when the flow ends by a fault.
    /// </summary>
    private IEnumerator Flow(IEnumerator steps)
    {
        if (IsFlowRunning)
        {
            logger.Log("Flow dropped, another one runs");
            yield break;
        }

        flowRunning = true;
        try
        {
            yield return steps;
        }
        finally
        {
            flowRunning = false;
        }
    }

    private static InvalidOperationException Missing(string field) => new("GameManager: " + field + " is not set in the menu scene");

    private void EnableCloudWithoutWaiting()
    {
        var attempt = CloudDataManager.Default.TryEnable();
        var scheduler = SynchronizationContext.Current is null ? TaskScheduler.Default : TaskScheduler.FromCurrentSynchronizationContext();
        var forThisRun = CloudDataManager.Default.RunFolder is not null;
        attempt.ContinueWith(
            done =>
            {
                // A folder given for one run leaves the player's own choice alone.
                if (!forThisRun)
                {
                    SettingsManager.InitCloudService(done.Status == TaskStatus.RanToCompletion && done.Result);
                }
            },
            CancellationToken.None,
            TaskContinuationOptions.None,
            scheduler);
    }
}

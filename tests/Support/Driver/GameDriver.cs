using System.Numerics;
using Vennarok.Engine.Diagnostics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Storage;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Content;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Audio.Music;
using Vennarok.Skelvane.FadeScreen;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.Testing;

/// <summary>
/// The real game, booted from its menu scene in a headless host with a data folder of its own. It
/// offers what a tester needs to run the game and read it from outside: frames, waits, the current
/// scene and world, the player's pose, the events seen, the scene operations and the files on disk.
/// </summary>
public sealed class GameDriver : IDisposable
{
    public const double DefaultTimeout = 60;

    private readonly DriverLog log;
    private readonly List<Exception> faults = [];
    private bool keepDataFolder;

    /// <param name="beforeStart">Runs on the menu scene's game manager before it starts (the developer start sets its options here).</param>
    /// <param name="existingDataFolder">Boot on a data folder kept by an earlier driver (a second launch); this driver deletes it in turn.</param>
    /// <param name="allowLog">Pieces of the warning or error lines the test provokes on purpose (see <see cref="AllowLog"/>).</param>
    public GameDriver(Action<GameManager>? beforeStart = null, string? existingDataFolder = null, bool boot = true, IEnumerable<string>? allowLog = null)
    {
        if (existingDataFolder is not null && !Directory.Exists(existingDataFolder))
        {
            throw new DirectoryNotFoundException(
                "No data folder " + existingDataFolder + " to launch again on: a driver deletes its folder when disposed; "
                + "take the folder with KeepDataFolder() instead of DataFolder on the first driver.");
        }

        DataFolder = existingDataFolder ?? DriverFolders.NewFolder();
        Directory.CreateDirectory(DataFolder);
        AppDataFolder.Override(DataFolder);
        EngineLog.CloseFile();
        EngineLog.Enabled = false;
        ProcessManagers.ResetForTests();
        log = new DriverLog(allowLog);
        Events.SubscribeAll();
        Host = new HeadlessHost(new HostOptions { DataDirectory = DataFolder, Seed = 1 });
        ContentCatalog.Register(Host.Context.SceneRegistry);
        if (boot)
        {
            Boot(beforeStart);
        }
    }

    /// <summary>
    /// The developer start into the test hall (the puzzles and props to try things on): the driver returns with
    /// the player standing at the hall's start point, free to walk.
    /// </summary>
    public static GameDriver InTheTestHall(PuzzleDifficulty puzzleDifficulty = PuzzleDifficulty.Easy)
    {
        var driver = new GameDriver(game =>
        {
            game.testMode = true;
            game.needLevel = SceneType.Test;
            game.respawnType = PlayerRespawnType.Test;
            game.puzzleDifficulty = puzzleDifficulty;
        });
        try
        {
            driver.RunSeconds(1.1);
            driver.WaitForFlows();
            return driver;
        }
        catch
        {
            driver.Dispose();
            throw;
        }
    }

    public HeadlessHost Host { get; }

    public string DataFolder { get; }

    public EventLog Events { get; } = new();

    public IReadOnlyList<string> ErrorLines => log.ErrorLines;

    public IReadOnlyList<string> WarningLines => log.WarningLines;

    /// <summary>
    /// Lets the warning or error lines that contain <paramref name="fragment"/> pass: for a test that provokes
    /// one on purpose. Any other such line fails the test at the next run of frames or when the driver is disposed.
    /// </summary>
    public GameDriver AllowLog(string fragment)
    {
        log.Allow(fragment);
        return this;
    }

    /// <summary>Fails now on a warning or error line logged since the last check that the test did not allow.</summary>
    public void CheckLog() => log.Check();

    /// <summary>Exceptions thrown inside the game once <see cref="CaptureFaults"/> was called.</summary>
    public IReadOnlyList<Exception> Faults => faults;

    public GameManager Game => GameManager.Instance;

    public LevelManager Levels => Game.levelManager!;

    public PlayerManager Players => Game.playerManager!;

    public FadeEffect Fade => Game.fadeEffect!;

    public GoalManager Goals => Game.goalManager!;

    public MusicManager Music => Game.musicManager!;

    public string ActiveScene => SceneManager.ActiveScene.Name;

    public SceneType CurrentScene => Levels.CurrentScene;

    public WorldType CurrentWorld => Levels.CurrentWorld;

    public IReadOnlyList<string> LoadedScenes => SceneManager.LoadedScenes.Select(s => s.Name).ToList();

    public IReadOnlyList<string> SceneOperations => SceneManager.OperationLog;

    public (Vector3 Position, Quaternion Rotation) PlayerPose => (Players.PlayerPosition, Players.PlayerRotation);

    public void Boot(Action<GameManager>? beforeStart = null)
    {
        if (beforeStart is not null)
        {
            void Configure(Scene scene, LoadSceneMode mode)
            {
                SceneManager.SceneLoaded -= Configure;
                beforeStart(SceneObject.FindFirst<GameManager>()!);
            }

            SceneManager.SceneLoaded += Configure;
        }

        SceneManager.LoadSceneAsync(SceneType.Menu.GetSceneName(), LoadSceneMode.Single);
        WaitUntil(() => GameManager.HasInstance && GameManager.Instance.IsReady, 5, "the game manager to be ready");
    }

    /// <summary>
    /// Turns off the rate-us and follow-us prompts the story asks for: they pause the game, which a test of
    /// something else (music, saves, a flow) does not want in its way.
    /// </summary>
    public GameDriver WithoutStorePrompts()
    {
        Vennarok.Skelvane.Settings.SettingsManager.Default.RateUsActive = false;
        Vennarok.Skelvane.Settings.SettingsManager.Default.FollowUsActive = false;
        return this;
    }

    /// <summary>
    /// Starts a new game and runs until its flow has ended. Unless <paramref name="seeWakeUp"/>, the brother's
    /// waking up is taken as seen (its record marked done before the prologue comes up), so the player is
    /// free at once, as he is when the scene is skipped: tests of other things need not sit through it.
    /// </summary>
    public void StartNewGame(Difficulty difficulty, PuzzleDifficulty puzzleDifficulty, bool seeWakeUp = false)
    {
        Game.StartNewGame(difficulty, puzzleDifficulty);
        if (!seeWakeUp)
        {
            TakeWakeUpAsSeen();
        }

        WaitForFlows();
    }

    /// <summary>
    /// Called right after a new game was asked for (its flow has cleared the slot by then, and the prologue
    /// loads on a later frame): the wake-up of that game is taken as seen and does not play.
    /// </summary>
    public void TakeWakeUpAsSeen() =>
        StateManager.Default.GetCutsceneState(PrologueCutscenes.WakeUpCutscene).state = CutscenePlaybackState.Completed.ToString();

    /// <summary>Runs until no cutscene plays, no flow runs and the player can move (after the wake-up, a story moment).</summary>
    public int WaitUntilPlayerFree(double timeoutSeconds = 30)
    {
        RunFrames(1);
        return WaitUntil(
            () => !Game.IsFlowRunning && !Fade.IsFadeProcessing() && Players.IsActivePlayer()
                && !SceneObject.FindAll<Cutscene>().Exists(c => c.PlaybackState == CutscenePlaybackState.Playing),
            timeoutSeconds,
            "the player to be free");
    }

    /// <summary>
    /// Saves the slot as the game's own saves do: the player's place first, then the record. A record saved
    /// without it holds a fresh record's empty rotation, which a load warns about.
    /// </summary>
    public void SaveGame(string key = StateManager.SaveKey)
    {
        StateManager.Default.SetPlayerLocation(Players.PlayerPosition, Players.PlayerRotation);
        StateManager.Default.Save(key);
    }

    /// <summary>From now on faults inside the game are logged and collected instead of failing the frame.</summary>
    public void CaptureFaults() => Host.Context.ExceptionHandler = faults.Add;

    public void RunFrames(int frames)
    {
        Host.RunFrames(frames);
        log.Check();
    }

    public void RunSeconds(double seconds)
    {
        Host.RunSeconds(seconds);
        log.Check();
    }

    public int WaitUntil(Func<bool> condition, double timeoutSeconds = DefaultTimeout, string? what = null)
    {
        int frames;
        try
        {
            frames = Host.RunUntil(condition, timeoutSeconds, what);
        }
        catch (TimeoutException timeout) when (log.TakeAsNote() is { } note)
        {
            // What the game complained of while the test waited is usually why it waited in vain.
            throw new TimeoutException(timeout.Message + Environment.NewLine + note, timeout);
        }

        log.Check();
        return frames;
    }

    /// <summary>Runs until no flow runs and no fade is under way.</summary>
    public int WaitForFlows(double timeoutSeconds = DefaultTimeout)
    {
        RunFrames(1);
        return WaitUntil(() => !Game.IsFlowRunning && !Fade.IsFadeProcessing(), timeoutSeconds, "the game flows to finish");
    }

    /// <summary>A tap on a world point as a close-up camera sees it: the pointer down one frame, up the next.</summary>
    public void TapInCloseUp(PuzzleRaycaster camera, Vector3 worldPoint)
    {
        PhysicsQueries.SyncTransforms();
        var screen = camera.WorldToScreen(worldPoint);
        var ui = UiSystem.Current;
        ui.Input.SetMouse(screen, down: true);
        RunFrames(1);
        ui.Input.SetMouse(screen, down: false);
        RunFrames(1);
    }

    /// <summary>A drag in a close-up from one world point to another, in a few pointer moves, then let go.</summary>
    public void DragInCloseUp(PuzzleRaycaster camera, Vector3 from, Vector3 to, int steps = 6)
    {
        PhysicsQueries.SyncTransforms();
        var start = camera.WorldToScreen(from);
        var end = camera.WorldToScreen(to);
        var ui = UiSystem.Current;
        for (var step = 0; step <= steps; step++)
        {
            ui.Input.SetMouse(Vector2.Lerp(start, end, step / (float)steps), down: true);
            RunFrames(1);
        }

        ui.Input.SetMouse(end, down: false);
        RunFrames(1);
    }

    public int SceneOperationMark => SceneManager.OperationLog.Count;

    public IReadOnlyList<string> SceneOperationsSince(int mark) => SceneManager.OperationLog.Skip(mark).ToList();

    public string FilePath(string key) => Path.Combine(DataFolder, key + ".qvx");

    public bool FileExists(string key) => File.Exists(FilePath(key));

    public IReadOnlyList<string> FilesOnDisk() =>
        Directory.GetFiles(DataFolder, "*.qvx").Select(Path.GetFileNameWithoutExtension).OfType<string>().Order(StringComparer.Ordinal).ToList();

    /// <summary>A record as it stands on disk, decrypted through the game's own file store.</summary>
    public T? ReadFile<T>(string key) where T : class => FileManager.Default.TryRead(key, out T? content) ? content : null;

    public UiSystem Ui => UiSystem.For(Host.Context);

    /// <summary>The router of the loaded scenes that shows a screen, else the first router, else null.</summary>
    public Router? Router
    {
        get
        {
            var routers = SceneObject.FindAll<Router>();
            return routers.Find(r => !r.IsEmpty) ?? routers.FirstOrDefault();
        }
    }

    /// <summary>The path of the screen shown, or null when no router shows one.</summary>
    public string? CurrentRoute => Router?.CurrentPath;

    /// <summary>The active widget of that name, or null.</summary>
    public RectTransform? FindWidget(string name) => UiTree.Find(name);

    public T Widget<T>(string name) where T : class =>
        UiTree.Find<T>(name) ?? throw new InvalidOperationException($"No active {typeof(T).Name} named '{name}'; route {CurrentRoute ?? "none"}");

    public bool IsShown(string name) => UiTree.Find(name) is { IsLaidOut: true };

    /// <summary>Moves the mouse onto the widget and clicks it there (down one frame, up the next), as a player would.</summary>
    public void Click(string name)
    {
        RunFrames(1);
        var widget = FindWidget(name) ?? throw new InvalidOperationException($"No active widget named '{name}' to click; route {CurrentRoute ?? "none"}");
        if (!widget.IsLaidOut)
        {
            throw new InvalidOperationException($"Widget '{name}' is not on the screen");
        }

        ClickAt(widget.ScreenRect.Center);
    }

    /// <summary>Clicks a slider at the point that stands for <paramref name="fraction"/> of its length.</summary>
    public void ClickSlider(string name, float fraction)
    {
        RunFrames(1);
        var rect = Widget<RectTransform>(name).ScreenRect;
        ClickAt(new Vector2(rect.X + rect.Width * fraction, rect.Center.Y));
    }

    /// <summary>Opens the drop-down and clicks its entry number <paramref name="index"/>.</summary>
    public void Choose(string dropdownName, int index)
    {
        Click(dropdownName);
        var list = FindWidget(dropdownName + " List") ?? throw new InvalidOperationException($"Drop-down '{dropdownName}' did not open");
        var item = UiTree.Find(Ui, "Item " + index, includeInactive: false);
        if (item is null || !item.IsUnder(list))
        {
            throw new InvalidOperationException($"Drop-down '{dropdownName}' has no entry {index}");
        }

        ClickAt(item.ScreenRect.Center);
    }

    /// <summary>Presses the mouse on the widget's middle, moves it by <paramref name="by"/> pixels in even steps (a frame each) and lets go.</summary>
    public void DragWidget(string name, Vector2 by, int steps = 8)
    {
        RunFrames(1);
        var start = Widget<RectTransform>(name).ScreenRect.Center;
        Ui.Input.SetMouse(start, down: false);
        RunFrames(1);
        Ui.Input.SetMouse(start, down: true);
        RunFrames(1);
        for (int i = 1; i <= steps; i++)
        {
            Ui.Input.SetMouse(start + by * (i / (float)steps), down: true);
            RunFrames(1);
        }

        Ui.Input.SetMouse(start + by, down: false);
        RunFrames(1);
    }

    public void ClickAt(Vector2 point)
    {
        Ui.Input.SetMouse(point, down: false);
        RunFrames(1);
        Ui.Input.SetMouse(point, down: true);
        RunFrames(1);
        Ui.Input.SetMouse(point, down: false);
        RunFrames(1);
    }

    /// <summary>A key or pad button for the menus (arrows, Enter, Escape), then one frame.</summary>
    public void Press(UiKey key)
    {
        Ui.Input.Press(key);
        RunFrames(1);
    }

    /// <summary>A key of the keyboard, down one frame and up the next: both the menus and the game's inputs see it.</summary>
    public void PressKeyboard(Vennarok.Engine.Input.Key key)
    {
        Host.Context.InputSystem.Raw.SetKey(key, true);
        RunFrames(1);
        Host.Context.InputSystem.Raw.SetKey(key, false);
        RunFrames(1);
    }

    /// <summary>A tap of a named game input ("Pause", a HUD button): down next frame, up the one after.</summary>
    public void Tap(string input)
    {
        Host.Context.InputSystem.InjectTap(input);
        RunFrames(2);
    }

    /// <summary>Runs until the screen at <paramref name="path"/> is shown (null: until no screen is).</summary>
    public int WaitForRoute(string? path, double timeoutSeconds = 10)
    {
        var frames = WaitUntil(() => CurrentRoute == path && !Fade.IsFadeProcessing(), timeoutSeconds, "the route " + (path ?? "none"));
        RunFrames(1);
        return frames;
    }

    /// <summary>Keeps the data folder past <see cref="Dispose"/>, for a second launch on it; returns its path.</summary>
    public string KeepDataFolder()
    {
        keepDataFolder = true;
        return DataFolder;
    }

    /// <summary>Shuts the game down, deletes the data folder unless kept, and fails on a line the test did not allow.</summary>
    public void Dispose()
    {
        try
        {
            Host.Dispose();
        }
        finally
        {
            log.Dispose();
            ProcessManagers.ResetForTests();
            AppDataFolder.ClearOverride();
            EngineLog.CloseFile();
            EngineLog.Enabled = true;
            if (!keepDataFolder)
            {
                DeleteDataFolder();
            }
        }

        log.CheckUnlessFailed();
    }

    /// <summary>Removes the data folder now.</summary>
    public void DeleteDataFolder()
    {
        if (!Directory.Exists(DataFolder))
        {
            return;
        }

        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A temp folder left behind (a test made it read-only) does no harm.
        }
    }
}

using System.Diagnostics;
using System.Globalization;
using Vennarok.Engine.Diagnostics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content;
using Vennarok.Skelvane.Content.Autoplay;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.State;

namespace Vennarok.Benchmarks;

/// <summary>
/// The game playing itself for a long time in one process, headless: the whole route from a new game
/// (every difficulty in turn, both puzzle difficulties), a save and a load of it at the end, back to the
/// menu, and again, for the minutes given by SKELVANE_SOAK_MINUTES (30 unless set). It fails on any
/// exception, error or warning line, a stuck route, a file left that cannot be read, or memory that keeps
/// growing; the resident size is printed every minute.
/// </summary>
public static class SoakBenchmark
{
    public const string Name = "soak";

    private const int MaxRouteFrames = 60 * 60 * 60;

    public static int Run()
    {
        var minutes = double.TryParse(Environment.GetEnvironmentVariable("SKELVANE_SOAK_MINUTES"), NumberStyles.Float, CultureInfo.InvariantCulture, out var m) && m > 0 ? m : 30;
        using var folder = new BenchDataFolder();
        var problems = new List<string>();
        void Listen(LogLevel level, string line)
        {
            if (level is LogLevel.Error or LogLevel.Warning)
            {
                lock (problems)
                {
                    problems.Add(level + ": " + line);
                }
            }
        }

        EngineLog.AddListener(Listen);
        try
        {
            return Soak(folder, minutes, problems);
        }
        finally
        {
            EngineLog.RemoveListener(Listen);
        }
    }

    private static int Soak(BenchDataFolder folder, double minutes, List<string> problems)
    {
        using var host = new HeadlessHost(new HostOptions { DataDirectory = folder.Path, Seed = 11 });
        var faults = new List<Exception>();
        host.Context.ExceptionHandler = faults.Add;
        ContentCatalog.Register(host.Context.SceneRegistry);
        SceneManager.LoadSceneAsync("Menu", LoadSceneMode.Single);
        host.RunUntil(() => GameManager.HasInstance && GameManager.Instance.IsReady, 10, "the game manager");
        // The store prompts pause the game and wait for a player; the soak has none.
        SettingsManager.Default.RateUsActive = false;
        SettingsManager.Default.FollowUsActive = false;

        var difficulties = Enum.GetValues<Difficulty>();
        var clock = Stopwatch.StartNew();
        var nextReport = TimeSpan.Zero;
        var rounds = 0;
        var resident = new List<long>();
        string? stuck = null;
        while (clock.Elapsed.TotalMinutes < minutes && stuck is null && faults.Count == 0)
        {
            if (clock.Elapsed >= nextReport)
            {
                GC.Collect();
                var size = Process.GetCurrentProcess().WorkingSet64;
                resident.Add(size);
                Console.WriteLine(FormattableString.Invariant($"{Name}: {clock.Elapsed.TotalMinutes:0.0} min, {rounds} rounds, resident {size / (1024 * 1024)} MB, managed {GC.GetTotalMemory(false) / (1024 * 1024)} MB"));
                nextReport += TimeSpan.FromMinutes(1);
            }

            stuck = Round(host, difficulties[rounds % difficulties.Length], rounds / difficulties.Length % 2 == 0 ? PuzzleDifficulty.Easy : PuzzleDifficulty.Hard);
            rounds++;
        }

        var unreadable = Unreadable(folder.Path);
        var growth = resident.Count >= 4 ? (resident[^1] - resident[1]) / (1024.0 * 1024.0) : 0;
        Console.WriteLine(FormattableString.Invariant($"{Name}: {rounds} rounds in {clock.Elapsed.TotalMinutes:0.0} min; resident after the first minute {resident.ElementAtOrDefault(1) / (1024 * 1024)} MB, at the end {resident[^1] / (1024 * 1024)} MB (growth {growth:0} MB)"));
        foreach (var problem in problems.Take(20))
        {
            Console.WriteLine($"{Name}: log: {problem}");
        }

        foreach (var fault in faults.Take(5))
        {
            Console.WriteLine($"{Name}: exception: {fault}");
        }

        if (stuck is not null)
        {
            Console.WriteLine($"{Name}: stuck: {stuck}");
        }

        foreach (var file in unreadable)
        {
            Console.WriteLine($"{Name}: cannot be read: {file}");
        }

        // Memory is flat when the last reading is within a quarter of the first settled one (or 64 MB).
        var flat = resident.Count < 4 || growth <= Math.Max(64, resident[1] / (4.0 * 1024 * 1024));
        var ok = problems.Count == 0 && faults.Count == 0 && stuck is null && unreadable.Count == 0 && flat;
        Console.WriteLine($"{Name}: {(ok ? "passed" : "FAILED")}: {problems.Count} error or warning lines, {faults.Count} exceptions, memory {(flat ? "flat" : "GROWING")}");
        return ok ? 0 : 1;
    }

    /// <summary>One whole route and a save, load and return to the menu after it; the reason when it got stuck.</summary>
    private static string? Round(HeadlessHost host, Difficulty difficulty, PuzzleDifficulty puzzles)
    {
        var game = GameManager.Instance;
        game.StartNewGame(difficulty, puzzles);
        var pilot = Autopilot.Create();
        pilot.Play(StoryRoute.Create().Steps);
        var start = host.FramesRun;
        while (pilot.Status == AutopilotStatus.Running && host.FramesRun - start < MaxRouteFrames)
        {
            host.RunFrame();
        }

        if (pilot.Status != AutopilotStatus.Finished)
        {
            return $"{difficulty}/{puzzles} at '{pilot.CurrentStep?.Name}': {pilot.Reason}";
        }

        host.RunUntil(() => !game.IsFlowRunning, 30, "the arrival");
        var players = game.playerManager!;
        StateManager.Default.SetPlayerLocation(players.PlayerPosition, players.PlayerRotation);
        StateManager.Default.Save(StateManager.SaveKey);
        game.LoadGame(StateManager.SaveKey);
        host.RunFrames(2);
        host.RunUntil(() => !game.IsFlowRunning && players.IsActivePlayer(), 60, "the load of the save");
        game.LoadMenu();
        host.RunFrames(2);
        host.RunUntil(() => !game.IsFlowRunning, 60, "the menu");
        return null;
    }

    private static List<string> Unreadable(string folder)
    {
        var unreadable = new List<string>();
        foreach (var file in Directory.EnumerateFiles(folder, "*damaged*"))
        {
            unreadable.Add(Path.GetFileName(file));
        }

        ReadOrNote<Skelvane.State.State>(StateManager.SaveKey, unreadable);
        ReadOrNote<Skelvane.State.State>(StateManager.AutosaveKey, unreadable);
        ReadOrNote<WorldState>(WorldStateManager.WorldKey, unreadable);
        ReadOrNote<Skelvane.Profile.Profile>(ProfileManager.ProfileKey, unreadable);
        ReadOrNote<Skelvane.Settings.Settings>("settings", unreadable);
        return unreadable;
    }

    private static void ReadOrNote<T>(string key, List<string> unreadable) where T : class
    {
        if (FileManager.Default.Exists(key) && !FileManager.Default.TryRead(key, out T? _))
        {
            unreadable.Add(key);
        }
    }
}

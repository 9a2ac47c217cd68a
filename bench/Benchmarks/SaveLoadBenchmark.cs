/*
 * Measures saves and loads of a late-game slot in a temporary data folder and returns 0 when all
 * three targets are met. The parent process saves once, then starts children one at a time,
 * alternating start-up and cold mode, and reads one time from each child's output. After that it
 * times warm saves and loads in its own process. Children enter through the same Run method and
 * are told apart by an environment variable that holds their mode and folder. The folder must be
 * set with UseFolder before the managers are used.
 */
using System.Diagnostics;
using System.Globalization;
using Vennarok.Engine.Diagnostics;
using Vennarok.Engine.Serialization;
using Vennarok.Engine.Storage;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.State;

namespace Vennarok.Benchmarks;

/// <summary>
/// Saving (serialise, encipher, write, rename) and loading a late-game slot. The first save of a process is
/// timed in fresh child processes, each saving once into a data folder that already has its key material:
/// once as the game does it (after the start-up reads of settings and profile, which also prepare the
/// record contracts), and once cold, as the very first thing the process does.
/// </summary>
public static class SaveLoadBenchmark
{
    /// <summary>
    /// Holds "mode:folder" for a child. Without it, Run acts as the parent.
    /// </summary>
    private const string ChildVariable = "SKELVANE_BENCH_FIRST_SAVE_DIR";
    private const double WarmSaveTargetMs = 3;
    private const double FirstSaveTargetMs = 30;
    private const double LoadTargetMs = 3;
    private const int Children = 5;

    public static int Run()
    {
        // This check has to come first: a child is started with the same benchmark name, and would
        // otherwise start children of its own.
        if (Environment.GetEnvironmentVariable(ChildVariable) is { Length: > 0 } child)
        {
            // Splits at the first colon only, so a folder with a drive letter stays whole:
            // "cold:C:\data" gives "cold" and "C:\data".
            var separator = child.IndexOf(':', StringComparison.Ordinal);
            return FirstSaveInThisProcess(child[..separator] == "startup", child[(separator + 1)..]);
        }

        var folder = Path.Combine(Path.GetTempPath(), "skelvane-bench-save-" + Guid.NewGuid().ToString("N"));
        try
        {
            UseFolder(folder);
            var state = LateGameState.Build();
            var jsonBytes = RecordJson.SerializeToUtf8(state).Length;

            // One save makes the key material the children will find.
            CopyInto(StateManager.Default.State, state);
            // Uses a different slot from the children, which write AutosaveKey.
            StateManager.Default.Save(StateManager.SaveKey);
            var firsts = new double[Children];
            var colds = new double[Children];
            for (var i = 0; i < Children; i++)
            {
                firsts[i] = RunChild("startup", folder);
                colds[i] = RunChild("cold", folder);
            }

            var manager = StateManager.Default;
            // Loads are timed after the saves because they read the slot that the saves have just
            // written.
            var saves = Time(() => manager.Save(StateManager.AutosaveKey), warmup: 50, runs: 300);
            var loads = Time(() => manager.Load(StateManager.AutosaveKey), warmup: 50, runs: 300);
            // Load times mean nothing if entries went missing on the way, so a differing inventory
            // count ends the run without a result.
            if (manager.State.inventory.Count != state.inventory.Count)
            {
                throw new InvalidOperationException("The slot did not load back whole.");
            }

            var warmSave = Median(saves);
            var firstSave = Median(firsts);
            var load = Median(loads);
            // The cold median is reported but left out here, so it cannot fail the run.
            var met = warmSave <= WarmSaveTargetMs && firstSave <= FirstSaveTargetMs && load <= LoadTargetMs;
            var inv = CultureInfo.InvariantCulture;
            Console.WriteLine(string.Join(" ",
                string.Create(inv, $"save-load: late-game slot of {jsonBytes / 1024.0:F1} KB JSON;"),
                string.Create(inv, $"warm save median {warmSave:F3} ms (p95 {P95(saves):F3}),"),
                string.Create(inv, $"first save of a process after start-up median {firstSave:F2} ms over {Children} processes (max {firsts.Max():F2}),"),
                string.Create(inv, $"cold first save as the process's first act median {Median(colds):F2} ms (not a target),"),
                string.Create(inv, $"load median {load:F3} ms (p95 {P95(loads):F3});"),
                string.Create(inv, $"targets <= {WarmSaveTargetMs} / {FirstSaveTargetMs} / {LoadTargetMs} ms: {(met ? "met" : "MISSED")}")));
            return met ? 0 : 1;
        }
        finally
        {
            // Runs on failure too, so later code in this process does not keep pointing at the
            // deleted folder.
            AppDataFolder.ClearOverride();
            TryDelete(folder);
        }
    }

    /// <summary>
    /// The child's side: makes one save, prints its milliseconds and exits. Setting the folder,
    /// building the state and the start-up reads all happen before the clock starts.
    /// </summary>
    private static int FirstSaveInThisProcess(bool afterStartUp, string folder)
    {
        UseFolder(folder);
        var state = LateGameState.Build();
        if (afterStartUp)
        {
            // What the game reads at start-up, in its order, before any slot is saved.
            SettingsManager.Default.Load();
            SettingsManager.Default.LaunchCount++;
            ProfileManager.Default.Load();
            ProfileManager.Default.CompleteOwnedContent();
            // Waits for the record preparation to end, so that it neither overlaps the timed save
            // nor is left for it to do.
            RecordWarmup.Completion.Wait();
        }

        var start = Stopwatch.GetTimestamp();
        CopyInto(StateManager.Default.State, state);
        StateManager.Default.Save(StateManager.AutosaveKey);
        var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        // RunChild parses the last line of output, so nothing may be printed after this. The
        // invariant culture keeps the decimal point the same on both sides.
        Console.WriteLine(elapsed.ToString("R", CultureInfo.InvariantCulture));
        return 0;
    }

    // Keeps the timed part to the manager's own work on a slot of the same size as the parent's.
    private static void CopyInto(Vennarok.Skelvane.State.State target, Vennarok.Skelvane.State.State source)
    {
        // The parts are assigned, not cloned, which keeps the copy cheap inside the child's timed
        // span. A part missing from this list would be missing from the measured slot.
        target.player = source.player;
        target.inventory = source.inventory;
        target.controllers = source.controllers;
        target.cutscenes = source.cutscenes;
        target.screamers = source.screamers;
        target.goals = source.goals;
        target.maps = source.maps;
        target.protectiveTowers = source.protectiveTowers;
        target.weapons = source.weapons;
        target.aidKits = source.aidKits;
    }

    private static double RunChild(string mode, string folder)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? throw new InvalidOperationException("No process path"))
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        // Under "dotnet app.dll" the process path is the dotnet host, which needs the assembly as
        // its first argument. An app's own executable takes the benchmark name directly.
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
        {
            start.ArgumentList.Add(typeof(SaveLoadBenchmark).Assembly.Location);
        }

        start.ArgumentList.Add("save-load");
        start.Environment[ChildVariable] = mode + ":" + folder;
        using var child = Process.Start(start) ?? throw new InvalidOperationException("The child process did not start");
        // Read to the end before waiting: a child blocked on a full output pipe would never exit.
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != 0)
        {
            throw new InvalidOperationException("The first-save child failed: " + output);
        }

        // Takes the last line, so earlier output does no harm: "note\n12.5\n" is trimmed and
        // split, and gives 12.5.
        return double.Parse(output.Trim().Split('\n')[^1], CultureInfo.InvariantCulture);
    }

    private static void UseFolder(string folder)
    {
        // Does nothing when the folder exists, which lets the children share the parent's folder
        // and key material.
        Directory.CreateDirectory(folder);
        AppDataFolder.Override(folder);

        // The per-save log line would only time the console; the files are what is measured.
        EngineLog.Enabled = false;
    }

    private static double[] Time(Action action, int warmup, int runs)
    {
        for (var i = 0; i < warmup; i++)
        {
            action();
        }

        var times = new double[runs];
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times;
    }

    private static double Median(double[] values)
    {
        var sorted = values.Order().ToArray();
        // An even count averages the middle two: 300 runs use sorted indexes 149 and 150, while
        // five children use index 2.
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>
    /// Nearest rank: 300 values give ceil(285) - 1 = 284, the 285th smallest.
    /// </summary>
    private static double P95(double[] values) => values.Order().ElementAt((int)Math.Ceiling(values.Length * 0.95) - 1);

    private static void TryDelete(string folder)
    {
        // Called from a finally block, where an exception would replace the benchmark's own result
        // or error. A folder that cannot be removed for an I/O reason is left behind.
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}

/*
 * Maps command-line names to benchmark methods, runs the chosen ones one after another in this
 * process and turns their results into the exit code. Main works in two passes: it first checks
 * the arguments and collects names, then looks each name up in the table and calls it. The table
 * is the only list of names, so the listing, the meaning of "all" and the error text follow it.
 * Names match by exact case, and a key entered twice in the table would silently keep the later
 * method.
 */
namespace Vennarok.Benchmarks;

/// <summary>
/// Runs benchmarks by name: <c>--list</c> shows them, <c>all</c> runs every one. Each benchmark
/// prints its figures and returns 0, or 1 when it misses its target.
/// </summary>
public static class Program
{
    // One line per benchmark.
    private static readonly Dictionary<string, Func<int>> benchmarks = new(StringComparer.Ordinal)
    {
        ["headless-loop"] = HeadlessLoopBenchmark.Run,
        ["headless-routines"] = HeadlessRoutinesBenchmark.Run,
        ["physics-step"] = PhysicsStepBenchmark.Run,
        ["save-load"] = SaveLoadBenchmark.Run,
        ["level-change"] = LevelChangeBenchmark.Run,
        [Rendering.RenderFrameBenchmark.Name] = Rendering.RenderFrameBenchmark.Run,
        [Rendering.HouseFrameBenchmark.Name] = Rendering.HouseFrameBenchmark.Run,
        [Rendering.HouseFrameBenchmark.NameWithoutRooms] = Rendering.HouseFrameBenchmark.RunWithoutRooms,
        [Rendering.HousePicturesBenchmark.Name] = Rendering.HousePicturesBenchmark.Run,
        [Rendering.KitFrameBenchmark.Name] = Rendering.KitFrameBenchmark.Run,
        [Rendering.CorridorsFrameBenchmark.Name] = Rendering.CorridorsFrameBenchmark.Run,
        [Rendering.CorridorsPicturesBenchmark.Name] = Rendering.CorridorsPicturesBenchmark.Run,
        [Rendering.SewerFrameBenchmark.Name] = Rendering.SewerFrameBenchmark.Run,
        [Rendering.SewerFrameBenchmark.NameRed] = Rendering.SewerFrameBenchmark.RunRed,
        [Rendering.Town3FrameBenchmark.Name] = Rendering.Town3FrameBenchmark.Run,
        [Rendering.Town3PicturesBenchmark.Name] = Rendering.Town3PicturesBenchmark.Run,
        [Rendering.Town1FrameBenchmark.Name] = Rendering.Town1FrameBenchmark.Run,
        [Rendering.ArmyBaseFrameBenchmark.Name] = Rendering.ArmyBaseFrameBenchmark.Run,
        [Rendering.ArmyBasePicturesBenchmark.Name] = Rendering.ArmyBasePicturesBenchmark.Run,
        [Rendering.ParkFrameBenchmark.Name] = Rendering.ParkFrameBenchmark.Run,
        [Rendering.HospitalFrameBenchmark.Ground] = Rendering.HospitalFrameBenchmark.RunGround,
        [Rendering.HospitalFrameBenchmark.Second] = Rendering.HospitalFrameBenchmark.RunSecond,
        [Rendering.HospitalFrameBenchmark.Basement] = Rendering.HospitalFrameBenchmark.RunBasement,
        [Rendering.HospitalPicturesBenchmark.Name] = Rendering.HospitalPicturesBenchmark.Run,
        [Rendering.CemeteryFrameBenchmark.Name] = Rendering.CemeteryFrameBenchmark.Run,
        [UI.UiFrameBenchmark.Name] = UI.UiFrameBenchmark.Run,
        ["audio-generation"] = AudioGenerationBenchmark.Run,
        ["timeline"] = TimelineBenchmark.Run,
        [AnimatorBenchmark.Name] = AnimatorBenchmark.Run,
        ["character-move"] = CharacterMoveBenchmark.Run,
        [AutoplayBenchmark.Name] = AutoplayBenchmark.Run,
        [SoakBenchmark.Name] = SoakBenchmark.Run,
        [NavPathBenchmark.Name] = NavPathBenchmark.Run,
        [EnemiesArenaBenchmark.Name] = EnemiesArenaBenchmark.Run,
        [Rendering.FirstMinuteBenchmark.Name] = Rendering.FirstMinuteBenchmark.Run,
        [Rendering.EndingPicturesBenchmark.Name] = Rendering.EndingPicturesBenchmark.Run,
    };

    /// <summary>
    /// Gives 0 when the chosen benchmarks return 0 or when names were only listed, and 2 for an
    /// unknown argument. Otherwise the benchmarks' own results are combined. An exception from a
    /// benchmark is not caught here, so it ends the run before the remaining ones start.
    /// </summary>
    public static int Main(string[] args)
    {
        // The option counts only as the first argument, and whatever follows it is then ignored.
        // In a later place it goes through the loop below and is rejected as an unknown name.
        if (args.Length == 0 || args[0] == "--list")
        {
            foreach (var name in benchmarks.Keys)
            {
                Console.WriteLine(name);
            }

            return 0;
        }

        // A list, not a set: order and repeats are kept, so "all timeline" runs the timeline
        // benchmark twice.
        var chosen = new List<string>();
        foreach (var arg in args)
        {
            if (arg == "all")
            {
                chosen.AddRange(benchmarks.Keys);
            }
            else if (benchmarks.ContainsKey(arg))
            {
                chosen.Add(arg);
            }
            else
            {
                Console.Error.WriteLine($"benchmarks: unknown benchmark '{arg}'; known: {string.Join(", ", benchmarks.Keys)}, all, --list");
                // Leaves before anything has run, so a typing mistake in the last name does not
                // cost the time of the benchmarks named before it.
                return 2;
            }
        }

        int result = 0;
        foreach (var name in chosen)
        {
            // The bitwise OR keeps a miss without stopping the run: results of 0, 1 and 0 combine
            // to 1, and the third benchmark still runs.
            result |= benchmarks[name]();
        }

        return result;
    }
}

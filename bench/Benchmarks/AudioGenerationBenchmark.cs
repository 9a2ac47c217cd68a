using System.Diagnostics;
using Vennarok.Skelvane.Content.Audio;

namespace Vennarok.Benchmarks;

/// <summary>
/// Making the game's audio on one thread: every music track (the cost of a cold scene load), all
/// sound effects, and reading a track back from the disk cache (the cost of a warm one).
/// </summary>
public static class AudioGenerationBenchmark
{
    private const double TrackTargetMs = 2000;
    private const double CachedTargetMs = 100;

    public static int Run()
    {
        // Warm the JIT on the smallest track so the first figure is not its compile time.
        MusicLibrary.Generate(MusicLibrary.PauseTrack);

        double slowest = 0, total = 0, audioSeconds = 0;
        string slowestName = string.Empty;
        foreach (var name in MusicLibrary.Names)
        {
            var clock = Stopwatch.StartNew();
            var clip = MusicLibrary.Generate(name);
            double ms = clock.Elapsed.TotalMilliseconds;
            Console.WriteLine($"audio-generation: {name,-32} {clip.DurationSeconds,5:0.0} s of music in {ms,6:0} ms");
            total += ms;
            audioSeconds += clip.DurationSeconds;
            if (ms > slowest)
            {
                slowest = ms;
                slowestName = name;
            }
        }

        var soundClock = Stopwatch.StartNew();
        foreach (var name in SoundLibrary.Names)
        {
            SoundLibrary.Generate(name);
        }

        double soundsMs = soundClock.Elapsed.TotalMilliseconds;

        string folder = Path.Combine(Path.GetTempPath(), $"skelvane-bench-audio-{Environment.ProcessId}");
        double cachedMs;
        try
        {
            new MusicLibrary(new AudioCache(folder)).Get(slowestName);
            var warm = new MusicLibrary(new AudioCache(folder));
            var clock = Stopwatch.StartNew();
            warm.Get(slowestName);
            cachedMs = clock.Elapsed.TotalMilliseconds;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        bool met = slowest <= TrackTargetMs && cachedMs <= CachedTargetMs;
        Console.WriteLine($"audio-generation: {MusicLibrary.Names.Count} tracks ({audioSeconds:0} s) in {total:0} ms, mean {total / MusicLibrary.Names.Count:0} ms, slowest {slowestName} {slowest:0} ms (target <= {TrackTargetMs} ms)");
        Console.WriteLine($"audio-generation: {SoundLibrary.Names.Count} sounds in {soundsMs:0} ms; {slowestName} from the disk cache in {cachedMs:0.0} ms (target <= {CachedTargetMs} ms): {(met ? "met" : "MISSED")}");
        return met ? 0 : 1;
    }
}

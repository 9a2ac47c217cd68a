using System.Diagnostics;
using System.Globalization;

namespace Vennarok.Skelvane.Content.Audio;

/// <summary>
/// The listening check: writes every sound and music track as a 16-bit WAV file into one folder
/// and prints a line per file with its levels and how long it took to make.
/// </summary>
public static class AudioExport
{
    /// <summary>Exit codes: 0 done, 1 a file could not be written, 2 the folder is unusable.</summary>
    public static int Run(string directory, TextWriter output, TextWriter error) => Run(directory, output, error, _ => true);

    /// <summary>As <see cref="Run(string, TextWriter, TextWriter)"/>, for the clips <paramref name="include"/> accepts.</summary>
    internal static int Run(string directory, TextWriter output, TextWriter error, Func<string, bool> include)
    {
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(error);
        if (string.IsNullOrWhiteSpace(directory) || File.Exists(directory))
        {
            error.WriteLine($"skelvane: --export-audio needs a folder, and '{directory}' is not one");
            return 2;
        }

        try
        {
            Directory.CreateDirectory(directory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error.WriteLine($"skelvane: cannot use '{directory}' for the audio export: {e.Message}");
            return 2;
        }

        var jobs = new List<(string Name, Func<GeneratedClip> Make)>();
        foreach (var name in SoundLibrary.Names.Where(include))
        {
            jobs.Add((name, () => SoundLibrary.Generate(name)));
        }

        foreach (var name in MusicLibrary.Names.Where(include))
        {
            jobs.Add((name, () => MusicLibrary.Generate(name)));
        }

        var lines = new string?[jobs.Count];
        var faults = new string?[jobs.Count];
        var total = Stopwatch.StartNew();

        // Each clip is made, written and dropped on its own worker, so memory stays at a few tracks.
        Parallel.For(0, jobs.Count, i =>
        {
            var (name, make) = jobs[i];
            var clock = Stopwatch.StartNew();
            var clip = make();
            double ms = clock.Elapsed.TotalMilliseconds;
            string file = Path.Combine(directory, name + ".wav");
            try
            {
                WavFormat.WriteFile(file, clip);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                faults[i] = $"skelvane: cannot write '{file}': {e.Message}";
                return;
            }

            var analysis = AudioAnalysis.Of(clip);
            lines[i] = string.Create(CultureInfo.InvariantCulture, $"{name + ".wav",-34} {clip.Channels} ch {(clip.Loops ? "loop" : "once")}  {analysis.Describe()}  made in {ms,6:0} ms");
        });

        int failed = 0;
        for (int i = 0; i < jobs.Count; i++)
        {
            if (faults[i] is not null)
            {
                error.WriteLine(faults[i]);
                failed++;
            }
            else
            {
                output.WriteLine(lines[i]);
            }
        }

        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"skelvane: wrote {jobs.Count - failed} of {jobs.Count} files to {Path.GetFullPath(directory)} in {total.Elapsed.TotalSeconds:0.0} s"));
        return failed == 0 ? 0 : 1;
    }
}

/*
 * Turns the arguments into an exit code in stages: parse the options, check the requested start,
 * check the named folders, redirect storage, then export something or play. A stage that refuses
 * its input prints one line and returns 2, before any host exists. Past those checks, an exception
 * that reaches Main is reported and returns 1; otherwise the chosen export or host supplies the
 * code.
 */
using Vennarok.Engine.Storage;
using Vennarok.Skelvane.Content.Audio;

namespace Vennarok.Skelvane.App;

/// <summary>Entry point of the game executable: reads the command line and picks the host.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var options = CommandLineOptions.Parse(args, out string? error);
        if (options is null)
        {
            Console.Error.WriteLine(ConsoleText.Escape(error));
            return 2;
        }

        var start = GameStart.From(options, out error);
        if (start is null)
        {
            Console.Error.WriteLine(ConsoleText.Escape(error));
            return 2;
        }

        // This check also creates missing folders, so it comes after the options and names have
        // been accepted: a mistyped scene leaves no new folder behind.
        if (FolderProblem(options) is { } problem)
        {
            Console.Error.WriteLine(ConsoleText.Escape(problem));
            return 2;
        }

        if (options.DataDirectory is { } dataDirectory)
        {
            // Every file the game writes goes through the data folder, so the override comes before anything starts.
            AppDataFolder.Override(Path.GetFullPath(dataDirectory));
        }

        if (options.CloudDirectory is { } cloud)
        {
            CloudData.CloudDataManager.Default.UseFolderForThisRun(cloud);
        }

        try
        {
            // The exports return before a host is chosen, and the icon wins if both are asked for.
            if (options.ExportIconPath is { } icon)
            {
                Engine.Rendering.PngFile.Write(icon, Content.Pictures.GameIcon.Paint());
                Console.WriteLine($"skelvane: wrote the icon to {ConsoleText.Safe(icon)}");
                return 0;
            }

            if (options.ExportAudioDirectory is not null)
            {
                return AudioExport.Run(options.ExportAudioDirectory, Console.Out, Console.Error);
            }

            return options.Headless ? HeadlessRunner.Run(options, start) : WindowLauncher.RunWindowed(options, start);
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"skelvane: {e.GetType().Name}: {ConsoleText.Escape(e.Message)}");
            Console.Error.WriteLine(e);
            return 1;
        }
    }

    /// <summary>The one line for a folder or file named on the command line that the game cannot use.</summary>
    private static string? FolderProblem(CommandLineOptions options)
    {
        // With mustWrite false a folder that denies writing still passes, so the game can be
        // played from it without saving. The checks stop at the first problem, and null means none
        // was found.
        if (options.DataDirectory is { } data && FolderCheck.Problem(data, mustWrite: false) is { } dataProblem)
        {
            return $"skelvane: --data-dir '{ConsoleText.Safe(data)}' cannot be used: {dataProblem}";
        }

        // A file in the export folder's place is the export's own line ("needs a folder").
        if (options.ExportAudioDirectory is { } export && !File.Exists(export) && FolderCheck.Problem(export, mustWrite: true) is { } exportProblem)
        {
            return $"skelvane: --export-audio '{ConsoleText.Safe(export)}' cannot be used: {exportProblem}";
        }

        if (options.CloudDirectory is { } cloud && FolderCheck.Problem(cloud, mustWrite: true) is { } cloudProblem)
        {
            return $"skelvane: --cloud-dir '{ConsoleText.Safe(cloud)}' cannot be used: {cloudProblem}";
        }

        if (options.ScreenshotPath is { } shot)
        {
            // The trailing separator is tested as well because a folder such as "shots/" may not
            // exist yet; the parent check below would take "shots" as the folder, create it and
            // accept a path with no file name.
            if (Directory.Exists(shot) || shot.EndsWith(Path.DirectorySeparatorChar) || shot.EndsWith(Path.AltDirectorySeparatorChar))
            {
                return $"skelvane: --screenshot '{ConsoleText.Safe(shot)}' names a folder; give the path of a PNG file";
            }

            // The path is made full first, so a bare "shot.png" is checked against the current
            // directory instead of an empty folder name.
            if (Path.GetDirectoryName(Path.GetFullPath(shot)) is { } folder && FolderCheck.Problem(folder, mustWrite: true) is { } shotProblem)
            {
                return $"skelvane: --screenshot '{ConsoleText.Safe(shot)}' cannot be written: {shotProblem}";
            }
        }

        return null;
    }
}

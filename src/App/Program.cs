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
            Console.Error.WriteLine(error);
            return 2;
        }

        var start = GameStart.From(options, out error);
        if (start is null)
        {
            Console.Error.WriteLine(error);
            return 2;
        }

        if (options.DataDirectory is { } dataDirectory)
        {
            // Every file the game writes goes through the data folder, so the override comes before anything starts.
            AppDataFolder.Override(Path.GetFullPath(dataDirectory));
        }

        try
        {
            // Every file the game writes (saves, settings, profile, key store, log) goes under this folder.
            if (options.DataDirectory is not null)
            {
                AppDataFolder.Override(Path.GetFullPath(options.DataDirectory));
            }

            if (options.ExportAudioDirectory is not null)
            {
                return AudioExport.Run(options.ExportAudioDirectory, Console.Out, Console.Error);
            }

            return options.Headless ? HeadlessRunner.Run(options, start) : WindowLauncher.RunWindowed(options, start);
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"skelvane: {e.GetType().Name}: {e.Message}");
            Console.Error.WriteLine(e);
            return 1;
        }
    }
}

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

        try
        {
            if (options.ExportAudioDirectory is not null)
            {
                return AudioExport.Run(options.ExportAudioDirectory, Console.Out, Console.Error);
            }

            return options.Headless ? HeadlessRunner.Run(options) : WindowLauncher.RunWindowed(options);
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"skelvane: {e.GetType().Name}: {e.Message}");
            Console.Error.WriteLine(e);
            return 1;
        }
    }
}

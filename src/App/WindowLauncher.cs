namespace Vennarok.Skelvane.App;

/// <summary>Starts the game in a window.</summary>
public static class WindowLauncher
{
    public static int RunWindowed(CommandLineOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        Console.Error.WriteLine("skelvane: the window host is not built yet");
        return 1;
    }
}

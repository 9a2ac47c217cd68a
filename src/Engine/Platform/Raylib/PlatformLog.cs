namespace Vennarok.Engine.Platform.Raylib;

/// <summary>Where the window back end reports problems; the host points it at the engine log.</summary>
internal static class PlatformLog
{
    public static Action<string> Warning { get; set; } = line => Console.Error.WriteLine("Warning: " + line);
    public static Action<string> Info { get; set; } = _ => { };
}

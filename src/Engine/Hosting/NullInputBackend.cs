namespace Vennarok.Engine.Hosting;

/// <summary>Reports no input; the headless host's input until tests drive it.</summary>
public sealed class NullInputBackend : IInputBackend
{
    public static readonly NullInputBackend Instance = new();

    public void Poll()
    {
    }
}

namespace Vennarok.Engine.Hosting;

/// <summary>Where keys, mouse and touches come from. The headless host uses <see cref="NullInputBackend"/>.</summary>
public interface IInputBackend
{
    /// <summary>Reads the devices at the start of a frame, before any update sees them.</summary>
    void Poll();
}

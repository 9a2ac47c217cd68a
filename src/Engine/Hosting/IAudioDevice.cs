namespace Vennarok.Engine.Hosting;

/// <summary>The sound output. The headless host uses <see cref="NullAudioDevice"/>.</summary>
public interface IAudioDevice
{
    /// <summary>Called once per frame, before rendering, to feed streams.</summary>
    void Update();
}

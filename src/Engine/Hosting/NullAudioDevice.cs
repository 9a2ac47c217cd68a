namespace Vennarok.Engine.Hosting;

/// <summary>Plays nothing; the headless host's audio device.</summary>
public sealed class NullAudioDevice : IAudioDevice
{
    public static readonly NullAudioDevice Instance = new();

    public void Update()
    {
    }
}

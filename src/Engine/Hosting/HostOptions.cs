namespace Vennarok.Engine.Hosting;

/// <summary>What a host is started with.</summary>
public sealed class HostOptions
{
    /// <summary>The folder for every file the game writes; empty means the default data folder.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Seed handed to the game's random source; empty means a fresh seed.</summary>
    public int? Seed { get; init; }

    /// <summary>Frames per second the window host aims for.</summary>
    public int TargetFrameRate { get; init; } = 60;

    /// <summary>Game seconds per fixed step.</summary>
    public float FixedDeltaTime { get; init; } = 1f / 50f;

    /// <summary>Replaces the null renderer.</summary>
    public IRenderer? Renderer { get; init; }

    /// <summary>Replaces the null audio device.</summary>
    public IAudioDevice? AudioDevice { get; init; }

    /// <summary>Replaces the null input backend.</summary>
    public IInputBackend? InputBackend { get; init; }
}

using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Audio;

/// <summary>The ears of the scene (on the player's camera). <see cref="Pause"/> is the pause menu's switch.</summary>
public sealed class AudioListener : Component
{
    private static AudioSystem System => EngineContext.Current?.Audio ?? throw new InvalidOperationException("No engine runs on this thread.");

    /// <summary>Holds every source that does not ignore the listener pause.</summary>
    public static bool Pause
    {
        get => System.ListenerPaused;
        set => System.ListenerPaused = value;
    }

    /// <summary>Overall level 0..1.</summary>
    public static float Volume
    {
        get => System.MasterVolume;
        set => System.MasterVolume = Math.Clamp(value, 0f, 1f);
    }

    protected override void OnEnable() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        var s = System;
        s.ListenerPosition = Transform.Position;
        s.ListenerRotation = Transform.Rotation;
    }
}

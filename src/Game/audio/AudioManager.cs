using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Audio;

/// <summary>
/// Sound effects of the game. It takes the user's sound level at start-up and accepts play requests;
/// the sounds themselves are heard once the engine has an audio device and generated clips.
/// </summary>
public sealed class AudioManager : Component
{
    public const string SoundVolume = "SoundVolume";

    private static readonly Logger logger = Logger.Create<AudioManager>(false);
    private readonly Dictionary<string, float> mixer = new(StringComparer.Ordinal);

    public bool IsInitialised { get; private set; }

    /// <summary>How many play requests were handed over, for the game's own checks.</summary>
    public int PlayRequests { get; private set; }

    public void Init()
    {
        mixer[SoundVolume] = SettingsManager.Default.SoundsLevel;
        IsInitialised = true;
        logger.Log("Init");
    }

    public void Play(SoundInfo? sound, object? sourceObject, bool ignoreListenerPause)
    {
        if (sound is null)
        {
            logger.Warn("No sound to play on", sourceObject);
            return;
        }

        PlayRequests++;
    }

    public void Stop(object? sourceObject)
    {
    }

    public void SetVolume(string name, float volume) => mixer[name] = volume;

    public float GetVolume(string name) => mixer.TryGetValue(name, out var volume) ? volume : 0f;
}

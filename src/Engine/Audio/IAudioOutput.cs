namespace Vennarok.Engine.Audio;

/// <summary>
/// Where voices are heard. The audio system keeps every voice's clock itself, so an output only follows
/// orders: start, stop, pause, resume and the current gain, pan and pitch.
/// </summary>
public interface IAudioOutput : IDisposable
{
    /// <summary>False for the null output (nothing is heard).</summary>
    bool IsAudible { get; }

    void Start(AudioVoice voice);
    void Stop(AudioVoice voice);
    void Pause(AudioVoice voice);
    void Resume(AudioVoice voice);

    /// <summary>Gain 0..1 after mixer and distance; pan -1 (left) .. 1 (right).</summary>
    void Apply(AudioVoice voice, float gain, float pan, float pitch);
}

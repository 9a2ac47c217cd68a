namespace Vennarok.Engine.Audio;

/// <summary>No sound card or a headless run: nothing is heard, but voices still start, run their time and end.</summary>
public sealed class NullAudioOutput : IAudioOutput
{
    public bool IsAudible => false;

    public void Start(AudioVoice voice)
    {
    }

    public void Stop(AudioVoice voice)
    {
    }

    public void Pause(AudioVoice voice)
    {
    }

    public void Resume(AudioVoice voice)
    {
    }

    public void Apply(AudioVoice voice, float gain, float pan, float pitch)
    {
    }

    public void Dispose()
    {
    }
}

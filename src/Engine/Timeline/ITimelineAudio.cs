namespace Vennarok.Engine.Timeline;

/// <summary>
/// Whatever plays a timeline's sounds (the game's audio service, or a test's recorder). Clips are
/// named, so the timeline needs nothing of the audio back end.
/// </summary>
public interface ITimelineAudio
{
    void Play(string clipId, float volume);

    void Stop(string clipId);
}

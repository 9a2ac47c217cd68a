using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Managers;

namespace Vennarok.Skelvane.Content.Cutscenes;

/// <summary>
/// Plays a cutscene's named sounds through the game's audio manager, each from an emitter of its own
/// under the cutscene (so a laugh does not cut off a scream), heard flat like the rest of a film.
/// Without a game (a bare test engine) the sounds are left out.
/// </summary>
public sealed class CutsceneSounds : ITimelineAudio
{
    private readonly SceneObject owner;
    private readonly Dictionary<string, SceneObject> emitters = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SoundInfo> infos = new(StringComparer.Ordinal);

    public CutsceneSounds(SceneObject owner)
    {
        this.owner = owner ?? throw new ArgumentNullException(nameof(owner));
    }

    public void Play(string clipId, float volume)
    {
        if (!GameManager.HasInstance || GameManager.Instance.audioManager is not { } audio || owner.IsDestroyed)
        {
            return;
        }

        if (!infos.TryGetValue(clipId, out var info))
        {
            infos[clipId] = info = new SoundInfo { name = owner.Name + " " + clipId, clip = clipId, spatialBlend = 0f };
        }

        info.volume = volume;
        audio.Play(info, Emitter(clipId), false);
    }

    public void Stop(string clipId)
    {
        if (emitters.TryGetValue(clipId, out var emitter) && GameManager.HasInstance && GameManager.Instance.audioManager is { } audio)
        {
            audio.Stop(emitter);
        }
    }

    private SceneObject Emitter(string clipId)
    {
        if (!emitters.TryGetValue(clipId, out var emitter) || emitter.IsDestroyed)
        {
            emitters[clipId] = emitter = new SceneObject(owner.Name + " Sound " + clipId, owner.Transform);
        }

        return emitter;
    }
}

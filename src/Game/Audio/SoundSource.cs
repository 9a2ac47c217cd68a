using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Managers;

namespace Vennarok.Skelvane.Audio;

/// <summary>One interface sound kind and the sound behind it, played from this object.</summary>
public sealed class SoundSource : Component
{
    public Sound sound;
    public SoundInfo? info;

    public void PlaySound()
    {
        if (GameManager.HasInstance && GameManager.Instance.audioManager is { } audio)
        {
            audio.Play(info, SceneObject, true);
        }
    }
}

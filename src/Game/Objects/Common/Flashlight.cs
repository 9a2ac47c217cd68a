using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Objects.Common;

/// <summary>The player's torch: switched on and off with a click, and silent when asked for what it already is.</summary>
public sealed class Flashlight : Component
{
    public Light? m_Light;
    public SoundInfo? sound;

    public bool IsOn => m_Light is { } light && light.SceneObject.ActiveSelf && light.Enabled;

    public void SetActive(bool active)
    {
        if (m_Light is null || IsOn == active)
        {
            return;
        }

        m_Light.Enabled = true;
        m_Light.SceneObject.SetActive(active);
        ManagerLookup.Find(g => g.audioManager)?.Play(sound, m_Light.SceneObject, false);
    }
}

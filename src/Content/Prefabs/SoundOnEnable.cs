using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>Plays its sound from its object each time the object is shown (a pop, a scare's sting).</summary>
public sealed class SoundOnEnable : Component
{
    public SoundInfo? sound;

    protected override void OnEnable() => ManagerLookup.Find(g => g.audioManager)?.Play(sound, SceneObject, false);
}

using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>
/// Plays its sound from its object each time the object is shown (a pop, a scare's sting), and, with
/// <see cref="repeatEvery"/> set, again every so many seconds while it stays shown (a scream that
/// keeps calling the player).
/// </summary>
public sealed class SoundOnEnable : Component
{
    public SoundInfo? sound;

    /// <summary>Seconds of game time between plays while shown; 0 plays once.</summary>
    public float repeatEvery;

    protected override void OnEnable()
    {
        Play();
        if (repeatEvery > 0)
        {
            StartRoutine(Repeating());
        }
    }

    private IEnumerator Repeating()
    {
        var wait = new WaitForSeconds(repeatEvery);
        while (true)
        {
            yield return wait;
            Play();
        }
    }

    private void Play() => ManagerLookup.Find(g => g.audioManager)?.Play(sound, SceneObject, false);
}

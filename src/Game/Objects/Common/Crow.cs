using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Objects.Common;

/// <summary>A crow somewhere in the dark: now and then, at random, it caws.</summary>
public sealed class Crow : Component
{
    public SoundInfo[] sounds = [];
    public float minPeriodSound = 4f;
    public float maxPeriodSound = 12f;

    /// <summary>How many times it has cawed; tests count them.</summary>
    public int Caws { get; private set; }

    protected override void Start()
    {
        if (sounds.Length > 0)
        {
            StartRoutine(Caw());
        }
    }

    private IEnumerator Caw()
    {
        while (true)
        {
            float wait = minPeriodSound + (float)RandomSource.Shared.NextDouble() * (maxPeriodSound - minPeriodSound);
            yield return new WaitForSeconds(wait);
            Caws++;
            ManagerLookup.Find(g => g.audioManager)?.Play(sounds[RandomSource.Shared.Next(sounds.Length)], SceneObject, false);
        }
    }
}

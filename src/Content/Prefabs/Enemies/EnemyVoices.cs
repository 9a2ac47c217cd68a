/*
 * Gives a monster its sound arrays from clip lists looked up by the kind its body reports. Give
 * asks EnemySounds for the clips of each mood and for the steps, and Infos wraps a list into
 * SoundInfo objects that share one volume and range. Attack sounds are looked up one by one from
 * the triggers in body.Attacks, which must be filled beforehand.
 */
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Enemies;
using Vennarok.Skelvane.Enemies;

namespace Vennarok.Skelvane.Content.Prefabs.Enemies;

/// <summary>The sound arrays of a monster, from its kind's generated growls, screams, cries and steps.</summary>
public static class EnemyVoices
{
    public static void Give(Enemy enemy, EnemyBody body)
    {
        var kind = body.Kind;
        enemy.idleSounds = Infos(kind, "Idle", EnemySounds.For(kind, EnemySoundType.Idle), 0.8f, 18f);
        enemy.huntingSounds = Infos(kind, "Hunting", EnemySounds.For(kind, EnemySoundType.Hunting), 1f, 30f);
        enemy.damageSounds = Infos(kind, "Damage", EnemySounds.For(kind, EnemySoundType.Damage), 1f, 25f);
        enemy.screamSounds = Infos(kind, "Scream", EnemySounds.For(kind, EnemySoundType.Scream), 1f, 40f);
        enemy.deathSounds = Infos(kind, "Death", EnemySounds.For(kind, EnemySoundType.Death), 1f, 30f);
        enemy.walkSounds = Infos(kind, "Step", EnemySounds.Steps(kind), 0.5f, 12f);
        enemy.attackSounds = new EnemyAttackSound[body.Attacks.Count];
        for (var i = 0; i < body.Attacks.Count; i++)
        {
            // The trigger both picks the clip and becomes attackName, so the sound stays tied to
            // its attack.
            var trigger = body.Attacks[i].Trigger;
            enemy.attackSounds[i] = new EnemyAttackSound { attackName = trigger, attackSound = Info(kind + " " + trigger, EnemySounds.Attack(kind, trigger), 1f, 25f) };
        }
    }

    private static SoundInfo[] Infos(EnemyType kind, string what, IReadOnlyList<string> clips, float volume, float maxDistance)
    {
        // One sound is made for each clip, in list order; an empty list gives an empty array, not
        // null.
        var infos = new SoundInfo[clips.Count];
        for (var i = 0; i < clips.Count; i++)
        {
            infos[i] = Info($"{kind} {what} {i + 1}", clips[i], volume, maxDistance);
        }

        return infos;
    }

    /// <summary>
    /// Pitch is not set here, so it stays at SoundInfo's own default.
    /// </summary>
    private static SoundInfo Info(string name, string clip, float volume, float maxDistance) =>
        new() { name = name, clip = clip, volume = volume, spatialBlend = 1f, maxDistance = maxDistance };
}

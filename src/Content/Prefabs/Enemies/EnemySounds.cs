/*
 * Gives a monster its sound arrays by composing clip names from its kind and varying volume, pitch
 * and range. Three monster clips serve five moods and the attacks: the growl covers idling and
 * hunting, the attack cry also covers damage and screams, and death has its own. Steps use the
 * same concrete takes whatever the kind.
 */
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Enemies;

namespace Vennarok.Skelvane.Content.Prefabs.Enemies;

/// <summary>The sounds a monster makes, from the generated growls, roars and death cries of its kind.</summary>
public static class EnemySounds
{
    public static void Give(Enemy enemy, EnemyType kind)
    {
        // Clip names are lower case, so Gastarid asks for monster.gastarid.growl.
        var key = kind.ToString().ToLowerInvariant();
        enemy.idleSounds = [Sound(kind, "Idle", $"monster.{key}.growl", 0.7f, 0.9f, 18f)];
        enemy.huntingSounds = [Sound(kind, "Hunting", $"monster.{key}.growl", 1f, 1.15f, 30f)];
        enemy.damageSounds = [Sound(kind, "Damage", $"monster.{key}.attack", 0.8f, 1.3f, 25f)];
        enemy.screamSounds = [Sound(kind, "Scream", $"monster.{key}.attack", 1f, 0.8f, 40f)];
        enemy.deathSounds = [Sound(kind, "Death", $"monster.{key}.death", 1f, 1f, 30f)];
        enemy.walkSounds =
        [
            Sound(kind, "Step1", "footstep.concrete.1", 0.35f, 0.8f, 12f),
            Sound(kind, "Step2", "footstep.concrete.2", 0.35f, 0.8f, 12f),
            Sound(kind, "Step3", "footstep.concrete.3", 0.35f, 0.8f, 12f),
        ];
        // PlaceholderEnemyBody copies the same list into its Attacks, so names and order agree;
        // pitch sets the attacks apart, at 1, 1.08, 1.16 and so on.
        var attacks = PlaceholderEnemyMotion.AttacksOf(kind);
        enemy.attackSounds = new EnemyAttackSound[attacks.Count];
        for (var i = 0; i < attacks.Count; i++)
        {
            enemy.attackSounds[i] = new EnemyAttackSound
            {
                attackName = attacks[i],
                attackSound = Sound(kind, attacks[i], $"monster.{key}.attack", 1f, 1f + i * 0.08f, 25f),
            };
        }
    }

    private static SoundInfo Sound(EnemyType kind, string what, string clip, float volume, float pitch, float maxDistance) => new()
    {
        name = kind + " " + what,
        clip = clip,
        volume = volume,
        pitch = pitch,
        spatialBlend = 1f,
        maxDistance = maxDistance,
    };
}

using Vennarok.Skelvane.Content.Audio;
using Vennarok.Skelvane.Enemies;

namespace Vennarok.Skelvane.Content.Enemies;

/// <summary>The names in the sound library of each monster kind's sounds, by the enemy's own sound kinds.</summary>
public static class EnemySounds
{
    public static string KindName(EnemyType kind) => kind switch
    {
        EnemyType.Hideoplast or EnemyType.Pardathrox or EnemyType.Gastarid or EnemyType.Perderos or EnemyType.Worm => kind.ToString().ToLowerInvariant(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, $"{kind} has no monster sounds"),
    };

    /// <summary>The takes of one kind of sound; for <see cref="EnemySoundType.Attack"/> use <see cref="Attack"/>.</summary>
    public static IReadOnlyList<string> For(EnemyType kind, EnemySoundType type) => type switch
    {
        EnemySoundType.Idle => SoundLibrary.MonsterSoundTakes(KindName(kind), "idle"),
        EnemySoundType.Damage => SoundLibrary.MonsterSoundTakes(KindName(kind), "damage"),
        EnemySoundType.Scream => SoundLibrary.MonsterSoundTakes(KindName(kind), "scream"),
        EnemySoundType.Death => SoundLibrary.MonsterSoundTakes(KindName(kind), "death"),
        EnemySoundType.Hunting => SoundLibrary.MonsterSoundTakes(KindName(kind), "hunting"),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "attack sounds go with their attack: use EnemySounds.Attack"),
    };

    /// <summary>The footsteps (for the worm, the drag of its body).</summary>
    public static IReadOnlyList<string> Steps(EnemyType kind) => SoundLibrary.MonsterSoundTakes(KindName(kind), "step");

    /// <summary>The sound of the attack its animator starts with <paramref name="trigger"/> ("Attack1", "Attack2").</summary>
    public static string Attack(EnemyType kind, string trigger)
    {
        const string prefix = "Attack";
        if (!trigger.StartsWith(prefix, StringComparison.Ordinal) || !int.TryParse(trigger.AsSpan(prefix.Length), out int number))
        {
            throw new ArgumentException($"'{trigger}' is not an attack trigger; they are Attack1, Attack2", nameof(trigger));
        }

        return SoundLibrary.MonsterAttackSound(KindName(kind), number);
    }
}

/*
 * Fills a clown's sound arrays from one laugh clip, told apart by pitch, and from the takes of the
 * tile footstep. Give is the entry point: it builds the phrase sets of both languages, then the
 * hurt, shriek, step and attack sounds. The attack sounds follow the body's attack list, so that
 * list must be complete before the call. The helpers make new SoundInfo objects and keep nothing
 * between calls.
 */
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Audio;
using Vennarok.Skelvane.Content.Enemies;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Enemies.Clown;

namespace Vennarok.Skelvane.Content.Prefabs.Enemies;

/// <summary>
/// What the clown says and how he sounds. His taunts come in English and in Russian, each a laugh of its
/// own pitch under the line it stands for; his steps are the slap of his long shoes on a hard floor.
/// </summary>
public static class ClownVoices
{
    public const string LaughClip = "clown.laugh";

    public static readonly string[] EnglishIdle = ["Where are you hiding?", "Come out and play!", "I can hear you breathing."];
    public static readonly string[] RussianIdle = ["Где ты прячешься?", "Выходи поиграть!", "Я слышу, как ты дышишь."];
    public static readonly string[] EnglishHunting = ["There you are!", "Let's hug!", "Don't run, it's only a game!"];
    public static readonly string[] RussianHunting = ["Вот ты где!", "Давай обнимемся!", "Не убегай, это просто игра!"];

    public static void Give(ClownEnemy clown, EnemyBody body)
    {
        clown.enIdlePhrases = Phrases(EnglishIdle, 0.9f);
        clown.ruIdlePhrases = Phrases(RussianIdle, 0.9f);
        clown.enHuntingPhrases = Phrases(EnglishHunting, 1.1f);
        clown.ruHuntingPhrases = Phrases(RussianHunting, 1.1f);
        // The sets in use start as the English arrays themselves, not copies, so replacing an
        // element through one field shows in the other.
        clown.idleSounds = clown.enIdlePhrases;
        clown.huntingSounds = clown.enHuntingPhrases;
        clown.damageSounds = [Info("Clown hurt", LaughClip, 1.4f, 25f)];
        clown.screamSounds = [Info("Clown shriek", LaughClip, 1.6f, 40f)];
        clown.walkSounds = Steps();
        clown.attackSounds = new EnemyAttackSound[body.Attacks.Count];
        for (var i = 0; i < body.Attacks.Count; i++)
        {
            // The trigger doubles as attackName, tying the sound to its attack; pitch climbs by
            // 0.1 an attack, so the third plays at 0.95.
            var trigger = body.Attacks[i].Trigger;
            clown.attackSounds[i] = new EnemyAttackSound { attackName = trigger, attackSound = Info("Clown " + trigger, LaughClip, 0.75f + (i * 0.1f), 25f) };
        }
    }

    private static SoundInfo[] Phrases(string[] lines, float basePitch)
    {
        var infos = new SoundInfo[lines.Length];
        for (var i = 0; i < lines.Length; i++)
        {
            // The spoken line becomes the sound's name, and pitch climbs by 0.08 a line: three
            // idle lines give 0.9, 0.98 and 1.06.
            infos[i] = Info(lines[i], LaughClip, basePitch + (i * 0.08f), 30f);
        }

        return infos;
    }

    private static SoundInfo[] Steps()
    {
        var infos = new SoundInfo[SoundLibrary.FootstepTakes];
        for (var i = 0; i < infos.Length; i++)
        {
            // Clip names count from one, so index 0 asks for footstep.tile.1.
            infos[i] = new SoundInfo { name = "Clown step " + (i + 1), clip = $"footstep.tile.{i + 1}", volume = 0.6f, pitch = 0.8f, spatialBlend = 1f, maxDistance = 14f };
        }

        return infos;
    }

    private static SoundInfo Info(string name, string clip, float pitch, float maxDistance) =>
        new() { name = name, clip = clip, pitch = pitch, volume = 1f, spatialBlend = 1f, maxDistance = maxDistance };
}

/*
 * Checks that the names EnemySounds gives out for each enemy kind exist in the sound library, and
 * that the kinds' screams differ. Names are gathered per kind from steps, typed sounds and the
 * body's attack triggers, then checked together; one scream per kind is generated and
 * fingerprinted.
 */
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Audio;
using Vennarok.Skelvane.Content.Enemies;
using Vennarok.Skelvane.Content.Tests.Audio;
using Vennarok.Skelvane.Enemies;

namespace Vennarok.Skelvane.Content.Tests.Enemies;

public class EnemySoundsTests
{
    [Fact]
    public void EveryKindHasEachOfItsSoundsAndOneForEachAttackItsBodyKnows()
    {
        using var host = new HeadlessHost();
        var fingerprints = new Dictionary<string, ulong>();
        foreach (var kind in EnemyBodyBuilder.Kinds)
        {
            var names = new List<string>(EnemySounds.Steps(kind));
            // Attack is left out because For refuses it: attack sounds are found by trigger
            // instead.
            foreach (var type in new[] { EnemySoundType.Idle, EnemySoundType.Damage, EnemySoundType.Scream, EnemySoundType.Death, EnemySoundType.Hunting })
            {
                var takes = EnemySounds.For(kind, type);
                Assert.NotEmpty(takes);
                names.AddRange(takes);
            }

            var body = EnemyBodyBuilder.Build(kind, new SceneObject(kind + " Enemy"));
            // The triggers come from the body itself, so an attack added there without a sound
            // fails here.
            names.AddRange(body.Attacks.Select(a => EnemySounds.Attack(kind, a.Trigger)));
            foreach (var name in names)
            {
                Assert.True(SoundLibrary.Contains(name), name);
                Assert.StartsWith("monster." + kind.ToString().ToLowerInvariant() + ".", name);
            }

            // Each kind's scream is its own: no two kinds share a voice.
            var scream = SoundLibrary.Generate(EnemySounds.For(kind, EnemySoundType.Scream)[0]);
            Assert.InRange(scream.DurationSeconds, 1.0, 3.5);
            fingerprints[kind.ToString()] = ClipChecks.Fingerprint(scream);
        }

        // Fails when two kinds share a scream, as that leaves four values, and also when the
        // number of kinds changes.
        Assert.Equal(5, fingerprints.Values.Distinct().Count());
        Assert.Throws<ArgumentOutOfRangeException>(() => EnemySounds.For(EnemyType.Worm, EnemySoundType.Attack));
        // The worm knows only Attack1.
        Assert.Throws<KeyNotFoundException>(() => EnemySounds.Attack(EnemyType.Worm, "Attack2"));
        Assert.Throws<ArgumentOutOfRangeException>(() => EnemySounds.Steps(EnemyType.Clown));
    }
}

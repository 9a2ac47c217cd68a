/*
 * Checks how health keeps its range, reports damage and death, and how gameplay input is switched
 * off. The tests go through a full character rig, because the reports arrive on its
 * CharacterEvents and not on Health itself. Damage and direct writes to Value are two separate
 * ways to change health: both can kill, but only Damage respects invulnerability.
 */
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Tests.Character;

public sealed class HealthTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(50f, 50f)]
    [InlineData(150f, 100f)]
    [InlineData(-20f, 0f)]
    [InlineData(float.NaN, 100f)]
    public void WritesToHealthAreClampedToItsRange(float written, float read)
    {
        var health = new CharacterRig(Vector3.Zero).Health;
        // Health starts at 100 of 100. Writing NaN leaves it at 100, so a failed calculation
        // neither kills nor poisons the value.
        health.Value = written;
        Assert.Equal(read, health.Value);
        Assert.Equal(100f, health.MaxValue);
    }

    [Fact]
    public void LoweringTheMaximumPullsTheValueDown()
    {
        var attribute = new CharacterRig(Vector3.Zero).Health.Attribute;
        attribute.MaxValue = 40f;
        Assert.Equal(40f, attribute.Value);
        // A higher maximum widens the range for later writes, so 180 is now accepted as it is.
        attribute.MaxValue = 200f;
        attribute.Value = 180f;
        Assert.Equal(180f, attribute.Value);
    }

    [Fact]
    public void DamageIsReportedWithItsDetailsAndDeathFiresOnceThenTheCorpseIgnoresHits()
    {
        var rig = new CharacterRig(Vector3.Zero);
        var attacker = new SceneObject("Clown");
        var damages = new List<DamageInfo>();
        var deaths = new List<DeathInfo>();
        rig.Events.Damaged += damages.Add;
        rig.Events.Died += deaths.Add;

        Assert.True(rig.Health.Damage(40f, new Vector3(1, 1, 0), new Vector3(0, 0, 5), attacker));
        Assert.Equal(60f, rig.Health.Value);
        // The whole record is compared, so amount, position, force, attacker and the last, empty
        // field must all match.
        Assert.Equal(new DamageInfo(40f, new Vector3(1, 1, 0), new Vector3(0, 0, 5), attacker, null), Assert.Single(damages));

        rig.Health.Heal(500f);
        // 60 + 500 is held at the maximum.
        Assert.Equal(100f, rig.Health.Value);

        Assert.True(rig.Health.Damage(250f, Vector3.One, Vector3.UnitX, attacker));
        Assert.True(rig.Health.IsDead);
        Assert.Equal(0f, rig.Health.Value);
        Assert.Equal(new DeathInfo(Vector3.One, Vector3.UnitX, attacker), Assert.Single(deaths));

        // A hit on a dead character returns false and raises no event. Writing 0 again must not
        // report a second death either.
        Assert.False(rig.Health.Damage(10f, Vector3.Zero, Vector3.Zero, attacker));
        rig.Health.Value = 0f;
        Assert.Single(deaths);
        // Only the hits of 40 and 250 were reported.
        Assert.Equal(2, damages.Count);
    }

    [Fact]
    public void WritingHealthToZeroKillsAndInvulnerableHealthIgnoresDamage()
    {
        var rig = new CharacterRig(Vector3.Zero);
        var deaths = 0;
        rig.Events.Died += _ => deaths++;

        rig.Health.Invulnerable = true;
        Assert.False(rig.Health.Damage(500f, Vector3.Zero, Vector3.Zero, null));
        Assert.Equal(100f, rig.Health.Value);

        // The flag is still set here: it blocks Damage but not a direct write.
        rig.Health.Value = 0f;
        Assert.True(rig.Health.IsDead);
        Assert.Equal(1, deaths);
    }

    [Fact]
    public void GameplayInputOffSilencesTheCharactersInput()
    {
        CharacterRig.Floor();
        var rig = new CharacterRig(Vector3.Zero);
        var told = new List<bool>();
        rig.Events.GameplayInputChanged += told.Add;
        // The forward axis stays held for the whole test, so only the gameplay switch decides
        // whether the character moves.
        rig.Walk(0, 1);
        rig.Events.SetGameplayInput(false);
        host.RunSeconds(0.5);
        Assert.Equal(0f, rig.Feet.Z, 3);

        rig.Events.SetGameplayInput(true);
        host.RunSeconds(0.5);
        // Forward is -Z, so the character must cover more than a metre in the half second after
        // input returns.
        Assert.True(rig.Feet.Z < -1f);
        Assert.Equal([false, true], told);
    }
}

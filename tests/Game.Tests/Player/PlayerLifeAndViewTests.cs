/*
 * Covers the player from creation to death, along with his view, HUD, haptics and collision
 * handling, all through the player manager of a PlayerWorld. A test prepares respawn points or
 * saved state first, because the manager reads them when it creates the player, and then acts and
 * runs frames. Some effects are immediate, such as the loss of input, and others come frames
 * later, such as the hiding of the HUD, so the place of each RunFrames call matters. Recorders and
 * event subscriptions must exist before the action whose events they collect.
 */
using Vennarok.Engine.Input;
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Player.Events;
using Vennarok.Skelvane.Tests.Support;

namespace Vennarok.Skelvane.Tests.Player;

public sealed class PlayerLifeAndViewTests : IDisposable
{
    private readonly PlayerWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The yaw is in radians about the Y axis. The level of origin matters for ChangeLevel points,
    /// which are told apart by it; other kinds leave it at the default.
    /// </summary>
    private static SceneObject Point(string name, PlayerRespawnType kind, Vector3 position, float yaw, SceneType from = default)
    {
        var point = new SceneObject(name);
        point.Transform.SetPositionAndRotation(position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw));
        var respawn = point.AddComponent<PlayerRespawn>();
        respawn.respawnType = kind;
        respawn.levelFrom = from;
        return point;
    }

    [Theory]
    [InlineData("test")]
    [InlineData("start")]
    [InlineData("from town")]
    [InlineData("from house")]
    [InlineData("saved pose")]
    public void ThePlayerIsCreatedAtTheMatchingRespawnPointOrTheSavedPose(string where)
    {
        var test = Point("Test point", PlayerRespawnType.Test, new Vector3(1, 0, 1), 0.3f);
        var start = Point("Start point", PlayerRespawnType.StartGame, new Vector3(-3, 0, 2), 1.2f);
        var town = Point("From Town1", PlayerRespawnType.ChangeLevel, new Vector3(5, 0, -4), 2f, SceneType.Town1);
        var house = Point("From House", PlayerRespawnType.ChangeLevel, new Vector3(-6, 0, -6), -1f, SceneType.House);
        // No case asks for this point. It is there so that a search that ignores the kind could
        // pick a wrong one.
        Point("Terminal", PlayerRespawnType.Terminal, new Vector3(8, 0, 8), 0f);
        world.Host.RunFrames(1);
        var saved = (new Vector3(2, 0, -7), Quaternion.CreateFromAxisAngle(Vector3.UnitY, 2.5f));

        // Stays null for the saved pose, where no point is involved and the pose itself is
        // expected.
        SceneObject? expected = null;
        switch (where)
        {
            case "test": world.Players.CreatePlayer(PlayerRespawnType.Test); expected = test; break;
            case "start": world.Players.CreatePlayer(PlayerRespawnType.StartGame); expected = start; break;
            case "from town": world.Players.CreatePlayer(SceneType.Town1); expected = town; break;
            case "from house": world.Players.CreatePlayer(SceneType.House); expected = house; break;
            default: world.Players.CreatePlayer(saved.Item1, saved.Item2); break;
        }

        world.Host.RunFrames(3);
        var pose = expected is null ? saved : (expected.Transform.Position, expected.Transform.Rotation);
        // Each point has its own position and yaw, so a match in both can only come from the right
        // one.
        Assert.Equal(pose, (world.Players.PlayerPosition, world.Players.PlayerRotation));
        Assert.True(world.Players.IsActivePlayer());
        Assert.True(world.Players.IsActiveHUD());
    }

    [Fact]
    public void NoMatchingPointOrTwoOfThemIsAContentErrorAndNoPlayerIsMade()
    {
        // Two points for the same level make the choice ambiguous, and no StartGame point exists
        // at all; both must throw.
        Point("A", PlayerRespawnType.ChangeLevel, Vector3.Zero, 0f, SceneType.Park);
        Point("B", PlayerRespawnType.ChangeLevel, Vector3.One, 0f, SceneType.Park);

        Assert.Throws<InvalidOperationException>(() => world.Players.CreatePlayer(SceneType.Park));
        Assert.Throws<InvalidOperationException>(() => world.Players.CreatePlayer(PlayerRespawnType.StartGame));
        Assert.False(world.Players.IsExistsPlayer());
        // Without a player the manager still answers, with the zero position and the identity
        // rotation, instead of throwing.
        Assert.Equal(Vector3.Zero, world.Players.PlayerPosition);
        Assert.Equal(Quaternion.Identity, world.Players.PlayerRotation);
    }

    /// <summary>
    /// Zero or less gives the full 100, since a player must not start dead; 42 is kept, and 250 is
    /// cut down to the maximum of 100.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f)]
    [InlineData(-12f, 100f)]
    [InlineData(42f, 42f)]
    [InlineData(250f, 100f)]
    public void TheSavedHealthIsTakenUnlessItIsNotAboveZero(float saved, float expected)
    {
        world.Players.State.health = saved;
        var changes = new Recorder<PlayerHealthChanged>();

        var player = world.Spawn(Vector3.Zero);

        Assert.Equal(expected, player.Health);
        // The corrected value is written back to the state, and it is announced once and not first
        // as the raw saved number.
        Assert.Equal(expected, world.Players.State.health);
        Assert.Equal(expected, Assert.Single(changes.Seen).currentHealth);
    }

    [Fact]
    public void ANewPlayerIsAnnouncedAfterTheOldOneIsRemoved()
    {
        var order = new List<string>();
        // The hash codes tell the two characters apart, so the list shows which one was removed as
        // well as the order.
        EventBus.Subscribe<PlayerRemoved>(e => order.Add("removed " + e.character.GetHashCode()));
        EventBus.Subscribe<PlayerCreated>(e => order.Add("created " + e.character.GetHashCode()));
        var first = world.Spawn(Vector3.Zero).Character.SceneObject;
        var second = world.Spawn(new Vector3(3, 0, 0)).Character.SceneObject;

        Assert.Equal(["created " + first.GetHashCode(), "removed " + first.GetHashCode(), "created " + second.GetHashCode()], order);
        Assert.True(first.IsDestroyed);
    }

    // Pushed through a floor, he would fall for ever with the level's death flow never told.
    [Fact]
    public void APlayerFallenBelowTheLevelDiesOnceAndOneStillAboveItLives()
    {
        var player = world.Spawn(Vector3.Zero);
        var died = new Recorder<PlayerDied>();
        // One unit above the limit must not kill, and one unit below must. The three frames spent
        // below give a repeated death time to show up.
        player.Character.Transform.Position = new Vector3(0, PlayerManager.FallLimit + 1f, 0);
        world.Host.RunFrames(1);
        Assert.False(player.IsDead);

        player.Character.Transform.Position = new Vector3(0, PlayerManager.FallLimit - 1f, 0);
        world.Host.RunFrames(3);
        Assert.True(player.IsDead);
        Assert.Single(died.Seen);
    }

    [Fact]
    public void DamageIsSavedAndFeltThenDeathHidesTheHudAfterAMomentAndIsAnnouncedOnce()
    {
        var player = world.Spawn(Vector3.Zero);
        var died = new Recorder<PlayerDied>();
        var health = player.Character.SceneObject.GetComponent<Health>()!;
        var clown = new SceneObject("Clown");

        health.Damage(40f, Vector3.Zero, Vector3.Zero, clown);

        // 100 - 40 = 60, written to the state at once without running a frame.
        Assert.Equal(60f, world.Players.State.health);
        Assert.Equal([("MediumImpact", 0f)], world.Haptics);
        Assert.Empty(died.Seen);

        // This blow exceeds the 60 left, so health stops at 0 and does not go to -40. The third
        // blow hits a dead player and must not announce another death.
        health.Damage(100f, Vector3.Zero, Vector3.Zero, clown);
        health.Damage(30f, Vector3.Zero, Vector3.Zero, clown);

        Assert.True(player.IsDead);
        Assert.Single(died.Seen);
        Assert.False(player.Events.GameplayInputEnabled);
        Assert.True(world.Players.IsActiveHUD()); // the HUD goes a moment later
        world.Host.RunFrames(2);
        Assert.False(world.Players.IsActiveHUD());
        Assert.Single(died.Seen);
        // The state keeps the 0; a player created from it would start with 100 again.
        Assert.Equal(0f, world.Players.State.health);
    }

    [Fact]
    public void ShowingTheHudRightAfterHidingItCancelsThePendingHide()
    {
        world.Spawn(Vector3.Zero);

        // Input is turned off at once but the HUD is hidden later, which leaves time for the next
        // call to cancel the hiding.
        world.Players.ShowOrHideUI(false);
        Assert.False(world.Player.Events.GameplayInputEnabled);
        world.Players.ShowOrHideUI(true);
        // Ten frames are well beyond the two in which a hide takes effect in the other tests, so
        // one left pending would show here.
        world.Host.RunFrames(10);

        Assert.True(world.Players.IsActiveHUD());
        Assert.True(world.Player.Events.GameplayInputEnabled);

        world.Players.DisablePlayer();
        world.Host.RunFrames(2);
        Assert.False(world.Players.IsActivePlayer());
        Assert.False(world.Players.IsActiveHUD());
        world.Players.EnablePlayer();
        // Enabling needs no frames: the player and the HUD are both back at once.
        Assert.True(world.Players.IsActivePlayer());
        Assert.True(world.Players.IsActiveHUD());
    }

    [Theory]
    [InlineData(2f, 70f, 20f)]
    [InlineData(0.5f, -135f, -30f)]
    [InlineData(0f, 100f, 10f)]
    public void ATimedViewTurnEndsExactlyOnItsTargetAndATurnWithoutTimeIsImmediate(float duration, float yaw, float pitch)
    {
        var player = world.Spawn(Vector3.Zero);
        var radiansYaw = yaw * MathF.PI / 180f;
        var radiansPitch = pitch * MathF.PI / 180f;
        // Yaw 0 looks along -Z, positive yaw turns towards +X and positive pitch looks up. For yaw
        // 70 and pitch 20 this gives about (0.88, 0.34, -0.32).
        var target = new Vector3(MathF.Sin(radiansYaw) * MathF.Cos(radiansPitch), MathF.Sin(radiansPitch), -MathF.Cos(radiansYaw) * MathF.Cos(radiansPitch));

        world.Players.SetLookDirection(target, duration);
        if (duration > 0)
        {
            world.Host.RunSeconds(duration / 2);
            // The turn runs at an even rate, so half the time gives half the yaw, within one
            // frame's step plus 0.5. For 70 degrees in 2 s the margin is 70 / 120 + 0.5, about
            // 1.08, so the yaw must lie between 33.9 and 36.1.
            var share = MathF.Abs(yaw) / (duration * 60f) + 0.5f; // one frame's part of the turn
            Assert.InRange(player.CameraController.Yaw, yaw / 2 - share, yaw / 2 + share);
            // The extra 0.1 s goes past the end, so the check also shows that the view stops on
            // the target and does not turn further.
            world.Host.RunSeconds(duration / 2 + 0.1);
        }

        Assert.Equal(yaw, player.CameraController.Yaw, 2);
        Assert.Equal(pitch, player.CameraController.Pitch, 2);
        Assert.Equal(target, player.LookDirection, new Vector3Tolerance(1e-3f));
    }

    [Fact]
    public void HoldingTheWeaponSwitchButtonVibratesOncePerPressAndCrouchingVibratesTwice()
    {
        world.Spawn(Vector3.Zero);

        world.Input.SetButton(InputNames.EquipNextItem, true);
        // The button stays down for six frames, yet the expected pair of impacts appears only
        // once.
        world.Host.RunFrames(6);
        world.Input.SetButton(InputNames.EquipNextItem, false);
        world.Host.RunFrames(1);
        Assert.Equal([("LightImpact", 0f), ("MediumImpact", 0.02f)], world.Haptics);

        // Cleared so that the crouch is compared with its own two impacts only.
        world.Haptics.Clear();
        world.Input.Tap(InputNames.Crouch);
        world.Host.RunFrames(2);
        Assert.Equal([("LightImpact", 0f), ("LightImpact", 0.1f)], world.Haptics);
    }

    [Fact]
    public void LookOnTargetSeesWhatIsInFrontOfTheMainCameraOnly()
    {
        var ahead = PlayerWorld.Box("Ahead", new Vector3(0, 1.5f, -6), Vector3.One).GetComponent<Vennarok.Engine.Physics.BoxCollider>();
        var behind = PlayerWorld.Box("Behind", new Vector3(0, 1.5f, 6), Vector3.One).GetComponent<Vennarok.Engine.Physics.BoxCollider>();
        // Before a player is spawned the answer is false, even for the box that will be in front
        // of him.
        Assert.False(world.Players.LookOnTarget(ahead));

        world.Spawn(Vector3.Zero);

        Assert.True(world.Players.LookOnTarget(ahead));
        Assert.False(world.Players.LookOnTarget(behind));
        // A missing target counts as not seen and does not throw.
        Assert.False(world.Players.LookOnTarget(null));
    }

    [Fact]
    public void CapsulePushOutWaitsAfterSpawningThenPushesAtMostEveryTenthOfASecond()
    {
        var player = world.Spawn(Vector3.Zero);
        for (var i = 0; i < 3; i++)
        {
            // Thin boxes grazing the capsule from three sides.
            var box = new SceneObject("Crate " + i);
            var angle = i * MathF.Tau / 3;
            // The boxes stand 120 degrees apart with their centres 0.5 from the player's axis.
            // Each is turned to face him and is 0.4 deep, so its near side is 0.5 - 0.2 = 0.3 from
            // the axis.
            box.Transform.Position = new Vector3(MathF.Sin(angle) * 0.5f, 0.9f, MathF.Cos(angle) * 0.5f);
            box.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle);
            box.AddComponent<Vennarok.Engine.Physics.BoxCollider>().Size = new Vector3(0.6f, 1.8f, 0.4f);
        }

        var push = player.Character.SceneObject.GetComponent<CapsulePenetration>()!;
        world.Host.RunSeconds(1.4);
        // The boxes overlap him all this time, so a count of zero after 1.4 s shows the wait and
        // not a lack of contact.
        Assert.Equal(0, push.PushCount);

        world.Host.RunSeconds(0.1);
        world.Host.RunSeconds(1.0);
        // One push each tenth of a second makes about ten in the last second, with some room for
        // where the wait ends. Pushing on each frame would give around 60.
        Assert.InRange(push.PushCount, 8, 11);
    }
}

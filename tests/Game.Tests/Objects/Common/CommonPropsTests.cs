/*
 * Tries out the props of the test hall: circling crates and rubbish, a thrown crate, the laser,
 * the sign, the crow, the lamp, debris and the torch. The constructor starts the game in the test
 * scene, waits for it to settle and swaps in a clip recorder, so sounds are checked by the names
 * asked for. Props are found by the names in TestSceneCommonProps or by component type. Movement
 * is checked by running game time and comparing positions before and after.
 */
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Prefabs.Props;
using Vennarok.Skelvane.Content.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Objects.Triggers;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Objects.Interaction;

namespace Vennarok.Skelvane.Tests.Objects.Common;

// The common props of the test hall's east corner, in the running game.
public sealed class CommonPropsTests : IDisposable
{
    private readonly GameDriver driver;
    private readonly RecordingClips clips = new();

    /// <summary>
    /// xUnit creates a new instance for each test, so each one gets its own game and hall, and a
    /// crate broken in one is whole in the next.
    /// </summary>
    public CommonPropsTests()
    {
        driver = new GameDriver(game =>
        {
            game.testMode = true;
            game.needLevel = SceneType.Test;
            game.respawnType = PlayerRespawnType.Test;
        }).WithoutStorePrompts();
        driver.RunSeconds(1.1);
        driver.WaitForFlows();
        // The audio manager has to exist before its clips can be replaced, so this comes last.
        // Sounds asked for during the start are not in the record.
        SceneObject.FindFirst<AudioManager>()!.clips = clips;
    }

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Gathers the components on the named object and below it. The object must exist in the scene;
    /// a wrong name fails here and does not give an empty list.
    /// </summary>
    private static List<T> Under<T>(string name) where T : class
    {
        var found = new List<T>();
        SceneObject.Find(name)!.GetComponentsInChildren(found);
        return found;
    }

    [Fact]
    public void CratesAndRubbishCircleTheirSpawnersInertEachAtItsOwnPaceAndStandStillWhilePaused()
    {
        var crates = Under<Crate>(TestSceneCommonProps.CrateSpawner);
        var trash = Under<RotateAround>(TestSceneCommonProps.TrashSpawner);
        Assert.Equal(3, crates.Count);
        Assert.Equal(3, trash.Count);
        var centre = TestSceneCommonProps.WhirlCentre;
        foreach (var crate in crates)
        {
            // While it circles, a crate is moved by its orbit and not by physics, and it does no
            // damage.
            Assert.True(crate.SceneObject.GetComponent<RigidBody>()!.IsKinematic);
            Assert.False(crate.SceneObject.GetComponent<ImpactDamage>()!.enabledDamage);
            var orbit = crate.SceneObject.GetComponent<RotateAround>()!;
            Assert.InRange(orbit.speed, 15, 34);
            // Speeds are whole degrees per second, drawn for each crate from the range above.
            Assert.Equal(MathF.Round(orbit.speed), orbit.speed);
            Assert.InRange(orbit.degreesX, 20, 59);
            Assert.InRange(orbit.amplitude, 0.03f, 0.07f);
            Assert.InRange(orbit.frequency, 0.3f, 0.5f);
            // The height is left out because the crate bobs; only the distance across the floor is
            // the radius.
            var flat = crate.Transform.Position - centre;
            Assert.Equal(1.6f, new Vector2(flat.X, flat.Z).Length(), 0.05f);
        }

        var before = crates.ConvertAll(c => c.Transform.Position);
        // On a flat circle of radius 1.6 one second moves a crate by 2 x 1.6 x sin(half the
        // angle): about 0.42 at 15 degrees and 0.94 at 34. The limits below leave room for the
        // bob.
        driver.RunSeconds(1);
        for (int i = 0; i < crates.Count; i++)
        {
            var moved = crates[i].Transform.Position;
            // Round the spawner, neither falling nor flung away: at about 15 to 34 degrees a second.
            Assert.InRange(Vector3.Distance(before[i], moved), 0.3f, 1.2f);
            // The bob swings it by its amplitude, and that is all.
            Assert.Equal(before[i].Y, moved.Y, 0.15f);
        }

        // The test hall has no pause menu: the game is paused as the menu pauses it.
        Vennarok.Skelvane.Pause.PauseHandler.Pause();
        var paused = crates.ConvertAll(c => c.Transform.Position);
        driver.RunSeconds(1);
        // Compared without a tolerance: paused crates must not move at all.
        Assert.Equal(paused, crates.ConvertAll(c => c.Transform.Position));
        Assert.Empty(driver.ErrorLines);
    }

    [Fact]
    public void AThrownCrateHurtsThePlayerOnceAndBreaks()
    {
        var crate = Under<Crate>(TestSceneCommonProps.CrateSpawner)[0];
        var health = driver.Players.Player!.Character.SceneObject.GetComponent<Health>()!;
        float full = health.Value;
        var player = driver.Players.PlayerPosition;

        // Held up in front of him it is no harm; let go and thrown at him it is.
        crate.SceneObject.GetComponent<RotateAround>()!.Enabled = false;
        crate.Transform.Position = player + new Vector3(0, 1.2f, -2.5f);
        driver.RunSeconds(0.5);
        Assert.Equal(full, health.Value);
        // Still inert, the crate hangs where it was put: half a second brings it neither closer
        // nor into contact.
        Assert.Equal(player.Z - 2.5f, crate.Transform.Position.Z, 0.01f);

        // Damage has to be enabled before the push, or the hit would be harmless. The crate is 2.5
        // behind the player on Z, so a force along +Z sends it at him.
        crate.EnableDamage();
        crate.AddForce(new Vector3(0, 8f, 80f));
        driver.WaitUntil(() => crate.SceneObject.IsDestroyed, 3, "the crate breaking on the player");
        // Exactly one hit is taken off, although the crate touches the player and breaks in the
        // same throw.
        Assert.Equal(full - CratePrefab.Damage, health.Value);
        Assert.Empty(driver.ErrorLines);
    }

    [Fact]
    public void TheLaserEndsOnWhatStandsInItsWayOrAtItsFullLength()
    {
        var laser = SceneObject.Find(TestSceneCommonProps.Laser)!.GetComponent<Laser>()!;
        driver.RunFrames(1);
        Assert.Equal(20.5f, laser.StartPoint.Z, 0.01f);
        Assert.Equal(16.3f, laser.EndPoint.Z, 0.02f); // the near face of the target
        // The beam runs towards lower Z and its object is stretched to its length: 20.5 - 16.3 =
        // 4.2.
        Assert.Equal(4.2f, laser.lr!.LocalScale.Z, 0.02f);

        SceneObject.Find(TestSceneCommonProps.LaserTarget)!.SetActive(false);
        // With the target gone the beam has to be measured again, which the frames allow; it then
        // ends maxLength away from its start.
        driver.RunFrames(2);
        Assert.Equal(20.5f - laser.maxLength, laser.EndPoint.Z, 0.01f);
        Assert.Equal(laser.maxLength, laser.lr.LocalScale.Z, 0.01f);
    }

    [Fact]
    public void TheSignSpinsTheCrowCawsNowAndThenAndTheLampComesToThePlayer()
    {
        var sign = SceneObject.Find(TestSceneCommonProps.SpinningSign)!.Transform;
        var start = sign.Rotation;
        driver.RunSeconds(2);
        // The angle between two rotations is 2 x acos of their dot product. Abs is needed because
        // a quaternion and its negative are the same rotation, and Clamp keeps rounding from
        // pushing acos out of its range. 90 degrees in 2 s is 45 a second.
        float turned = 2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(start, sign.Rotation)), 0f, 1f)) * 180f / MathF.PI;
        Assert.Equal(90f, turned, 2f);

        var crow = SceneObject.Find(TestSceneCommonProps.Crow)!.GetComponent<Crow>()!;
        // The 2 s run for the sign count as well, which makes 47 s: 47 / 15 is a little over 3 and
        // 47 / 6 a little under 8.
        driver.RunSeconds(45);
        // Between 6 and 15 s apart: three to seven caws in 47 s.
        Assert.InRange(crow.Caws, 3, 7);
        Assert.Contains("crow.caw", clips.Asked);

        var lamp = SceneObject.FindFirst<MoveObjectToPlayerPosition>(includeInactive: true)!;
        driver.Players.Player!.Transform.Position = new Vector3(3f, 0, 18f);
        driver.RunFrames(2);
        // The lamp takes its place when it is activated, so the player is moved first, and the
        // position is checked without running another frame.
        lamp.SceneObject.SetActive(true);
        Assert.Equal(driver.Players.PlayerPosition + new Vector3(0, 2.2f, 0), lamp.Transform.Position);
    }

    [Fact]
    public void ABrokenCrateFliesApartItsPiecesGoOneByOneAndThenItIsGone()
    {
        var debris = SceneObject.FindFirst<Debris>(includeInactive: true)!;
        // Activating the debris is what sets off the break, sound included; nothing else triggers
        // it here.
        debris.SceneObject.SetActive(true);
        Assert.Contains("debris.break", clips.Asked);
        var pieces = debris.Pieces;
        Assert.Equal(DebrisPrefab.PieceCount, pieces.Count);
        driver.RunFrames(3);
        var centre = debris.Transform.Position;
        foreach (var piece in pieces)
        {
            var away = piece.Transform.Position - centre;
            // Each piece must fly outwards across the floor or upwards. Height is left out of the
            // direction, so a piece that only drops does not pass; the message names the one that
            // failed.
            Assert.True(Vector3.Dot(piece.Velocity, new Vector3(away.X, 0, away.Z)) > 0f || piece.Velocity.Y > 0f, piece.Name + " " + piece.Velocity);
        }

        driver.RunSeconds(2.4);
        Assert.All(pieces, p => Assert.True(p.SceneObject.ActiveSelf));
        // All pieces are still there after about 2.4 s and all gone by about 4.9 s. The debris
        // object itself outlasts them and is destroyed within the next 0.2 s.
        driver.RunSeconds(2.5);
        Assert.All(pieces, p => Assert.False(p.SceneObject.ActiveSelf));
        Assert.False(debris.SceneObject.IsDestroyed);
        driver.RunSeconds(0.2);
        Assert.True(debris.SceneObject.IsDestroyed);
        Assert.Empty(driver.ErrorLines);
    }

    [Fact]
    public void TheTorchClicksOnlyWhenItIsSwitched()
    {
        var torch = driver.Players.Player!.SceneObject.GetComponent<Flashlight>()!;
        // Starting with the opposite of the present state makes the first event a real change,
        // whichever way the torch begins.
        bool first = !torch.IsOn;
        foreach (var on in new[] { first, first, !first, !first, first })
        {
            EventBus.Dispatch(new FlashlightActiveChanged(on));
        }

        Assert.Equal(first, torch.IsOn);
        // Of the five events the first, third and fifth change the state and click; the second and
        // fourth repeat it and stay silent.
        Assert.Equal(3, clips.Asked.Count(n => n == "switch.click"));
    }
}

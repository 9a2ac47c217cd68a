/*
 * Checks what happens when a monster's body overlaps a door opener or a trap, using a bare
 * headless host instead of the whole game. Monster and Trigger build the two sides of the contact,
 * and overlaps are noticed only as the host runs frames, so each move is followed by a few. The
 * host must exist before the scene objects are made.
 */
using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Tests.Enemies;

// A monster walking into a door's trigger pushes it open; into a trap, it is caught.
public sealed class EnemyContactTests
{
    /// <summary>
    /// The tag and layer mark the object as an enemy; the opener tells it from the player's body,
    /// which has a similar capsule but another tag.
    /// </summary>
    private static SceneObject Monster(Vector3 at)
    {
        var monster = new SceneObject("Monster") { Tag = Tags.Enemy, Layer = EnemyLayers.Enemy };
        monster.Transform.Position = at;
        var body = monster.AddComponent<CapsuleCollider>();
        body.IsTrigger = true;
        body.Radius = 0.4f;
        body.Height = 1.8f;
        return monster;
    }

    private static SceneObject Trigger(string name, Vector3 at)
    {
        var trigger = new SceneObject(name);
        trigger.Transform.Position = at;
        var box = trigger.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        // The box reaches only 0.5 along Z either side of its centre, so a monster at z 6 is well
        // clear and one at 0.2 is inside.
        box.Size = new Vector3(2, 2, 1);
        return trigger;
    }

    [Fact]
    public void AMonsterPushesAClosedDoorOpenButNotThePlayer()
    {
        using var host = new HeadlessHost();
        var door = new SceneObject("Door").AddComponent<Switch>();
        door.rotationDelta = new Vector3(0, 90, 0);
        var opener = Trigger("Door opener", new Vector3(0, 1, 0)).AddComponent<EnemyOpenDoor>();
        opener.@switch = door;
        opener.rotationDelta = new Vector3(0, -90, 0);

        // The player standing in the trigger leaves the door shut.
        var player = new SceneObject("Player body") { Tag = Tags.Player };
        player.Transform.Position = new Vector3(0, 1, 0);
        player.AddComponent<CapsuleCollider>().IsTrigger = true;
        host.RunFrames(5);
        Assert.Equal(SwitchState.CLOSED, door.state);

        var monster = Monster(new Vector3(0, 1, 6));
        // These frames with the monster at a distance show that its mere presence does not open
        // the door, and make the next move an entry.
        host.RunFrames(3);
        Assert.Equal(SwitchState.CLOSED, door.state);
        monster.Transform.Position = new Vector3(0, 1, 0.2f);
        host.RunFrames(3);
        // Three frames may leave the door still swinging, so anything but closed is accepted.
        Assert.NotEqual(SwitchState.CLOSED, door.state);
    }

    [Fact]
    public void ATrapCatchesAMonsterUntilResetAndATrapThatIsNoTriggerIsAContentError()
    {
        using var host = new HeadlessHost();
        var trap = Trigger("Corridor trap", Vector3.Zero).AddComponent<EnemyTrapTrigger>();
        host.RunFrames(2);
        Assert.False(trap.IsCaught);
        Monster(new Vector3(0, 0.2f, 0));
        host.RunFrames(3);
        Assert.True(trap.IsCaught);
        // Reset releases the trap at once; no frame runs before the assert, so the monster still
        // standing inside is not caught again yet.
        trap.Reset();
        Assert.False(trap.IsCaught);

        var solid = new SceneObject("Solid trap");
        solid.AddComponent<BoxCollider>();
        // The collider is left without IsTrigger, and the trap refuses it while being added, so a
        // wrongly built level fails on loading and not in play.
        var error = Assert.Throws<InvalidOperationException>(() => solid.AddComponent<EnemyTrapTrigger>());
        Assert.Equal("Collider for $Solid trap is not trigger", error.Message);
    }
}

using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Systems.RoomSystem;
using Vennarok.Skelvane.Tests.Player;

namespace Vennarok.Skelvane.Tests.Systems.RoomSystem;

// A room 4 m square round (0, 0, -10) with its door at z = -8; its inside is two overlapping boxes.
// A porch volume in front of the door lists the lamp too, and the shared shelf is listed by both.
public sealed class RoomTests : IDisposable
{
    private static readonly Vector3 outside = new(0, 0, 0);
    private static readonly Vector3 porch = new(0, 0, -6.5f);
    private static readonly Vector3 inBoth = new(0, 0, -10f);
    private static readonly Vector3 inFarBoxOnly = new(0, 0, -11.7f);

    private readonly PlayerWorld world = new();
    private readonly SceneObject bed = new("Bed");
    private readonly SceneObject lamp = new("Lamp");
    private readonly SceneObject shelf = new("Shelf");
    private readonly Switch door;
    private readonly Room room;
    private readonly RoomTrigger inside;

    public RoomTests()
    {
        var doorObject = new SceneObject("Door");
        door = doorObject.AddComponent<Switch>();
        door.rotationDelta = new Vector3(0, 90, 0);
        door.duration = 0.5f;

        // Built switched off, as a scene is, so the room wakes with its door set.
        var roomObject = new SceneObject("Room");
        roomObject.SetActive(false);
        room = roomObject.AddComponent<Room>();
        room.door = door;
        var general = new SceneObject("Inside", roomObject.Transform);
        Box(general, new Vector3(0, 1, -9.5f), new Vector3(4, 2, 3));
        Box(general, new Vector3(0, 1, -10.5f), new Vector3(4, 2, 3));
        inside = general.AddComponent<RoomTrigger>();
        inside.isGeneral = true;
        inside.hiddenObjects = [bed, shelf];
        var front = new SceneObject("Porch", roomObject.Transform);
        Box(front, new Vector3(0, 1, -6.5f), new Vector3(4, 2, 2));
        front.AddComponent<RoomTrigger>().hiddenObjects = [lamp, shelf];
        roomObject.SetActive(true);
    }

    public void Dispose() => world.Dispose();

    private static void Box(SceneObject volume, Vector3 centre, Vector3 size)
    {
        var box = volume.AddComponent<BoxCollider>();
        box.Center = centre;
        box.Size = size;
        box.IsTrigger = true;
    }

    private void StandAt(Vector3 feet)
    {
        world.Player.Transform.Position = feet;
        world.Host.RunFrames(3);
    }

    private (bool Bed, bool Lamp, bool Shelf) Shown => (bed.ActiveSelf, lamp.ActiveSelf, shelf.ActiveSelf);

    [Fact]
    public void TheDoorShutWithThePlayerOutsideHidesTheRoomAndStartingToOpenShowsItBeforeItHasMoved()
    {
        world.Spawn(outside);
        world.Host.RunFrames(2);
        Assert.Equal((false, true, false), Shown);

        door.Open();
        Assert.Equal(SwitchState.OPENING, door.state);
        // Nobody is in any volume: with the door open every volume's list counts as unseen but the inside's.
        Assert.Equal((false, false, false), Shown);

        StandAt(porch);
        Assert.Equal((false, true, true), Shown);
        StandAt(inBoth);
        Assert.Equal((true, false, true), Shown);
        Assert.Equal(2, inside.PlayerEnterCount);

        world.Host.RunSeconds(0.6);
        door.Close();
        world.Host.RunSeconds(0.6);
        Assert.Equal(SwitchState.CLOSED, door.state);
        Assert.Equal((true, false, true), Shown);

        door.Open();
        StandAt(porch);
        world.Host.RunSeconds(0.6);
        door.Close();
        world.Host.RunFrames(1);
        Assert.Equal(SwitchState.CLOSING, door.state);
        Assert.Equal((false, true, true), Shown);
        world.Host.RunSeconds(0.6);
        // Shut from outside: what the inside lists goes; the porch's own lamp is the porch's business.
        Assert.Equal((false, true, false), Shown);

        door.Open();
        world.Host.RunFrames(1);
        Assert.Equal(SwitchState.OPENING, door.state);
        Assert.Equal((false, true, true), Shown);
    }

    [Fact]
    public void AnInsideOfTwoBoxesCountsThePlayerTwiceAndKeepsTheRoomUntilHeHasLeftBoth()
    {
        door.OpenQuietly();
        world.Spawn(inBoth);
        world.Host.RunFrames(3);
        Assert.Equal(2, inside.PlayerEnterCount);
        door.CloseQuietly();
        world.Host.RunFrames(1);

        StandAt(inFarBoxOnly);
        Assert.Equal(1, inside.PlayerEnterCount);
        Assert.Equal((true, false, true), Shown);

        StandAt(outside);
        Assert.Equal(0, inside.PlayerEnterCount);
        Assert.Equal((false, false, false), Shown);

        // A door put open quietly (a load) tells no listener; the room still sees it on the next frame.
        door.OpenQuietly();
        world.Host.RunFrames(1);
        StandAt(porch);
        Assert.Equal((false, true, true), Shown);
    }

    [Fact]
    public void AVolumeSwitchedOffForgetsThePlayerAndCountsHimAnewWhenOn()
    {
        world.Spawn(inBoth);
        world.Host.RunFrames(3);
        inside.SceneObject.SetActive(false);
        StandAt(outside);
        inside.SceneObject.SetActive(true);
        world.Host.RunFrames(3);
        Assert.Equal(0, inside.PlayerEnterCount);

        StandAt(inBoth);
        Assert.Equal(2, inside.PlayerEnterCount);
        Assert.Equal((true, false, true), Shown);
    }
}

/*
 * Takes a Switch door through one interaction and checks that the NavObstacle on it carves only
 * while the door rests open.
 */
using System.Numerics;
using Vennarok.Engine.Navigation;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Tests.Player;

namespace Vennarok.Skelvane.Tests.Objects.Common;

public sealed class DoorObstacleTests : IDisposable
{
    private readonly PlayerWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(SwitchState.CLOSED)]
    [InlineData(SwitchState.OPENED)]
    public void TheLeafCutsTheWalkableAreaOnlyWhileTheDoorStandsOpen(SwitchState authored)
    {
        var doorObject = new SceneObject("Door");
        // The object stays inactive until the door is configured, so it wakes with the authored
        // state already in place.
        doorObject.SetActive(false);
        var door = doorObject.AddComponent<Switch>();
        door.state = authored;
        door.rotationDelta = new Vector3(0, 90, 0);
        door.duration = 0.3f;
        var obstacle = doorObject.AddComponent<DoorObstacle>();
        doorObject.SetActive(true);
        var carve = doorObject.GetComponent<NavObstacle>()!;
        Assert.Equal(authored == SwitchState.OPENED, carve.Carve);

        door.Interact();
        Assert.False(carve.Carve); // moving, whichever way
        // Half a second outlasts the 0.3 s swing, so the door now rests in the state opposite to
        // the authored one.
        world.Host.RunSeconds(0.5);
        Assert.Equal(authored == SwitchState.CLOSED, carve.Carve);
        Assert.Same(carve, obstacle.Obstacle);
    }
}

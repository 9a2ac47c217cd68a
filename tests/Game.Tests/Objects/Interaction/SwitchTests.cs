/*
 * Checks a Switch alone, with a headless host and no player or interactable. Open moves it over
 * its duration and tells listeners and the event bus, while the quiet calls jump between the two
 * poses and tell nobody. NewDoor makes the switch in a chosen starting state, and that state
 * decides which pose the deltas lead to.
 */
using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Tests.Support;
using Vennarok.Skelvane.Vibration.Events;

namespace Vennarok.Skelvane.Tests.Objects.Interaction;

public class SwitchTests
{
    [Fact]
    public void OpeningMovesToTheOtherPoseAndTellsTheListenersOfEachChange()
    {
        using var context = new GameTestContext();
        using var host = new HeadlessHost();
        var door = NewDoor(SwitchState.CLOSED);
        var states = new List<SwitchState>();
        var interactions = 0;
        var haptics = 0;
        door.AddStateChangeListener(states.Add);
        door.AddInteractListener(() => interactions++);
        EventBus.Subscribe<HapticVibration>(_ => haptics++);

        door.Open();
        // The second call comes while the door is OPENING. It counts as another interaction,
        // giving 2, but starts no new motion, so the states appear once and there is one haptic.
        door.Open();
        host.RunSeconds(1.1);

        Assert.Equal([SwitchState.OPENING, SwitchState.OPENED], states);
        Assert.Equal(2, interactions);
        Assert.Equal(1, haptics);
        Assert.Equal(new Vector3(1, 0, 0), door.Transform.LocalPosition);
        Assert.True(Quaternion.Dot(Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2), door.Transform.LocalRotation) > 0.9999f);
    }

    [Fact]
    public void QuietOperationsJumpBetweenThePosesWithNoNoticeAndAnAuthoredOpenDoorClosesToItsDelta()
    {
        using var context = new GameTestContext();
        using var host = new HeadlessHost();
        var door = NewDoor(SwitchState.OPENED);
        var notices = 0;
        door.AddStateChangeListener(_ => notices++);
        door.AddInteractListener(() => notices++);

        door.OpenQuietly();
        Assert.Equal(SwitchState.OPENED, door.state);
        door.CloseQuietly();
        Assert.Equal(SwitchState.CLOSED, door.state);
        Assert.Equal(new Vector3(1, 0, 0), door.Transform.LocalPosition);
        // A repeated close must not add the delta again: two additions and one removal would leave
        // the door at X = 1 and not at zero.
        door.CloseQuietly();
        door.OpenQuietly();

        Assert.Equal(Vector3.Zero, door.Transform.LocalPosition);
        Assert.Equal(Quaternion.Identity, door.Transform.LocalRotation);
        Assert.Equal(0, notices);
    }

    private static Switch NewDoor(SwitchState authored)
    {
        // The object is placed at zero with no rotation, so the other pose equals the deltas
        // themselves: X = 1 and a 90 degree yaw.
        var door = new SceneObject("Door").AddComponent<Switch>();
        door.state = authored;
        door.positionDelta = new Vector3(1, 0, 0);
        door.rotationDelta = new Vector3(0, 90, 0);
        door.duration = 1f;
        return door;
    }
}

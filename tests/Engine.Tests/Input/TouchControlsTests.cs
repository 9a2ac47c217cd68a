/*
 * Checks on-screen controls that turn pointer presses and drags into the same named buttons and
 * axes as keys and mouse. Setup links an InputRig to an InputSystem without a device. Tests add
 * controls to the rig, inject a pointer position and call Update, which lets the controls act and
 * makes the result readable in that same frame. A control takes hold of a pointer when the press
 * begins inside it and keeps it until release, so the order of injected positions matters.
 */
using System.Numerics;
using Vennarok.Engine.Input;
using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.Tests.Input;

public class TouchControlsTests
{
    private static (InputSystem Input, InputRig Rig) Setup()
    {
        var rig = new InputRig();
        var input = new InputSystem { Rig = rig };
        return (input, rig);
    }

    [Fact]
    public void ATouchButtonHoldsItsInputFromPressToReleaseInTheSameFrame()
    {
        var (input, rig) = Setup();
        // The area spans x 1000 to 1120 and y 500 to 620, so (1050, 550) is inside and (300, 300)
        // is well outside.
        var fire = rig.Add(new TouchButton("Fire", new UiRect(1000, 500, 120, 120), InputNames.Fire1));

        input.InjectPointer(new Vector2(1050, 550), down: true);
        input.Update();
        Assert.True(input.GetButtonDown(InputNames.Fire1));
        Assert.True(fire.IsPressed);

        input.InjectPointer(new Vector2(300, 300), down: true); // dragged off: still held
        input.Update();
        Assert.True(input.GetButton(InputNames.Fire1));

        // Letting go outside the area must still release the button, or it would stay stuck down.
        input.InjectPointer(new Vector2(300, 300), down: false);
        input.Update();
        Assert.True(input.GetButtonUp(InputNames.Fire1));
    }

    [Fact]
    public void APressOutsideAButtonDoesNothing()
    {
        var (input, rig) = Setup();
        rig.Add(new TouchButton("Fire", new UiRect(1000, 500, 120, 120), InputNames.Fire1));
        input.InjectPointer(new Vector2(10, 10), down: true);
        input.Update();
        // Only the start of a press can claim a button, so sliding onto it with the pointer
        // already down has no effect.
        input.InjectPointer(new Vector2(1050, 550), down: true); // moved in while already down
        input.Update();
        Assert.False(input.GetButton(InputNames.Fire1));
    }

    [Fact]
    public void TheJoystickKnobStaysInsideItsRadiusAndDrivesTheMoveAxes()
    {
        var (input, rig) = Setup();
        var stick = rig.Add(new TouchJoystick("Move", new UiRect(100, 400, 200, 200)));
        // The press has to begin on the stick before the drag, or the stick would not follow the
        // pointer.
        input.InjectPointer(stick.Centre, down: true);
        input.Update();
        input.InjectPointer(stick.Centre + new Vector2(0, -500), down: true); // far up
        input.Update();

        // The 500 unit drag is cut back to the radius, so the axis reads exactly full. Screen Y
        // grows downwards, which is why an offset of -500 gives +1.
        Assert.Equal(stick.Radius, stick.KnobOffset.Length(), 3);
        Assert.Equal(1f, input.GetAxis(InputNames.Vertical), 3);
        Assert.Equal(0f, input.GetAxis(InputNames.Horizontal), 3);

        input.InjectPointer(stick.Centre, down: false);
        input.Update();
        Assert.Equal(0f, input.GetAxis(InputNames.Vertical));
    }

    [Fact]
    public void ASwitchedOffControlHidesAndLetsGo()
    {
        var (input, rig) = Setup();
        var interact = rig.Add(new TouchButton("Interact", new UiRect(0, 0, 100, 100), InputNames.Interact) { SwitchName = "Interact" });
        Assert.True(rig.IsShown(interact)); // switches never set read as on
        input.InjectPointer(new Vector2(50, 50), down: true);
        input.Update();
        Assert.True(input.GetButton(InputNames.Interact));

        // No pointer release is injected, so it is the switch that lets the button go.
        rig.SetSwitch("Interact", false);
        input.Update();
        Assert.False(input.GetButton(InputNames.Interact));
        Assert.False(interact.IsPressed);
        var ui = new UiDrawList();
        rig.Draw(ui);
        Assert.Empty(ui.Commands);
    }

    [Fact]
    public void ALookZoneTurnsDragIntoLookAxes()
    {
        var (input, rig) = Setup();
        rig.Add(new TouchZone("Look", new UiRect(640, 0, 640, 720), dragAxisX: InputNames.MouseX, dragAxisY: InputNames.MouseY) { DragScale = 0.5f });
        // This first frame only sets the point from which the drag is measured.
        input.InjectPointer(new Vector2(900, 300), down: true);
        input.Update();
        input.InjectPointer(new Vector2(910, 290), down: true);
        input.Update();

        // The pointer moved by (10, -10). Scaled by 0.5 and with Y turned so that up is positive,
        // that is 5 on both axes.
        Assert.Equal(5f, input.GetAxis(InputNames.MouseX), 3);
        Assert.Equal(5f, input.GetAxis(InputNames.MouseY), 3);
    }
}

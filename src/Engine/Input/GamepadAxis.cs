/*
 * Values index RawInputState.GamepadAxes directly, so they must stay within 0 to 5.
 */
namespace Vennarok.Engine.Input;

public enum GamepadAxis
{
    LeftX = 0,
    LeftY = 1,
    RightX = 2,
    RightY = 3,
    LeftTrigger = 4,
    RightTrigger = 5,
}

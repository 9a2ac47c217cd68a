/*
 * Selects the mouse movement InputSystem.ReadAxis adds to an axis after clamping.
 */
namespace Vennarok.Engine.Input;

public enum MouseMotion
{
    None,
    X,
    Y,
    Wheel,
}

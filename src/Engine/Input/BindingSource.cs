/*
 * Selects which part of the raw input state a Binding tests and how its Code is read.
 */
namespace Vennarok.Engine.Input;

public enum BindingSource
{
    Key,
    Mouse,
    Gamepad,
    WheelUp,
    WheelDown,
}

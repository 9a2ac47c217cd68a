namespace Vennarok.Engine.Input;

/// <summary>
/// A virtual axis: a key pair gives -1/0/+1, a gamepad stick gives its deflection past the dead zone, and
/// mouse motion gives pixels times <see cref="MouseScale"/> (mouse look is not clamped to ±1).
/// <see cref="PadScale"/> is the stick's own sensitivity and <see cref="InvertMouse"/> turns the mouse's
/// motion round (the vertical look's invert flips the mouse and the stick together).
/// </summary>
public sealed record AxisBinding(
    string Name,
    Key Negative = Key.None,
    Key Positive = Key.None,
    Key AltNegative = Key.None,
    Key AltPositive = Key.None,
    GamepadAxis? PadAxis = null,
    bool InvertPad = false,
    MouseMotion Mouse = MouseMotion.None,
    float MouseScale = 0.1f,
    float DeadZone = 0.2f,
    float PadScale = 1f,
    bool InvertMouse = false);

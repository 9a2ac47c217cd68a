namespace Vennarok.Engine.UI;

/// <summary>A focus move asked for by the arrow keys, the d-pad or the stick.</summary>
public enum NavigationDirection
{
    Up,
    Down,
    Left,
    Right,
}

namespace Vennarok.Engine.Hosting;

/// <summary>How the window sits on the screen. Stored by name in the settings: append, never rename.</summary>
public enum WindowMode
{
    Windowed,
    Fullscreen,
    Borderless,
}

using System.Numerics;
using Vennarok.Engine.Hosting;

namespace Vennarok.Engine.Input;

/// <summary>The named inputs of the engine running on this thread, for game code.</summary>
public static class VirtualInput
{
    private static InputSystem System => EngineContext.Current?.InputSystem
        ?? throw new InvalidOperationException("No engine runs on this thread.");

    public static bool GetButton(string name) => System.GetButton(name);
    public static bool GetButtonDown(string name) => System.GetButtonDown(name);
    public static bool GetButtonUp(string name) => System.GetButtonUp(name);
    public static float GetAxis(string name) => System.GetAxis(name);
    public static Vector2 PointerPosition => System.PointerPosition;

    /// <summary>Captured for play, released in menus.</summary>
    public static bool CursorLocked
    {
        get => System.CursorLocked;
        set => System.CursorLocked = value;
    }
}

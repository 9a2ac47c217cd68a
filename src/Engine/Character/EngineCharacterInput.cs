using Vennarok.Engine.Hosting;
using Vennarok.Engine.Input;

namespace Vennarok.Engine.Character;

/// <summary>The character's input read from the engine's named inputs (keyboard, mouse, gamepad and on-screen controls alike).</summary>
public sealed class EngineCharacterInput : ICharacterInput
{
    public static readonly EngineCharacterInput Instance = new();

    private EngineCharacterInput()
    {
    }

    private static InputSystem? System => EngineContext.Current?.InputSystem;

    public bool GetButton(string name) => System?.GetButton(name) ?? false;

    public bool GetButtonDown(string name) => System?.GetButtonDown(name) ?? false;

    public bool GetButtonUp(string name) => System?.GetButtonUp(name) ?? false;

    public float GetAxis(string name) => System?.GetAxis(name) ?? 0f;
}

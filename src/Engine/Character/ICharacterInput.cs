namespace Vennarok.Engine.Character;

/// <summary>
/// Named buttons and axes as the character kit reads them. The game's input system, the on-screen
/// controls and tests each provide one.
/// </summary>
public interface ICharacterInput
{
    /// <summary>The button is held this frame.</summary>
    bool GetButton(string name);

    /// <summary>The button went down this frame.</summary>
    bool GetButtonDown(string name);

    /// <summary>The button went up this frame.</summary>
    bool GetButtonUp(string name);

    /// <summary>The axis value: -1..1 for movement axes, a per-frame delta for mouse axes.</summary>
    float GetAxis(string name);
}

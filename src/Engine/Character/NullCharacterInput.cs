/*
 * Answers every button query with false and every axis query with zero, whatever the name, through
 * one shared stateless instance that PlayerInput hands out while gameplay input is off.
 */
namespace Vennarok.Engine.Character;

/// <summary>No buttons held, every axis at rest.</summary>
public sealed class NullCharacterInput : ICharacterInput
{
    public static readonly NullCharacterInput Instance = new();

    private NullCharacterInput()
    {
    }

    public bool GetButton(string name) => false;

    public bool GetButtonDown(string name) => false;

    public bool GetButtonUp(string name) => false;

    public float GetAxis(string name) => 0f;
}

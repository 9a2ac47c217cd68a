/*
 * Fixes one spelling for names passed to `ICharacterInput`; `ManualCharacterInput` compares them
 * ordinally, so a difference in case or spacing reads as unpressed or 0.
 */
namespace Vennarok.Engine.Character;

/// <summary>The named buttons and axes the character kit reads.</summary>
public static class InputNames
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string Fire = "Fire1";
    public const string Interact = "Interact";
    public const string Sprint = "Sprint";
    public const string Crouch = "Crouch";
    /// <summary>
    /// `Inventory` checks this before the previous-item button, so if both go down in one frame
    /// only this one acts.
    /// </summary>
    public const string EquipNextItem = "Equip Next Item";
    public const string EquipPreviousItem = "Equip Previous Item";
    public const string Reload = "Reload";
}

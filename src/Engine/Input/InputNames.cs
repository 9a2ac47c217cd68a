/*
 * Keys shared by the binding tables, game code and on-screen controls. Lookups are ordinal, so
 * case and spaces count: GetAxis throws for "MouseX" where "Mouse X" is bound.
 */
namespace Vennarok.Engine.Input;

/// <summary>The names game code asks for. The touch buttons share these names.</summary>
public static class InputNames
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string ScrollWheel = "Mouse ScrollWheel";

    /// <summary>
    /// Buttons are kept apart from axes, so passing one of these to GetAxis throws unless an axis
    /// is bound under it too.
    /// </summary>
    public const string Fire1 = "Fire1";
    public const string Reload = "Reload";
    public const string Interact = "Interact";
    public const string Sprint = "Sprint";
    public const string Crouch = "Crouch";
    public const string Jump = "Jump";
    public const string EquipNextItem = "Equip Next Item";
    public const string EquipPreviousItem = "Equip Previous Item";
    public const string AddHealth = "AddHealth";
    public const string Pause = "Pause";
    public const string Submit = "Submit";
    public const string Screenshot = "Screenshot";
}

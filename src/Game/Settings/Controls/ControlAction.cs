namespace Vennarok.Skelvane.Settings.Controls;

/// <summary>What the player can bind, in the order the Controls tab lists them. Stored by name: never rename one.</summary>
public enum ControlAction
{
    WalkForward,
    WalkBack,
    WalkLeft,
    WalkRight,
    Use,
    Fire,
    Sprint,
    Crouch,
    NextWeapon,
    PreviousWeapon,
    AidKit,
    Reload,
    Pause,
    Screenshot,
}

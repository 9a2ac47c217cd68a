using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.Weapons;

/// <summary>Weapons and ammunition. It holds the live weapon record; arming the player comes with the weapons.</summary>
public sealed class WeaponManager : Component
{
    /// <summary>The live record of the current game; the game manager hands it over at a new game and a load.</summary>
    public WeaponState State { get; set; } = new();
}

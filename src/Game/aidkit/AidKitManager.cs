using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.AidKit;

/// <summary>Aid kits. It holds the live aid-kit records; healing comes with the aid kits.</summary>
public sealed class AidKitManager : Component
{
    /// <summary>The live record of the current game; the game manager hands it over at a new game and a load.</summary>
    public List<AidKitItemState> State { get; set; } = [];
}

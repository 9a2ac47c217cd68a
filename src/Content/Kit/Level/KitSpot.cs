using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Kit.Level;

/// <summary>
/// A named place in a level where a box or an enemy belongs. It does nothing itself; the level's
/// ammunition share and its enemy spawners are built on these spots, and the content checks find them
/// (a box spot must be reachable like a pick-up).
/// </summary>
public sealed class KitSpot : Component
{
    public KitSpotKind kind;

    /// <summary>The group the spot belongs to: the spawner of a patrol point, the share of a box.</summary>
    public string group = "";
}

using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Objects.Worlds;

/// <summary>A snapshot of one location for a world switch; it lives only until the other world has taken it.</summary>
public sealed class WorldStateData
{
    public WorldStateData(SwitchData[] doors, PlayerData player)
    {
        Doors = doors;
        Player = player;
    }

    public SwitchData[] Doors { get; }

    public PlayerData Player { get; }
}

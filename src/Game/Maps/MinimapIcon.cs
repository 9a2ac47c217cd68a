using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Maps;

/// <summary>Marks the player on the map: the map screen draws his marker where this object stands, pointing where it faces.</summary>
public sealed class MinimapIcon : Component
{
}

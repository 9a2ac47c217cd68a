using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Objects.Worlds;

/// <summary>Marks an object that exists in one world only.</summary>
public sealed class WorldActiveObject : Component
{
    public WorldType worldType;

    public WorldType WorldType => worldType;
}

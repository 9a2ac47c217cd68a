using Vennarok.Skelvane.Objects.Worlds;

namespace Vennarok.Skelvane.Levels;

/// <summary>The world a location is entered in when the caller names none.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneWorldAttribute : Attribute
{
    public SceneWorldAttribute(WorldType world)
    {
        World = world;
    }

    public WorldType World { get; }
}

using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Objects.Worlds;

namespace Vennarok.Skelvane.Levels.Events;

/// <summary>A level load or world change has finished; <c>world</c> is none when the level was loaded without one.</summary>
public sealed class SceneLoaded : Event
{
    public readonly SceneType scene;
    public readonly WorldType? world;

    public SceneLoaded(SceneType scene, WorldType? world)
    {
        this.scene = scene;
        this.world = world;
    }
}

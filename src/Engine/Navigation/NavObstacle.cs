using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Navigation;

/// <summary>
/// Marks an object whose colliders move at play time (a door leaf, a shutter). With <see cref="Carve"/>
/// (the default) the bake takes them where they stand, and once the object has moved and come to rest
/// the scene is baked again, so a door that swings open opens the way. Without it they are never baked.
/// The mark covers the object's children too.
/// </summary>
public sealed class NavObstacle : Component
{
    /// <summary>Whether the colliders block the walkable area where they stand at each bake.</summary>
    public bool Carve { get; set; } = true;
}

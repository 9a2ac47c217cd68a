/*
 * Leaves the whole setup to PlaceholderLook.Lamp, which adds a warm point light to the root.
 */
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>A ceiling lamp.</summary>
public sealed class LightPrefab : Prefab
{
    public override string Name => "Light";

    public override void Build(SceneObject root) => PlaceholderLook.Lamp(root);
}

using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Kit.Building;

/// <summary>
/// Where a chapter builds with the kit: the scene builder, the location's root, and the two holders of
/// things that exist in one world only (the location scene makes them). Every kit part goes under a
/// root object of its own, named as the chapter names it, placed and turned about Y.
/// </summary>
public sealed class KitSite
{
    public KitSite(SceneBuilder builder, SceneObject root, SceneObject realProps, SceneObject dreamProps)
    {
        Builder = builder;
        Root = root;
        RealProps = realProps;
        DreamProps = dreamProps;
    }

    public SceneBuilder Builder { get; }

    public SceneObject Root { get; }

    public SceneObject RealProps { get; }

    public SceneObject DreamProps { get; }

    /// <summary>An empty object to build a part under, at <paramref name="position"/> turned <paramref name="turnDegrees"/> about Y.</summary>
    public SceneObject Place(string name, Vector3 position, float turnDegrees = 0f, SceneObject? parent = null) =>
        Builder.Create(name, position, KitLook.Turn(turnDegrees), (parent ?? Root).Transform);

    /// <summary>A prefab under <paramref name="parent"/> (the root when none), placed in the parent's space like <see cref="Place"/>.</summary>
    public SceneObject Put(Prefab prefab, Vector3 position, float turnDegrees = 0f, SceneObject? parent = null)
    {
        var placed = Builder.Instantiate(prefab, Vector3.Zero, Quaternion.Identity, (parent ?? Root).Transform);
        placed.Transform.LocalPosition = position;
        placed.Transform.LocalRotation = KitLook.Turn(turnDegrees);
        return placed;
    }
}

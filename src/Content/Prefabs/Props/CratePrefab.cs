/*
 * Assembles a throwable crate: a visible box as a child, with the collider, rigid body, health and
 * behaviour components on the unscaled root, so physics moves the root and the look follows.
 */
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Objects.Common;

namespace Vennarok.Skelvane.Content.Prefabs.Props;

/// <summary>A wooden crate the clown can hold up and throw: a body, one hit point, its impact damage and its orbit.</summary>
public sealed class CratePrefab : Prefab
{
    public const float Size = 0.6f;
    public const float Damage = 15f;

    public override string Name => "Crate";

    public override void Build(SceneObject root)
    {
        var look = FurnitureLook.Part(root, "Crate look", Vector3.Zero, new Vector3(Size, Size, Size), FurnitureLook.Wood);
        // Part marks its renderer static for batching; a crate moves, so that has to be undone.
        look.GetComponent<MeshRenderer>()!.IsStatic = false;
        root.AddComponent<BoxCollider>().Size = new Vector3(Size, Size, Size);
        var body = root.AddComponent<RigidBody>();
        body.Mass = 8f;
        // Runs from 0 to 1 and starts full, so one point of damage empties it.
        root.AddComponent<AttributeManager>().Add(Health.AttributeName, 0f, 1f, 1f);
        root.AddComponent<Health>();
        root.AddComponent<ImpactDamage>().playerDamage = Damage;
        root.AddComponent<Crate>();
        root.AddComponent<RotateAround>();
    }
}

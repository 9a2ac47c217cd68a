using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Navigation;

/// <summary>Gathers the colliders of a scene that the walkable area is baked from.</summary>
internal static class NavShapeCollector
{
    /// <summary>
    /// Every enabled solid collider on a baked layer, except those a non-kinematic rigid body moves, those
    /// of walkers (a character's capsule, an agent's body) and those under a <see cref="NavObstacle"/>
    /// that does not carve.
    /// </summary>
    public static List<NavBakeShape> Collect(Scene scene, NavBakeSettings settings)
    {
        var shapes = new List<NavBakeShape>();
        var roots = new List<SceneObject>();
        var colliders = new List<Collider>();
        scene.GetRootObjects(roots);
        foreach (var root in roots)
        {
            root.GetComponentsInChildren(colliders);
            foreach (var collider in colliders)
            {
                if (!collider.IsActiveAndEnabled || collider.IsTrigger || !PhysicsLayers.InMask(collider.SceneObject.Layer, settings.LayerMask))
                    continue;
                var body = collider.AttachedRigidBody;
                if (body != null && !body.IsKinematic)
                    continue;
                var owner = collider.SceneObject;
                if (owner.GetComponentInParent<CharacterLocomotion>() != null || owner.GetComponentInParent<NavAgent>() != null)
                    continue;
                var obstacle = owner.GetComponentInParent<NavObstacle>();
                if (obstacle != null && !obstacle.Carve)
                    continue;
                var bounds = collider.Bounds;
                shapes.Add(new NavBakeShape(collider.Shape.Geometry, bounds));
            }
        }
        return shapes;
    }
}

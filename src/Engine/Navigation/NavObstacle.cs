using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Navigation;

/// <summary>
/// Marks an object whose colliders move at play time (a door, a shutter). With <see cref="Carve"/> (the
/// default) the bake takes them where they stand, and once the object has moved and come to rest the
/// scene is baked again, so a door that swings open opens the way and one that shuts closes it. Without
/// it they are never baked. The mark covers the object's children; only the object's own pose is watched.
/// </summary>
public sealed class NavObstacle : Component
{
    /// <summary>Frames the object must stand still after a move before the scene is baked again.</summary>
    public const int SettleFrames = 2;

    private bool carve = true;
    private Vector3 lastPosition;
    private Quaternion lastRotation;
    private int stillFrames = -1;

    /// <summary>Whether the colliders block the walkable area where they stand at each bake.</summary>
    public bool Carve
    {
        get => carve;
        set
        {
            if (carve == value)
                return;
            carve = value;
            if (IsActiveAndEnabled)
                NavigationSystem.Current.For(SceneObject.Scene).RequestRebake();
        }
    }

    protected override void OnEnable()
    {
        lastPosition = Transform.Position;
        lastRotation = Transform.Rotation;
        stillFrames = -1;
    }

    protected override void LateUpdate()
    {
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        if (position != lastPosition || rotation != lastRotation)
        {
            lastPosition = position;
            lastRotation = rotation;
            stillFrames = 0;
            return;
        }
        if (stillFrames < 0)
            return;
        if (++stillFrames < SettleFrames)
            return;
        stillFrames = -1;
        if (carve)
            NavigationSystem.Current.For(SceneObject.Scene).RequestRebake();
    }
}

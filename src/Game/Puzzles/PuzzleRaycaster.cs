using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Engine.UI.Events;

namespace Vennarok.Skelvane.Puzzles;

/// <summary>
/// Lets taps and drags reach the pieces in front of a close-up camera: while its object is active it
/// finds the first collider under the pointer, so tiles, keys and wheels get the pointer events.
/// </summary>
public sealed class PuzzleRaycaster : Component, IPointerRaycaster
{
    public float maxDistance = 10f;
    public int layerMask = PhysicsLayers.DefaultRaycastLayers;

    private Camera? view;
    private UiSystem? ui;

    public Camera? View => view ??= SceneObject.GetComponent<Camera>();

    public bool TryRaycast(Vector2 screenPosition, out SceneObject hit)
    {
        hit = null!;
        if (!IsActiveAndEnabled || View is null)
        {
            return false;
        }

        // Colliders stand where the last fixed step left them; pieces under a close-up move too little between steps to matter.
        var ray = ScreenRay(screenPosition);
        if (!PhysicsQueries.Raycast(ray.Origin, ray.Direction, out var found, maxDistance, layerMask) || found.Collider is null)
        {
            return false;
        }

        hit = found.Collider.SceneObject;
        return true;
    }

    /// <summary>The ray of this camera through a screen point.</summary>
    public CameraRay ScreenRay(Vector2 screenPosition)
    {
        var system = ui ?? UiSystem.Current;
        var size = new Vector2(system.ScreenWidth, system.ScreenHeight);
        var camera = View;
        return CameraRay.Through(Transform.Position, Transform.Rotation, camera?.FieldOfView ?? 60f, size, screenPosition);
    }

    /// <summary>Where on the screen a world point appears to this camera (for testers and pointer scripts).</summary>
    public Vector2 WorldToScreen(Vector3 point)
    {
        var system = ui ?? UiSystem.Current;
        var width = (float)system.ScreenWidth;
        var height = (float)system.ScreenHeight;
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        var tan = MathF.Tan((View?.FieldOfView ?? 60f) * MathF.PI / 360f);
        var x = local.X / (-local.Z * tan * (width / height));
        var y = local.Y / (-local.Z * tan);
        return new Vector2((x + 1f) * 0.5f * width, (1f - y) * 0.5f * height);
    }

    protected override void OnEnable()
    {
        ui = UiSystem.Current;
        ui.AddRaycaster(this);
    }

    protected override void OnDisable() => ui?.RemoveRaycaster(this);
}

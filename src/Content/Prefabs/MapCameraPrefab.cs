using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Maps;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>
/// The camera of a level's map: high above the floor plan, looking straight down with +Z at the top of
/// the picture, so a level entered going +Z (the house from its porch) has its way in at the bottom. What stands higher than <c>cutHeight</c> above the floor (ceilings, lamps,
/// lintels) lies in front of its near plane and is left out, so the picture is the plan of the rooms.
/// It draws only while the map screen shows it.
/// </summary>
public sealed class MapCameraPrefab : Prefab
{
    public const float Height = 30f;

    /// <summary>The paper under the plan where nothing is drawn (outside the walls).</summary>
    public static readonly Color Paper = new(0.03f, 0.03f, 0.035f, 1f);

    private static readonly Quaternion lookingDown =
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2);

    private readonly string name;
    private readonly Vector2 min;
    private readonly Vector2 max;
    private readonly float floor;
    private readonly float cutHeight;
    private readonly float minSize;
    private readonly float maxSize;

    /// <param name="min">The lowest x and z the camera may stand over.</param>
    /// <param name="max">The highest x and z.</param>
    public MapCameraPrefab(string name, Vector2 min, Vector2 max, float floor = 0f, float cutHeight = 2.6f, float minSize = 3f, float maxSize = 9f)
    {
        this.name = name;
        (this.min, this.max, this.floor, this.cutHeight, this.minSize, this.maxSize) = (min, max, floor, cutHeight, minSize, maxSize);
    }

    public override string Name => name;

    /// <summary>Stands the camera over the middle of its area; place the instance at the origin.</summary>
    public override void Build(SceneObject root)
    {
        var centre = (min + max) / 2;
        root.Transform.LocalPosition = new Vector3(centre.X, floor + Height, centre.Y);
        root.Transform.LocalRotation = lookingDown;
        var camera = root.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = (minSize + maxSize) / 2;
        camera.NearClipPlane = Height - cutHeight;
        camera.FarClipPlane = Height + 1f;
        camera.ClearMode = CameraClearMode.SolidColor;
        camera.BackgroundColor = Paper;
        camera.PostProcessing = false;
        camera.Fog = false;
        camera.Enabled = false;
        var follow = root.AddComponent<MapFollow>();
        (follow.minX, follow.maxX, follow.minZ, follow.maxZ) = (min.X, max.X, min.Y, max.Y);
        (follow.minSize, follow.maxSize) = (minSize, maxSize);
        // The picture's right is -X and its bottom -Z: a drag to the right or down moves the camera to +X or
        // +Z, which carries the plan along with the pointer.
        follow.inverseX = false;
        follow.inverseY = false;
    }
}

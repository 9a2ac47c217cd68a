using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>
/// A rectangular room: floor, four walls and a lamp, centred on its root. The wall facing -Z leaves a
/// doorway in its middle, where a door can be hung.
/// </summary>
public sealed class RoomPrefab : Prefab
{
    private readonly string name;
    private readonly Vector2 size;
    private readonly float height;

    public RoomPrefab(string name, Vector2 size, float height = 3f)
    {
        this.name = name;
        this.size = size;
        this.height = height;
    }

    public override string Name => name;

    /// <summary>Where the doorway is, relative to the room's centre.</summary>
    public Vector3 DoorwayOffset => new(-DoorPrefab.Width / 2, 0, -size.Y / 2);

    public override void Build(SceneObject root)
    {
        Place(new FloorPrefab(size), new Vector3(0, -FloorPrefab.Thickness / 2, 0), Quaternion.Identity, root);
        var halfX = size.X / 2;
        var halfZ = size.Y / 2;
        var side = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        Place(new WallPrefab(size.X, height), new Vector3(0, height / 2, halfZ), Quaternion.Identity, root);
        Place(new WallPrefab(size.Y, height), new Vector3(halfX, height / 2, 0), side, root);
        Place(new WallPrefab(size.Y, height), new Vector3(-halfX, height / 2, 0), side, root);
        var segment = (size.X - DoorPrefab.Width) / 2;
        Place(new WallPrefab(segment, height), new Vector3(-(DoorPrefab.Width + segment) / 2, height / 2, -halfZ), Quaternion.Identity, root);
        Place(new WallPrefab(segment, height), new Vector3((DoorPrefab.Width + segment) / 2, height / 2, -halfZ), Quaternion.Identity, root);
        Place(new LightPrefab(), new Vector3(0, height - 0.2f, 0), Quaternion.Identity, root);
    }

    private static void Place(Prefab part, Vector3 localPosition, Quaternion localRotation, SceneObject root)
    {
        var placed = part.Instantiate(Vector3.Zero, Quaternion.Identity, root.Transform);
        placed.Transform.LocalPosition = localPosition;
        placed.Transform.LocalRotation = localRotation;
    }
}

using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Puzzles.Safe;

namespace Vennarok.Skelvane.Content.Puzzles;

/// <summary>
/// The puzzles of the test hall, at the far end of the main aisle behind the start point (and behind
/// the hall's fixed view, so its picture stays as it was): the mosaic on a stand on the west side with
/// the safe it opens across from it, and two more safes with the other keypads.
/// </summary>
public static class PuzzleProps
{
    public const string MosaicName = "Test mosaic";
    public const string FatherSafeName = "Test father safe";
    public const string AnalogSafeName = "Test analog safe";
    public const string WheelSafeName = "Test wheel safe";
    public const string AnalogCode = "2580";
    public const string WheelCode = "0917";

    private static readonly Material stand = new("Puzzle stand", new Color(0.25f, 0.2f, 0.16f));

    // Turns that make a prefab's front (+Z) face across the aisle.
    private static readonly Quaternion facingEast = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
    private static readonly Quaternion facingWest = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2);

    public static void Build(SceneBuilder builder)
    {
        var props = builder.Create("Puzzles");
        Stand(builder, props, "Father safe stand", new Vector3(1.3f, 0.25f, 19f));
        var father = builder.Instantiate(new CodeSafePrefab(FatherSafeName, LockKind.Digital), new Vector3(1.3f, 0.5f, 19f), facingWest, props.Transform);
        Stand(builder, props, "Mosaic stand", new Vector3(-1.3f, 0.5f, 19f), new Vector3(0.3f, 1f, 0.3f));
        builder.Instantiate(new MosaicPrefab(MosaicName, father.GetComponent<SafeWithCode>()), new Vector3(-1.25f, 1.45f, 19f), facingEast, props.Transform);

        Stand(builder, props, "Analog safe stand", new Vector3(1.3f, 0.25f, 21f));
        builder.Instantiate(new CodeSafePrefab(AnalogSafeName, LockKind.Analog, AnalogCode), new Vector3(1.3f, 0.5f, 21f), facingWest, props.Transform);
        Stand(builder, props, "Wheel safe stand", new Vector3(-1.3f, 0.25f, 21f));
        builder.Instantiate(new CodeSafePrefab(WheelSafeName, LockKind.Wheels, WheelCode), new Vector3(-1.3f, 0.5f, 21f), facingEast, props.Transform);
    }

    private static void Stand(SceneBuilder builder, SceneObject parent, string name, Vector3 position, Vector3? size = null)
    {
        var extent = size ?? new Vector3(0.5f, 0.5f, 0.5f);
        var obj = builder.Create(name, position, parent.Transform);
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Box(extent);
        renderer.Material = stand;
        renderer.IsStatic = true;
        obj.AddComponent<BoxCollider>().Size = extent;
    }
}

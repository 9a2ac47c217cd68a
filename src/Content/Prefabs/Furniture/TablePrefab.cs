/*
 * Assembles a table of fixed height from a top of the given width and depth and four legs placed
 * from its corners, with one collider on the root.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Prefabs.Furniture;

/// <summary>A four-legged table or desk, its top <see cref="Height"/> above the root.</summary>
public sealed class TablePrefab : Prefab
{
    public const float Height = 0.76f;

    private readonly Vector2 top;

    public TablePrefab(Vector2 top)
    {
        this.top = top;
    }

    public override string Name => "Table";

    public override void Build(SceneObject root)
    {
        FurnitureLook.Part(root, "Table top", new Vector3(0, Height - 0.02f, 0), new Vector3(top.X, 0.04f, top.Y), FurnitureLook.Wood);
        // For a top 1.2 m wide this gives 0.55, which leaves the leg's outer face 2.5 cm inside
        // the edge.
        var legX = top.X / 2 - 0.05f;
        var legZ = top.Y / 2 - 0.05f;
        foreach (var (x, z) in new[] { (-legX, -legZ), (legX, -legZ), (-legX, legZ), (legX, legZ) })
        {
            // The 4 cm taken off is the top's thickness, so legs end at its underside.
            FurnitureLook.Part(root, "Table leg", new Vector3(x, (Height - 0.04f) / 2, z), new Vector3(0.05f, Height - 0.04f, 0.05f), FurnitureLook.DarkWood);
        }

        FurnitureLook.Solid(root, new Vector3(0, Height / 2, 0), new Vector3(top.X, Height, top.Y));
    }
}

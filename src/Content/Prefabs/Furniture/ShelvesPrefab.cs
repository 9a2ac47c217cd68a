/*
 * Assembles a bookcase of fixed size from a back, two sides, four boards and three rows of books,
 * then encloses it in one collider on the root.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Prefabs.Furniture;

/// <summary>An open bookcase against a wall at +Z, with a few rows of books.</summary>
public sealed class ShelvesPrefab : Prefab
{
    public override string Name => "Shelves";

    public override void Build(SceneObject root)
    {
        const float width = 1f;
        const float height = 1.8f;
        const float depth = 0.32f;
        FurnitureLook.Part(root, "Shelves back", new Vector3(0, height / 2, depth / 2 - 0.01f), new Vector3(width, height, 0.02f), FurnitureLook.DarkWood);
        FurnitureLook.Part(root, "Shelves left", new Vector3(-width / 2, height / 2, 0), new Vector3(0.03f, height, depth), FurnitureLook.Wood);
        FurnitureLook.Part(root, "Shelves right", new Vector3(width / 2, height / 2, 0), new Vector3(0.03f, height, depth), FurnitureLook.Wood);
        for (var row = 0; row < 4; row++)
        {
            // Gives boards at 0.05, 0.60, 1.15 and 1.70 m; the last closes the top below the 1.8 m
            // sides and so carries no books.
            var y = 0.05f + row * 0.55f;
            FurnitureLook.Part(root, "Shelf", new Vector3(0, y, 0), new Vector3(width, 0.03f, depth), FurnitureLook.Wood);
            if (row < 3)
            {
                // Books fill most of the row, leaning gaps left at different places on each.
                var filled = 0.55f + 0.1f * row;
                // Adding half the filled length fixes every row's left end at x = -0.47, so only
                // the right end moves: 0.08, 0.18, then 0.28.
                FurnitureLook.Part(root, "Books", new Vector3(-width / 2 + 0.03f + filled / 2, y + 0.13f, 0), new Vector3(filled, 0.24f, depth * 0.8f), FurnitureLook.Book);
            }
        }

        FurnitureLook.Solid(root, new Vector3(0, height / 2, 0), new Vector3(width, height, depth));
    }
}

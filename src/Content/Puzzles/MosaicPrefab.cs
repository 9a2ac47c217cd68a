using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.Mosaic;
using Vennarok.Skelvane.Puzzles.Safe;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Content.Puzzles;

/// <summary>
/// The mosaic picture on a wall, facing along its +Z: a frame, the easy board of 3 x 3 tiles and the
/// hard board of 5 x 5, its initialiser (dealing one of the <see cref="MosaicVariants"/>) and its
/// close-up with a camera whose taps reach the tiles.
/// </summary>
public sealed class MosaicPrefab : Prefab
{
    public const float PictureSize = 0.9f;
    public const int EasyTiles = 3;
    public const int HardTiles = 5;

    private static readonly Material frameMaterial = new("Mosaic frame", new Color(0.3f, 0.2f, 0.12f));

    private readonly string name;
    private readonly SafeWithCode? safe;

    /// <param name="name">The puzzle's name; its initialiser is named "<paramref name="name"/> initializer", unique in the game.</param>
    /// <param name="safe">The safe whose code the dealt picture shows.</param>
    public MosaicPrefab(string name, SafeWithCode? safe = null)
    {
        this.name = name;
        this.safe = safe;
    }

    public override string Name => name;

    public static string InitializerName(string puzzleName) => puzzleName + " initializer";

    public override void Build(SceneObject root)
    {
        var frame = new SceneObject(name + " frame", root.Transform);
        frame.Transform.LocalPosition = new Vector3(0, 0, -0.03f);
        var frameRenderer = frame.AddComponent<MeshRenderer>();
        frameRenderer.Mesh = Primitives.Box(new Vector3(PictureSize + 0.1f, PictureSize + 0.1f, 0.04f));
        frameRenderer.Material = frameMaterial;
        frameRenderer.IsStatic = true;
        // The picture as a whole is what the player uses; looking at a tile finds it up the hierarchy.
        var body = root.AddComponent<BoxCollider>();
        body.Size = new Vector3(PictureSize + 0.1f, PictureSize + 0.1f, 0.04f);
        body.Center = new Vector3(0, 0, -0.03f);
        var target = root.AddComponent<LookTarget>();
        target.interactImage = "ui/look";

        var picture = root.AddComponent<MosaicPicture>();
        picture.easyObject = Board(root, name + " easy board", EasyTiles, picture.itemsEasy);
        picture.hardObject = Board(root, name + " hard board", HardTiles, picture.itemsHard);

        new CloseUpPrefab(name, target) { CameraPosition = new Vector3(0, 0, 0.95f), FieldOfView = 55f, TapReach = 3f, Lamp = true }
            .AddTo(root.Transform);

        var initializer = new SceneObject(InitializerName(name), root.Transform).AddComponent<MosaicInitializer>();
        initializer.picture = picture;
        initializer.fatherSafe = safe;
        initializer.variants.AddRange(MosaicVariants.All);
    }

    private static SceneObject Board(SceneObject root, string boardName, int tiles, List<MosaicItem> items)
    {
        var board = new SceneObject(boardName, root.Transform);
        var tileSize = PictureSize / tiles;
        for (var row = 0; row < tiles; row++)
        {
            for (var column = 0; column < tiles; column++)
            {
                var tile = new SceneObject($"{boardName} tile {row}-{column}", board.Transform);
                tile.Transform.LocalPosition = new Vector3(
                    (-PictureSize / 2) + ((column + 0.5f) * tileSize),
                    (PictureSize / 2) - ((row + 0.5f) * tileSize),
                    0f);
                tile.AddComponent<MeshRenderer>().Mesh = TileMesh(tileSize * 0.97f, row, column, tiles);
                tile.AddComponent<BoxCollider>().Size = new Vector3(tileSize * 0.97f, tileSize * 0.97f, 0.01f);
                items.Add(tile.AddComponent<MosaicItem>());
            }
        }

        return board;
    }

    /// <summary>A square facing +Z that shows its own part of the picture (rows counted from the top of the image).</summary>
    private static Mesh TileMesh(float size, int row, int column, int tiles)
    {
        var half = size / 2;
        float u0 = column / (float)tiles, u1 = (column + 1) / (float)tiles;
        float v0 = row / (float)tiles, v1 = (row + 1) / (float)tiles;
        var builder = new MeshBuilder();
        var normal = Vector3.UnitZ;
        var bottomLeft = builder.AddVertex(new Vector3(-half, -half, 0), normal, new Vector2(u0, v1));
        var bottomRight = builder.AddVertex(new Vector3(half, -half, 0), normal, new Vector2(u1, v1));
        var topRight = builder.AddVertex(new Vector3(half, half, 0), normal, new Vector2(u1, v0));
        var topLeft = builder.AddVertex(new Vector3(-half, half, 0), normal, new Vector2(u0, v0));
        builder.AddTriangle(bottomLeft, bottomRight, topRight);
        builder.AddTriangle(bottomLeft, topRight, topLeft);
        return builder.Build($"Mosaic tile {tiles}x{tiles} {row}-{column}");
    }
}

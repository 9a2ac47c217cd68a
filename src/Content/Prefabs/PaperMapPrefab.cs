using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Maps;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>A folded paper map lying flat, to be taken; the object's name is what the level knows it by.</summary>
public sealed class PaperMapPrefab : Prefab
{
    public static readonly Vector3 Size = new(0.3f, 0.012f, 0.22f);

    private readonly string name;
    private readonly MapItemInfo info;

    public PaperMapPrefab(string name, MapItemInfo info)
    {
        this.name = name;
        this.info = info;
    }

    public override string Name => name;

    public static Material Paper => FurnitureLook.Get("Map Paper", new Color(0.82f, 0.78f, 0.62f));

    public static Material Ink => FurnitureLook.Get("Map Ink", new Color(0.45f, 0.12f, 0.08f));

    public override void Build(SceneObject root)
    {
        var box = root.AddComponent<BoxCollider>();
        box.Center = new Vector3(0, Size.Y / 2, 0);
        box.Size = Size + new Vector3(0.04f, 0.04f, 0.04f);
        var sheet = FurnitureLook.Part(root, name + " sheet", new Vector3(0, Size.Y / 2, 0), Size, Paper);
        sheet.GetComponent<MeshRenderer>()!.IsStatic = false;
        // A red route drawn across the fold, so it reads as a map and not a letter.
        var route = FurnitureLook.Part(root, name + " route", new Vector3(0.02f, Size.Y + 0.001f, 0), new Vector3(0.22f, 0.002f, 0.015f), Ink);
        route.GetComponent<MeshRenderer>()!.IsStatic = false;
        root.AddComponent<Interactable>();
        root.AddComponent<MapItem>().info = info;
    }
}

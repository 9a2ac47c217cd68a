using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Prefabs.Furniture;

namespace Vennarok.Skelvane.Content.Prefabs.Props;

/// <summary>A lump of rubbish (a plank end, a bent tin) for the clown's whirl; it only looks, it has no body.</summary>
public sealed class TrashPrefab : Prefab
{
    private readonly Vector3 size;

    public TrashPrefab(Vector3 size) => this.size = size;

    public override string Name => "Trash";

    public override void Build(SceneObject root)
    {
        var look = FurnitureLook.Part(root, "Trash look", Vector3.Zero, size, FurnitureLook.Metal);
        look.GetComponent<MeshRenderer>()!.IsStatic = false;
    }
}

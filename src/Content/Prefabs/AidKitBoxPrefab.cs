using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.AidKit;
using Vennarok.Skelvane.Content.Prefabs.Weapons;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>
/// An aid kit standing on a surface: a white case with a red cross on each face and a handle. The
/// level's share decides whether it is there at all; the object name is what the save remembers it by.
/// </summary>
public sealed class AidKitBoxPrefab : Prefab
{
    private static readonly Vector3 size = new(0.3f, 0.2f, 0.12f);
    private readonly string name;

    public AidKitBoxPrefab(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        this.name = name;
    }

    public override string Name => name;

    public override void Build(SceneObject root)
    {
        var white = WeaponLook.Get("Aid kit case", new Color(0.9f, 0.88f, 0.84f));
        var red = WeaponLook.Get("Aid kit cross", new Color(0.75f, 0.08f, 0.07f));
        WeaponLook.Box(root, "Case", new Vector3(0, size.Y / 2f, 0), size, white);
        foreach (var side in new[] { 1f, -1f })
        {
            var z = side * (size.Z / 2f + 0.002f);
            WeaponLook.Box(root, "Cross upright", new Vector3(0, size.Y / 2f, z), new Vector3(0.04f, 0.13f, 0.004f), red);
            WeaponLook.Box(root, "Cross bar", new Vector3(0, size.Y / 2f, z), new Vector3(0.13f, 0.04f, 0.004f), red);
        }

        WeaponLook.Box(root, "Handle", new Vector3(0, size.Y + 0.015f, 0), new Vector3(0.1f, 0.012f, 0.02f), WeaponLook.Tape);
        var box = root.AddComponent<BoxCollider>();
        box.Size = size + new Vector3(0.04f, 0.06f, 0.04f);
        box.Center = new Vector3(0, size.Y / 2f + 0.01f, 0);
        root.AddComponent<Interactable>();
        root.AddComponent<AidKitItem>();
    }
}

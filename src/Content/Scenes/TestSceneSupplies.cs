using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Objects.Controllers.Other;

namespace Vennarok.Skelvane.Content.Scenes;

/// <summary>
/// The armoury at the open end of the test hall, behind the start point: west of the aisle a table
/// with one ammunition box of every kind and an aid kit, shared out by the hall's ammunition
/// generator; east of it a table with one of every weapon; and at the far wall a practice dummy to
/// shoot at.
/// </summary>
public static class TestSceneSupplies
{
    public const string Generator = "Test ammo generator";
    public const string AidKit = "Test aid kit";
    public const string Dummy = "Test target dummy";
    public const float TableHeight = 0.9f;

    /// <summary>The ammunition boxes' names, in the order of the kinds.</summary>
    public static readonly string[] AmmoBoxes = Array.ConvertAll(WeaponItems.AllBullets, b => "Test ammo " + b.bulletType);

    /// <summary>The weapons' names, in the order of the kinds.</summary>
    public static readonly string[] Weapons = Array.ConvertAll(WeaponItems.All, w => "Test weapon " + w.weaponType);

    public static void Build(SceneBuilder builder)
    {
        var root = builder.Create("Supplies");
        var facingStart = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        Table(root, "Supplies table", new Vector3(-2.6f, 0, 16.8f), 2.6f);
        var bullets = WeaponItems.AllBullets;
        for (var i = 0; i < bullets.Length; i++)
        {
            builder.Instantiate(new AmmoBoxPrefab(AmmoBoxes[i], bullets[i]), new Vector3(-3.6f + i * 0.42f, TableHeight, 16.8f), facingStart, root.Transform);
        }

        builder.Instantiate(new AidKitBoxPrefab(AidKit), new Vector3(-1.55f, TableHeight, 16.8f), facingStart, root.Transform);

        Table(root, "Weapons table", new Vector3(2.7f, 0, 16.8f), 3.2f);
        var weapons = WeaponItems.All;
        for (var i = 0; i < weapons.Length; i++)
        {
            // Lying across the table, muzzles away from the aisle, so each can be looked at on its own.
            builder.Instantiate(new WeaponItemPrefab(Weapons[i], weapons[i]), new Vector3(1.45f + i * 0.5f, TableHeight, 16.9f), facingStart, root.Transform);
        }

        builder.Instantiate(new TargetDummyPrefab(Dummy), new Vector3(0, 0, 20.5f), facingStart, root.Transform);
        builder.Create(Generator, Vector3.Zero, root.Transform).AddComponent<AmmoGenerator>();
    }

    private static void Table(SceneObject root, string name, Vector3 at, float length)
    {
        var table = new SceneObject(name, root.Transform);
        table.Transform.LocalPosition = at;
        FurnitureLook.Part(table, name + " top", new Vector3(0, TableHeight - 0.03f, 0), new Vector3(length, 0.06f, 1f), FurnitureLook.DarkWood, solid: true);
        foreach (var x in new[] { -length / 2f + 0.08f, length / 2f - 0.08f })
        {
            FurnitureLook.Part(table, name + " legs", new Vector3(x, (TableHeight - 0.06f) / 2f, 0), new Vector3(0.06f, TableHeight - 0.06f, 0.9f), FurnitureLook.DarkWood, solid: true);
        }
    }
}

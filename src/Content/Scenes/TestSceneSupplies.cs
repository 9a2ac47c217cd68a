using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Objects.Controllers.Other;

namespace Vennarok.Skelvane.Content.Scenes;

/// <summary>
/// The armoury in the west corner of the hall's open end, behind the start point and past the row of
/// monsters: a table with one ammunition box of every kind and an aid kit, shared out by the hall's
/// ammunition generator; a table with one of every weapon; and against the west wall a practice dummy
/// to shoot at, between the two tables.
/// </summary>
public static class TestSceneSupplies
{
    public const string Generator = "Test ammo generator";
    public const string AidKit = "Test aid kit";
    public const string Dummy = "Test target dummy";
    public const float TableHeight = 0.9f;

    /// <summary>The way in from the aisle: along the open end, clear of the crates and of the monster row, to the gap between the tables.</summary>
    public static readonly Vector3[] Approach = [new(0, 0, 15.4f), new(-13.2f, 0, 15.4f)];

    /// <summary>From the supplies to the weapons, round the end of the supplies table.</summary>
    public static readonly Vector3[] SuppliesToWeapons = [new(-13.2f, 0, 15.4f), new(-13.2f, 0, 18f), new(-15.5f, 0, 19f)];

    public static readonly Vector3 SuppliesTable = new(-15.5f, 0, 16f);
    public static readonly Vector3 WeaponsTable = new(-15.5f, 0, 20.2f);
    public static readonly Vector3 DummyPosition = new(-19f, 0, 18.1f);

    /// <summary>Where the player stands to take from each table, and to shoot at the dummy about 6 m off.</summary>
    public static readonly Vector3 SuppliesStand = new(-15.5f, 0, 15f);
    public static readonly Vector3 WeaponsStand = new(-15.5f, 0, 19f);
    public static readonly Vector3 FiringStand = new(-13.1f, 0, 18.1f);

    /// <summary>The ammunition boxes' names, in the order of the kinds.</summary>
    public static readonly string[] AmmoBoxes = Array.ConvertAll(WeaponItems.AllBullets, b => "Test ammo " + b.bulletType);

    /// <summary>The weapons' names, in the order of the kinds.</summary>
    public static readonly string[] Weapons = Array.ConvertAll(WeaponItems.All, w => "Test weapon " + w.weaponType);

    public static void Build(SceneBuilder builder)
    {
        var root = builder.Create("Supplies");
        var facingWall = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var facingRoom = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2f);
        Table(root, "Supplies table", SuppliesTable, 2.6f);
        var bullets = WeaponItems.AllBullets;
        for (var i = 0; i < bullets.Length; i++)
        {
            builder.Instantiate(new AmmoBoxPrefab(AmmoBoxes[i], bullets[i]), SuppliesTable + new Vector3(-1f + i * 0.42f, TableHeight, 0), Quaternion.Identity, root.Transform);
        }

        builder.Instantiate(new AidKitBoxPrefab(AidKit), SuppliesTable + new Vector3(1.05f, TableHeight, 0), Quaternion.Identity, root.Transform);

        Table(root, "Weapons table", WeaponsTable, 3.2f);
        var weapons = WeaponItems.All;
        for (var i = 0; i < weapons.Length; i++)
        {
            // Lying across the table, muzzles away from the player, so each can be looked at on its own.
            builder.Instantiate(new WeaponItemPrefab(Weapons[i], weapons[i]), WeaponsTable + new Vector3(-1.25f + i * 0.5f, TableHeight, 0.1f), facingWall, root.Transform);
        }

        builder.Instantiate(new TargetDummyPrefab(Dummy), DummyPosition, facingRoom, root.Transform);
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

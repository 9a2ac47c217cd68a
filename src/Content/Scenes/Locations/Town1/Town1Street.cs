using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Kit.Places;
using Vennarok.Skelvane.Content.Kit.Props;

namespace Vennarok.Skelvane.Content.Scenes.Locations.Town1;

/// <summary>
/// The town square's street at night: the main street from the cemetery fence in the west to the park
/// road in the east, the family house in the middle of its north side, the army base's wall and the
/// road down to the hospital on its south side. Gaps between the houses are walled, so the street is
/// all there is to walk.
/// </summary>
internal static class Town1Street
{
    public const float West = -30.2f;
    public const float East = 30.2f;
    public const float ParkRoadEnd = 42f;
    public const float FrontZ = 6.3f;
    public const float Pavement = TownKit.KerbHeight;

    /// <summary>The middle of the hospital road (x) and where it ends (z).</summary>
    public const float HospitalRoadX = 10f;
    public const float HospitalRoadEnd = 18.2f;

    public static void Build(KitSite site)
    {
        KitLights.Moon(site, "Town1 moon");
        TownKit.Street(site, "Town1 main street", new Vector3(West, 0, 0), East - West);
        TownKit.Street(site, "Town1 park road", new Vector3(East, 0, 0), ParkRoadEnd - East);
        TownKit.Street(site, "Town1 hospital road", new Vector3(HospitalRoadX, 0, FrontZ - 0.1f), HospitalRoadEnd - FrontZ + 0.1f, -90f);

        // The north side faces the street (fronts turned round to +Z): a house spans [foot - width, foot].
        TownKit.HouseFront(site, "Town1 west house", new Vector3(-19.5f, Pavement, -FrontZ), 180f, 10.7f, 2);
        TownKit.HouseFront(site, "Town1 corner shop", new Vector3(-6f, Pavement, -FrontZ), 180f, 12.5f, 2, wall: Surface.Plaster);
        TownKit.HouseFront(site, "Town1 family house", new Vector3(4.5f, Pavement, -FrontZ), 180f, 9f, 2);
        TownKit.HouseFront(site, "Town1 east house", new Vector3(16f, Pavement, -FrontZ), 180f, 10.5f, 3);
        TownKit.HouseFront(site, "Town1 far east house", new Vector3(East, Pavement, -FrontZ), 180f, 13.2f, 2, wall: Surface.Plaster);
        Gaps(site, "Town1 north gap", -FrontZ - 0.1f, (-19.5f, -18.5f), (-6f, -4.5f), (4.5f, 5.5f), (16f, 17f));

        // The south side: a house, the army base's wall, a house, the hospital road, a house.
        TownKit.HouseFront(site, "Town1 south west house", new Vector3(West, Pavement, FrontZ), 0f, 12.2f, 2);
        TownKit.HouseFront(site, "Town1 south house", new Vector3(-6f, Pavement, FrontZ), 0f, 10f, 2, wall: Surface.Plaster);
        TownKit.HouseFront(site, "Town1 south east house", new Vector3(16f, Pavement, FrontZ), 0f, 14.2f, 3);
        Gaps(site, "Town1 south gap", FrontZ + 0.1f, (-18f, -17f), (-7f, -6f));

        // The hospital road: between the houses' sides (walled up to the front, where a house front stands
        // off its body), fenced where they end, a house across its end.
        KitLook.Slab(site.Root, "Town1 hospital road side west", new Vector3(3.85f, Pavement + 1.5f, 10.35f), new Vector3(0.3f, 3f, 8.1f), Surface.Brick);
        KitLook.Slab(site.Root, "Town1 hospital road side east", new Vector3(16.15f, Pavement + 1.5f, 10.35f), new Vector3(0.3f, 3f, 8.1f), Surface.Brick);
        StreetProps.Fence(site, "Town1 hospital road fence west", new Vector3(4f, Pavement, 14.4f), new Vector3(4f, Pavement, HospitalRoadEnd));
        StreetProps.Fence(site, "Town1 hospital road fence east", new Vector3(16f, Pavement, 14.4f), new Vector3(16f, Pavement, HospitalRoadEnd));
        TownKit.HouseFront(site, "Town1 hospital road end house", new Vector3(2f, 0f, HospitalRoadEnd + 0.2f), 0f, 16f, 2);

        // The park road past the fire engine, walled on both sides and fenced at its end.
        KitWalls.Wall(site.Root, "Town1 park road north wall", new Vector3(East, Pavement, -FrontZ), new Vector3(ParkRoadEnd, Pavement, -FrontZ), 2.6f, Surface.Brick);
        KitWalls.Wall(site.Root, "Town1 park road south wall", new Vector3(East, Pavement, FrontZ), new Vector3(ParkRoadEnd, Pavement, FrontZ), 2.6f, Surface.Brick);
        StreetProps.Fence(site, "Town1 park road end fence", new Vector3(ParkRoadEnd, 0f, -FrontZ), new Vector3(ParkRoadEnd, 0f, FrontZ), 2f);

        StreetProps.LampPost(site, "Town1 lamp west", new Vector3(-21f, Pavement, 5.9f));
        StreetProps.LampPost(site, "Town1 lamp by the house", new Vector3(5.1f, Pavement, -5.9f), 180f);
        StreetProps.LampPost(site, "Town1 lamp hospital road", new Vector3(HospitalRoadX - 3.4f, Pavement, 12f), 90f);
        StreetProps.LampPost(site, "Town1 lamp east", new Vector3(21f, Pavement, -5.9f), 180f);
        StreetProps.LampPost(site, "Town1 lamp broken", new Vector3(24f, Pavement, 5.9f), 0f, lit: false);

        StreetProps.Car(site, "Town1 parked car west", new Vector3(-14f, 0f, -2.3f), -90f, new Color(0.32f, 0.1f, 0.08f));
        StreetProps.Car(site, "Town1 parked car east", new Vector3(19f, 0f, 2.3f), 90f);
        StreetProps.Tree(site, "Town1 tree by the shop", new Vector3(-9f, Pavement, -5.4f), 5.5f);
        StreetProps.Tree(site, "Town1 tree south", new Vector3(-24f, Pavement, 5.4f), 6f);
        StreetProps.Barrel(site, "Town1 barrel", new Vector3(-8.2f, Pavement, 5.6f));
        StreetProps.Crate(site, "Town1 crate", new Vector3(-4.8f, Pavement, 5.6f), 0.7f, 15f);
        StreetProps.Bench(site, "Town1 bench", new Vector3(-0.6f, Pavement, 5.75f), 180f);
        StreetProps.Crate(site, "Town1 recorder crate", new Vector3(1.3f, Pavement, 5.7f), 0.7f);

        // What lies beyond the cemetery fence: graves in the grass, trees against the sky.
        CemeteryKit.Ground(site, "Town1 cemetery grounds", new Vector2(-48f, -10f), new Vector2(West - 0.1f, 10f));
        CemeteryKit.Tombstone(site, "Town1 cemetery stone 1", new Vector3(-34f, 0f, -3.5f), -90f);
        CemeteryKit.Tombstone(site, "Town1 cemetery stone 2", new Vector3(-35.5f, 0f, 3f), -90f, CemeteryKit.StoneShape.Cross);
        CemeteryKit.Tombstone(site, "Town1 cemetery stone 3", new Vector3(-38f, 0f, -2f), -90f, CemeteryKit.StoneShape.Slab, 6f);
        CemeteryKit.Tombstone(site, "Town1 cemetery stone 4", new Vector3(-39f, 0f, 4.5f), -90f, CemeteryKit.StoneShape.Rounded, -5f);
        StreetProps.Tree(site, "Town1 cemetery tree", new Vector3(-42f, 0f, -6f), 7f);
    }

    /// <summary>Brick walls closing the gaps between houses, each gap (from x, to x) at <paramref name="z"/>.</summary>
    private static void Gaps(KitSite site, string name, float z, params (float From, float To)[] gaps)
    {
        foreach (var (from, to) in gaps)
        {
            KitLook.Slab(site.Root, name, new Vector3((from + to) / 2, Pavement + 1.5f, z), new Vector3(to - from, 3f, 0.3f), Surface.Brick);
        }
    }
}

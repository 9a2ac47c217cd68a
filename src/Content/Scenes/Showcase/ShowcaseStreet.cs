/*
 * Lays out the street along X from -30 to 32, with houses on the -Z side and the fenced yard on
 * the +Z side. Things on the pavement stand at y 0.12 and the cars on the road at y 0, so a new
 * prop must take the height of the ground under it. The blood for the Dream world comes last,
 * under a parent of its own. Build returns the house door and the yard gate, which
 * KitShowcaseScene passes to its WorldStateSaver.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Kit.Places;
using Vennarok.Skelvane.Content.Kit.Props;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Content.Scenes.Showcase;

/// <summary>The showcase's street at night: houses along the north side, a yard behind a fence on the south, lamps, cars.</summary>
internal static class ShowcaseStreet
{
    public static IEnumerable<Switch> Build(KitSite site, string scene)
    {
        var name = scene + " street";
        TownKit.Street(site, name, new Vector3(-30f, 0, 0), 62f);

        // The north side's houses face the street (their fronts turned round to +Z).
        TownKit.HouseFront(site, name + " house 1", new Vector3(-12f, 0.12f, -6.3f), 180f, 8f, 2);
        // Of the four houses only this one is given a door name and has its result kept; the
        // null-forgiving mark relies on HouseFront returning a Switch for it.
        var door = TownKit.HouseFront(site, name + " house 2", new Vector3(-3f, 0.12f, -6.3f), 180f, 8f, 3, scene + " street house door")!;
        TownKit.HouseFront(site, name + " house 3", new Vector3(8f, 0.12f, -6.3f), 180f, 10f, 2, wall: Surface.Plaster);
        TownKit.HouseFront(site, name + " house 4", new Vector3(20f, 0.12f, -6.3f), 180f, 11f, 2);

        // The south side: a yard of grass behind a wooden fence with an iron gate.
        var yard = site.Place(name + " yard", Vector3.Zero);
        // Spans x -30 to 32, the same 62 as the street, at the height of 0.1 on which the trees
        // stand.
        KitWalls.Floor(yard, name + " yard grass", new Vector2(-30f, 6.2f), new Vector2(32f, 18f), Surface.Grass, 0.1f);
        StreetProps.Fence(site, name + " fence west", new Vector3(-28f, 0.12f, 6.4f), new Vector3(-3.8f, 0.12f, 6.4f));
        // Fills the gap between the two fences: x -3.8 to -2.2 is 1.6 wide and centred on -3.
        var gate = KitDoors.Gate(site, site.Root, scene + " street gate", new Vector3(-3f, 0.12f, 6.4f), 0f, 1.6f, 1.5f);
        StreetProps.Fence(site, name + " fence east", new Vector3(-2.2f, 0.12f, 6.4f), new Vector3(30f, 0.12f, 6.4f));
        StreetProps.Tree(site, name + " tree 1", new Vector3(-19f, 0.1f, 10f), 6f);
        StreetProps.Tree(site, name + " tree 2", new Vector3(-7f, 0.1f, 11.5f), 5f);
        StreetProps.Tree(site, name + " tree 3", new Vector3(9f, 0.1f, 9.5f), 6.5f);
        StreetProps.Tree(site, name + " tree 4", new Vector3(22f, 0.1f, 12f), 5.5f);

        StreetProps.LampPost(site, name + " lamp 1", new Vector3(-16f, 0.12f, 5.9f));
        StreetProps.LampPost(site, name + " lamp 2", new Vector3(-2f, 0.12f, -5.9f), 180f);
        StreetProps.LampPost(site, name + " lamp 3", new Vector3(12f, 0.12f, 5.9f));
        StreetProps.LampPost(site, name + " lamp 4", new Vector3(26f, 0.12f, -5.9f), 180f, lit: false);

        StreetProps.Car(site, name + " car 1", new Vector3(5f, 0f, 2.1f), 90f);
        StreetProps.Car(site, name + " car 2", new Vector3(-14f, 0f, -2.2f), -90f, new Color(0.32f, 0.1f, 0.08f));
        StreetProps.Bench(site, name + " bench", new Vector3(2f, 0.12f, 5.7f), 180f);
        StreetProps.Crate(site, name + " crate 1", new Vector3(-25f, 0.12f, 5.6f));
        // Set 0.8 higher than crate 1 so that it rests on top; the two must move together.
        StreetProps.Crate(site, name + " crate 2", new Vector3(-25.1f, 0.92f, 5.6f), 0.6f, 20f);
        StreetProps.Barrel(site, name + " barrel 1", new Vector3(-23.7f, 0.12f, 5.7f));
        StreetProps.Barrel(site, name + " barrel 2", new Vector3(-23f, 0.12f, 5.2f));

        // What only the Dream street has: blood in the road and a car burnt out.
        var blood = KitLook.Paint("Dream blood", new Color(0.3f, 0.01f, 0.01f));
        // KitShowcaseScene ties the DreamProps parent to WorldType.Dream. Taking positions as
        // centres, the stain ends at x -4.5, just where the trail of length 9 begins.
        KitLook.Block(site.DreamProps, name + " dream stain", new Vector3(-6f, 0.012f, 0.8f), new Vector3(3f, 0.01f, 1.8f), blood);
        KitLook.Block(site.DreamProps, name + " dream trail", new Vector3(0f, 0.012f, 0.2f), new Vector3(9f, 0.01f, 0.3f), blood);
        return [door, gate];
    }
}

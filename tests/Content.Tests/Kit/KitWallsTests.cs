/*
 * Probes one wall with a door and two windows, one above the other, by casting rays through it.
 * Each theory row gives a distance along the wall, a height and whether the ray should get
 * through.
 */
using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Materials;

namespace Vennarok.Skelvane.Content.Tests.Kit;

// A house front's wall built into a bare scene: a ray across it tells where it is open.
public sealed class KitWallsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    public static TheoryData<string, float, float, bool> Rays => new()
    {
        { "through the door", 2f, 1f, true },
        { "over the door", 2f, 2.5f, false },
        { "through the ground-floor window", 5f, 1.5f, true },
        { "through the first-floor window above it", 5f, 4.5f, true },
        { "between the two windows", 5f, 3f, false },
        { "under the ground-floor window", 5f, 0.5f, false },
        { "beside the windows", 6.2f, 1.5f, false },
        { "turned along the wall: at its far end", 7.9f, 1.5f, false },
    };

    [Theory]
    [MemberData(nameof(Rays))]
    public void TheWallIsSolidExceptThroughItsOpeningsStoreyAboveStorey(string where, float along, float height, bool open)
    {
        // Built turned, from (10, 0, 0) towards -X, so "along" runs down the world's X from 10.
        var root = new SceneObject("Yard");
        KitWalls.Wall(root, "Front", new Vector3(10, 0, 0), new Vector3(2, 0, 0), 6.4f, Surface.Brick,
            KitOpening.Door(2f), KitOpening.Window(5f, 1f, 0.9f, 2.2f), KitOpening.Window(5f, 1f, 3.9f, 5.2f));
        // A frame runs between building the wall and asking the physics about it.
        host.RunFrame();

        var x = 10f - along;
        // The ray starts at Z 3 and runs 6 units to Z -3, crossing the wall at Z 0. For `along` 2
        // it crosses at X 8, through the door.
        var hit = PhysicsQueries.Raycast(new Vector3(x, height, 3f), -Vector3.UnitZ, out _, 6f);
        // An open place must give no hit and a solid one must give a hit, so the two flags have to
        // differ.
        Assert.True(open != hit, where);
    }
}

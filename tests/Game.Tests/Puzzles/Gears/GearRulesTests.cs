using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.Gears;

namespace Vennarok.Skelvane.Tests.Puzzles.Gears;

// Three axles (P1 takes sizes 1 and 2 and wants 1, P2 takes 2 and 3 and wants 2, P3 takes only 3) and
// three loose gears of sizes 1, 2, 3 under a close-up camera looking down -Z, moved with the UI's pointer.
public sealed class GearRulesTests : IDisposable
{
    private readonly PuzzleBench bench = new();
    private readonly PuzzleRaycaster camera;
    private readonly PlaceGear[] places;
    private readonly Gear[] gears;

    public GearRulesTests()
    {
        var view = new SceneObject("Bench close-up camera");
        view.AddComponent<Camera>().FieldOfView = 50f;
        camera = view.AddComponent<PuzzleRaycaster>();
        var panel = new SceneObject("Bench gears panel");
        panel.Transform.Position = new Vector3(0, 0, -1.2f);
        places =
        [
            Place(panel, "P1", -0.3f, GearType.Gear1, GearType.Gear1, GearType.Gear2),
            Place(panel, "P2", 0f, GearType.Gear2, GearType.Gear2, GearType.Gear3),
            Place(panel, "P3", 0.3f, GearType.Gear3, GearType.Gear3),
        ];
        gears = [Loose(panel, -0.3f, GearType.Gear1), Loose(panel, 0f, GearType.Gear2), Loose(panel, 0.3f, GearType.Gear3)];
        bench.Host.RunFrames(1);
    }

    public void Dispose() => bench.Dispose();

    private static PlaceGear Place(SceneObject panel, string name, float x, GearType right, params GearType[] fits)
    {
        var axle = new SceneObject(name, panel.Transform);
        axle.Transform.LocalPosition = new Vector3(x, 0.15f, 0);
        axle.Layer = PuzzleLayers.Marker;
        var drop = axle.AddComponent<BoxCollider>();
        drop.Size = new Vector3(0.2f, 0.2f, 0.02f);
        drop.IsTrigger = true;
        var place = axle.AddComponent<PlaceGear>();
        (place.rightGear, place.variants) = (right, fits);
        return place;
    }

    private static Gear Loose(SceneObject panel, float x, GearType type)
    {
        var obj = new SceneObject("Gear " + type, panel.Transform);
        obj.Transform.LocalPosition = new Vector3(x, -0.2f, Gear.SeatOffset);
        obj.AddComponent<BoxCollider>().Size = new Vector3(0.12f, 0.12f, 0.03f);
        var gear = obj.AddComponent<Gear>();
        gear.type = type;
        return gear;
    }

    private void Drag(Gear gear, PlaceGear place)
    {
        PhysicsQueries.SyncTransforms();
        var start = camera.WorldToScreen(gear.Transform.Position);
        var end = camera.WorldToScreen(place.Transform.Position);
        for (var step = 0; step <= 6; step++)
        {
            bench.Ui.Input.SetMouse(Vector2.Lerp(start, end, step / 6f), down: true);
            bench.Host.RunFrames(1);
        }

        bench.Ui.Input.SetMouse(end, down: false);
        bench.Host.RunFrames(2);
    }

    // gear size dropped on axle -> stays there (its axle then carries it) or goes back to where it lay
    [Theory]
    [InlineData(0, 0, true, true)] // size 1 on P1: fits and is the right one
    [InlineData(1, 0, true, false)] // size 2 on P1: fits, but does not mesh
    [InlineData(0, 1, false, false)] // size 1 on P2: does not fit
    [InlineData(2, 2, true, true)] // size 3 on P3
    [InlineData(1, 2, false, false)] // size 2 on P3: P3 takes only size 3
    public void ADroppedGearStaysOnlyOnAnAxleThatTakesItsSize(int gear, int place, bool stays, bool right)
    {
        var loose = gears[gear].Transform.LocalPosition;
        Drag(gears[gear], places[place]);

        Assert.Equal(stays, ReferenceEquals(places[place].CurrentGear, gears[gear]));
        Assert.Equal(stays ? places[place] : null, gears[gear].PlaceOnPanel);
        Assert.Equal(right, places[place].IsRightGear);
        if (!stays)
        {
            Assert.Equal(loose, gears[gear].Transform.LocalPosition);
        }
        else
        {
            Assert.Equal(places[place].Transform.Position.X, gears[gear].Transform.Position.X, 3);
        }
    }

    [Fact]
    public void AnAxleTakesOneGearAndPickingItUpFreesTheAxleAtOnce()
    {
        Drag(gears[1], places[0]);
        Assert.True(places[0].IsBusy);

        // P1 is taken: the right gear goes back until the wrong one is lifted off.
        var loose = gears[0].Transform.LocalPosition;
        Drag(gears[0], places[0]);
        Assert.Equal(loose, gears[0].Transform.LocalPosition);
        Assert.Same(gears[1], places[0].CurrentGear);

        // Lifting the gear frees the axle while it is still held.
        PhysicsQueries.SyncTransforms();
        var on = camera.WorldToScreen(gears[1].Transform.Position);
        bench.Ui.Input.SetMouse(on, down: true);
        bench.Host.RunFrames(1);
        bench.Ui.Input.SetMouse(on + new Vector2(0, 200), down: true);
        bench.Host.RunFrames(2);
        Assert.False(places[0].IsBusy);
        Assert.Null(gears[1].PlaceOnPanel);
        bench.Ui.Input.SetMouse(on + new Vector2(0, 200), down: false);
        bench.Host.RunFrames(2);

        Drag(gears[0], places[0]);
        Assert.True(places[0].IsRightGear);
    }

    [Fact]
    public void AGearWhoseDraggingIsOffCannotBeMovedAndResetSendsItBackFreeingItsAxle()
    {
        Drag(gears[2], places[2]);
        Assert.True(places[2].IsRightGear);
        gears[2].SetActiveInteract(false);
        Assert.False(gears[2].CanInteract);
        Drag(gears[2], places[1]);
        Assert.Same(gears[2], places[2].CurrentGear);

        gears[2].Reset();
        Assert.False(places[2].IsBusy);
        Assert.Equal(new Vector3(0.3f, -0.2f, Gear.SeatOffset), gears[2].Transform.LocalPosition);
    }
}

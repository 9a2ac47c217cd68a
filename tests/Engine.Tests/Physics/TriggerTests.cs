/*
 * Checks which trigger notices a PhysicsWorld sends as shapes meet, part, change size, get
 * disabled or are removed. A test adds shapes, alters them, calls Step and compares the text lines
 * from handler.Take() with the expected ones. One meeting gives two lines, one for either order of
 * the owners' names. Take also empties the record, so a second call shows only what came after the
 * first.
 */
using System.Numerics;
using Vennarok.Engine.Physics;

namespace Vennarok.Engine.Tests.Physics;

public sealed class TriggerTests
{
    private const float Step = 1f / 50f;
    private readonly PhysicsWorld world = new();
    private readonly RecordingTriggerHandler handler = new();

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no shape, pair or recorded notice
    /// carries over from another test.
    /// </summary>
    public TriggerTests() => world.TriggerHandler = handler;

    /// <summary>
    /// The owner is set to the name because the recorded lines identify shapes by it. The shape is
    /// already in the world when it is returned, so later changes to it act on a live shape.
    /// </summary>
    private PhysicsShape Sphere(string name, Vector3 position, float radius, bool trigger)
    {
        var shape = PhysicsShape.Sphere(radius);
        shape.Owner = name;
        shape.IsTrigger = trigger;
        shape.SetPose(position, Quaternion.Identity);
        world.Add(shape);
        return shape;
    }

    [Fact]
    public void SolidEnteringATriggerGetsEnterStayAndExitOnBothSides()
    {
        var zone = PhysicsShape.Box(new Vector3(2, 2, 2));
        zone.Owner = "zone";
        zone.IsTrigger = true;
        world.Add(zone);
        var player = PhysicsShape.Capsule(0.4f, 1.8f);
        player.Owner = "player";
        player.SetPose(new Vector3(-3, 0, 0), Quaternion.Identity);
        world.Add(player);

        // The capsule spans x = -3.4 to -2.6 here, clear of the zone.
        world.Step(Step);
        Assert.Empty(handler.Take());

        player.SetPosition(new Vector3(-1.2f, 0, 0)); // capsule radius reaches in
        world.Step(Step);
        Assert.Equal(["Enter player>zone", "Enter zone>player"], handler.Take());

        player.SetPosition(Vector3.Zero);
        world.Step(Step);
        Assert.Equal(["Stay player>zone", "Stay zone>player"], handler.Take());
        Assert.Equal(1, world.TriggerPairCount);

        player.SetPosition(new Vector3(3, 0, 0));
        world.Step(Step);
        Assert.Equal(["Exit player>zone", "Exit zone>player"], handler.Take());
        // A further step with the shapes apart must stay silent: the exit is told once and the
        // pair is dropped from the count.
        world.Step(Step);
        Assert.Empty(handler.Take());
        Assert.Equal(0, world.TriggerPairCount);
    }

    [Fact]
    public void GrowingSoundSphereMeetsAnEarSphereTriggerAgainstTrigger()
    {
        // An enemy's ear 5 m from a noise whose sphere grows every step, as footsteps make it.
        Sphere("ear", new Vector3(5, 0, 0), 1f, trigger: true);
        var sound = Sphere("sound", Vector3.Zero, 0f, trigger: true);
        var seen = new List<string>();

        for (var step = 1; step <= 10; step++)
        {
            // The gap to close is 5 - 1 = 4 m: step 6 gives 3.6 and misses, step 7 gives 4.2 and
            // meets.
            sound.Radius = step * 0.6f; // reaches 4 m (the ear's edge) at step 7
            world.Step(Step);
            seen.AddRange(handler.Take().Where(n => n.StartsWith("Enter ear", StringComparison.Ordinal)).Select(n => $"{step}:{n}"));
        }
        // Radii of 1 and 1 over a distance of 5 leave a gap of 3, so the pair must end.
        sound.Radius = 1f;
        world.Step(Step);

        Assert.Equal(["7:Enter ear>sound"], seen);
        Assert.Equal(["Exit ear>sound", "Exit sound>ear"], handler.Take());
    }

    [Fact]
    public void ShrinkingEarLeavesAndAWiderOneEntersAgain()
    {
        var ear = Sphere("ear", Vector3.Zero, 3f, trigger: true);
        Sphere("player", new Vector3(2, 0, 0), 0.5f, trigger: false);

        world.Step(Step);
        // The player is 2 away with radius 0.5, so they touch only while the ear's radius is at
        // least 1.5: 3 enters, 1 leaves, 2 enters again.
        ear.Radius = 1f;
        world.Step(Step);
        ear.Radius = 2f;
        world.Step(Step);

        // The lines are in sorted order, not in order of time; the exits happened between the two
        // enters.
        Assert.Equal(
            ["Enter ear>player", "Enter ear>player", "Enter player>ear", "Enter player>ear", "Exit ear>player", "Exit player>ear"],
            handler.Take());
    }

    [Fact]
    public void DisabledAndRemovedShapesLeaveTheirPairsWithAnExit()
    {
        var zone = Sphere("zone", Vector3.Zero, 2f, trigger: true);
        var knob = Sphere("knob", Vector3.Zero, 0.2f, trigger: false);
        var other = Sphere("other", new Vector3(1, 0, 0), 0.2f, trigger: false);
        world.Step(Step);
        // Throws away the enter notices of the first step, so the list below holds only what
        // follows.
        handler.Take();

        knob.Enabled = false;
        world.Remove(other);
        var newcomer = Sphere("newcomer", new Vector3(-1, 0, 0), 0.2f, trigger: false);
        world.Step(Step);

        Assert.Equal(
            ["Enter newcomer>zone", "Enter zone>newcomer", "Exit knob>zone", "Exit other>zone", "Exit zone>knob", "Exit zone>other"],
            handler.Take());
        Assert.Same(zone.OwnerWorld, newcomer.OwnerWorld);
    }

    [Fact]
    public void LayersThatDoNotCollideMakeNoPairsAndSolidsAloneMakeNone()
    {
        var zone = Sphere("zone", Vector3.Zero, 2f, trigger: true);
        zone.Layer = 4;
        var ghost = Sphere("ghost", Vector3.Zero, 0.5f, trigger: false);
        ghost.Layer = 9;
        Sphere("rock", new Vector3(0.5f, 0, 0), 0.5f, trigger: false);
        // The rock's layer is left alone, and this turns off the pair of layers 4 and 0. Ghost and
        // rock overlap too, but both are solid, so they add no lines.
        world.SetLayerCollision(4, 0, false);

        world.Step(Step);

        Assert.Equal(["Enter ghost>zone", "Enter zone>ghost"], handler.Take());
        // Asks with the layers swapped: the setting holds in both orders.
        Assert.False(world.LayersCollide(0, 4));
    }
}

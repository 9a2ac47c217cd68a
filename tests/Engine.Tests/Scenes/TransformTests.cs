/*
 * Checks how transforms combine local and world poses, and how the hierarchy is ordered, searched
 * and kept free of cycles. The tests build small chains of scene objects under a HeadlessHost, set
 * poses on one level and read them back on another. Near compares within a tolerance because
 * rotations pass through single-precision sines and cosines.
 */
using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Tests.Scenes;

public class TransformTests
{
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// A quaternion and its negative are the same rotation, so the sign of the dot product is
    /// ignored. The limit lets through a difference of about half a degree.
    /// </summary>
    private static void Near(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.99999f, $"expected {expected}, got {actual}");

    private static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);

    [Fact]
    public void WorldAndLocalRoundTripThroughParents()
    {
        using var host = new HeadlessHost();
        var grand = new SceneObject("grand").Transform;
        grand.LocalPosition = new Vector3(10, 0, 0);
        grand.LocalRotation = Yaw(90);
        grand.LocalScale = new Vector3(2, 2, 2);
        var parent = new SceneObject("parent", grand).Transform;
        parent.LocalPosition = new Vector3(0, 1, -1);
        var child = new SceneObject("child", parent).Transform;
        child.LocalPosition = new Vector3(1, 0, 0);

        // Offset (1, 1, -1) under grand, doubled to (2, 2, -2); yaw 90 turns it to (-2, 2, -2).
        Near(new Vector3(8, 2, -2), child.Position);
        Near(child.Position, parent.TransformPoint(child.LocalPosition));
        Near(new Vector3(1, 0, 0), parent.InverseTransformPoint(child.Position));
        Near(Yaw(90), child.Rotation);
        Near(new Vector3(2, 2, 2), child.LossyScale);
        // Forward is the local -Z axis: a yaw of 90 degrees turns (0, 0, -1) to (-1, 0, 0).
        Near(new Vector3(-1, 0, 0), child.Forward);

        child.Position = new Vector3(3, 4, 5);
        Near(new Vector3(3, 4, 5), child.Position);
        child.Rotation = Yaw(-30);
        Near(Yaw(-30), child.Rotation);
        // Setting the world rotation stores it relative to the parents: -30 minus grand's 90 gives
        // -120.
        Near(Yaw(-120), child.LocalRotation);

        // Moving a parent moves the cached world pose of its descendants.
        grand.LocalPosition += new Vector3(0, 10, 0);
        // An object's own scale does not apply to its own position, so y goes from 4 to 14, not
        // 24.
        Near(new Vector3(3, 14, 5), child.Position);
        Near(Vector3.UnitX, child.InverseTransformDirection(child.TransformDirection(Vector3.UnitX)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SetParentKeepsTheWorldOrTheLocalPose(bool worldPositionStays)
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("parent").Transform;
        parent.SetPositionAndRotation(new Vector3(5, 0, 0), Yaw(180));
        parent.LocalScale = new Vector3(2, 1, 1);
        var item = new SceneObject("item").Transform;
        item.SetPositionAndRotation(new Vector3(1, 2, 3), Yaw(45));

        item.SetParent(parent, worldPositionStays);

        if (worldPositionStays)
        {
            // The world pose stays because the local one is recomputed: (1, 2, 3) less (5, 0, 0)
            // is (-4, 2, 3), undoing yaw 180 gives (4, 2, -3), and dividing by the scale gives
            // local (2, 2, -3).
            Near(new Vector3(1, 2, 3), item.Position);
            Near(Yaw(45), item.Rotation);
            Near(Vector3.One, item.LossyScale);
        }
        else
        {
            Near(new Vector3(1, 2, 3), item.LocalPosition);
            // With the local pose kept, the item moves in the world: (1, 2, 3) is scaled to (2, 2,
            // 3), turned to (-2, 2, -3) and shifted to (3, 2, -3).
            Near(parent.TransformPoint(new Vector3(1, 2, 3)), item.Position);
        }

        Assert.Same(parent, item.Parent);
        Assert.Equal(0, item.SiblingIndex);
        item.SetParent(null);
        Assert.Null(item.Parent);
        // Without a parent the item is a scene root again, beside the parent object.
        Assert.Equal(2, item.SceneObject.Scene.RootCount);
    }

    [Fact]
    public void HierarchyIsOrderedSearchableAndAcyclic()
    {
        using var host = new HeadlessHost();
        var house = new SceneObject("House").Transform;
        var hall = new SceneObject("Hall", house).Transform;
        var kitchen = new SceneObject("Kitchen", house).Transform;
        var door = new SceneObject("Door", kitchen).Transform;

        Assert.Equal(2, house.ChildCount);
        Assert.Same(hall, house.GetChild(0));
        // Moves Kitchen ahead of Hall, which shifts to index 1.
        kitchen.SiblingIndex = 0;
        Assert.Same(kitchen, house.GetChild(0));
        Assert.Same(door, house.Find("Kitchen/Door"));
        Assert.Null(house.Find("Kitchen/Window"));
        Assert.Same(house, door.Root);
        // Door is a descendant of House, so this would close a loop.
        Assert.Throws<ArgumentException>(() => house.SetParent(door));
    }

    [Fact]
    public void LookAtPointsForwardAtTheTarget()
    {
        using var host = new HeadlessHost();
        var camera = new SceneObject("camera").Transform;
        camera.Position = new Vector3(0, 1, 0);

        camera.LookAt(new Vector3(4, 1, 0), Vector3.UnitY);
        Near(Vector3.UnitX, camera.Forward);
        Near(Vector3.UnitY, camera.Up);

        // The target is straight overhead, so the up hint is parallel to the view direction and
        // fixes no sideways axis; only Forward is checked.
        camera.LookAt(new Vector3(0, 10, 0), Vector3.UnitY);
        Near(Vector3.UnitY, camera.Forward);
    }
}

using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Navigation;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Tests.Navigation;

/// <summary>Small levels of solid boxes for the navigation tests, loaded as real scenes so they bake on load.</summary>
internal static class NavTestLevel
{
    /// <summary>Registers and loads a scene built by <paramref name="build"/>, and returns its navigation.</summary>
    public static NavigationService Load(HeadlessHost host, string name, Action<SceneBuilder> build)
    {
        host.Context.SceneRegistry.Register(new EmptyScene(name, build));
        host.Context.Scenes.LoadSceneAsync(name);
        host.RunFrame();
        var scene = host.Context.Scenes.GetSceneByName(name) ?? throw new InvalidOperationException($"{name} did not load");
        return host.Context.Navigation.For(scene);
    }

    /// <summary>A solid box from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static SceneObject Box(SceneBuilder builder, string name, Vector3 min, Vector3 max)
    {
        var box = builder.Create(name, (min + max) / 2);
        box.AddComponent<BoxCollider>().Size = max - min;
        return box;
    }

    /// <summary>A floor slab whose top is at <paramref name="height"/>.</summary>
    public static SceneObject Floor(SceneBuilder builder, string name, float minX, float minZ, float maxX, float maxZ, float height = 0f) =>
        Box(builder, name, new Vector3(minX, height - 0.2f, minZ), new Vector3(maxX, height, maxZ));

    /// <summary>A wall 0.2 m thick and 2.5 m high along X (at <paramref name="z"/>) from <paramref name="fromX"/> to <paramref name="toX"/>.</summary>
    public static SceneObject WallAlongX(SceneBuilder builder, string name, float z, float fromX, float toX) =>
        Box(builder, name, new Vector3(fromX, 0f, z - 0.1f), new Vector3(toX, 2.5f, z + 0.1f));

    /// <summary>A wall 0.2 m thick and 2.5 m high along Z (at <paramref name="x"/>).</summary>
    public static SceneObject WallAlongZ(SceneBuilder builder, string name, float x, float fromZ, float toZ) =>
        Box(builder, name, new Vector3(x - 0.1f, 0f, fromZ), new Vector3(x + 0.1f, 2.5f, toZ));

    /// <summary>
    /// Two floors: a ground floor from -6 to 6, a landing over x -6..-1 with its top at 3 m, and a flight of
    /// fifteen 0.2 m steps (0.3 m deep, 1.2 m wide, at z -0.6..0.6) rising along -X from x 3.5 to the landing.
    /// </summary>
    public static void TwoFloors(SceneBuilder builder)
    {
        Floor(builder, "Ground", -6, -6, 6, 6);
        Box(builder, "Landing", new Vector3(-6, 2.8f, -6), new Vector3(-1, 3f, 6));
        for (var i = 0; i < 15; i++)
        {
            var high = 3.5f - 0.3f * i;
            Box(builder, "Step " + (i + 1), new Vector3(high - 0.3f, 0f, -0.6f), new Vector3(high, 0.2f * (i + 1), 0.6f));
        }
    }

    /// <summary>
    /// A floor from -6 to 6 parted by a wall along x = 0 whose only doorway (z 2 to 3) holds a shut door
    /// leaf hinged at z = 2; the returned obstacle mark sits on the hinge, turn it to swing the door.
    /// </summary>
    public static NavObstacle WallWithDoor(SceneBuilder builder)
    {
        Floor(builder, "Floor", -6, -6, 6, 6);
        WallAlongZ(builder, "Wall south", 0, -6, 2);
        WallAlongZ(builder, "Wall north", 0, 3, 6);
        var hinge = builder.Create("Door", new Vector3(0, 0, 2));
        var leaf = Box(builder, "Leaf", new Vector3(-0.05f, 0, 0), new Vector3(0.05f, 2.1f, 1));
        leaf.Transform.SetParent(hinge.Transform, worldPositionStays: false);
        leaf.Transform.LocalPosition = new Vector3(0, 1.05f, 0.5f);
        return hinge.AddComponent<NavObstacle>();
    }

    /// <summary>Shortest distance, seen from above, between segment a-b and the box's footprint.</summary>
    public static float DistanceToFootprint(Vector3 a, Vector3 b, Vector3 min, Vector3 max)
    {
        var best = float.MaxValue;
        for (var i = 0; i <= 200; i++)
        {
            var p = Vector3.Lerp(a, b, i / 200f);
            var dx = MathF.Max(0f, MathF.Max(min.X - p.X, p.X - max.X));
            var dz = MathF.Max(0f, MathF.Max(min.Z - p.Z, p.Z - max.Z));
            best = MathF.Min(best, MathF.Sqrt(dx * dx + dz * dz));
        }
        return best;
    }
}

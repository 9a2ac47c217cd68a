/*
 * Checks that merging the rigid parts under an object gives one mesh with a triangle list per
 * material, without moving anything in the world. The first test builds a small gun from scaled
 * boxes, notes the world corners, merges, and compares the corners again. Frames are run on a
 * headless host before each reading, because the corners are taken from render objects. The second
 * test covers the case where there is nothing to join.
 */
using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Tests.Rendering;

public class RigidPartsMergeTests
{
    [Fact]
    public void PartsDrawAsOneMeshWithAListPerMaterialWhereTheyStood()
    {
        using var host = new HeadlessHost();
        var steel = new Material("steel", Color.White);
        var wood = new Material("wood", Color.White);
        var gun = new SceneObject("Gun");
        gun.Transform.Position = new Vector3(10, 0, 0);
        gun.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.7f);
        var barrel = Part(gun, "Barrel", new Vector3(0, 0, -1), new Vector3(0.2f, 0.2f, 2f), steel);
        var grip = new SceneObject("Grip holder", gun.Transform);
        grip.Transform.LocalPosition = new Vector3(0, -0.5f, 0.2f);
        grip.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.3f);
        var handle = Part(grip, "Handle", Vector3.Zero, new Vector3(0.3f, 1f, 0.4f), wood);
        var sight = Part(gun, "Sight", new Vector3(0, 0.2f, -1.8f), new Vector3(0.05f), steel);
        var hidden = Part(gun, "Hidden", new Vector3(0, 5, 0), Vector3.One, wood);
        // Switched off before the merge, so this part must stay out of it; if it were taken in,
        // the wood list would hold 24 triangles instead of 12.
        hidden.SceneObject.SetActive(false);
        host.RunFrame();
        host.Context.RenderWorld.SyncTransforms();
        // Taken before the merge, which disables these renderers; WorldCorners reads their
        // RenderObject.
        var before = WorldCorners(barrel, handle, sight);

        var merged = RigidPartsMerge.Merge(gun, "Merged parts")!;
        host.RunFrame();
        host.Context.RenderWorld.SyncTransforms();

        Assert.Equal([steel, wood], Enumerable.Range(0, merged.MaterialCount).Select(merged.GetMaterial));
        Assert.Equal(2, merged.Mesh!.SubMeshCount);
        // A box is 12 triangles. Barrel and sight share steel, giving 24 in list 0; the handle
        // alone gives 12 in list 1.
        Assert.Equal(2 * 12, merged.Mesh.GetIndices(0).Length / 3);
        Assert.Equal(12, merged.Mesh.GetIndices(1).Length / 3);
        Assert.All(new[] { barrel, handle, sight }, p => Assert.False(p.Enabled));
        Assert.True(hidden.Enabled);
        // The merged mesh sits where the parts were, and follows the gun from now on.
        var world = merged.RenderObject!.World;
        var after = merged.Mesh.Positions.Select(p => Vector3.Transform(p, world)).ToList();
        // Corners are matched by distance, not by index, so the merge may order its vertices
        // freely. The equal count below shows that none were welded together or added.
        Assert.All(before, corner => Assert.Contains(after, p => Vector3.Distance(p, corner) < 1e-4f));
        Assert.Equal(before.Count, after.Count);
        // The mesh name singles out the hidden part, since Part gives each box mesh the name of
        // its object.
        Assert.Equal(new[] { merged.RenderObject }, host.Context.RenderWorld.Objects.Where(o => o.Visible && o.Mesh.Name != "Hidden"));
    }

    [Fact]
    public void ASinglePartIsLeftAsItIs()
    {
        using var host = new HeadlessHost();
        var bat = new SceneObject("Bat");
        var only = Part(bat, "Barrel", Vector3.Zero, Vector3.One, new Material("ash", Color.White));

        Assert.Null(RigidPartsMerge.Merge(bat, "Merged parts"));
        Assert.True(only.Enabled);
    }

    /// <summary>
    /// The size goes into the local scale of a unit box, so a merge that ignored scale would put
    /// the corners in the wrong place.
    /// </summary>
    private static MeshRenderer Part(SceneObject parent, string name, Vector3 at, Vector3 size, Material material)
    {
        var part = new SceneObject(name, parent.Transform);
        part.Transform.LocalPosition = at;
        part.Transform.LocalScale = size;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Box(Vector3.One, name);
        renderer.Material = material;
        return renderer;
    }

    private static List<Vector3> WorldCorners(params MeshRenderer[] parts) =>
        parts.SelectMany(p => p.Mesh!.Positions.Select(v => Vector3.Transform(v, p.RenderObject!.World))).ToList();
}

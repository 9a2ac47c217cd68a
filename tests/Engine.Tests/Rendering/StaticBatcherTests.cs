/*
 * Checks how static render objects are merged into larger meshes. The first three tests call
 * StaticBatcher.Build directly and look at grouping, cutting and limits. The last two go through
 * RenderWorld.GetStaticBatches, which keeps its result until something static or the shading mode
 * changes; StaticBuildCount shows when it merged again.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.Tests.Rendering;

public class StaticBatcherTests
{
    private static readonly Mesh Unit = Primitives.Box(Vector3.One);

    private static RenderObject Box(Material m, Vector3 at, bool isStatic = true) =>
        new(Unit, m) { World = Matrix4x4.CreateTranslation(at), IsStatic = isStatic };

    [Fact]
    public void BoxesOfOneMaterialInOneCellBecomeOneMeshInWorldSpace()
    {
        var wood = new Material("wood", Color.White);
        var stone = new Material("stone", Color.Grey);
        // The last wood box is not static, so it must be missing from the wood batch.
        var objects = new[] { Box(wood, new(1, 0, 1)), Box(wood, new(3, 0, 2)), Box(stone, new(2, 0, 2)), Box(wood, new(5, 0, 5), isStatic: false) };

        var batches = StaticBatcher.Build(objects);

        Assert.Equal(2, batches.Count);
        var woodBatch = Assert.Single(batches, b => b.Material == wood);
        Assert.Equal(2, woodBatch.SourceCount);
        // Two boxes of 24 vertices each; corners are not shared between faces, since their normals
        // differ.
        Assert.Equal(48, woodBatch.Mesh.VertexCount);
        // The boxes at (1, 0, 1) and (3, 0, 2) reach 0.5 to each side, so the bounds prove that
        // the vertices were moved into world space.
        Assert.Equal(new Vector3(0.5f, -0.5f, 0.5f), woodBatch.Bounds.Min);
        Assert.Equal(new Vector3(3.5f, 0.5f, 2.5f), woodBatch.Bounds.Max);
    }

    [Fact]
    public void AWallIsCutIntoShortClosedTrianglesThatKeepItsShapeAndFacing()
    {
        var paper = new Material("paper", Color.White);
        var size = new Vector3(5f, 2.8f, 0.2f);
        // The scale comes first in the product; the other way round it would stretch the
        // translation too.
        var wall = new RenderObject(Unit, paper) { World = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(2, 1.4f, -3), IsStatic = true };

        // The second argument asks for faces to be cut; the other tests of Build leave it out.
        var mesh = Assert.Single(StaticBatcher.Build([wall], StaticBatcher.MaxEdge)).Mesh;

        var p = mesh.Positions;
        var tris = mesh.GetIndices(0);
        float area = 0f;
        // Counts how many triangles use each side, by vertex index.
        var edges = new Dictionary<(int, int), int>();
        for (int t = 0; t < tris.Length; t += 3)
        {
            int a = tris[t], b = tris[t + 1], c = tris[t + 2];
            foreach (var (i, j) in new[] { (a, b), (b, c), (c, a) })
            {
                // Cells are at most MaxEdge on a side, so no triangle side is longer than a cell's diagonal.
                Assert.True(Vector3.Distance(p[i], p[j]) <= StaticBatcher.MaxEdge * MathF.Sqrt(2f) + 1e-4f, "a side longer than a cell's diagonal");
                // The lower index goes first, so a side walked in opposite directions by two
                // neighbours gets one key.
                var key = i < j ? (i, j) : (j, i);
                edges[key] = edges.GetValueOrDefault(key) + 1;
            }
            var cross = Vector3.Cross(p[b] - p[a], p[c] - p[a]);
            area += cross.Length() / 2;
            // Winding kept: the triangle still faces the way its corners' normals say.
            Assert.True(Vector3.Dot(cross, mesh.Normals[a]) > 0f);
        }
        // 2 × (14 + 1 + 0.56) = 31.12: cutting must neither lose surface nor cover any twice.
        Assert.Equal(2 * (size.X * size.Y + size.X * size.Z + size.Y * size.Z), area, 3);
        // Each face is closed: a side used by one triangle only lies on a face's rim, so those sides add up to
        // the rims of the six faces; a corner left on another triangle's side would add an inner one.
        float rims = edges.Where(e => e.Value == 1).Sum(e => Vector3.Distance(p[e.Key.Item1], p[e.Key.Item2]));
        // Each of the box's 12 edges is on the rim of two faces, which makes 8 lengths per axis: 8
        // × (5 + 2.8 + 0.2) = 64.
        Assert.Equal(8 * (size.X + size.Y + size.Z), rims, 3);
        Assert.All(edges.Values, n => Assert.InRange(n, 1, 2));
    }

    [Fact]
    public void CellsLargePiecesAndTheVertexLimitSplitBatches()
    {
        var m = new Material("m", Color.White);
        // Same material, but the second box lies one whole cell further along X and so needs its
        // own batch.
        var objects = new List<RenderObject> { Box(m, new(1, 0, 1)), Box(m, new(1 + StaticBatcher.CellSize, 0, 1)) };
        // The wide slab becomes the third batch, marked IsLarge, instead of joining a cell.
        objects.Add(new RenderObject(Primitives.Box(new Vector3(30, 0.1f, 30)), m) { IsStatic = true });

        var batches = StaticBatcher.Build(objects);
        Assert.Equal(3, batches.Count);
        Assert.Single(batches, b => b.IsLarge);

        // 24 vertices a box: 2731 boxes exceed 65535 vertices, all in one cell.
        var many = Enumerable.Range(0, 2731).Select(i => Box(m, new(0.001f * i, 0, 0))).ToList();
        // 2731 × 24 = 65,544 vertices, just 9 over the limit, so two batches must be enough.
        var split = StaticBatcher.Build(many);
        Assert.Equal(2, split.Count);
        Assert.All(split, b => Assert.True(b.Mesh.VertexCount <= StaticBatcher.MaxVertices));
        // The split must not drop or repeat a box.
        Assert.Equal(2731, split.Sum(b => b.SourceCount));
    }

    [Fact]
    public void TheWorldMergesAgainOnlyAfterStaticGeometryChanges()
    {
        var world = new RenderWorld();
        var a = new Material("a", Color.White);
        var b = new Material("b", Color.Red);
        var box = Box(a, Vector3.Zero);
        world.Add(box);
        world.Add(Box(a, new(2, 0, 0)));

        var first = world.GetStaticBatches();
        // Nothing changed, so the very same list comes back and the count stays at 1.
        Assert.Same(first, world.GetStaticBatches());
        Assert.Equal(1, world.StaticBuildCount);

        box.SetMaterial(0, b); // the world switch swaps a slot
        var second = world.GetStaticBatches();
        // The two boxes no longer share a material, so they cannot share a batch.
        Assert.Equal(2, second.Count);
        Assert.Equal(2, world.StaticBuildCount);

        // Hiding a static box takes it out of the merged mesh, which leaves one source.
        box.Visible = false;
        Assert.Equal(1, Assert.Single(world.GetStaticBatches()).SourceCount);
        Assert.Equal(3, world.StaticBuildCount);

        // Removal leads to another merge even though the box was already hidden.
        world.Remove(box);
        world.GetStaticBatches();
        Assert.Equal(4, world.StaticBuildCount);
    }

    [Fact]
    public void OnlyTheCornerLitShadingGetsCutFacesAndSwitchingMergesAgain()
    {
        var world = new RenderWorld();
        var wall = new RenderObject(Unit, new Material("paper", Color.White)) { World = Matrix4x4.CreateScale(5f, 2.8f, 0.2f), IsStatic = true };
        world.Add(wall);

        // An uncut box has six faces of two triangles, hence the 12 below.
        int whole = Assert.Single(world.GetStaticBatches()).Mesh.TriangleCount;
        world.Settings.Shading = ShadingMode.PerVertex;
        int cut = Assert.Single(world.GetStaticBatches()).Mesh.TriangleCount;
        // Reading twice in the same mode must not merge again, or the final count would be above
        // 3.
        Assert.Same(world.GetStaticBatches(), world.GetStaticBatches());
        world.Settings.Shading = ShadingMode.PerPixel;

        Assert.Equal(12, whole);
        Assert.True(cut > whole, $"{cut} triangles");
        Assert.Equal(whole, Assert.Single(world.GetStaticBatches()).Mesh.TriangleCount);
        // One merge for the starting mode, one for PerVertex and one on the way back: the first
        // result is not kept for reuse.
        Assert.Equal(3, world.StaticBuildCount);
    }
}

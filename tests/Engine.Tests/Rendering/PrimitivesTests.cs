/*
 * Checks the meshes that Primitives and MeshBuilder produce: winding, normals, sizes and the index
 * lists of the material slots. The winding test runs once for each name in Shapes, which Make
 * turns into a mesh.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.Tests.Rendering;

public class PrimitivesTests
{
    public static TheoryData<string> Shapes => new() { "box", "cylinder", "sphere", "capsule", "plane" };

    /// <summary>
    /// The last arm catches any other name, so a name added to Shapes without an arm here would
    /// silently test a plane.
    /// </summary>
    private static Mesh Make(string shape) => shape switch
    {
        "box" => Primitives.Box(new Vector3(2, 1, 3)),
        "cylinder" => Primitives.Cylinder(0.5f, 2f, 12),
        "sphere" => Primitives.Sphere(1f, 8, 12),
        "capsule" => Primitives.Capsule(0.4f, 1.8f, 12),
        _ => Primitives.Plane(4, 4, 3),
    };

    // Back faces are culled, so a triangle wound against its normal would vanish from the screen.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void TrianglesFaceOutwardAlongTheirNormals(string shape)
    {
        var mesh = Make(shape);
        var centre = mesh.Bounds.Center;
        var tris = mesh.GetIndices(0);
        // Without this, a mesh with no triangles would skip the loop and pass.
        Assert.True(tris.Length >= 6);
        for (int t = 0; t < tris.Length; t += 3)
        {
            var a = mesh.Positions[tris[t]];
            var b = mesh.Positions[tris[t + 1]];
            var c = mesh.Positions[tris[t + 2]];
            // The cross product points to the side from which a, b, c run counter-clockwise, and
            // swapping two corners flips it.
            var face = Vector3.Cross(b - a, c - a);
            if (face.LengthSquared() < 1e-10f)
            {
                continue; // the poles of a sphere have zero-area triangles
            }
            // The sum is not scaled to length 1, as only the sign of the dot product counts.
            var n = mesh.Normals[tris[t]] + mesh.Normals[tris[t + 1]] + mesh.Normals[tris[t + 2]];
            Assert.True(Vector3.Dot(face, n) > 0, $"{shape}: triangle {t / 3} is wound against its normals");
            // Pointing away from the centre means facing outward because these solids are convex.
            // A flat plane contains its own centre, which would make the dot product zero, so it
            // is left out.
            var outward = (a + b + c) / 3 - centre;
            if (shape != "plane")
            {
                Assert.True(Vector3.Dot(face, outward) > 0, $"{shape}: triangle {t / 3} faces inward");
            }
        }
        foreach (var normal in mesh.Normals)
        {
            Assert.InRange(normal.Length(), 0.999f, 1.001f);
        }
    }

    [Fact]
    public void ShapesHaveTheSizeAskedFor()
    {
        Assert.Equal(new Vector3(2, 1, 3), Primitives.Box(new Vector3(2, 1, 3)).Bounds.Size);
        // The height of 1.8 includes the round ends, and the width is twice the radius of 0.4.
        var capsule = Primitives.Capsule(0.4f, 1.8f, 12).Bounds.Size;
        Assert.Equal(1.8f, capsule.Y, 3);
        Assert.Equal(0.8f, capsule.X, 3);
        Assert.Equal(2f, Primitives.Cylinder(0.5f, 2f).Bounds.Size.Y, 4);
    }

    [Fact]
    public void TheBuilderKeepsOneTriangleListPerMaterialSlot()
    {
        var b = new MeshBuilder();
        b.AddQuad(new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0), Vector2.One);
        // Asking for slot 2 skips slot 1, which must still exist with an empty list so that slot
        // numbers match the materials.
        b.SubMesh(2).AddQuad(new(0, 0, 1), new(1, 0, 1), new(1, 1, 1), new(0, 1, 1), Vector2.One);
        var mesh = b.Build("two slots");

        Assert.Equal(3, mesh.SubMeshCount);
        Assert.Equal(6, mesh.GetIndices(0).Length);
        Assert.Equal(0, mesh.GetIndices(1).Length);
        Assert.Equal(6, mesh.GetIndices(2).Length);
        // With a single vertex only index 0 is valid, so the 1 must be refused.
        Assert.Throws<ArgumentException>(() => new Mesh("bad", new Vector3[1], new Vector3[1], new Vector2[1], new[] { 0, 0, 1 }));
    }
}

/*
 * Generates box, plane, cylinder, sphere and capsule meshes, each call filling a MeshBuilder of
 * its own and returning what it builds. Apart from the box, the shapes add vertices in a fixed
 * order and then recompute indices from that order, so a vertex loop and its triangle loop must
 * change together. Triangles wind counter-clockwise seen from outside. Round shapes repeat their
 * first column of vertices at the end, so the texture coordinate reaches 1 there instead of
 * running back to 0.
 */
using System.Numerics;

namespace Vennarok.Engine.Rendering;

/// <summary>The generated shapes levels are built from. All are centred on the origin, Y up.</summary>
public static class Primitives
{
    /// <summary>A box with one quad per face; texture coordinates run in metres so textures tile evenly.</summary>
    public static Mesh Box(Vector3 size, string name = "Box")
    {
        // Half extents put the origin at the centre. AddQuad gives each face four vertices of its
        // own, so normals stay flat and edges sharp.
        var h = size * 0.5f;
        var b = new MeshBuilder();
        // Each face: corners counter-clockwise seen from outside.
        b.AddQuad(new(-h.X, -h.Y, h.Z), new(h.X, -h.Y, h.Z), new(h.X, h.Y, h.Z), new(-h.X, h.Y, h.Z), new(size.X, size.Y));   // +Z
        b.AddQuad(new(h.X, -h.Y, -h.Z), new(-h.X, -h.Y, -h.Z), new(-h.X, h.Y, -h.Z), new(h.X, h.Y, -h.Z), new(size.X, size.Y)); // -Z
        // The X faces span depth, so their texture width is size.Z: a box of 2 x 3 x 4 gets 4 by 3
        // here, but 2 by 3 on the Z faces.
        b.AddQuad(new(h.X, -h.Y, h.Z), new(h.X, -h.Y, -h.Z), new(h.X, h.Y, -h.Z), new(h.X, h.Y, h.Z), new(size.Z, size.Y));   // +X
        b.AddQuad(new(-h.X, -h.Y, -h.Z), new(-h.X, -h.Y, h.Z), new(-h.X, h.Y, h.Z), new(-h.X, h.Y, -h.Z), new(size.Z, size.Y)); // -X
        b.AddQuad(new(-h.X, h.Y, h.Z), new(h.X, h.Y, h.Z), new(h.X, h.Y, -h.Z), new(-h.X, h.Y, -h.Z), new(size.X, size.Z));   // +Y
        b.AddQuad(new(-h.X, -h.Y, -h.Z), new(h.X, -h.Y, -h.Z), new(h.X, -h.Y, h.Z), new(-h.X, -h.Y, h.Z), new(size.X, size.Z)); // -Y
        return b.Build(name);
    }

    /// <summary>A horizontal plane facing +Y, split into a grid so point lights and fog fall smoothly on it.</summary>
    public static Mesh Plane(float width, float depth, int divisions = 1, string name = "Plane")
    {
        // Zero or negative divisions become 1, which also keeps the divisions by it below valid.
        divisions = Math.Max(1, divisions);
        var b = new MeshBuilder();
        for (int z = 0; z <= divisions; z++)
        {
            for (int x = 0; x <= divisions; x++)
            {
                float u = x / (float)divisions, v = z / (float)divisions;
                b.AddVertex(new((u - 0.5f) * width, 0, (v - 0.5f) * depth), Vector3.UnitY, new(u * width, v * depth));
            }
        }
        // A row holds one vertex more than it has cells: 2 divisions give 3 vertices a row, so
        // cell (1, 1) starts at index 4 and its corners are 4, 5, 7 and 8.
        int row = divisions + 1;
        for (int z = 0; z < divisions; z++)
        {
            for (int x = 0; x < divisions; x++)
            {
                int i = z * row + x;
                b.AddTriangle(i, i + row, i + row + 1);
                b.AddTriangle(i, i + row + 1, i + 1);
            }
        }
        return b.Build(name);
    }

    /// <summary>An upright cylinder with caps.</summary>
    public static Mesh Cylinder(float radius, float height, int segments = 16, string name = "Cylinder")
    {
        // Fewer than three sides would enclose no volume.
        segments = Math.Max(3, segments);
        var b = new MeshBuilder();
        float hy = height * 0.5f;
        for (int i = 0; i <= segments; i++)
        {
            float a = i / (float)segments * MathF.Tau;
            // The negated sine makes growing angles run counter-clockwise seen from above; the
            // index order below relies on it to face outwards.
            var n = new Vector3(MathF.Cos(a), 0, -MathF.Sin(a));
            b.AddVertex(n * radius + new Vector3(0, -hy, 0), n, new(i / (float)segments, 0));
            b.AddVertex(n * radius + new Vector3(0, hy, 0), n, new(i / (float)segments, 1));
        }
        for (int i = 0; i < segments; i++)
        {
            // Each column added two vertices, bottom then top, so column i starts at 2i and its
            // neighbour at 2i + 2.
            int k = i * 2;
            b.AddTriangle(k, k + 2, k + 3);
            b.AddTriangle(k, k + 3, k + 1);
        }
        // The caps add their own rim vertices because they need vertical normals, while the wall's
        // point sideways.
        AddCap(b, radius, hy, segments, up: true);
        AddCap(b, radius, -hy, segments, up: false);
        return b.Build(name);
    }

    /// <summary>A UV sphere.</summary>
    public static Mesh Sphere(float radius, int rings = 12, int slices = 16, string name = "Sphere")
    {
        var b = new MeshBuilder();
        AddSphereBand(b, radius, 0f, rings, slices, 0, rings);
        return b.Build(name);
    }

    /// <summary>An upright capsule: total height includes both half-sphere ends, like a character's body.</summary>
    public static Mesh Capsule(float radius, float height, int segments = 16, string name = "Capsule")
    {
        segments = Math.Max(4, segments);
        // The straight wall's half height: radius 0.5 and height 2 give 0.5. A height below twice
        // the radius gives 0, leaving a sphere taller than asked.
        float half = Math.Max(0f, height * 0.5f - radius);
        // Rounded down to an even count so that row rings / 2 falls exactly on the equator, where
        // the halves part.
        int rings = segments / 2 * 2;
        var b = new MeshBuilder();
        // Upper half-sphere shifted up, lower half shifted down; the seam rows form the cylinder.
        AddSphereBand(b, radius, half, rings, segments, 0, rings / 2);
        AddSphereBand(b, radius, -half, rings, segments, rings / 2, rings);
        // First vertex of the upper half's last row; bottom is the first of the lower half's first
        // row. With 16 segments, 9 rows of 17 vertices come first, so top is 136 and bottom 153.
        // Both rows are equators, set apart only in height, and the quads between them form the
        // wall.
        int top = (rings / 2 + 1) * (segments + 1) - (segments + 1);
        int bottom = (rings / 2 + 1) * (segments + 1);
        for (int i = 0; i < segments; i++)
        {
            b.AddTriangle(top + i, bottom + i, bottom + i + 1);
            b.AddTriangle(top + i, bottom + i + 1, top + i + 1);
        }
        return b.Build(name);
    }

    /// <summary>
    /// Adds a disc as a fan around a centre vertex, its texture coordinates tracing a circle that
    /// touches the texture's edges. The lower cap swaps the last two indices, since it is seen from
    /// below.
    /// </summary>
    private static void AddCap(MeshBuilder b, float radius, float y, int segments, bool up)
    {
        var n = up ? Vector3.UnitY : -Vector3.UnitY;
        int centre = b.AddVertex(new(0, y, 0), n, new(0.5f, 0.5f));
        int first = b.VertexCount;
        for (int i = 0; i <= segments; i++)
        {
            float a = i / (float)segments * MathF.Tau;
            var p = new Vector3(MathF.Cos(a) * radius, y, -MathF.Sin(a) * radius);
            b.AddVertex(p, n, new(0.5f + MathF.Cos(a) * 0.5f, 0.5f + MathF.Sin(a) * 0.5f));
        }
        for (int i = 0; i < segments; i++)
        {
            if (up)
            {
                b.AddTriangle(centre, first + i, first + i + 1);
            }
            else
            {
                b.AddTriangle(centre, first + i + 1, first + i);
            }
        }
    }

    /// <summary>Rows ringFrom..ringTo of a sphere of <paramref name="rings"/> rows, offset in Y.</summary>
    private static void AddSphereBand(MeshBuilder b, float radius, float yOffset, int rings, int slices, int ringFrom, int ringTo)
    {
        rings = Math.Max(2, rings);
        slices = Math.Max(3, slices);
        // The builder may already hold vertices, as when a capsule adds its second half, so
        // indices start from here.
        int first = b.VertexCount;
        for (int r = ringFrom; r <= ringTo; r++)
        {
            // Angle down from the top pole: row 6 of 12 gives a quarter turn, the equator.
            float phi = r / (float)rings * MathF.PI;
            for (int s = 0; s <= slices; s++)
            {
                float theta = s / (float)slices * MathF.Tau;
                var n = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), -MathF.Sin(phi) * MathF.Sin(theta));
                b.AddVertex(n * radius + new Vector3(0, yOffset, 0), n, new(s / (float)slices, r / (float)rings));
            }
        }
        int row = slices + 1;
        for (int r = 0; r < ringTo - ringFrom; r++)
        {
            for (int s = 0; s < slices; s++)
            {
                int i = first + r * row + s;
                // At a pole a whole row shares one point, so one of the two triangles in each cell
                // there has no area: the second at the top, the first at the bottom.
                b.AddTriangle(i, i + row, i + row + 1);
                b.AddTriangle(i, i + row + 1, i + 1);
            }
        }
    }
}

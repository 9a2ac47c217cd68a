/*
 * Makes the materials for a keypad's keys and the box mesh that carries them. The digits and the
 * confirm key are created on first use and then shared, so a change to a returned material shows
 * wherever it is used. Block builds a new mesh on each call and maps the whole texture to its
 * front. The other five sides sample the texture's corner, which the margin around the glyphs
 * keeps in the plain key colour.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Content.Pictures;

/// <summary>The faces of the digit keys: a dark digit on a pale, backlit key, so the code can be read off the keypad in the dark.</summary>
public static class KeyFaces
{
    private static readonly Lazy<Material[]> digits = new(Create);

    private static readonly Lazy<Material> confirm = new(CreateConfirm);

    /// <summary>
    /// Takes 0 to 9; another value throws from the array lookup.
    /// </summary>
    public static Material Digit(int digit) => digits.Value[digit];

    /// <summary>The green confirm key with "OK" on it.</summary>
    public static Material Confirm => confirm.Value;

    /// <summary>A key or display cell block whose front (+Z) shows the whole face picture upright; the other sides take its corner colour.</summary>
    public static Mesh Block(Vector3 size, string name)
    {
        var half = size / 2;
        var builder = new MeshBuilder();
        // Adds one side with four vertices of its own, so neighbouring sides keep separate
        // normals. The axes must be unit vectors with right x up = normal, which keeps the
        // triangles counter-clockwise seen from outside.
        void Face(Vector3 normal, Vector3 right, Vector3 up, bool picture)
        {
            // The dot product picks the half size along the axis: for size (2, 4, 6) and normal -X
            // it gives 1 and a centre of (-1, 0, 0). Without Abs the two signs would cancel and
            // the side would land at +X.
            var centre = normal * Vector3.Dot(half, Vector3.Abs(normal));
            var r = right * Vector3.Dot(half, Vector3.Abs(right));
            var u = up * Vector3.Dot(half, Vector3.Abs(up));
            // V is 1 at the bottom and 0 at the top, because the picture's rows count downwards.
            var bottomLeft = builder.AddVertex(centre - r - u, normal, picture ? new Vector2(0, 1) : Vector2.Zero);
            var bottomRight = builder.AddVertex(centre + r - u, normal, picture ? new Vector2(1, 1) : Vector2.Zero);
            var topRight = builder.AddVertex(centre + r + u, normal, picture ? new Vector2(1, 0) : Vector2.Zero);
            var topLeft = builder.AddVertex(centre - r + u, normal, picture ? Vector2.Zero : Vector2.Zero);
            builder.AddTriangle(bottomLeft, bottomRight, topRight);
            builder.AddTriangle(bottomLeft, topRight, topLeft);
        }

        Face(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, true);
        Face(-Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY, false);
        Face(Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY, false);
        Face(-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, false);
        Face(Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ, false);
        Face(-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ, false);
        return builder.Build(name);
    }

    private static Material CreateConfirm()
    {
        // The texture fits the text with 2 pixels spare at the sides and 4 above and below,
        // matching the paint position (2, 4).
        var texture = new Texture("Key face OK", PixelFont.Width("OK", 1) + 4, PixelFont.GlyphHeight + 8) { Bilinear = false };
        PixelFont.Fill(texture, 0, 0, texture.Width, texture.Height, new Color(0.3f, 0.65f, 0.3f));
        PixelFont.Paint(texture, "OK", 2, 4, 1, new Color(0.05f, 0.12f, 0.05f));
        texture.MarkChanged();
        return new Material("Key face OK", Color.White, texture) { Unlit = true };
    }

    private static Material[] Create()
    {
        var result = new Material[10];
        var key = new Color(0.75f, 0.72f, 0.6f);
        var ink = new Color(0.08f, 0.07f, 0.06f);
        for (var i = 0; i < 10; i++)
        {
            var texture = new Texture("Key face " + i, PixelFont.GlyphWidth + 4, PixelFont.GlyphHeight + 4) { Bilinear = false };
            PixelFont.Fill(texture, 0, 0, texture.Width, texture.Height, key);
            PixelFont.Paint(texture, ((char)('0' + i)).ToString(), 2, 2, 1, ink);
            texture.MarkChanged();
            result[i] = new Material("Key face " + i, Color.White, texture) { Unlit = true };
        }

        return result;
    }
}

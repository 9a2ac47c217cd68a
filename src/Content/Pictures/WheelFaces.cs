using System.Numerics;
using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Content.Pictures;

/// <summary>
/// The number wheels of a wheel lock: ten-sided drums turning about their axle (local X) with a dark digit
/// on each pale face, so the digit a wheel stands at faces the player. A wheel turned on by one digit
/// turns 36 degrees, which brings the next face to the front.
/// </summary>
public static class WheelFaces
{
    public const int Faces = 10;

    private const int CellWidth = PixelFont.GlyphWidth + 10;
    private const int CellHeight = PixelFont.GlyphHeight + 2;

    // Ten digit cells one above the other, and a blank one below them for the drum's ends.
    private static readonly Lazy<Material> faces = new(CreateMaterial);

    public static Material Material => faces.Value;

    /// <summary>The drum <paramref name="width"/> wide along X, whose faces lie <paramref name="apothem"/> from the axle.</summary>
    public static Mesh Drum(float width, float apothem, string name)
    {
        var builder = new MeshBuilder();
        float half = width / 2f;
        float step = 2f * MathF.PI / Faces;
        float radius = apothem / MathF.Cos(step / 2f);
        Vector3 Rim(float x, float angle) => new(x, radius * MathF.Sin(angle), radius * MathF.Cos(angle));

        for (int digit = 0; digit < Faces; digit++)
        {
            // Turning the wheel by digit steps about +X brings this face round to +Z.
            float angle = digit * step;
            var normal = new Vector3(0, MathF.Sin(angle), MathF.Cos(angle));
            float top = digit / (Faces + 1f), bottom = (digit + 1) / (Faces + 1f);
            int bottomLeft = builder.AddVertex(Rim(-half, angle - step / 2f), normal, new Vector2(0, bottom));
            int bottomRight = builder.AddVertex(Rim(half, angle - step / 2f), normal, new Vector2(1, bottom));
            int topRight = builder.AddVertex(Rim(half, angle + step / 2f), normal, new Vector2(1, top));
            int topLeft = builder.AddVertex(Rim(-half, angle + step / 2f), normal, new Vector2(0, top));
            builder.AddTriangle(bottomLeft, bottomRight, topRight);
            builder.AddTriangle(bottomLeft, topRight, topLeft);
        }

        var blank = new Vector2(0.5f, (Faces + 0.5f) / (Faces + 1f));
        foreach (var side in new[] { 1f, -1f })
        {
            var normal = new Vector3(side, 0, 0);
            int centre = builder.AddVertex(new Vector3(side * half, 0, 0), normal, blank);
            for (int i = 0; i < Faces; i++)
            {
                float from = (i - 0.5f) * step, to = (i + 0.5f) * step;
                int a = builder.AddVertex(Rim(side * half, from), normal, blank);
                int b = builder.AddVertex(Rim(side * half, to), normal, blank);
                // Counter-clockwise seen from outside the end.
                if (side > 0)
                {
                    builder.AddTriangle(centre, b, a);
                }
                else
                {
                    builder.AddTriangle(centre, a, b);
                }
            }
        }

        return builder.Build(name);
    }

    private static Material CreateMaterial()
    {
        var face = new Color(0.75f, 0.72f, 0.6f);
        var ink = new Color(0.08f, 0.07f, 0.06f);
        var seam = new Color(0.45f, 0.43f, 0.36f);
        var texture = new Texture("Wheel faces", CellWidth, CellHeight * (Faces + 1)) { Bilinear = false };
        PixelFont.Fill(texture, 0, 0, texture.Width, texture.Height, face);
        for (int digit = 0; digit < Faces; digit++)
        {
            int top = digit * CellHeight;
            PixelFont.Fill(texture, 0, top, CellWidth, 1, seam);
            PixelFont.Paint(texture, ((char)('0' + digit)).ToString(), (CellWidth - PixelFont.GlyphWidth) / 2, top + 1, 1, ink);
        }

        texture.MarkChanged();
        return new Material("Wheel faces", Color.White, texture) { Unlit = true };
    }
}

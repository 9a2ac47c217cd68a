using System.Numerics;
using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Content.Puzzles.CemeteryStones;

/// <summary>A flat square the whole picture of a sign is laid on, upright, facing +Z or -Z.</summary>
public static class SignQuad
{
    public static Mesh Create(float size, bool facingPlusZ)
    {
        var half = size / 2;
        var normal = facingPlusZ ? Vector3.UnitZ : -Vector3.UnitZ;
        // Seen from the front, the picture's left edge is on the viewer's left either way.
        var left = facingPlusZ ? -half : half;
        var builder = new MeshBuilder();
        var bottomLeft = builder.AddVertex(new Vector3(left, -half, 0), normal, new Vector2(0, 1));
        var bottomRight = builder.AddVertex(new Vector3(-left, -half, 0), normal, new Vector2(1, 1));
        var topRight = builder.AddVertex(new Vector3(-left, half, 0), normal, new Vector2(1, 0));
        var topLeft = builder.AddVertex(new Vector3(left, half, 0), normal, new Vector2(0, 0));
        builder.AddTriangle(bottomLeft, bottomRight, topRight);
        builder.AddTriangle(bottomLeft, topRight, topLeft);
        return builder.Build(FormattableString.Invariant($"Cemetery sign {size:0.###} {(facingPlusZ ? "front" : "back")}"));
    }
}

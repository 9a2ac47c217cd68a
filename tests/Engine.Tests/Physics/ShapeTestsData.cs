using System.Numerics;
using Vennarok.Engine.Physics;

namespace Vennarok.Engine.Tests.Physics;

/// <summary>Named shapes for the tables of the collision tests.</summary>
public static class ShapeTestsData
{
    public static ShapeGeometry Make(string name) => name switch
    {
        "sphere" => ShapeGeometry.Sphere(Vector3.Zero, 1f),
        "box" => ShapeGeometry.Box(Vector3.Zero, new Vector3(1f, 2f, 3f)),
        // Turned 45 degrees about Y: its corner points along +X at distance sqrt(2).
        "box45" => ShapeGeometry.Box(Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f), Vector3.One),
        "capsule" => ShapeGeometry.Capsule(new Vector3(0f, -1f, 0f), new Vector3(0f, 1f, 0f), 0.5f),
        "lying capsule" => ShapeGeometry.Capsule(Vector3.Zero, Quaternion.Identity, 3f, 0.5f, CapsuleAxis.X),
        _ => throw new ArgumentException(name),
    };

    public static Vector3 V(float x, float y, float z) => new(x, y, z);
}

using System.Numerics;

namespace Vennarok.Skelvane.Puzzles;

/// <summary>The ray from a perspective camera through a screen point (pixels, origin top-left).</summary>
public readonly record struct CameraRay(Vector3 Origin, Vector3 Direction)
{
    public static CameraRay Through(Vector3 position, Quaternion rotation, float fieldOfViewDegrees, Vector2 screenSize, Vector2 screenPoint)
    {
        var width = MathF.Max(1f, screenSize.X);
        var height = MathF.Max(1f, screenSize.Y);
        var x = (2f * screenPoint.X / width) - 1f;
        var y = 1f - (2f * screenPoint.Y / height);
        var tan = MathF.Tan(fieldOfViewDegrees * MathF.PI / 360f);
        var local = new Vector3(x * tan * (width / height), y * tan, -1f);
        return new CameraRay(position, Vector3.Normalize(Vector3.Transform(local, rotation)));
    }

    public Vector3 At(float distance) => Origin + (Direction * distance);

    /// <summary>Where the ray meets the plane through <paramref name="point"/> with <paramref name="normal"/>, ahead of the origin.</summary>
    public bool TryIntersect(Vector3 point, Vector3 normal, out float distance)
    {
        var facing = Vector3.Dot(normal, Direction);
        distance = 0f;
        if (MathF.Abs(facing) < 1e-6f)
        {
            return false;
        }

        distance = Vector3.Dot(point - Origin, normal) / facing;
        return distance >= 0f;
    }
}

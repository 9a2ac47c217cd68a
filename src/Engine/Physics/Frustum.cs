using System.Numerics;

namespace Vennarok.Engine.Physics;

/// <summary>
/// The six planes of a camera's view volume, normals pointing inwards. Used to ask whether something
/// is on screen (an enemy body is only removed when the player cannot see it).
/// </summary>
public readonly struct Frustum
{
    private readonly Plane left, right, bottom, top, near, far;

    private Frustum(Plane left, Plane right, Plane bottom, Plane top, Plane near, Plane far)
    {
        this.left = Plane.Normalize(left);
        this.right = Plane.Normalize(right);
        this.bottom = Plane.Normalize(bottom);
        this.top = Plane.Normalize(top);
        this.near = Plane.Normalize(near);
        this.far = Plane.Normalize(far);
    }

    /// <summary>
    /// From a view-projection matrix in the System.Numerics convention (row vectors, clip depth 0..1,
    /// as <see cref="Matrix4x4.CreatePerspectiveFieldOfView"/> makes).
    /// </summary>
    public static Frustum FromViewProjection(Matrix4x4 m)
    {
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new Frustum(ToPlane(c4 + c1), ToPlane(c4 - c1), ToPlane(c4 + c2), ToPlane(c4 - c2), ToPlane(c3), ToPlane(c4 - c3));
    }

    /// <summary>A camera at a pose looking along its forward (-Z), vertical field of view in degrees.</summary>
    public static Frustum FromCamera(Vector3 position, Quaternion rotation, float verticalFieldOfViewDegrees, float aspect, float nearClip, float farClip)
    {
        var forward = Vector3.Transform(-Vector3.UnitZ, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var view = Matrix4x4.CreateLookAt(position, position + forward, up);
        var projection = Matrix4x4.CreatePerspectiveFieldOfView(verticalFieldOfViewDegrees * (MathF.PI / 180f), aspect, nearClip, farClip);
        return FromViewProjection(view * projection);
    }

    public bool Contains(Vector3 point) =>
        Inside(left, point) && Inside(right, point) && Inside(bottom, point)
        && Inside(top, point) && Inside(near, point) && Inside(far, point);

    /// <summary>
    /// Whether the box may be visible: false only when it lies wholly outside one plane. Boxes near a
    /// corner of the volume can pass without being visible, which errs on the side of "seen".
    /// </summary>
    public bool Intersects(in Bounds bounds)
    {
        var center = bounds.Center;
        var extents = bounds.Extents;
        return Reaches(left, center, extents) && Reaches(right, center, extents) && Reaches(bottom, center, extents)
            && Reaches(top, center, extents) && Reaches(near, center, extents) && Reaches(far, center, extents);
    }

    private static bool Inside(Plane plane, Vector3 point) => Plane.DotCoordinate(plane, point) >= 0f;

    private static bool Reaches(Plane plane, Vector3 center, Vector3 extents)
    {
        var reach = extents.X * MathF.Abs(plane.Normal.X) + extents.Y * MathF.Abs(plane.Normal.Y) + extents.Z * MathF.Abs(plane.Normal.Z);
        return Plane.DotCoordinate(plane, center) + reach >= 0f;
    }

    private static Plane ToPlane(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}

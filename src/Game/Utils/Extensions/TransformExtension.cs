using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Utils.Extensions;

public static class TransformExtension
{
    /// <summary>Sets the local height, keeping the other two coordinates.</summary>
    public static void SetY(this Transform transform, float y)
    {
        var position = transform.LocalPosition;
        position.Y = y;
        transform.LocalPosition = position;
    }

    /// <summary>Copies the world position and rotation of <paramref name="other"/>.</summary>
    public static void SetPositionAndRotation(this Transform transform, Transform other) =>
        transform.SetPositionAndRotation(other.Position, other.Rotation);
}

using System.Numerics;

namespace Vennarok.Engine.UI;

/// <summary>A rectangle with its origin at the top-left corner and Y growing downwards (screen order).</summary>
public readonly record struct LayoutRect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public LayoutRect Scaled(float factor) => new(X * factor, Y * factor, Width * factor, Height * factor);

    /// <summary>The overlap of the two rectangles (empty, not negative, when they do not meet).</summary>
    public LayoutRect Intersect(LayoutRect other)
    {
        float x = MathF.Max(X, other.X);
        float y = MathF.Max(Y, other.Y);
        float right = MathF.Min(Right, other.Right);
        float bottom = MathF.Min(Bottom, other.Bottom);
        return new LayoutRect(x, y, MathF.Max(0f, right - x), MathF.Max(0f, bottom - y));
    }
}

namespace Vennarok.Engine.Rendering;

/// <summary>A screen rectangle in pixels, origin at the top-left corner.</summary>
public readonly record struct UiRect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;

    public bool Contains(float px, float py) => px >= X && py >= Y && px < X + Width && py < Y + Height;
}

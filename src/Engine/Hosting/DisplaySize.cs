namespace Vennarok.Engine.Hosting;

/// <summary>A picture size in pixels that the window or the screen can take.</summary>
public readonly record struct DisplaySize(int Width, int Height)
{
    public bool IsSet => Width > 0 && Height > 0;

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>Reads "1920x1080"; anything else (or a size below 320x200) is false.</summary>
    public static bool TryParse(string? text, out DisplaySize size)
    {
        size = default;
        if (text is null)
        {
            return false;
        }
        int x = text.IndexOf('x');
        if (x <= 0 || !int.TryParse(text.AsSpan(0, x), out int w) || !int.TryParse(text.AsSpan(x + 1), out int h)
            || w < 320 || h < 200 || w > 16384 || h > 16384)
        {
            return false;
        }
        size = new DisplaySize(w, h);
        return true;
    }
}

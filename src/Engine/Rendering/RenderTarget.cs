namespace Vennarok.Engine.Rendering;

/// <summary>An off-screen picture a secondary camera draws into (the map, close-up views); UI can show it as an image.</summary>
public sealed class RenderTarget
{
    public RenderTarget(string name, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Name = name;
        Width = width;
        Height = height;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Frames this target has been drawn into; tests and UI can tell a fresh picture from an empty one.</summary>
    public int RenderedFrames { get; internal set; }

    internal object? NativeHandle { get; set; }
}

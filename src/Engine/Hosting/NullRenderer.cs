namespace Vennarok.Engine.Hosting;

/// <summary>Draws nothing; the headless host's renderer.</summary>
public sealed class NullRenderer : IRenderer
{
    public static readonly NullRenderer Instance = new();

    public void Render()
    {
    }

    public void Present()
    {
    }
}

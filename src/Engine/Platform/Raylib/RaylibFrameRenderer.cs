using Vennarok.Engine.Hosting;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>The engine's render step in the window: draws the frame at the end of the game loop.</summary>
internal sealed class RaylibFrameRenderer : IRenderer
{
    private readonly RaylibWindowHost host;

    public RaylibFrameRenderer(RaylibWindowHost host) => this.host = host;

    public void Render() => host.DrawFrame();

    // Drawing ends with the buffer swap (and the frame pacing) inside DrawFrame.
    public void Present()
    {
    }
}

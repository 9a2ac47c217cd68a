namespace Vennarok.Engine.Hosting;

/// <summary>Draws the loaded scenes at the end of a frame. The headless host uses <see cref="NullRenderer"/>.</summary>
public interface IRenderer
{
    /// <summary>Draws the frame after every update and destruction of the frame is done.</summary>
    void Render();

    /// <summary>Shows the drawn frame.</summary>
    void Present();
}

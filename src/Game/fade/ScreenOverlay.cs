using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.FadeScreen;

/// <summary>The full-screen black layer above everything; the renderer draws it with <see cref="Alpha"/>.</summary>
public sealed class ScreenOverlay : Component
{
    public float Alpha { get; set; }

    /// <summary>Whether the layer takes touches, so nothing under it can be pressed.</summary>
    public bool BlocksTouches { get; set; }
}

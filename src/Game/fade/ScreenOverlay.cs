using Vennarok.Engine.Hosting;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.FadeScreen;

/// <summary>The full-screen black layer above everything, drawn with <see cref="Alpha"/>.</summary>
public sealed class ScreenOverlay : Component
{
    public float Alpha { get; set; }

    /// <summary>Whether the layer takes touches, so nothing under it can be pressed.</summary>
    public bool BlocksTouches { get; set; }

    protected override void LateUpdate()
    {
        if (Alpha <= 0f || EngineContext.Current is not { } engine)
        {
            return;
        }

        // The layer lives with the game manager, which updates after the scene's own interface, so it covers it.
        var ui = engine.RenderWorld.Ui;
        ui.DrawRectangle(new UiRect(0, 0, ui.ScreenWidth, ui.ScreenHeight), new Color(0f, 0f, 0f, Alpha));
    }
}

using Vennarok.Engine.Hosting;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Scenes;

/// <summary>The Test scene's one HUD line, in English and Russian, so a screenshot shows the font's Cyrillic.</summary>
public sealed class TestSceneHud : Component
{
    public string Text { get; set; } = TestSceneLayout.HudLine;

    protected override void LateUpdate()
    {
        var ui = EngineContext.Current!.RenderWorld.Ui;
        ui.DrawRectangle(new UiRect(12, 12, ui.MeasureText(Text, 24).X + 16, 34), new Color(0f, 0f, 0f, 0.55f));
        ui.DrawText(Text, 20, 17, 24, Color.White);
    }
}

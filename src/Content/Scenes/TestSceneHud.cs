using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Scenes;

/// <summary>
/// The Test scene's HUD: a line in English and Russian (so a screenshot shows the font's Cyrillic) and a
/// flashlight panel made of a nine-slice frame, an icon and a green charge bar, and the monitor camera's picture.
/// </summary>
public sealed class TestSceneHud : Component
{
    /// <summary>Where the panel sits, for the screenshot checks.</summary>
    public static readonly UiRect PanelRect = new(20, 630, 320, 70);
    public static readonly UiRect BarRect = new(90, 655, 220, 20);
    public static readonly Color BarColor = new(0.25f, 0.8f, 0.3f);
    public static readonly UiRect MonitorSize = new(1004, 20, 256, 144);

    private static readonly Texture Frame = MakeFrame();
    private static readonly Texture Icon = ProceduralTextures.Checker(8, 2, new Color(0.9f, 0.15f, 0.1f), Color.White, "Torch icon");

    public string Text { get; set; } = TestSceneLayout.HudLine;

    /// <summary>What the monitor camera sees; drawn in the top-right corner when set.</summary>
    public RenderTarget? Monitor { get; set; }

    protected override void LateUpdate()
    {
        var ui = EngineContext.Current!.RenderWorld.Ui;
        ui.DrawRectangle(new UiRect(12, 12, ui.MeasureText(Text, 24).X + 16, 34), new Color(0f, 0f, 0f, 0.55f));
        ui.DrawText(Text, 20, 17, 24, Color.White);

        ui.DrawNineSlice(Frame, PanelRect, new Vector4(4, 4, 4, 4), Color.White);
        ui.DrawImage(Icon, new UiRect(36, 645, 40, 40), Color.White);
        ui.DrawRectangle(BarRect, BarColor);
        ui.DrawRectangleOutline(BarRect, 1, Color.White);

        if (Monitor is not null)
        {
            ui.DrawRenderTarget(Monitor, MonitorSize, Color.White);
            ui.DrawRectangleOutline(new UiRect(MonitorSize.X - 2, MonitorSize.Y - 2, MonitorSize.Width + 4, MonitorSize.Height + 4), 2, new Color(0.8f, 0.8f, 0.8f));
        }
    }

    // A light 4-pixel border around a dark, nearly opaque middle.
    private static Texture MakeFrame()
    {
        var t = new Texture("HUD frame", 16, 16) { Bilinear = false };
        for (int y = 0; y < 16; y++)
        {
            for (int x = 0; x < 16; x++)
            {
                bool border = x < 4 || y < 4 || x >= 12 || y >= 12;
                t.SetPixel(x, y, border ? new Color(0.8f, 0.8f, 0.8f) : new Color(0.1f, 0.1f, 0.14f, 0.9f));
            }
        }
        return t;
    }
}

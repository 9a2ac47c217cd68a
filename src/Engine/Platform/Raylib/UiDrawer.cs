/*
 * Walks the frame's 2D commands in list order and turns them into raylib draw and clip calls, so
 * later commands paint over earlier ones. Init has to run before text is measured or drawn,
 * because both use the font it stores. Measuring and drawing also share one letter spacing, which
 * keeps layouts in step with the picture. Textures and render targets are looked up through gpu as
 * a command needs them.
 */
using System.Numerics;
using Raylib_cs;
using Vennarok.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>Replays the frame's 2D commands over the 3D picture.</summary>
internal sealed class UiDrawer : ITextMeasurer
{
    private readonly GpuResources gpu;
    private Font font;

    public UiDrawer(GpuResources gpu) => this.gpu = gpu;

    public bool HasTrueTypeFont { get; private set; }

    public void Init()
    {
        (font, bool loaded) = FontLoader.Load();
        HasTrueTypeFont = loaded;
    }

    public Vector2 MeasureText(string text, float fontSize) => Rl.MeasureTextEx(font, text, fontSize, Spacing(fontSize));

    public void Draw(UiDrawList list)
    {
        var cmds = list.Commands;
        for (int i = 0; i < cmds.Count; i++)
        {
            var c = cmds[i];
            var rect = new Rectangle(c.Rect.X, c.Rect.Y, c.Rect.Width, c.Rect.Height);
            var color = SceneDrawer.ToRl(c.Color);
            switch (c.Kind)
            {
                case UiCommandKind.Rectangle:
                    Rl.DrawRectangleRec(rect, color);
                    break;
                case UiCommandKind.RectangleOutline:
                    Rl.DrawRectangleLinesEx(rect, c.Thickness, color);
                    break;
                case UiCommandKind.Image:
                {
                    var tex = gpu.GetTexture(c.Texture);
                    Rl.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height), rect, Vector2.Zero, 0f, color);
                    break;
                }
                case UiCommandKind.NineSlice:
                {
                    var tex = gpu.GetTexture(c.Texture);
                    // Borders gives the unstretched margins in texture pixels as left, top, right,
                    // bottom; the casts drop fractions, so 4.7 becomes 4.
                    var info = new NPatchInfo
                    {
                        Source = new Rectangle(0, 0, tex.Width, tex.Height),
                        Left = (int)c.Borders.X,
                        Top = (int)c.Borders.Y,
                        Right = (int)c.Borders.Z,
                        Bottom = (int)c.Borders.W,
                        Layout = NPatchLayout.NinePatch,
                    };
                    Rl.DrawTextureNPatch(tex, info, rect, Vector2.Zero, 0f, color);
                    break;
                }
                case UiCommandKind.RenderTargetImage:
                {
                    var rt = gpu.GetRenderTarget(c.Target!);
                    // Render textures hold their bottom row first, so the negative source height
                    // turns the picture upright.
                    Rl.DrawTexturePro(rt.Texture, new Rectangle(0, 0, rt.Texture.Width, -rt.Texture.Height), rect, Vector2.Zero, 0f, color);
                    break;
                }
                case UiCommandKind.ClipBegin:
                    // Scissoring takes whole pixels: x 10.6 with width 20.2 becomes 10 and 21.
                    // Raylib keeps one scissor area, so a nested begin replaces the outer one and
                    // the next end stops clipping altogether.
                    Rl.BeginScissorMode((int)MathF.Floor(c.Rect.X), (int)MathF.Floor(c.Rect.Y), (int)MathF.Ceiling(c.Rect.Width), (int)MathF.Ceiling(c.Rect.Height));
                    break;
                case UiCommandKind.ClipEnd:
                    Rl.EndScissorMode();
                    break;
                case UiCommandKind.Text:
                    Rl.DrawTextEx(font, c.Text ?? string.Empty, new Vector2(c.Rect.X, c.Rect.Y), c.FontSize, Spacing(c.FontSize), color);
                    break;
            }
        }
    }

    public void Dispose()
    {
        // Only a font that the loader reported as loaded is released; clearing the flag makes a
        // second call do nothing.
        if (HasTrueTypeFont)
        {
            Rl.UnloadFont(font);
            HasTrueTypeFont = false;
        }
    }

    /// <summary>
    /// Grows with the text: one pixel at the atlas size, two at double that size, and never
    /// negative.
    /// </summary>
    private static float Spacing(float fontSize) => MathF.Max(0f, fontSize / FontLoader.AtlasSize);
}

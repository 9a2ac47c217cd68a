using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Pictures;

namespace Vennarok.Skelvane.Content.Puzzles;

/// <summary>A row of digit cells on a keypad that shows what was typed, or what the wheels read.</summary>
public sealed class CodeDisplay : Component
{
    public readonly List<MeshRenderer> cells = [];

    private static readonly Lazy<Material[]> digits = new(CreateDigits);

    public string Shown { get; private set; } = "";

    public void Show(string text)
    {
        Shown = text;
        var materials = digits.Value;
        for (var i = 0; i < cells.Count; i++)
        {
            var digit = i < text.Length && text[i] is >= '0' and <= '9' ? text[i] - '0' : 10;
            cells[i].Material = materials[digit];
        }
    }

    protected override void Start() => Show(Shown);

    // Ten digits and the blank cell, pale green on black like an old keypad's screen.
    private static Material[] CreateDigits()
    {
        var result = new Material[11];
        var ink = new Color(0.55f, 1f, 0.6f);
        for (var i = 0; i <= 10; i++)
        {
            var texture = new Texture("Keypad digit " + i, PixelFont.GlyphWidth + 2, PixelFont.GlyphHeight + 2) { Bilinear = false };
            PixelFont.Fill(texture, 0, 0, texture.Width, texture.Height, new Color(0.02f, 0.05f, 0.03f));
            if (i < 10)
            {
                PixelFont.Paint(texture, ((char)('0' + i)).ToString(), 1, 1, 1, ink);
            }

            texture.MarkChanged();
            result[i] = new Material("Keypad digit " + i, Color.White, texture) { Unlit = true };
        }

        return result;
    }
}

using System.Numerics;

namespace Vennarok.Engine.Rendering;

/// <summary>Measures text in the font the screen draws with, so layouts fit what is drawn.</summary>
public interface ITextMeasurer
{
    Vector2 MeasureText(string text, float fontSize);
}

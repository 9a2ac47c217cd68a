using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Puzzles.Corridors.Tasks;

/// <summary>A shape's picture and how many corners it has.</summary>
public sealed class ShapeVariant
{
    public int cornerCount;
    public Material? shapeSprite;
}

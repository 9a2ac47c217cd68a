/*
 * Names the kinds of light; a new RenderLight starts as Point.
 */
namespace Vennarok.Engine.Rendering;

public enum LightType
{
    Directional = 0,
    Point = 1,
    Spot = 2,
}

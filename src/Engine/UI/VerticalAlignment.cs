/*
 * Names the three vertical positions a caller can choose between.
 */
namespace Vennarok.Engine.UI;

public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}

/*
 * Selects the edge or centre from which Label.Paint offsets each measured line.
 */
namespace Vennarok.Engine.UI;

public enum HorizontalAlignment
{
    Left,
    Center,
    Right,
}

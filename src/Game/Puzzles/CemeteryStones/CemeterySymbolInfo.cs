using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Puzzles.CemeteryStones;

/// <summary>
/// One of the signs carved on the church door and on the tombstones: its title (what the save and the
/// answer name it by), its picture, and the words that describe it for the hard puzzles.
/// </summary>
public sealed class CemeterySymbolInfo(string title, Material image, string description)
{
    public string title = title;
    public Material image = image;
    public string description = description;
}

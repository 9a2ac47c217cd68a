using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Puzzles.CemeteryStones;

/// <summary>
/// One of the signs carved on the church door and on the tombstones: its name (what the save and the
/// answer know it by), its title's term, its picture, and the words that describe it for the hard puzzles.
/// </summary>
public sealed class CemeterySymbolInfo(string name, string title, Material image, string description)
{
    public string name = name;
    public string title = title;
    public Material image = image;
    public string description = description;
}

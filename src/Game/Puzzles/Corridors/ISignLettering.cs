using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Puzzles.Corridors;

/// <summary>Paints words for a wall display: the same words always give the same look.</summary>
public interface ISignLettering
{
    Material Letter(string text);
}

namespace Vennarok.Skelvane.Objects.Worlds;

/// <summary>The two sides of every location. Saved by name.</summary>
public enum WorldType
{
    Real = 0,
    Dream = 1,
}

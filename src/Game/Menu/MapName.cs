using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Menu;

/// <summary>The name the map screen gives a level: <c>name</c> is a localisation term.</summary>
public sealed record MapName(LevelType level, string name);

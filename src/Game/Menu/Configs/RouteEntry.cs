namespace Vennarok.Skelvane.Menu.Configs;

/// <summary>A row of a route table: the path and the name of the screen object it shows.</summary>
public sealed record RouteEntry(string Path, string Screen);

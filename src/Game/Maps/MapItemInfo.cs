using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Maps;

/// <summary>
/// A paper map lying in one level. Its <c>name</c> is what a save records once the map is taken;
/// <c>title</c> and <c>pickUpMessage</c> are localisation terms.
/// </summary>
public sealed record MapItemInfo(string name, string title, string pickUpMessage, LevelType level);

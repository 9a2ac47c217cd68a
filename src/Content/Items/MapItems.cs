using Vennarok.Engine.Localisation;
using Vennarok.Skelvane.Content.Localisation;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Maps;

namespace Vennarok.Skelvane.Content.Items;

/// <summary>The paper maps of the game, one per level that has one. Their names are what saves record: never rename one.</summary>
public static class MapItems
{
    public const string PickUpMessage = "Maps/PickUp";

    /// <summary>The fire escape plan of the house, left on the father's table.</summary>
    public static readonly MapItemInfo House = new("MapHouse", "Maps/House", PickUpMessage, LevelType.House);

    /// <summary>The town map from the police car, with the protective towers marked on it.</summary>
    public static readonly MapItemInfo Tower = new("MapTower", "Maps/Tower", PickUpMessage, LevelType.Town);

    /// <summary>The sewer workers' plan of the tunnels.</summary>
    public static readonly MapItemInfo Sewer = new("MapSewer", "Maps/Sewer", PickUpMessage, LevelType.Sewer);

    public static MapItemInfo[] All => [House, Tower, Sewer];

    private static readonly (string Term, string English, string Russian)[] terms =
    [
        (PickUpMessage, "Found:", "Найдено:"),
        ("Maps/House", "the fire escape plan of the house", "план эвакуации дома"),
        ("Maps/Tower", "the town map with the towers marked", "карта города с отмеченными вышками"),
        ("Maps/Sewer", "the plan of the sewer tunnels", "план канализационных тоннелей"),
    ];

    public static void AddTermsTo(TermTable english, TermTable russian) => SideBySideTerms.AddTo(terms, english, russian);
}

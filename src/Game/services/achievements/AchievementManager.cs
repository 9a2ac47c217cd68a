using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Achievements;

/// <summary>The achievement catalogue. The identifiers the game unlocks; the pop-up and the platform report come with the services.</summary>
public sealed class AchievementManager : Component
{
    public const string Traveler = "Traveler";
    public const string BetterToBeSafe = "BetterToBeSafe";
    public const string TheHouseIsOnSale = "TheHouseIsOnSale";
}

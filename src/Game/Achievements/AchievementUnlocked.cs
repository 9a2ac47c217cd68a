using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Achievements;

/// <summary>An achievement was unlocked by game logic.</summary>
public sealed class AchievementUnlocked : Event
{
    public readonly string achievement;

    public AchievementUnlocked(string achievement)
    {
        this.achievement = achievement;
    }
}

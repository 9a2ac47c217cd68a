namespace Vennarok.Skelvane.Content.Achievements;

/// <summary>The tabs of the achievements screen: what the story gives, and what takes skill or patience.</summary>
public enum AchievementTab
{
    Story,
    Trials,
}

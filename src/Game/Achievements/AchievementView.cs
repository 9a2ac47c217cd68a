using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Profile;

namespace Vennarok.Skelvane.Achievements;

/// <summary>One entry of the achievements screen: its picture and title once unlocked, only a lock before.</summary>
public sealed class AchievementView : Component
{
    public AchievementInfo? achievement;
    public Image? achievementImage;
    public Label? achievementTitleText;
    public Image? lockImage;

    public bool IsUnlocked { get; private set; }

    /// <summary>Reads the profile again; done at every showing, so an unlock since the last look appears.</summary>
    public void Refresh()
    {
        IsUnlocked = achievement is not null && ProfileManager.Default.IsAchievementUnlocked(achievement.name);
        if (achievementImage is not null)
        {
            achievementImage.Texture = achievement?.image;
            achievementImage.SceneObject.SetActive(IsUnlocked);
        }

        if (achievementTitleText is not null)
        {
            if (achievement is not null)
            {
                achievementTitleText.SetTerm(achievement.title);
            }

            achievementTitleText.SceneObject.SetActive(IsUnlocked);
        }

        lockImage?.SceneObject.SetActive(!IsUnlocked);
    }

    protected override void OnEnable() => Refresh();
}

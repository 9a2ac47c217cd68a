using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Achievements;

/// <summary>A volume that unlocks its achievement when the player walks in, then switches itself off.</summary>
public sealed class AchievementTrigger : Component, ITriggerListener
{
    public AchievementInfo? achievement;

    public void OnTriggerEnter(Collider other)
    {
        if (other is null || !other.SceneObject.CompareTag(Tags.Player))
        {
            return;
        }

        if (achievement is not null)
        {
            ProfileManager.Default.UnlockAchievement(achievement.name);
        }

        SceneObject.SetActive(false);
    }
}

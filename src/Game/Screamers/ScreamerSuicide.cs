using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Screamers;

/// <summary>
/// The neighbours' window: the player looks across through his own window, and when he turns away
/// from the close-up the hanged neighbour is there in the lit window, with a sound.
/// </summary>
public sealed class ScreamerSuicide : Screamer
{
    public const float AchievementDelay = 4f;

    public SceneObject? suicideAudio;
    public LookSystem? lookNeighbors;

    public override void StartScreamer()
    {
        if (State == ScreamerStateInfo.Completed)
        {
            return;
        }

        suicideAudio?.SetActive(true);
        UpdateState();
        StartRoutine(UnlockAchievementLater());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (lookNeighbors is not null)
        {
            subscriptions.Add(new LookSystemActiveChangedSubscription(lookNeighbors, OnLookChanged));
        }

        suicideAudio?.SetActive(false);
    }

    private void OnLookChanged(bool isActive)
    {
        if (!isActive)
        {
            StartScreamer();
        }
    }

    private static IEnumerator UnlockAchievementLater()
    {
        yield return new WaitForSeconds(AchievementDelay);
        ProfileManager.Default.UnlockAchievement(AchievementManager.TheHouseIsOnSale);
    }
}

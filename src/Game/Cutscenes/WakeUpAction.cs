/*
 * When the cutscene stops, starts a routine that unlocks the achievement in the default profile.
 */
using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Profile;

namespace Vennarok.Skelvane.Cutscenes;

/// <summary>After the prologue's waking up: the first achievement, a second later.</summary>
public sealed class WakeUpAction : ActionAfterCutscene
{
    public const string Achievement = AchievementManager.AdventuresBeginning;

    protected override void AfterCutsceneStopped() => StartRoutine(UnlockLater());

    private static IEnumerator UnlockLater()
    {
        // Counted from the timeline's end, so the fade back from black can overlap this second.
        yield return new WaitForSeconds(1f);
        ProfileManager.Default.UnlockAchievement(Achievement);
    }
}

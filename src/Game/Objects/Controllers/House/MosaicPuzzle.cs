/*
 * Moves the mosaic and the father's safe through one sequence of stored steps, driven by the two
 * subscriptions made in OnEnable. Completing the picture starts the Solved routine, which shows
 * the message, waits and then calls UpdateState to leave NotSolved. Unlocking the safe asks for
 * Completed directly, without looking at the current step. SetState arranges the picture, its
 * close-up and the safe to fit a step before storing it.
 */
using System.Collections;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Routines;
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Puzzles.Mosaic;
using Vennarok.Skelvane.Puzzles.Safe;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Objects.Controllers.House;

/// <summary>
/// The mosaic over the father's safe: turned upright, its picture shows the safe's code. Once whole
/// it stays whole; once the safe is open, the safe stays open.
/// </summary>
public sealed class MosaicPuzzle : Controller<MosaicState>
{
    public const string Achievement = AchievementManager.Perfectionist;

    public MosaicPicture? picture;
    public LookSystem? lookMosaic;
    public SafeWithCode? fatherSafe;

    /// <summary>The term of the line shown in the close-up when the picture is whole.</summary>
    public string successMessage = "";

    public override void SetState(MosaicState value)
    {
        if (value == MosaicState.NotSolved)
        {
            picture?.RotateItems();
            lookMosaic?.SetInteract(true);
        }
        else
        {
            picture?.SetInteract(false);
            lookMosaic?.SetInteract(false);
        }

        // Solved leaves the safe alone, since its code is still to be typed; only Completed opens
        // the door and switches off its close-up.
        if (value == MosaicState.Completed && fatherSafe is not null)
        {
            fatherSafe.OpenDoor();
            fatherSafe.lookSystem?.SetInteract(false);
        }

        StoreState(value);
    }

    public override void UpdateState()
    {
        // If the safe is unlocked during the delay in Solved, the step is already Completed when
        // this runs, and the check keeps it from falling back to Solved.
        if (State == MosaicState.NotSolved)
        {
            HintDone(GoalName.OpenFathersSafe, HintName.SolveMosaic);
            StepTo(MosaicState.Solved);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (picture is not null)
        {
            subscriptions.Add(new MosaicCompletedSubscription(picture, () => StartRoutine(Solved())));
        }

        if (fatherSafe is not null)
        {
            subscriptions.Add(new SafeUnlockedSubscription(fatherSafe, OnSafeUnlocked));
        }
    }

    private IEnumerator Solved()
    {
        lookMosaic?.SetVisibleUI(false);
        lookMosaic?.ShowMessage(successMessage.Length == 0 ? "" : Localization.Default.Get(successMessage));
        ProfileManager.Default.UnlockAchievement(Achievement);
        yield return new WaitForSecondsRealtime(SettingsConst.SolvedPuzzleDelayTime);
        if (lookMosaic is not null)
        {
            lookMosaic.SetVisibleUI(true);
            // The player may have left the close-up during the delay, so it is closed only if
            // still active.
            if (lookMosaic.IsActive)
            {
                lookMosaic.SetActivity(false, false);
            }
        }

        UpdateState();
    }

    private void OnSafeUnlocked()
    {
        // The hint is ticked off only when StepTo reports that the step was taken.
        if (StepTo(MosaicState.Completed))
        {
            HintDone(GoalName.OpenFathersSafe, HintName.OpenFathersSafe);
        }
    }
}

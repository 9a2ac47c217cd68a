/*
 * Drives the office through its steps, from the first visit to the open safe. SetState lays out
 * the whole scene for a given step, while the handlers wired in OnEnable move it on during play:
 * the balloon bursting, the picture being used, items being picked up and the note being closed.
 * Those live steps pass arrange: false and change the few objects themselves, so a change to how a
 * step looks has to be made both there and in SetState. SafeCheck is called from several handlers
 * and closes the safe's goal once its hints are done.
 */
using System.Collections;
using System.Numerics;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Inventory.Events;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Objects.Controllers.Other;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Objects.Controllers.Hospital2;

/// <summary>
/// The head doctor's office. Out of the Dream corridors the player stands in it and a balloon bursts;
/// the picture on the wall comes down and shows a safe, which only the doctor's own key (from his
/// grave) opens. In it: the key card of the lift, the injection gun and his note.
/// </summary>
public sealed class DoctorOffice : InteractableController<DoctorOfficeState>
{
    public const float PictureFallDelay = 1f;
    public const float MessageDelay = 0.5f;

    public InventoryItemInfo? graveyardKey;
    public InventoryItemInfo? safeKey;
    public InventoryItemInfo? keyCard;
    public InventoryItemInfo? injectionGun;
    public InventoryItemInfo? doseHz3;
    public InventoryItemInfo? drugHz3;
    public LookSystem? lookDoctorsNote;
    public DoctorPicture? pictureToFall;
    public SceneObject? pictureAfterFall;
    public Balloon? balloon;
    public Switch? safeDoor;
    public Cutscene? cutsceneHospitalSafe;
    public MessageComponent? messageAfterCutscene;

    /// <summary>The office's floor (lowest and highest x and z): the balloon bursts only in front of a player standing in it.</summary>
    public Vector2 officeMin;
    public Vector2 officeMax;

    public override void SetState(DoctorOfficeState value)
    {
        // Everything is first put back to the untouched look, with the balloon hidden, so each
        // case below names only what differs from it.
        SetItemInteract(false);
        pictureToFall?.SceneObject.SetActive(true);
        pictureAfterFall?.SetActive(false);
        balloon?.SceneObject.SetActive(false);
        switch (value)
        {
            case DoctorOfficeState.FirstTime:
                pictureToFall?.SetInteract(true);
                // The step alone is not enough, since the office can be in FirstTime before the
                // goals have led here; then, or without a goal manager, the balloon stays hidden.
                if (OutOfTheCorridors())
                {
                    balloon?.SceneObject.SetActive(true);
                    StartRoutine(BurstInFrontOfThePlayer());
                }

                break;
            case DoctorOfficeState.BalloonBurst:
                pictureToFall?.SetInteract(true);
                break;
            case DoctorOfficeState.PictureFell:
                SetItemInteract(true);
                Fallen();
                break;
            case DoctorOfficeState.Completed:
                Fallen();
                safeDoor?.OpenQuietly();
                break;
        }

        StoreState(value);
    }

    public override void UpdateState()
    {
        if (State == DoctorOfficeState.PictureFell)
        {
            StepTo(DoctorOfficeState.Completed, arrange: false);
            SetItemInteract(false);
            if (safeDoor is not null)
            {
                safeDoor.isLocked = false;
                safeDoor.Open();
            }

            // Marked before SafeCheck, which asks whether all hints are done and would otherwise
            // miss this one.
            HintDone(GoalName.LookDoctorsSafe, HintName.OpenDoctorsSafe);
            SafeCheck();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        subscriptions.Add(EventBus.Subscribe<InventoryItemAdded>(OnItemAdded));
        if (balloon is not null)
        {
            subscriptions.Add(new BalloonBurstSubscription(balloon, OnBalloonBurst));
        }

        if (pictureToFall is not null)
        {
            subscriptions.Add(new DoctorPictureInteractSubscription(pictureToFall, () => Later(PictureFallDelay, OnPictureFell)));
        }

        if (cutsceneHospitalSafe is not null)
        {
            subscriptions.Add(new CutsceneStoppedSubscription(cutsceneHospitalSafe, () => Later(MessageDelay, AfterSafeCutscene)));
        }

        if (lookDoctorsNote is not null)
        {
            subscriptions.Add(new LookSystemActiveChangedSubscription(lookDoctorsNote, OnNoteViewChanged));
        }
    }

    /// <summary>Back from the Dream corridors for the first time: the goal of getting in is the open one.</summary>
    private bool OutOfTheCorridors() =>
        GoalManager is { } goals && (goals.IsCurrentGoal(GoalName.GetInsideDoctorsOffice)
            || (goals.IsGoalDone(GoalName.FindDoctorsOffice) && !goals.IsGoalDone(GoalName.GetInsideDoctorsOffice)));

    private IEnumerator BurstInFrontOfThePlayer()
    {
        yield return new WaitWhile(() => !IsActivePlayer());

        // A load on the way to the balloon (the player still out in the corridor) leaves it for the
        // office: it bursts when he is in there, not through the wall.
        if (PlayerManager is { } players)
        {
            var at = players.PlayerPosition;
            // The Y of both corners holds a z bound, and the edges count as inside: with officeMin
            // (0, 0) and officeMax (4, 6), a player at x 4, z 6 gets the burst, while z 6.1 hides
            // the balloon and leaves the step at FirstTime, so a later SetState can try again.
            if (at.X < officeMin.X || at.X > officeMax.X || at.Z < officeMin.Y || at.Z > officeMax.Y)
            {
                balloon?.SceneObject.SetActive(false);
                yield break;
            }
        }

        balloon?.Burst();
    }

    private void Fallen()
    {
        pictureToFall?.SetInteract(false);
        pictureToFall?.SceneObject.SetActive(false);
        pictureAfterFall?.SetActive(true);
    }

    private void OnBalloonBurst()
    {
        // Only the first step reacts: the picture can already be used in FirstTime, so a burst
        // heard after it fell would otherwise set the step back from PictureFell to BalloonBurst.
        if (State == DoctorOfficeState.FirstTime)
        {
            StepTo(DoctorOfficeState.BalloonBurst, arrange: false);
            GoalDone(GoalName.GetInsideDoctorsOffice, 0);
        }
    }

    private void OnPictureFell()
    {
        // Two uses of the picture within PictureFallDelay queue two calls, and the second stops
        // here. The test relies on the enum's order, PictureFell 2 and Completed 3, so a new step
        // must be numbered to fit.
        if (State >= DoctorOfficeState.PictureFell)
        {
            return;
        }

        HintDone(GoalName.LookAroundDoctorsOffice, HintName.LookPainting);
        StepTo(DoctorOfficeState.PictureFell, arrange: false);
        SetItemInteract(true);
        pictureAfterFall?.SetActive(true);
        pictureToFall?.SceneObject.SetActive(false);
        // A missing inventory manager yields null, which is not true, so it counts as not having
        // the safe key. With the key usable, neither the cutscene nor the message follows.
        if (safeKey is not null && InventoryManager?.CanUseItem(safeKey) != true)
        {
            if (cutsceneHospitalSafe is not null)
            {
                cutsceneHospitalSafe.Play();
            }
            else
            {
                AfterSafeCutscene();
            }
        }
    }

    private void AfterSafeCutscene()
    {
        var delay = 0f;
        if (messageAfterCutscene is not null)
        {
            MessageManager?.ShowMessage(new Message(messageAfterCutscene));
            delay = messageAfterCutscene.Delay;
        }

        // The goal closes here only if the graveyard key is already held; otherwise it stays open
        // until OnItemAdded sees that key. The message's own delay is passed on, so a Delay of 3
        // gives GoalDone 3, and no message gives 0.
        if (graveyardKey is not null && InventoryManager?.CanUseItem(graveyardKey) == true)
        {
            GoalDone(GoalName.LookAroundDoctorsOffice, delay);
        }
    }

    private void OnItemAdded(InventoryItemAdded e)
    {
        var name = e.info.name;
        if (graveyardKey is not null && name == graveyardKey.name)
        {
            if (State == DoctorOfficeState.PictureFell)
            {
                GoalDone(GoalName.LookAroundDoctorsOffice, 0);
            }
        }
        else if (injectionGun is not null && name == injectionGun.name)
        {
            HintDone(GoalName.LookDoctorsSafe, HintName.TakeInjectionGun);
            StartRoutine(InjectorCombining.Combine(() => InventoryManager, injectionGun, doseHz3, drugHz3));
        }
        else if (keyCard is not null && name == keyCard.name)
        {
            HintDone(GoalName.LookDoctorsSafe, HintName.TakeKeyCard);
        }

        SafeCheck();
    }

    private void OnNoteViewChanged(bool active)
    {
        if (active)
        {
            return;
        }

        HintDone(GoalName.LookDoctorsSafe, HintName.LookDoctorsSafeNote);
        SafeCheck();
    }

    private void SafeCheck()
    {
        // AllHintsCompleted takes no goal, so the current goal is checked first. The safe's hints
        // may be finished in any order, and whichever handler finishes the last one closes the
        // goal.
        if (GoalManager is { } goals && goals.IsCurrentGoal(GoalName.LookDoctorsSafe) && goals.AllHintsCompleted())
        {
            GoalDone(GoalName.LookDoctorsSafe, 0);
        }
    }
}

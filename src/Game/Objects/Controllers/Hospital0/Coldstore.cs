/*
 * Takes the cold store from a broken alarm through a mended one to a started one, keeping door,
 * panel and button in line with the saved step. The panel's activation calls UpdateState for the
 * first move; pressing the button then plays the cutscene, whose end calls UpdateState for the
 * second, or makes that call directly when there is no cutscene. The wailing runs beside this in
 * its own routine and does not change the step. Separately, picking up the HZ3 dose reports a goal
 * and starts combining it with the injection gun.
 */
using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Inventory.Events;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Objects.Controllers.Other;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Puzzles.FireAlarm;

namespace Vennarok.Skelvane.Objects.Controllers.Hospital0;

/// <summary>
/// The cold store in the basement, where the HZ3 is kept. Its door opens only when the fire alarm goes
/// off, and the alarm panel is broken: mended, its button sets the alarm wailing and the store opens.
/// </summary>
public sealed class Coldstore : Controller<ColdstoreState>
{
    public const string Achievement = AchievementManager.Electrician80level;
    public const float AlarmStartDelay = 1f;

    public InventoryItemInfo? injectionGun;
    public InventoryItemInfo? doseHz3;
    public InventoryItemInfo? drugHz3;
    public FireAlarmController? controller;
    public SwitchInteractable? fireAlarmButton;
    public Switch? coldstoreDoor;
    public MessageComponent? successMessage;
    public Cutscene? cutsceneColdstoreOpen;
    public float timeFireAlarm = 30f;
    public SceneObject? fireAlarmSource;
    public SoundInfo? fireAlarmSound;

    /// <summary>
    /// Set from the button press until StopAlarm, so it also covers the opening delay, when
    /// AlarmSounding is still false.
    /// </summary>
    private Routine? alarm;

    /// <summary>True from the moment the alarm starts wailing until it is stopped.</summary>
    public bool AlarmSounding { get; private set; }

    public override void SetState(ColdstoreState value)
    {
        if (coldstoreDoor is not null)
        {
            coldstoreDoor.isLocked = value != ColdstoreState.FireAlarmStarted;
        }

        switch (value)
        {
            case ColdstoreState.FireAlarmBroken:
                controller?.Initialise();
                break;
            case ColdstoreState.FireAlarmFixed:
                controller?.SetFixedState();
                break;
            default:
                controller?.SetFixedState();
                // A visit after the alarm finds the button already pressed and locked, so it
                // cannot be used to start the alarm again.
                fireAlarmButton?.OpenQuietly();
                fireAlarmButton?.Lock();
                break;
        }

        StoreState(value);
    }

    public override void UpdateState()
    {
        // The panel and the cutscene both call this method, and the saved step decides which move
        // is meant; at FireAlarmStarted a further call does nothing.
        switch (State)
        {
            case ColdstoreState.FireAlarmBroken:
                StepTo(ColdstoreState.FireAlarmFixed);
                HintDone(GoalName.GetInsideRefrigerator, HintName.FireAlarm);
                if (successMessage is not null)
                {
                    MessageManager?.ShowMessage(new Message(successMessage));
                }

                ProfileManager.Default.UnlockAchievement(Achievement);
                break;
            case ColdstoreState.FireAlarmFixed:
                StepTo(ColdstoreState.FireAlarmStarted);
                // Goes out at once if the player is active; if not, GoalDone holds it until he is.
                GoalDone(GoalName.GetInsideRefrigerator, 0);
                break;
        }
    }

    protected override void OnEnable()
    {
        // The base call arranges the saved step before the button is subscribed, so a button
        // opened while loading is not taken for a press.
        base.OnEnable();
        subscriptions.Add(EventBus.Subscribe<InventoryItemAdded>(OnItemAdded));
        if (controller is not null)
        {
            subscriptions.Add(new FireAlarmActivatedSubscription(controller, UpdateState));
        }

        if (fireAlarmButton is not null)
        {
            subscriptions.Add(fireAlarmButton.StateChangeSubscription(OnButtonChanged));
        }

        if (cutsceneColdstoreOpen is not null)
        {
            subscriptions.Add(new CutsceneStoppedSubscription(cutsceneColdstoreOpen, UpdateState));
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Covers both cases: an alarm still in its delay is cancelled, and one already wailing is
        // silenced.
        StopAlarm();
    }

    private void OnButtonChanged(SwitchState value)
    {
        if (value != SwitchState.OPENED)
        {
            return;
        }

        if (State != ColdstoreState.FireAlarmFixed)
        {
            // Pressed before the panel is mended (or again after), the button springs back.
            if (State == ColdstoreState.FireAlarmBroken)
            {
                fireAlarmButton?.Close();
            }

            return;
        }

        // Locked at once because the step stays FireAlarmFixed until the cutscene ends; a second
        // press in that time would pass the check above.
        fireAlarmButton?.Lock();
        if (cutsceneColdstoreOpen is not null)
        {
            cutsceneColdstoreOpen.Play();
        }
        else
        {
            UpdateState();
        }

        if (alarm is null)
        {
            alarm = StartRoutine(Alarm());
        }
    }

    private IEnumerator Alarm()
    {
        // With the default times the sound starts 1 s after the press and is stopped at 31 s.
        yield return new WaitForSeconds(AlarmStartDelay);
        AudioManager?.Play(fireAlarmSound, fireAlarmSource, false);
        AlarmSounding = true;
        yield return new WaitForSeconds(timeFireAlarm);
        StopAlarm();
    }

    private void StopAlarm()
    {
        // The sound and the routine are checked apart, so this can be called before the sound
        // starts, by Alarm as its own last step, or twice in a row.
        if (AlarmSounding)
        {
            AudioManager?.Stop(fireAlarmSource);
            AlarmSounding = false;
        }

        if (alarm is not null)
        {
            StopRoutine(alarm);
            alarm = null;
        }
    }

    private void OnItemAdded(InventoryItemAdded e)
    {
        // Items are matched by name, not by reference.
        if (doseHz3 is not null && e.info.name == doseHz3.name)
        {
            GoalDone(GoalName.TakeDozeHZ3, 0);
            // The inventory is passed as a function, so it is looked up when Combine calls it
            // rather than now.
            StartRoutine(InjectorCombining.Combine(() => InventoryManager, injectionGun, doseHz3, drugHz3));
        }
    }
}

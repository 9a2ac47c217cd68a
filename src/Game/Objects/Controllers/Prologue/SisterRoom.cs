/*
 * Runs a three-step room puzzle, in which SetState lays out the doors, latch and scream for a step
 * and UpdateState moves on to the next. OnEnable ties the moves to the scene: using the corridor
 * door starts the cutscene, its end leads to DoorClosed, and the latch reaching OPENED leads to
 * DoorOpened. Goals are reported along the way. Scene references may be null, and a missing
 * cutscene counts as one already ended.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Objects.Controllers.Prologue;

/// <summary>
/// The sister's room, latched from the corridor. In the Dream house she screams behind the corridor
/// door; trying that door tells the clown's story, after which the latch can be opened.
/// </summary>
public sealed class SisterRoom : Controller<SisterRoomState>
{
    public const float MessageDelay = 0.5f;
    public const float CheckSisterDelay = 3f;

    public Switch? doorInCorridor;
    public Switch? doorWithLatch;
    public SwitchInteractable? latch;
    public Cutscene? cutsceneClownStory;
    public MessageComponent? messageAfterCutscene;
    public SceneObject? sisterScream;

    public override void SetState(SisterRoomState value)
    {
        // These defaults are set first for whichever step follows, so a case below states only
        // what differs; DoorClosed, for one, relies on them for the open corridor and the silence.
        if (doorInCorridor is not null)
        {
            doorInCorridor.isLocked = false;
        }

        if (doorWithLatch is not null)
        {
            doorWithLatch.isLocked = true;
        }

        sisterScream?.SetActive(false);
        switch (value)
        {
            case SisterRoomState.BeforeClownStory:
                if (doorInCorridor is not null)
                {
                    doorInCorridor.isLocked = true;
                }

                sisterScream?.SetActive(true);
                break;
            case SisterRoomState.DoorClosed:
                latch?.Unlock();
                break;
            case SisterRoomState.DoorOpened:
                // The latch is locked here while the door behind it is freed: its part is over,
                // and it is only put in its open position.
                latch?.Lock();
                if (doorWithLatch is not null)
                {
                    doorWithLatch.isLocked = false;
                }

                latch?.OpenQuietly();
                break;
        }

        StoreState(value);
    }

    public override void UpdateState()
    {
        // DoorOpened has no case, so a further call in the last step changes nothing.
        switch (State)
        {
            case SisterRoomState.BeforeClownStory:
                StepTo(SisterRoomState.DoorClosed);
                break;
            case SisterRoomState.DoorClosed:
                GoalDone(GoalName.OpenSistersRoomDoor, 0);
                StepTo(SisterRoomState.DoorOpened);
                break;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (doorInCorridor is not null)
        {
            subscriptions.Add(new SwitchInteractSubscription(doorInCorridor, OnCorridorDoorUsed));
        }

        if (cutsceneClownStory is not null)
        {
            subscriptions.Add(new CutsceneStoppedSubscription(cutsceneClownStory, OnClownStoryEnded));
        }

        if (latch is not null)
        {
            subscriptions.Add(new SwitchStateChangeSubscription(latch.Switch, OnLatchChanged));
        }

        if (doorWithLatch is not null)
        {
            subscriptions.Add(new SwitchInteractSubscription(doorWithLatch, () => GoalDone(GoalName.CheckSister, CheckSisterDelay)));
        }
    }

    /// <summary>
    /// A null sisterScream does not match the pattern, so without that object the step alone
    /// decides.
    /// </summary>
    private void OnCorridorDoorUsed()
    {
        // The story is told where she is heard screaming: the scream is what leads to the door. Trying the
        // door anywhere else (the Real house, before the revolver) must not tell it early and skip the way there.
        if (State != SisterRoomState.BeforeClownStory || sisterScream is { ActiveInHierarchy: false })
        {
            return;
        }

        // Where the scream object is set, hiding it also makes the check above turn away a second
        // try while the story still plays.
        sisterScream?.SetActive(false);
        if (cutsceneClownStory is not null)
        {
            cutsceneClownStory.Play();
        }
        else
        {
            OnClownStoryEnded();
        }
    }

    /// <summary>
    /// The step advances at once; message and goal follow 0.5 s later. The goal gets the message's
    /// own Delay, so a Delay of 2 passes 2, and no message passes 0.
    /// </summary>
    private void OnClownStoryEnded()
    {
        UpdateState();
        Later(MessageDelay, () =>
        {
            var delay = 0f;
            if (messageAfterCutscene is not null)
            {
                MessageManager?.ShowMessage(new Message(messageAfterCutscene));
                delay = messageAfterCutscene.Delay;
            }

            GoalDone(GoalName.GoToSistersRoom, delay);
        });
    }

    private void OnLatchChanged(SwitchState value)
    {
        if (value == SwitchState.OPENED)
        {
            UpdateState();
        }
    }
}

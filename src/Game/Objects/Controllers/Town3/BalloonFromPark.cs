using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Inventory.Events;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Objects.Controllers.Town3;

/// <summary>
/// The red balloon that shows the way from the park gate to the sewer. It turns up at the gate once the
/// metal scissors are found, and each time the brother catches up with it, it flies on: to the fire,
/// to the sewer gate, into the sewer. Each flight starts from the volume authored in its cutscene's object.
/// </summary>
public sealed class BalloonFromPark : Controller<BalloonFromParkState>
{
    public const float GateBalloonDelay = 0.5f;

    public LookSystem? lookCitizensAnnouncement;
    public MessageComponent? messageAfterCitizensAnnouncement;
    public InventoryItemInfo? metalScissors;
    public SceneObject? balloonAfterPark;
    public SceneObject? balloonFire;
    public SceneObject? balloonEnterSewer;
    public Cutscene? cutsceneParkGateBalloon;
    public Cutscene? cutsceneBalloonToFire;
    public Cutscene? cutsceneBalloonToEnterSewer;
    public Cutscene? cutsceneBalloonInsideSewer;

    public override void SetState(BalloonFromParkState value)
    {
        balloonFire?.SetActive(false);
        balloonEnterSewer?.SetActive(false);
        Show(cutsceneBalloonToFire, false);
        Show(cutsceneBalloonToEnterSewer, false);
        Show(cutsceneBalloonInsideSewer, false);
        switch (value)
        {
            case BalloonFromParkState.NeedScissors:
                // Left (or saved) after the balloon came to the gate but before following it: it waits
                // there still, or it would never lead on.
                if (cutsceneParkGateBalloon?.PlaybackState == CutscenePlaybackState.Completed)
                {
                    Show(cutsceneBalloonToFire, true);
                }

                break;
            case BalloonFromParkState.BalloonPlaceFire:
                balloonFire?.SetActive(true);
                Show(cutsceneBalloonToEnterSewer, true);
                break;
            case BalloonFromParkState.BalloonPlaceEnterSewer:
                balloonEnterSewer?.SetActive(true);
                Show(cutsceneBalloonInsideSewer, true);
                break;
        }

        StoreState(value);
    }

    public override void UpdateState()
    {
        switch (State)
        {
            case BalloonFromParkState.NeedScissors:
                StepTo(BalloonFromParkState.BalloonPlaceFire);
                break;
            case BalloonFromParkState.BalloonPlaceFire:
                StepTo(BalloonFromParkState.BalloonPlaceEnterSewer);
                break;
            case BalloonFromParkState.BalloonPlaceEnterSewer:
                StepTo(BalloonFromParkState.BalloonPlaceInsideSewer);
                break;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        subscriptions.Add(EventBus.Subscribe<InventoryItemAdded>(OnItemAdded));
        if (lookCitizensAnnouncement is not null)
        {
            subscriptions.Add(new LookSystemActiveChangedSubscription(lookCitizensAnnouncement, OnAnnouncementSeen));
        }

        if (cutsceneParkGateBalloon is not null)
        {
            subscriptions.Add(new CutsceneStoppedSubscription(cutsceneParkGateBalloon, OnBalloonAtGate));
        }

        if (cutsceneBalloonToEnterSewer is not null)
        {
            subscriptions.Add(new CutsceneBeforePlaySubscription(cutsceneBalloonToEnterSewer, () => balloonFire?.SetActive(false)));
        }

        if (cutsceneBalloonInsideSewer is not null)
        {
            subscriptions.Add(new CutsceneBeforePlaySubscription(cutsceneBalloonInsideSewer, () => balloonEnterSewer?.SetActive(false)));
        }

        Flight(cutsceneBalloonToFire, BalloonFromParkState.NeedScissors);
        Flight(cutsceneBalloonToEnterSewer, BalloonFromParkState.BalloonPlaceFire);
        Flight(cutsceneBalloonInsideSewer, BalloonFromParkState.BalloonPlaceEnterSewer);
    }

    private void Flight(Cutscene? flight, BalloonFromParkState from)
    {
        if (flight is not null)
        {
            subscriptions.Add(new CutsceneStoppedSubscription(flight, () => StartRoutine(AfterFlight(from))));
        }
    }

    /// <summary>
    /// The next step hides the flight's own object, cutscene and all; it waits until the cutscene has
    /// given the player back and faded in, or its last steps would be cut off with the screen black.
    /// </summary>
    private IEnumerator AfterFlight(BalloonFromParkState from)
    {
        yield return new WaitWhile(() => !IsActivePlayer() || GameManager.Instance.fadeEffect?.IsFadeProcessing() == true);
        if (State == from)
        {
            UpdateState();
        }
    }

    private void OnItemAdded(InventoryItemAdded e)
    {
        if (metalScissors is null || e.info.name != metalScissors.name)
        {
            return;
        }

        HintDone(GoalName.LookAroundPark, HintName.TakeMetalScissors);
        Later(GateBalloonDelay, () => cutsceneParkGateBalloon?.Play());
    }

    private void OnAnnouncementSeen(bool open)
    {
        if (!open && messageAfterCitizensAnnouncement is { } message && message.text.Length > 0)
        {
            MessageManager?.ShowMessage(new Message(message));
        }
    }

    private void OnBalloonAtGate()
    {
        if (balloonAfterPark is not null)
        {
            PlayerManager?.SetLookDirection(balloonAfterPark, 0);
        }

        Show(cutsceneBalloonToFire, true);
        GoalDone(GoalName.LookAroundPark, 0);
    }

    private static void Show(Cutscene? cutscene, bool shown) => cutscene?.SceneObject.SetActive(shown);
}

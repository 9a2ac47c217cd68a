using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Inventory.Events;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Objects.Controllers.Park;

/// <summary>
/// The way into the Dream park: once the brother has found the gears, a balloon drifts down by the
/// rails, and riding it takes him to where his sister is.
/// </summary>
public sealed class EnterParkRed : Controller<EnterParkRedState>
{
    public const float BalloonDelay = 0.5f;

    public InventoryItemInfo? gears;
    public SceneObject? balloon;
    public Cutscene? cutsceneParkBalloon;

    public override void SetState(EnterParkRedState value)
    {
        balloon?.SetActive(value == EnterParkRedState.Completed);
        StoreState(value);

        // Saved with the gears taken but before the balloon came down: it comes down again, or the
        // way on would be gone for good.
        if (value == EnterParkRedState.NeedGears && gears is not null && InventoryManager?.CanUseItem(gears) == true)
        {
            StartRoutine(BalloonOnceHeStandsHere());
        }
    }

    public override void UpdateState()
    {
        if (State == EnterParkRedState.NeedGears)
        {
            StepTo(EnterParkRedState.Completed);
        }
    }

    protected override void OnEnable()
    {
        if (cutsceneParkBalloon is not null)
        {
            subscriptions.Add(new CutsceneStoppedSubscription(cutsceneParkBalloon, UpdateState));
        }

        subscriptions.Add(EventBus.Subscribe<InventoryItemAdded>(OnItemAdded));
        if (balloon?.GetComponent<Balloon>() is { } ride)
        {
            subscriptions.Add(new BalloonInteractSubscription(ride, () => HintDone(GoalName.FindSisterInPark, HintName.GoToNewPark)));
        }

        base.OnEnable();
    }

    // Played where he can see it, not behind the loading screen (a load hands the saved items over again).
    private IEnumerator BalloonOnceHeStandsHere()
    {
        yield return new WaitWhile(() => !IsActivePlayer());
        yield return new WaitForSeconds(BalloonDelay);
        cutsceneParkBalloon?.Play();
    }

    private void OnItemAdded(InventoryItemAdded e)
    {
        if (gears is not null && e.info.name == gears.name && State == EnterParkRedState.NeedGears)
        {
            StartRoutine(BalloonOnceHeStandsHere());
        }
    }
}

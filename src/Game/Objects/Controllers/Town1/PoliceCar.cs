using Vennarok.Engine.Localisation;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Maps;
using Vennarok.Skelvane.Maps.Events;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Trainings;
using Vennarok.Skelvane.Weapons;
using Vennarok.Skelvane.Weapons.Events;

namespace Vennarok.Skelvane.Objects.Controllers.Town1;

/// <summary>
/// The abandoned police car in front of the house. The brother sees it in a short scene when he first
/// steps into the street; a baseball bat and the town map lie on it, and once he holds both the car
/// has nothing more for him.
/// </summary>
public sealed class PoliceCar : Controller<PoliceCarState>
{
    public const float RateUsDelay = 0.1f;
    public const float TrainingDelay = 1f;
    public const float ItemCheckDelay = 1.2f;
    public const float TakeAllDelay = 3f;

    public WeaponItemInfo? baseballBat;
    public MapItemInfo? mapTower;
    public string messageAfterItems = "";
    public Cutscene? cutscenePoliceCar;

    public override void SetState(PoliceCarState value) => StoreState(value);

    public override void UpdateState()
    {
        if (State != PoliceCarState.NeedBaseballBat)
        {
            return;
        }

        StepTo(PoliceCarState.Completed);
        if (messageAfterItems.Length > 0)
        {
            MessageManager?.ShowMessage(new Message(Localization.Default.Get(messageAfterItems), MessagePriority.High));
        }

        GoalDone(GoalName.TakeAllPoliceCar, TakeAllDelay);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        subscriptions.Add(EventBus.Subscribe<WeaponPickedUp>(OnWeaponPickedUp));
        subscriptions.Add(EventBus.Subscribe<MapAdded>(_ => CheckItems()));
        if (cutscenePoliceCar is not null)
        {
            subscriptions.Add(new CutsceneStoppedSubscription(cutscenePoliceCar, OnCutsceneEnded));
        }
    }

    private void OnCutsceneEnded() => Later(RateUsDelay, () =>
    {
        EventBus.Dispatch(new RateUsMenuRequested());
        GoalDone(GoalName.LookAroundTown, 0);
    });

    private void OnWeaponPickedUp(WeaponPickedUp e)
    {
        Later(TrainingDelay, () => EventBus.Dispatch(new TrainingRequested(Training.ChangeWeapons)));
        // The weapon is in the hands a moment after it is picked up: asked at once it may not be there yet.
        Later(ItemCheckDelay, CheckItems);
    }

    /// <summary>Both things of the car held: the step is done.</summary>
    private void CheckItems()
    {
        if (State == PoliceCarState.NeedBaseballBat && baseballBat is not null && mapTower is not null
            && WeaponManager?.HasWeapon(baseballBat) == true && MapManager?.HasMap(mapTower) == true)
        {
            UpdateState();
        }
    }
}

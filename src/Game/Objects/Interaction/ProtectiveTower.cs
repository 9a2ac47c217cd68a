using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>
/// One of the park's protective towers. A secondary tower comes on when a battery goes into its
/// slot; the main tower takes a battery too, but then wants its lever, which springs back until at
/// least two secondary towers are on. The tower's lamps show how far the field is.
/// </summary>
public sealed class ProtectiveTower : Component
{
    private static readonly Logger logger = Logger.Create<ProtectiveTower>(true);

    public InteractableWithInventoryItem? interactBattery;
    public SceneObject? battery;
    public IndicatorLight[] indicators = [];
    public SwitchInteractable? interactLever;
    public Switch? door;
    public bool mainTower;

    private readonly Subscriptions subscriptions = new();
    private readonly List<Action> onActivated = [];
    private ProtectiveTowerState? state;

    public TowerState State
    {
        get => state is not null && Enum.TryParse<TowerState>(state.state, out var value) && Enum.IsDefined(value) ? value : TowerState.NeedBattery;
        private set => Record.state = value.ToString();
    }

    private ProtectiveTowerState Record => state ??= StateManager.Default.GetProtectiveTowerState(Name);

    public void AddActivatedListener(Action listener) => onActivated.Add(listener ?? throw new ArgumentNullException(nameof(listener)));

    public void RemoveActivatedListener(Action listener) => onActivated.Remove(listener);

    public void SetState(TowerState value)
    {
        interactBattery?.SetInteract(false);
        battery?.SetActive(true);
        if (interactLever is not null)
        {
            interactLever.Enabled = false;
        }

        switch (value)
        {
            case TowerState.NeedBattery:
                interactBattery?.SetInteract(true);
                battery?.SetActive(false);
                break;
            case TowerState.NeedActivated:
                if (interactLever is not null)
                {
                    interactLever.Enabled = true;
                }

                break;
            case TowerState.Activated:
                interactLever?.OpenQuietly();
                CloseDoor();
                break;
        }

        State = value;
        logger.Log(Name, value);
        UpdateIndicators(value);
    }

    protected override void OnEnable()
    {
        state = StateManager.Default.GetProtectiveTowerState(Name);
        SetState(State);
        if (interactBattery is not null)
        {
            subscriptions.Add(new InventoryItemApplied(interactBattery, OnBatteryInserted));
        }

        if (interactLever is not null)
        {
            subscriptions.Add(interactLever.StateChangeSubscription(OnLeverStateChanged));
        }
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    private void OnBatteryInserted(SceneObject slot, InventoryItemInfo item)
    {
        ManagerLookup.Find(g => g.audioManager)?.Play(item.appliedSound, slot, false);
        SetState(mainTower ? TowerState.NeedActivated : TowerState.Activated);
    }

    private void OnLeverStateChanged(SwitchState leverState)
    {
        if (leverState != SwitchState.OPENED)
        {
            return;
        }

        // Fewer than two secondary towers cannot hold the field: the lever springs back.
        if (mainTower && StateManager.Default.ActivatedTowers <= 1)
        {
            interactLever?.Close();
            return;
        }

        SetState(TowerState.Activated);
        foreach (var listener in onActivated.ToArray())
        {
            listener();
        }
    }

    // On waking the door may not be awake yet to animate; a tower found on is simply shut.
    private void CloseDoor()
    {
        if (door is null)
        {
            return;
        }

        if (door.IsActiveAndEnabled)
        {
            door.Close();
        }
        else
        {
            door.CloseQuietly();
        }
    }

    private void UpdateIndicators(TowerState value)
    {
        if (indicators.Length == 0)
        {
            return;
        }

        if (!mainTower)
        {
            if (value == TowerState.Activated)
            {
                indicators[0].ErrorLight();
            }
            else if (value == TowerState.NeedBattery)
            {
                indicators[0].TurnOff();
            }

            return;
        }

        if (value == TowerState.Activated)
        {
            foreach (var indicator in indicators)
            {
                indicator.SuccessLight();
            }

            return;
        }

        // The main tower's own battery counts as one lit lamp once it is in.
        var lit = StateManager.Default.ActivatedTowers + (value == TowerState.NeedActivated ? 1 : 0);
        for (var i = 0; i < indicators.Length; i++)
        {
            if (i < lit)
            {
                indicators[i].ErrorLight();
            }
            else
            {
                indicators[i].TurnOff();
            }
        }
    }
}

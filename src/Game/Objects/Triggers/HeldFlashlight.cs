using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Inventory.Events;
using Vennarok.Skelvane.Player.Events;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Objects.Triggers;

/// <summary>
/// In a dark location: the player's own flashlight is lit once he holds the flashlight item, from the
/// moment he picks it up and every time he comes into the location with it.
/// </summary>
public sealed class HeldFlashlight : Component
{
    public InventoryItemInfo? flashlight;

    private readonly Subscriptions subscriptions = new();

    protected override void OnEnable()
    {
        subscriptions.Add(EventBus.Subscribe<InventoryItemAdded>(e =>
        {
            if (IsFlashlight(e.info))
            {
                EventBus.Dispatch(new FlashlightActiveChanged(true));
            }
        }));
        subscriptions.Add(EventBus.Subscribe<PlayerCreated>(_ =>
        {
            if (flashlight is not null && ManagerLookup.Find(g => g.inventoryManager)?.CanUseItem(flashlight) == true)
            {
                EventBus.Dispatch(new FlashlightActiveChanged(true));
            }
        }));
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    private bool IsFlashlight(InventoryItemInfo info) => flashlight is not null && info.name == flashlight.name;
}

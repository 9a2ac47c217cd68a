using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Objects.Controllers.Doors;

/// <summary>
/// A door that stays shut until its key is used on its lock. Tried without the key it says it is locked;
/// with the key the lock turns, the door opens, and every later visit finds it unlocked.
/// </summary>
public sealed class KeyLockedDoor : Controller<KeyLockedDoorState>
{
    public Switch? door;
    public InteractableWithInventoryItem? keyLock;

    private Action<SceneObject, InventoryItemInfo>? onKeyUsed;

    public override void SetState(KeyLockedDoorState value)
    {
        var locked = value == KeyLockedDoorState.Locked;
        if (door is not null)
        {
            door.isLocked = locked;
        }

        keyLock?.SetInteract(locked);
        StoreState(value);
    }

    public override void UpdateState()
    {
        if (State == KeyLockedDoorState.Locked && StepTo(KeyLockedDoorState.Unlocked))
        {
            door?.Open();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        onKeyUsed ??= (_, _) => UpdateState();
        keyLock?.onInventoryItemApplied.Add(onKeyUsed);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (onKeyUsed is not null)
        {
            keyLock?.onInventoryItemApplied.Remove(onKeyUsed);
        }
    }
}

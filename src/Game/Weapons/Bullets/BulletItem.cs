using Vennarok.Engine.Character;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Weapons.Bullets;

/// <summary>
/// An ammunition box placed in a level. The level's ammunition share decides whether it holds
/// anything; the save remembers its contents and whether it was taken.
/// </summary>
public sealed class BulletItem : Component, IInteractableTarget
{
    public BulletItemInfo? info;
    public int amount;

    protected override void Start() => SceneObject.GetComponent<Interactable>()?.SetTarget(this);

    // A box the share has not reached yet (or never chose) has no entry: it is left alone here, and the
    // share hides the boxes it passed over.
    protected override void OnEnable()
    {
        if (info is null || Manager()?.GetBulletItemState(info, Name) is not { } entry)
        {
            return;
        }

        if (entry.pickedUp)
        {
            SceneObject.SetActive(false);
        }
        else
        {
            amount = entry.amount;
        }
    }

    public bool CanInteract(SceneObject interactor) => true;

    public void Interact(SceneObject interactor)
    {
        var bullets = info ?? throw new InvalidOperationException("BulletItem: no ammunition set on " + Name);
        SceneObject.SetActive(false);
        var text = bullets.pickUpMessage.Length == 0 ? "" : Localization.Default.Get(bullets.pickUpMessage);
        ManagerLookup.Find(g => g.messageManager)?.ShowMessage(new Message(string.Format(Localization.Default.CurrentCulture, "{0} {1}", text, amount)));
        (Manager() ?? throw new InvalidOperationException("BulletItem: no weapon manager")).PickUpBullets(bullets, Name, amount);
    }

    private static WeaponManager? Manager() => ManagerLookup.Find(g => g.weaponManager);
}

/*
 * Fills the inventory tab from the inventory and weapon managers each time it is shown. The two
 * halves work differently: item lines are destroyed and built anew through
 * inventoryItemViewPrefab, while weapon views already stand under weaponContent and are only
 * switched on or off and given their round count. Each half also sets its own notice for having
 * nothing to show, and does nothing when its container is missing.
 */
using System.Globalization;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Components;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Utils.Extensions;
using Vennarok.Skelvane.Weapons;

namespace Vennarok.Skelvane.Menu;

/// <summary>The pause menu's inventory: the story items carried, one line per kind, and the weapons with their rounds.</summary>
public sealed class InventoryMenu : TabMenu
{
    public Button? backButton;
    public RectTransform? inventoryContent;
    public SceneObject? inventoryEmpty;
    public RectTransform? weaponContent;
    public SceneObject? weaponEmpty;

    /// <summary>Builds one item line under the given container.</summary>
    public Func<RectTransform, InventoryItemView>? inventoryItemViewPrefab;

    /// <summary>
    /// Scratch list for BindWeaponContent, kept so that each pass reuses it.
    /// </summary>
    private readonly List<WeaponItemView> weaponViews = [];

    public void BindInventoryContent()
    {
        if (inventoryContent is null)
        {
            return;
        }

        // Counts down so that the indexes still to be visited stay valid as children are removed.
        for (int i = inventoryContent.Transform.ChildCount - 1; i >= 0; i--)
        {
            SceneObject.DestroyImmediate(inventoryContent.Transform.GetChild(i).SceneObject);
        }

        var items = ManagerLookup.Find(g => g.inventoryManager)?.Items ?? [];
        // Set before the builder is checked, so the notice is updated even when no lines can be
        // built.
        inventoryEmpty?.SetActive(items.Length == 0);
        if (inventoryItemViewPrefab is null)
        {
            return;
        }

        foreach (var (info, count) in items)
        {
            // A kind the game no longer describes (an old save) has nothing to show.
            if (info is null)
            {
                continue;
            }

            inventoryItemViewPrefab(inventoryContent).Bind(info.image, info.title, count);
        }
    }

    public void BindWeaponContent()
    {
        if (weaponContent is null)
        {
            return;
        }

        // Every round the player has for each weapon: loaded, ordinary and golden reserve.
        var ammo = ManagerLookup.Find(g => g.weaponManager)?.AvailableAmmo;
        weaponViews.Clear();
        // Inactive views must be included: an earlier pass may have hidden a weapon that the
        // player carries now.
        weaponContent.SceneObject.GetComponentsInChildren(weaponViews, includeInactive: true);
        bool anyShown = false;
        foreach (var view in weaponViews)
        {
            int rounds = 0;
            // Having an entry is what counts as carried, not having rounds: a weapon listed with 0
            // rounds stays visible and reads "0". Without a weapon manager every view is hidden.
            bool carried = ammo is not null && ammo.TryGetValue(view.type, out rounds);
            view.SceneObject.SetActive(carried);
            if (!carried)
            {
                continue;
            }

            anyShown = true;
            if (view.ammoQuantityText is not null)
            {
                view.ammoQuantityText.Text = rounds.ToString(CultureInfo.InvariantCulture);
            }
        }

        weaponEmpty?.SetActive(!anyShown);
    }

    protected override void OnShow()
    {
        base.OnShow();
        if (backButton is not null)
        {
            subscriptions.Add(backButton.OnClick.Subscribe(Router.Back));
        }

        BindInventoryContent();
        BindWeaponContent();
    }
}

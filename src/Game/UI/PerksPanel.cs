/*
 * Mirrors perk ownership into the active state of the icons. Enabling the panel refreshes them
 * all, then subscribes to PerkAdded, whose handler runs the same full refresh. Disabling drops the
 * subscription, so a perk added meanwhile shows up through the refresh on the next enable.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Profile.Events;

namespace Vennarok.Skelvane.UI;

/// <summary>The row of perk icons on the HUD: each icon shows exactly while the profile owns its perk.</summary>
public sealed class PerksPanel : Component
{
    public SceneObject? bulletproofVest;
    public SceneObject? goldWeapon;
    public SceneObject? adrenalin;
    public SceneObject? radar;
    public SceneObject? sneakers;

    private readonly Subscriptions subscriptions = new();

    protected override void OnEnable()
    {
        Refresh();
        // The event's content is ignored, because Refresh reads ownership anew for each icon.
        subscriptions.Add(EventBus.Subscribe<PerkAdded>(_ => Refresh()));
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    public void Refresh()
    {
        Show(bulletproofVest, Perk.BulletproofVest);
        Show(goldWeapon, Perk.GoldWeapon);
        Show(adrenalin, Perk.Adrenalin);
        Show(radar, Perk.Radar);
        Show(sneakers, Perk.Sneakers);
    }

    private static void Show(SceneObject? icon, Perk perk)
    {
        var owned = Perks.Owns(perk);
        if (icon is not null && icon.ActiveSelf != owned)
        {
            icon.SetActive(owned);
        }
    }
}

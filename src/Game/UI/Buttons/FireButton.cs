using Vennarok.Engine.Input;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Weapons;
using Vennarok.Skelvane.Weapons.Events;

namespace Vennarok.Skelvane.UI.Buttons;

/// <summary>
/// The fire button shows the weapon in hand: its picture on the HUD (and on the on-screen button, where
/// there is one), nothing while no weapon is held or the one held may not be used in this world. The
/// rounds beside it are the ammunition panel's.
/// </summary>
public sealed class FireButton : Component
{
    /// <summary>The on-screen fire button of a touch layout, when there is one.</summary>
    public TouchButton? fireButton;

    /// <summary>The weapon's picture on the HUD.</summary>
    public Image? fireSprite;

    /// <summary>The pictures by the weapons' button sprite names.</summary>
    public IReadOnlyDictionary<string, Texture> sprites = new Dictionary<string, Texture>();

    private readonly Subscriptions subscriptions = new();
    private WeaponItemInfo? shown;
    private bool usableShown;

    /// <summary>The button sprite name of the weapon shown, or empty.</summary>
    public string Sprite => shown is not null && usableShown ? shown.buttonSprite : "";

    protected override void OnEnable()
    {
        subscriptions.Add(EventBus.Subscribe<ChangedCurrentWeapon>(e => Show(e.weapon)));
        Show(Manager()?.CurrentWeapon);
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    // A refill after a load or a world change puts a weapon in hand without telling: the picture follows it here.
    protected override void Update()
    {
        var weapon = Manager()?.CurrentWeapon;
        if (weapon != shown || UsableHere(weapon) != usableShown)
        {
            Show(weapon);
        }
    }

    public void Show(WeaponItemInfo? weapon)
    {
        shown = weapon;
        usableShown = UsableHere(weapon);
        var texture = usableShown && sprites.TryGetValue(weapon!.buttonSprite, out var found) ? found : null;
        if (fireSprite is not null)
        {
            fireSprite.Texture = texture;
            fireSprite.Enabled = texture is not null;
        }

        if (fireButton is not null)
        {
            fireButton.NeutralSprite = texture;
            fireButton.PressedSprite = texture;
        }
    }

    private static bool UsableHere(WeaponItemInfo? weapon)
    {
        if (weapon is null)
        {
            return false;
        }

        var world = ManagerLookup.Find(g => g.levelManager)?.CurrentWorld;
        return world is null || Array.IndexOf(weapon.usageWorlds, world.Value) >= 0;
    }

    private static WeaponManager? Manager() => ManagerLookup.Find(g => g.weaponManager);
}

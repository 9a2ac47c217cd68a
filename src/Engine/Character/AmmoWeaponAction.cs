using Vennarok.Engine.Input;
using Vennarok.Engine.Timing;

namespace Vennarok.Engine.Character;

/// <summary>
/// A weapon that spends rounds from a clip: its rate of fire, its reload from the inventory's reserve
/// (on "Reload", when fired empty, or at once when the last round leaves if <see cref="ReloadWhenEmpty"/>)
/// and, for automatic weapons, fire for as long as the trigger is held. What one round does is the
/// subclass's own.
/// </summary>
public abstract class AmmoWeaponAction : ItemAction
{
    private int loaded;
    private float cooldown;
    private float reloadLeft;

    public ItemType? Ammo { get; set; }

    public override ItemType? AmmoType => Ammo;

    public int ClipSize { get; set; } = 6;

    public float Damage { get; set; } = 10f;

    /// <summary>Seconds from one round to the next; 0 fires on every pull.</summary>
    public float FireInterval { get; set; }

    /// <summary>Fires for as long as the trigger is held, at <see cref="FireInterval"/>.</summary>
    public bool Automatic { get; set; }

    /// <summary>Seconds the rounds take to go into the clip; 0 is at once.</summary>
    public float ReloadTime { get; set; }

    /// <summary>Starts reloading as soon as the clip runs dry, if the reserve holds anything.</summary>
    public bool ReloadWhenEmpty { get; set; }

    public string ReloadInputName { get; set; } = InputNames.Reload;

    /// <summary>The trigger was pulled with an empty clip and nothing in reserve.</summary>
    public event Action? DryFired;

    /// <summary>A reload began and the rounds arrive after <see cref="ReloadTime"/>.</summary>
    public event Action? ReloadStarted;

    /// <summary>Rounds went from the reserve into the clip: how many.</summary>
    public event Action<int>? Reloaded;

    public bool IsReloading => reloadLeft > 0f;

    /// <summary>True while the next round must wait for the rate of fire.</summary>
    public bool IsCoolingDown => cooldown > 0f;

    /// <summary>Rounds in the clip, kept within 0..<see cref="ClipSize"/>. Writing does not touch the reserve.</summary>
    public override int LoadedAmount
    {
        get => loaded;
        set => loaded = Math.Clamp(value, 0, ClipSize);
    }

    /// <summary>
    /// Fills the clip to <paramref name="amount"/> with rounds taken from the reserve (as many as
    /// there are), at once. The inventory hears of the reserve's drop and then of the new loaded
    /// amount, so a listener keeping its own books never sees rounds vanish between the two.
    /// </summary>
    public int LoadFromReserve(int amount)
    {
        var inventory = Inventory;
        var wanted = Math.Clamp(amount, 0, ClipSize) - loaded;
        if (wanted <= 0 || inventory == null || Ammo == null)
            return 0;
        var taken = inventory.Remove(Ammo, wanted);
        if (taken == 0)
            return 0;
        loaded += taken;
        if (Item is { } item)
            inventory.NotifyAmmoLoaded(item, Ammo, loaded);
        Reloaded?.Invoke(taken);
        return taken;
    }

    /// <summary>
    /// Starts a reload when the clip is not full and the reserve has rounds; with no reload time the
    /// rounds are in at once. Returns whether a reload began (or happened).
    /// </summary>
    public bool Reload()
    {
        if (IsReloading || loaded >= ClipSize || Ammo == null || Inventory == null || Inventory.GetAmount(Ammo) == 0)
            return false;
        if (ReloadTime <= 0f)
            return LoadFromReserve(ClipSize) > 0;
        reloadLeft = ReloadTime;
        ReloadStarted?.Invoke();
        return true;
    }

    public override bool Use()
    {
        if (IsReloading || IsCoolingDown)
            return false;
        if (loaded <= 0)
        {
            if (!Reload())
                DryFired?.Invoke();
            return false;
        }
        loaded--;
        cooldown = FireInterval;
        if (Item is { } item && Ammo != null)
            Inventory?.NotifyAmmoUsed(item, Ammo, loaded);
        Discharge();
        if (loaded == 0 && ReloadWhenEmpty)
            Reload();
        return true;
    }

    /// <summary>What one round does: the shot, the throw.</summary>
    protected abstract void Discharge();

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        cooldown = MathF.Max(0f, cooldown - dt);
        if (reloadLeft > 0f)
        {
            reloadLeft -= dt;
            if (reloadLeft <= 0f)
            {
                reloadLeft = 0f;
                LoadFromReserve(ClipSize);
            }
        }
        var equipped = Item;
        if (equipped == null || !equipped.Equipped)
            return;
        var input = Inventory?.PlayerInput?.ActiveInput;
        if (input == null)
            return;
        if (input.GetButtonDown(ReloadInputName))
            Reload();
        if (input.GetButtonDown(UseInputName) || (Automatic && input.GetButton(UseInputName) && !IsCoolingDown && loaded > 0))
            Use();
    }

    // Put away mid-reload, the rounds stay in the reserve; taken up again, the weapon is ready at once.
    protected override void OnDisable()
    {
        reloadLeft = 0f;
        cooldown = 0f;
    }
}

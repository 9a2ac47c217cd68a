using System.Numerics;
using Vennarok.Engine.Input;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Character;

/// <summary>
/// A gun: fires a ray from the camera on "Fire1", one round from the clip per shot, hurting the
/// first health it hits; reloads from the inventory's reserve on "Reload" or when fired empty.
/// </summary>
public sealed class ShootableWeaponAction : ItemAction
{
    private readonly RaycastHit[] hits = new RaycastHit[8];
    private int loaded;

    public ItemType? Ammo { get; set; }

    public override ItemType? AmmoType => Ammo;

    public int ClipSize { get; set; } = 6;

    public float Damage { get; set; } = 10f;

    public float Range { get; set; } = 60f;

    public float ImpactForce { get; set; } = 5f;

    public int HitMask { get; set; } = PhysicsLayers.DefaultRaycastLayers & ~(1 << PhysicsLayers.SubCharacter);

    public string ReloadInputName { get; set; } = InputNames.Reload;

    /// <summary>A round left the barrel; the health it hurt, or none when the shot met nothing alive.</summary>
    public event Action<Health?>? Fired;

    /// <summary>The trigger was pulled with an empty clip and nothing in reserve.</summary>
    public event Action? DryFired;

    /// <summary>Rounds went from the reserve into the clip: how many.</summary>
    public event Action<int>? Reloaded;

    /// <summary>Rounds in the clip, kept within 0..<see cref="ClipSize"/>. Writing does not touch the reserve.</summary>
    public override int LoadedAmount
    {
        get => loaded;
        set => loaded = Math.Clamp(value, 0, ClipSize);
    }

    /// <summary>
    /// Fills the clip to <paramref name="amount"/> with rounds taken from the reserve (as many as
    /// there are). The inventory hears of the reserve's drop and then of the new loaded amount, so a
    /// listener keeping its own books never sees rounds vanish between the two.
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

    public int Reload() => LoadFromReserve(ClipSize);

    public override bool Use()
    {
        if (loaded <= 0)
        {
            if (Reload() == 0)
                DryFired?.Invoke();
            return false;
        }
        loaded--;
        var camera = Inventory?.CameraController;
        var eye = camera?.Transform ?? Transform;
        var own = SceneObject.GetComponentInParent<CharacterLocomotion>(includeInactive: true);
        var hurt = HitFirst(eye.Position, eye.Forward, own);
        var item = Item;
        if (item != null && Ammo != null)
            Inventory?.NotifyAmmoUsed(item, Ammo, loaded);
        Fired?.Invoke(hurt);
        return true;
    }

    protected override void Update()
    {
        base.Update();
        var equipped = Item;
        if (equipped == null || !equipped.Equipped)
            return;
        var player = Inventory?.PlayerInput;
        if (player != null && player.ActiveInput.GetButtonDown(ReloadInputName))
            Reload();
    }

    private Health? HitFirst(Vector3 origin, Vector3 direction, CharacterLocomotion? own)
    {
        var count = PhysicsQueries.RaycastAll(origin, direction, hits, Range, HitMask);
        for (var i = 0; i < count; i++)
        {
            var collider = hits[i].Collider;
            if (collider == null)
                continue;
            if (own != null && collider.SceneObject.GetComponentInParent<CharacterLocomotion>(includeInactive: true) == own)
                continue;
            var health = collider.SceneObject.GetComponentInParent<Health>();
            return health != null && health.Damage(Damage, hits[i].Point, direction * ImpactForce, own?.SceneObject ?? SceneObject, collider) ? health : null;
        }
        return null;
    }
}

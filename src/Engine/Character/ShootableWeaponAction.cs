using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Character;

/// <summary>
/// A gun: fires a ray from the camera on "Fire1", one round from the clip per shot, hurting the
/// first health it hits; reloads from the inventory's reserve when the clip is empty.
/// </summary>
public sealed class ShootableWeaponAction : ItemAction
{
    private int loaded;

    public ItemType? Ammo { get; set; }

    public override ItemType? AmmoType => Ammo;

    public int ClipSize { get; set; } = 6;

    public float Damage { get; set; } = 10f;

    public float Range { get; set; } = 60f;

    public float ImpactForce { get; set; } = 5f;

    public int HitMask { get; set; } = PhysicsLayers.DefaultRaycastLayers & ~(1 << PhysicsLayers.SubCharacter);

    /// <summary>Rounds in the clip, kept within 0..<see cref="ClipSize"/>. Writing does not touch the reserve.</summary>
    public override int LoadedAmount
    {
        get => loaded;
        set => loaded = Math.Clamp(value, 0, ClipSize);
    }

    /// <summary>Fills the clip to <paramref name="amount"/> with rounds taken from the reserve (as many as there are).</summary>
    public int LoadFromReserve(int amount)
    {
        var inventory = Inventory;
        var wanted = Math.Clamp(amount, 0, ClipSize) - loaded;
        if (wanted <= 0 || inventory == null || Ammo == null)
            return 0;
        var taken = inventory.Remove(Ammo, wanted);
        loaded += taken;
        return taken;
    }

    public int Reload() => LoadFromReserve(ClipSize);

    public override bool Use()
    {
        if (loaded <= 0)
        {
            Reload();
            return false;
        }
        loaded--;
        var camera = Inventory?.CameraController;
        var eye = camera?.Transform ?? Transform;
        var own = SceneObject.GetComponentInParent<CharacterLocomotion>(includeInactive: true);
        HitFirst(eye.Position, eye.Forward, own);
        var item = Item;
        if (item != null && Ammo != null)
            Inventory?.NotifyAmmoUsed(item, Ammo, loaded);
        return true;
    }

    private readonly RaycastHit[] hits = new RaycastHit[8];

    private void HitFirst(Vector3 origin, Vector3 direction, CharacterLocomotion? own)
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
            health?.Damage(Damage, hits[i].Point, direction * ImpactForce, own?.SceneObject ?? SceneObject, collider);
            return;
        }
    }
}

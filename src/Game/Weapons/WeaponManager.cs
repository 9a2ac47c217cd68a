using Vennarok.Engine.Diagnostics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Player.Events;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Profile.Events;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Vibration;
using Vennarok.Skelvane.Vibration.Events;
using Vennarok.Skelvane.Weapons.Bullets;
using Vennarok.Skelvane.Weapons.Events;

namespace Vennarok.Skelvane.Weapons;

/// <summary>
/// The ledger of what the player carries: the weapons with the rounds loaded in each, the ordinary
/// reserve per ammunition, the golden reserve mirrored from the profile, and the pick-ups already
/// taken. The character's own inventory is refilled from it whenever a player is created, and its
/// changes are written back here (see the kit half of this class).
/// </summary>
public sealed partial class WeaponManager : Component
{
    private static readonly Logger logger = Logger.Create<WeaponManager>(true);

    public SoundInfo? pickUpWeaponSound;
    public SoundInfo? pickUpAmmoSound;
    public WeaponItemInfo[] weaponsInfo = [];
    public BulletItemInfo[] bulletsInfo = [];

    private readonly Subscriptions subscriptions = new();
    private WeaponState state = new();

    /// <summary>Weapon owned → rounds loaded in it, in the order the weapons were taken.</summary>
    public Dictionary<WeaponItemInfo, int> Weapons { get; } = [];

    /// <summary>Ammunition → ordinary reserve rounds.</summary>
    public Dictionary<BulletItemInfo, int> Bullets { get; } = [];

    /// <summary>Ammunition → golden reserve rounds, as the profile counts them.</summary>
    public Dictionary<BulletItemInfo, int> GoldenBullets { get; } = [];

    /// <summary>True while the character's inventory is being refilled: its notices are not written back meanwhile.</summary>
    public bool IsBusy { get; set; }

    /// <summary>The live record of the current game; the game manager hands it over at a new game and a load.</summary>
    public WeaponState State
    {
        get => state;
        set
        {
            state = value ?? throw new ArgumentNullException(nameof(value));
            // A new record always comes with a new player; until it is created, what the old one's
            // hands report (the golden weapons given to it, say) must not be written into this record.
            UnbindCharacter(null);
            Weapons.Clear();
            foreach (var entry in state.bulletInWeapon)
            {
                Weapons[FindWeapon(entry.WeaponType)] = entry.amount;
            }

            Bullets.Clear();
            foreach (var entry in state.bulletAmount)
            {
                Bullets[FindBullet(entry.BulletType)] = entry.amount;
            }

            RefreshGoldenBullets();
            RefreshGoldenWeapons();
        }
    }

    public WeaponItemInfo? CurrentWeapon
    {
        get
        {
            WeaponItemInfo? found = null;
            foreach (var info in weaponsInfo)
            {
                if (info.name != state.currentWeapon)
                {
                    continue;
                }

                if (found is not null)
                {
                    return null;
                }

                found = info;
            }

            return found;
        }
        set => state.currentWeapon = value?.name ?? "";
    }

    /// <summary>Weapon kind → every round the player has for it: loaded, ordinary and golden reserve (a melee weapon: 0).</summary>
    public Dictionary<WeaponType, int> AvailableAmmo
    {
        get
        {
            var map = new Dictionary<WeaponType, int>();
            foreach (var (weapon, loaded) in Weapons)
            {
                var total = loaded;
                if (weapon is ShootableWeaponItemInfo shootable)
                {
                    total += Bullets.GetValueOrDefault(shootable.bullet) + GoldenBullets.GetValueOrDefault(shootable.bullet);
                }

                map[weapon.weaponType] = total;
            }

            return map;
        }
    }

    public void PickUpWeapon(WeaponItemInfo info, string name)
    {
        ArgumentNullException.ThrowIfNull(info);
        ManagerLookup.Find(g => g.audioManager)?.Play(pickUpWeaponSound, SceneObject, false);
        AddWeapon(info, name);
        EventBus.Dispatch(new WeaponPickedUp(info));
        EventBus.Dispatch(new HapticVibration(HapticType.MediumImpact, 0));
        logger.Log("PickUpWeapon", name);
    }

    /// <summary>
    /// Grants a weapon with a full magazine; <paramref name="name"/> is the pick-up's object name, or
    /// none for a weapon given without one. A second copy of a firearm yields one magazine of its
    /// ammunition instead; a second melee weapon yields nothing.
    /// </summary>
    public void AddWeapon(WeaponItemInfo info, string? name)
    {
        ArgumentNullException.ThrowIfNull(info);
        var grant = string.IsNullOrEmpty(name) ? info.name : name;
        state.weaponItems.Add(new WeaponItemState(info.weaponType, grant));
        var loaded = info is ShootableWeaponItemInfo shootable ? shootable.clipSize : 0;
        if (!Weapons.ContainsKey(info))
        {
            Weapons[info] = loaded;
            WriteWeapons();
            logger.Log("AddWeapon", info.name);
            EventBus.Dispatch(new WeaponAdded(info, loaded, grant));
        }
        else if (info is ShootableWeaponItemInfo firearm)
        {
            AddBullets(FindBullet(firearm.bullet.bulletType), firearm.clipSize);
        }
    }

    public bool HasWeapon(WeaponItemInfo info, string name)
    {
        ArgumentNullException.ThrowIfNull(info);
        var type = info.weaponType.ToString();
        return state.weaponItems.Exists(w => w.type == type && w.name == name);
    }

    public bool HasWeapon(WeaponItemInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        var type = info.weaponType.ToString();
        return state.weaponItems.Exists(w => w.type == type);
    }

    public void PickUpBullets(BulletItemInfo info, string name, int amount)
    {
        ArgumentNullException.ThrowIfNull(info);
        if (FindBulletItem(info, name) is { } entry)
        {
            entry.pickedUp = true;
        }

        ManagerLookup.Find(g => g.audioManager)?.Play(pickUpAmmoSound, SceneObject, false);
        AddBullets(info, amount);
        logger.Log("PickUpBullets", name, amount);
        EventBus.Dispatch(new HapticVibration(HapticType.MediumImpact, 0));
    }

    public void AddBullets(BulletItemInfo info, int amount)
    {
        ArgumentNullException.ThrowIfNull(info);
        Bullets[info] = Bullets.GetValueOrDefault(info) + amount;
        WriteBullets();
        logger.Log("AddBullets", info.name, amount);
        EventBus.Dispatch(new BulletAdded(info, amount));
    }

    public bool HasBulletItem(BulletItemInfo info, string name)
    {
        ArgumentNullException.ThrowIfNull(info);
        var type = info.bulletType.ToString();
        return state.bulletItems.Exists(b => b.type == type && b.name == name);
    }

    /// <summary>The one entry of this box, or none (none also when the record holds it twice).</summary>
    public BulletItemState? GetBulletItemState(BulletItemInfo info, string name)
    {
        ArgumentNullException.ThrowIfNull(info);
        return FindBulletItem(info, name);
    }

    public void AddBulletItems(IEnumerable<BulletItem> boxes)
    {
        ArgumentNullException.ThrowIfNull(boxes);
        foreach (var box in boxes)
        {
            var info = box.info ?? throw new InvalidOperationException("WeaponManager: ammunition box " + box.Name + " has no ammunition set");
            state.bulletItems.Add(new BulletItemState(info.bulletType, box.Name, box.amount));
            logger.Log("AddBulletItems", info.bulletType, box.Name, box.amount);
        }
    }

    /// <summary>Stores what the character reports loaded in a weapon.</summary>
    public void SetAmmoForWeapon(WeaponItemInfo weapon, int ammoAmount)
    {
        ArgumentNullException.ThrowIfNull(weapon);
        Weapons[weapon] = ammoAmount;
        WriteWeapons();
    }

    /// <summary>
    /// Splits the character's one reserve total between the two pools: what was spent comes out of the
    /// ordinary rounds first and only then out of the golden ones, which leave the profile for good;
    /// a gain goes to the ordinary rounds.
    /// </summary>
    public void SetBullets(BulletItemInfo bulletInfo, int bulletAmount)
    {
        ArgumentNullException.ThrowIfNull(bulletInfo);
        var ordinary = Bullets.GetValueOrDefault(bulletInfo);
        var golden = GoldenBullets.GetValueOrDefault(bulletInfo);
        var spent = ordinary + golden - bulletAmount;
        var fromOrdinary = Math.Min(ordinary, spent);
        Bullets[bulletInfo] = ordinary - fromOrdinary;
        WriteBullets();
        if (spent == fromOrdinary)
        {
            return;
        }

        var fromGolden = Math.Min(golden, spent - fromOrdinary);
        ProfileManager.Default.RemoveGoldenBullets(bulletInfo.bulletType, fromGolden);
        RefreshGoldenBullets();
        if (fromOrdinary + fromGolden != spent)
        {
            logger.Error("Incorrect bullet remove", bulletInfo.name, bulletAmount);
        }
    }

    protected override void OnEnable()
    {
        subscriptions.Add(EventBus.Subscribe<PlayerCreated>(e => BindCharacter(e.character)));
        subscriptions.Add(EventBus.Subscribe<PlayerRemoved>(e => UnbindCharacter(e.character)));
        subscriptions.Add(EventBus.Subscribe<GoldenBulletsAdded>(_ => RefreshGoldenBullets()));
        subscriptions.Add(EventBus.Subscribe<GoldenWeaponAdded>(_ => RefreshGoldenWeapons()));
    }

    protected override void OnDisable()
    {
        subscriptions.UnsubscribeAll();
        UnbindCharacter(null);
    }

    public WeaponItemInfo FindWeapon(WeaponType type) =>
        Array.Find(weaponsInfo, w => w.weaponType == type)
        ?? throw new InvalidOperationException("WeaponManager: no weapon asset of kind " + type);

    public BulletItemInfo FindBullet(BulletType type) =>
        Array.Find(bulletsInfo, b => b.bulletType == type)
        ?? throw new InvalidOperationException("WeaponManager: no ammunition asset of kind " + type);

    private void RefreshGoldenBullets()
    {
        GoldenBullets.Clear();
        var profile = ProfileManager.Default;
        foreach (var info in bulletsInfo)
        {
            GoldenBullets[info] = profile.GetGoldenBulletCount(info.bulletType);
        }
    }

    private void RefreshGoldenWeapons()
    {
        foreach (var type in ProfileManager.Default.GetGoldenWeapons())
        {
            var info = Array.Find(weaponsInfo, w => w.weaponType == type);
            if (info is null)
            {
                // A content gap, not a player's mistake: always worth a line in the log.
                EngineLog.Write(LogLevel.Warning, logger.BuildLine("Golden weapon", type, "is not supported yet"));
            }
            else if (!Weapons.ContainsKey(info))
            {
                AddWeapon(info, null);
            }
        }
    }

    private BulletItemState? FindBulletItem(BulletItemInfo info, string name)
    {
        var type = info.bulletType.ToString();
        BulletItemState? found = null;
        foreach (var entry in state.bulletItems)
        {
            if (entry.type != type || entry.name != name)
            {
                continue;
            }

            if (found is not null)
            {
                return null;
            }

            found = entry;
        }

        return found;
    }

    private void WriteWeapons()
    {
        state.bulletInWeapon.Clear();
        foreach (var (weapon, amount) in Weapons)
        {
            state.bulletInWeapon.Add(new BulletInWeapon(weapon.weaponType, amount));
        }
    }

    private void WriteBullets()
    {
        state.bulletAmount.Clear();
        foreach (var (bullet, amount) in Bullets)
        {
            state.bulletAmount.Add(new BulletAmount(bullet.bulletType, amount));
        }
    }
}

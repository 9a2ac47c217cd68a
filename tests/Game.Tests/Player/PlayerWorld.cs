using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.AidKit;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Tests.Support;
using Vennarok.Skelvane.Vibration.Events;
using Vennarok.Skelvane.Weapons;

namespace Vennarok.Skelvane.Tests.Player;

/// <summary>
/// A room with a floor and the player's managers but no game manager: the player template, the
/// inventory, the aid kits, the weapons and the message line, one fixed step per frame at 60 fps.
/// </summary>
internal sealed class PlayerWorld : IDisposable
{
    private readonly GameTestContext context = new();

    public PlayerWorld()
    {
        Host = new HeadlessHost(new HostOptions { FixedDeltaTime = (float)HeadlessHost.FrameSeconds });
        Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));
        var managers = new SceneObject("Managers");
        Players = managers.AddComponent<PlayerManager>();
        Players.playerTemplate = new PlayerPrefab();
        Inventory = managers.AddComponent<InventoryManager>();
        AidKits = managers.AddComponent<AidKitManager>();
        Messages = managers.AddComponent<MessageManager>();
        managers.AddComponent<AudioManager>();
        Weapons = managers.AddComponent<WeaponManager>();
        Weapons.weaponsInfo = WeaponItems.All;
        Weapons.bulletsInfo = WeaponItems.AllBullets;
        EventBus.Subscribe<HapticVibration>(e => Haptics.Add((e.hapticType.ToString(), e.delay)));
    }

    public HeadlessHost Host { get; }

    public PlayerManager Players { get; }

    public InventoryManager Inventory { get; }

    public AidKitManager AidKits { get; }

    public MessageManager Messages { get; }

    public WeaponManager Weapons { get; }

    /// <summary>The log lines of this world's run.</summary>
    public GameTestContext Log => context;

    public List<(string Type, float Delay)> Haptics { get; } = [];

    public ManualCharacterInput Input { get; } = new();

    public PlayerInfo Player => Players.Player!;

    /// <summary>Creates the player at the pose, driven by <see cref="Input"/>, and runs its first frame.</summary>
    public PlayerInfo Spawn(Vector3 position, Quaternion? rotation = null)
    {
        Players.CreatePlayer(position, rotation ?? Quaternion.Identity);
        Player.Character.SceneObject.GetComponent<PlayerInput>()!.Input = Input;
        Host.RunFrames(1);
        return Player;
    }

    public static SceneObject Box(string name, Vector3 center, Vector3 size, bool trigger = false)
    {
        var box = new SceneObject(name);
        box.Transform.Position = center;
        var collider = box.AddComponent<BoxCollider>();
        collider.Size = size;
        collider.IsTrigger = trigger;
        return box;
    }

    public void Dispose()
    {
        Host.Dispose();
        context.Dispose();
    }
}

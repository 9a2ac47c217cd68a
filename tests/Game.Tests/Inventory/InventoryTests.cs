/*
 * Plays through picking up and using items, locks and aid kits in a small PlayerWorld. Objects are
 * placed within the player's reach, a tap is queued on the input, and the host then runs frames so
 * the components can act on it. Results are read from the inventory or aid kit state, the recorded
 * events and the list of haptics. Other tests call the inventory directly, where no player is
 * needed.
 */
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Input;
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.AidKit;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Inventory.Events;
using Vennarok.Skelvane.Messages.Events;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Tests.Player;
using Vennarok.Skelvane.Tests.Support;

namespace Vennarok.Skelvane.Tests.Inventory;

public sealed class InventoryTests : IDisposable
{
    private readonly PlayerWorld world = new();

    /// <summary>
    /// xUnit creates a new instance for each test, so every world starts with the full item list,
    /// against which stored type names are resolved.
    /// </summary>
    public InventoryTests() => world.Inventory.infos = InventoryItems.All;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The name matters beyond display: pick-ups are recorded under it, and later checks look the
    /// item up by it. The Interactable is added before T, so it is already on the object when T
    /// arrives.
    /// </summary>
    private static T Thing<T>(string name, Vector3 position) where T : Vennarok.Engine.Scenes.Component, new()
    {
        var thing = PlayerWorld.Box(name, position, new Vector3(0.4f));
        thing.AddComponent<Interactable>();
        return thing.AddComponent<T>();
    }

    [Fact]
    public void PickingUpAKeyAndUsingItOnItsLockAppliesItOnce()
    {
        // This spot is 1.2 straight ahead of a player spawned at the origin, so the tap reaches it
        // without turning.
        var key = Thing<InventoryItem>("Key on the table", new Vector3(0, 1.65f, -1.2f));
        key.info = InventoryItems.HouseKey;
        var picked = 0;
        key.onPickedUp.Add(() => picked++);
        var added = new Recorder<InventoryItemAdded>();
        var used = new Recorder<InventoryItemUsed>();
        var player = world.Spawn(Vector3.Zero);

        world.Input.Tap(InputNames.Interact);
        world.Host.RunFrames(2);

        Assert.Equal(1, picked);
        Assert.False(key.SceneObject.ActiveSelf);
        Assert.Equal(("HouseKey", "Key on the table"), (Assert.Single(added.Seen).info.name, added.Seen[0].name));
        Assert.Contains(("Success", 0f), world.Haptics);

        var lockObject = Thing<InteractableWithInventoryItem>("Front door lock", new Vector3(1.2f, 1.65f, 0));
        lockObject.inventoryItem = InventoryItems.HouseKey;
        var applied = new List<(SceneObject, InventoryItemInfo)>();
        var subscription = new InventoryItemApplied(lockObject, (o, i) => applied.Add((o, i)));
        world.Host.RunFrames(1);
        Assert.True(lockObject.CanInteract());
        Assert.Equal("items/house_key", lockObject.InteractImage);
        // The lock sits 1.2 along X while the key was along negative Z, so the player needs a
        // quarter turn to face it.
        player.CameraController.RotateBy(90f, 0f);
        // Clears the pick-up's haptic, so the later comparison sees only what using the lock
        // produced.
        world.Haptics.Clear();

        world.Input.Tap(InputNames.Interact);
        world.Host.RunFrames(2);

        Assert.Equal([(lockObject.SceneObject, InventoryItems.HouseKey)], applied);
        Assert.Same(InventoryItems.HouseKey, Assert.Single(used.Seen).info);
        Assert.Equal([("Success", 0f)], world.Haptics);
        Assert.False(lockObject.CanInteract());
        Assert.Empty(world.Inventory.Items);
        // A used item leaves the visible list, but its record stays, so HasItem still finds it by
        // name.
        Assert.True(world.Inventory.HasItem(InventoryItems.HouseKey, "Key on the table"));
        subscription.Unsubscribe();
    }

    [Fact]
    public void UsingALockWithoutItsItemTellsWhatIsMissingAndWarnsLater()
    {
        // The world has no game manager to install the game's texts: the test does, so it needs no other test before it.
        Vennarok.Skelvane.Content.Localisation.GameTerms.EnsureInstalled(Localization.Default);
        world.Inventory.noItemMessage = "InGameText/NoItem";
        var lockObject = Thing<InteractableWithInventoryItem>("Fuse box", new Vector3(0, 1.65f, -1.2f));
        lockObject.inventoryItem = InventoryItems.Fuse;
        var messages = new Recorder<MessageShowEvent>();
        world.Spawn(Vector3.Zero);

        world.Input.Tap(InputNames.Interact);
        world.Host.RunFrames(2);

        // The line is shown in the player's language, never as its bare term.
        var shown = Assert.Single(messages.Seen).Message;
        Assert.Equal(Localization.Default.Get("InGameText/NoItem"), shown);
        // Guards the previous check: if the text were missing and the lookup returned the term
        // itself, both sides could match without any translation.
        Assert.NotEqual("InGameText/NoItem", shown);
        Assert.Equal([("Warning", InteractableWithInventoryItem.WarningDelay)], world.Haptics);
    }

    [Fact]
    public void ItemsOfOneKindShowAsOneLineAndReusableOnesAreNeverUsedUp()
    {
        world.Inventory.PickUpItem(InventoryItems.Fuse, "Fuse 1");
        world.Inventory.AddItem(InventoryItems.Crowbar, throwEvent: false);
        world.Inventory.PickUpItem(InventoryItems.Fuse, "Fuse 2");
        // No known item has this type, so its line is expected with a null info instead of being
        // dropped or throwing.
        world.Inventory.State.Add(new InventoryItemState { type = "Retired", name = "Old" });

        Assert.Equal([(InventoryItems.Fuse, 2), (InventoryItems.Crowbar, 1), (null, 1)], world.Inventory.Items);

        // Lines follow the first unused record of each kind. Using one fuse takes Fuse 1 out,
        // leaving Crowbar, Fuse 2 and Retired in that order, and three uses of the crowbar leave
        // its count at 1.
        world.Inventory.UseItem(InventoryItems.Fuse);
        for (var i = 0; i < 3; i++)
        {
            world.Inventory.UseItem(InventoryItems.Crowbar);
        }

        Assert.Equal([(InventoryItems.Crowbar, 1), (InventoryItems.Fuse, 1), (null, 1)], world.Inventory.Items); // the first fuse is gone: the crowbar's line now comes first
        world.Inventory.UseItem(InventoryItems.Fuse);
        Assert.False(world.Inventory.CanUseItem(InventoryItems.Fuse));
        Assert.Throws<InvalidOperationException>(() => world.Inventory.UseItem(InventoryItems.Fuse));
    }

    [Fact]
    public void AnItemAlreadyTakenStaysHiddenOnTheNextVisit()
    {
        world.Inventory.PickUpItem(InventoryItems.Crowbar, "Crowbar by the car");
        var crowbar = Thing<InventoryItem>("Crowbar by the car", new Vector3(3, 0.5f, 0));
        crowbar.info = InventoryItems.Crowbar;
        // Same kind but another name: only the object whose own name was recorded as taken may be
        // hidden.
        var other = Thing<InventoryItem>("Crowbar in the shed", new Vector3(5, 0.5f, 0));
        other.info = InventoryItems.Crowbar;

        // The objects compare themselves with the inventory only once a frame runs.
        world.Host.RunFrames(1);

        Assert.False(crowbar.SceneObject.ActiveSelf);
        Assert.True(other.SceneObject.ActiveSelf);
    }

    [Fact]
    public void HealingSpendsTheLevelsKitsBeforeTheGoldenOnesAndNeverPassesTheMaximum()
    {
        var kit = Thing<AidKitItem>("Aid kit 1", new Vector3(0, 1.65f, -1.2f));
        world.AidKits.AddAidKitItems([kit]);
        ProfileManager.Default.AddGoldenAidKit(2);
        // Set before the spawn, so the player comes into the world with this health.
        world.Players.State.health = 50f;
        var player = world.Spawn(Vector3.Zero);

        world.Input.Tap(InputNames.Interact);
        world.Host.RunFrames(2);
        Assert.False(kit.SceneObject.ActiveSelf);
        // One kit from the level plus two golden ones.
        Assert.Equal(3, world.AidKits.AidKitCount);

        Assert.True(world.AidKits.HealPlayer(player));
        // The level's kit gives 30: 50 becomes 80. The golden count staying at 2 shows which kind
        // was spent first.
        Assert.Equal(80f, player.Health);
        Assert.Equal(80f, world.Players.State.health);
        Assert.True(world.AidKits.GetAidKitItemState("Aid kit 1")!.used);
        Assert.Equal(2, ProfileManager.Default.GetGoldenAidKitCount());

        Assert.True(world.AidKits.HealPlayer(player));
        // Another 30 would make 110, but health stops at 100, and this time a golden kit pays for
        // it.
        Assert.Equal(100f, player.Health);
        Assert.Equal(1, ProfileManager.Default.GetGoldenAidKitCount());
        // At full health the call returns false and spends nothing, so one kit remains.
        Assert.False(world.AidKits.HealPlayer(player));
        Assert.Equal(1, world.AidKits.AidKitCount);

        // Spends a kit without a player or a health check, which is why the last one goes even
        // though health is full.
        world.AidKits.UseAidKit();
        world.AidKits.UseAidKit(); // nothing left: logged, nothing changes
        Assert.Equal(0, world.AidKits.AidKitCount);
        // This name was never registered through AddAidKitItems, and picking it up throws instead
        // of creating a record.
        Assert.Throws<InvalidOperationException>(() => world.AidKits.PickUpAidKit("Aid kit 9"));
    }
}

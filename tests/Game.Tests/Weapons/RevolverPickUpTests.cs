/*
 * Drives a whole new game through simulated frames and injected input, following one revolver from
 * pick-up to the pause menu. The same rounds are counted in three places that must agree: the item
 * in the character's inventory, the weapon manager's ledger and the ammunition label. The steps
 * depend on each other, since the shot, the pick-up and the reload produce the numbers that are
 * then saved, loaded and compared. The placed revolver's name ties the two halves together,
 * because the ledger remembers it and keeps a second one with that name hidden after the load.
 */
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Menu.Components;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Support;
using Vennarok.Skelvane.Weapons;
using Vennarok.Skelvane.Weapons.Events;

namespace Vennarok.Skelvane.Tests.Weapons;

// The real game: a new game in the prologue, the father's revolver taken from where it lies, fired, reloaded, saved and loaded.
public sealed class RevolverPickUpTests
{
    private const string PickUpName = "Prologue test revolver";

    private static Vennarok.Engine.Character.Inventory Kit(GameDriver driver) =>
        driver.Players.Player!.Character.SceneObject.GetComponent<Vennarok.Engine.Character.Inventory>()!;

    private static ShootableWeaponAction Revolver(GameDriver driver) =>
        Kit(driver).GetItem(WeaponItems.RevolverItem)!.GetAction<ShootableWeaponAction>()!;

    /// <summary>
    /// Puts the pick-up 0.9 ahead of the player and 1.1 up, so that a look at it is enough to
    /// interact with it. One frame runs before it is returned, and after a load the caller relies
    /// on that frame to find a revolver already taken switched off.
    /// </summary>
    private static SceneObject PlaceRevolver(GameDriver driver)
    {
        var players = driver.Players;
        var forward = players.Player!.Character.Transform.Forward;
        var spot = players.PlayerPosition + forward * 0.9f + new Vector3(0, 1.1f, 0);
        var revolver = new WeaponItemPrefab(PickUpName, WeaponItems.Revolver).Instantiate(spot, players.PlayerRotation);
        driver.RunFrames(1);
        return revolver;
    }

    /// <summary>
    /// Needed after a new game and again after a load: the scene and the player are both awaited,
    /// then 0.3 seconds more run before anything reads the equipped item.
    /// </summary>
    private static void WaitForArmedPlayer(GameDriver driver)
    {
        driver.WaitUntil(() => driver.CurrentScene == SceneType.Prologue && driver.Players.IsActivePlayer(), 30, "the prologue with its player");
        driver.RunSeconds(0.3);
    }

    [Fact]
    public void TheRevolverIsTakenFiredReloadedAndStaysTakenAfterALoad()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        // Created before the game starts and kept across the load, so its final count covers both
        // halves of the test.
        var picked = new Recorder<WeaponPickedUp>();
        driver.Game.StartNewGame(Difficulty.Normal, PuzzleDifficulty.Easy);
        driver.WaitForFlows();
        WaitForArmedPlayer(driver);
        var ledger = driver.Game.weaponManager!;
        var audio = driver.Game.audioManager!;
        var input = driver.Host.Context.InputSystem;

        // The golden revolver of the profile is in hand from the start, loaded, with nothing in reserve.
        Assert.Equal(WeaponItems.RevolverItem, Kit(driver).EquippedItem!.Type);
        Assert.Equal(6, Revolver(driver).LoadedAmount);
        Assert.Equal("6/0", driver.Widget<Label>("AmmoText").Text);

        // A shot at whatever is ahead: a sound, a round fewer in the hand and in the ledger.
        var sounds = audio.PlayRequests;
        input.InjectTap(InputNames.Fire1);
        driver.RunFrames(3);
        Assert.Equal(sounds + 1, audio.PlayRequests);
        Assert.Equal(5, ledger.Weapons[WeaponItems.Revolver]);

        var revolver = PlaceRevolver(driver);
        driver.Players.SetLookDirection(revolver, 0);
        driver.RunFrames(2);
        input.InjectTap(InputNames.Interact);
        driver.RunSeconds(0.2);

        Assert.Same(WeaponItems.Revolver, Assert.Single(picked.Seen).info);
        Assert.False(revolver.ActiveSelf);
        Assert.True(ledger.HasWeapon(WeaponItems.Revolver, PickUpName));
        // The player already owns a revolver, so this one adds six rounds to the reserve and
        // leaves the five in the cylinder alone: 6/0, then 5/6.
        Assert.Equal(6, ledger.Bullets[WeaponItems.RevolverBullets]);
        Assert.Equal(6, Kit(driver).GetAmount(WeaponItems.RevolverRounds));
        Assert.Equal(WeaponItems.RevolverItem, Kit(driver).EquippedItem!.Type);
        Assert.Equal("5/6", driver.Widget<Label>("AmmoText").Text);

        // Taking the father's revolver in the prologue lets the first balloon rise: its scene plays first.
        driver.WaitUntilPlayerFree();
        input.InjectTap(InputNames.Reload);
        driver.RunFrames(3);
        Assert.True(Revolver(driver).IsReloading);
        Assert.Equal(5, Revolver(driver).LoadedAmount); // the cylinder is still being filled
        driver.RunSeconds(Revolver(driver).ReloadTime);
        Assert.Equal(6, Revolver(driver).LoadedAmount);
        // One round fills the cylinder from 5 to 6, so the reserve drops from 6 to 5; the eleven
        // rounds in total are unchanged.
        Assert.Equal((6, 5), (ledger.Weapons[WeaponItems.Revolver], ledger.Bullets[WeaponItems.RevolverBullets]));

        driver.SaveGame(StateManager.SaveKey);
        var saved = driver.ReadFile<Vennarok.Skelvane.State.State>(StateManager.SaveKey)!.weapons;
        Assert.Contains(saved.bulletInWeapon, b => b.weaponType == "Revolver" && b.amount == 6);
        Assert.Equal(["Revolver 5"], saved.bulletAmount.Select(b => b.bulletType + " " + b.amount));
        Assert.Equal("Revolver", saved.currentWeapon);

        driver.Game.LoadGame(StateManager.SaveKey);
        driver.WaitForFlows();
        WaitForArmedPlayer(driver);
        // The ledger is read again from the game after the load, so that the checks below look at
        // the manager now in use.
        ledger = driver.Game.weaponManager!;

        Assert.Equal(6, ledger.Weapons[WeaponItems.Revolver]);
        Assert.Equal(5, ledger.Bullets[WeaponItems.RevolverBullets]);
        Assert.Equal(4, ledger.Weapons.Count);
        Assert.Equal(WeaponItems.RevolverItem, Kit(driver).EquippedItem!.Type);
        Assert.Equal(6, Revolver(driver).LoadedAmount);
        Assert.Equal(5, Kit(driver).GetAmount(WeaponItems.RevolverRounds));
        // A revolver of the same name is placed again and must be inactive after its first frame.
        // The recorder still holding a single event shows that no second pick-up was announced.
        Assert.False(PlaceRevolver(driver).ActiveSelf);
        Assert.Single(picked.Seen);

        // The pause menu's weapons tab counts every revolver round: six loaded and five spare.
        driver.Tap(InputNames.Pause);
        driver.WaitForRoute(RouteTables.Pause);
        driver.Click("Inventory");
        driver.WaitForRoute(RouteTables.PauseInventory);
        driver.Click("WeaponsTab");
        Assert.Equal("11", driver.FindWidget("Weapon Revolver")!.SceneObject.GetComponent<WeaponItemView>()!.ammoQuantityText!.Text);
        Assert.Empty(driver.Faults);
        Assert.Empty(driver.ErrorLines);
    }
}

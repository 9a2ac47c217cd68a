using Vennarok.Engine.Input;
using Vennarok.Engine.Timing;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Menu;

public class InventoryMenuTests
{
    [Fact]
    public void AnEmptyInventoryShowsItsNoticeAndBackReturnsToThePauseMenu()
    {
        using var driver = new GameDriver();
        MenuTestSteps.StartNewGame(driver);
        driver.Tap(InputNames.Pause);
        driver.WaitForRoute(RouteTables.Pause);
        driver.Click("Inventory");
        driver.WaitForRoute(RouteTables.PauseInventory);

        Assert.True(driver.IsShown("InventoryEmpty"));
        Assert.False(driver.IsShown("Item"));
        driver.Click("WeaponsTab");
        // Every installation owns the four golden firearms, so a new game starts with them, each loaded.
        Assert.False(driver.IsShown("WeaponEmpty"));
        Assert.False(driver.IsShown("Weapon BaseballBat"));
        Assert.False(driver.IsShown("Weapon Grenade"));
        foreach (var (weapon, rounds) in new[] { ("Revolver", "6"), ("DoubleBarrelShotgun", "2"), ("MP5", "30"), ("MDR", "30") })
        {
            Assert.True(driver.IsShown("Weapon " + weapon), weapon);
            Assert.Equal(rounds, driver.FindWidget("Weapon " + weapon)!.SceneObject.GetComponent<Vennarok.Skelvane.Menu.Components.WeaponItemView>()!.ammoQuantityText!.Text);
        }

        driver.Click("Back");
        driver.WaitForRoute(RouteTables.Pause);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Empty(driver.ErrorLines);
    }

    [Fact]
    public void PickingUpShowsThePanelAndPausesAndTwoOfAKindMakeOneLineCountingTwo()
    {
        using var driver = new GameDriver();
        MenuTestSteps.StartNewGame(driver);
        var inventory = driver.Game.inventoryManager!;

        foreach (var name in new[] { "Fuse A", "Fuse B" })
        {
            inventory.PickUpItem(InventoryItems.Fuse, name);
            driver.RunFrames(2);
            Assert.True(driver.IsShown("InventoryItemPanel"));
            Assert.Equal("You found a fuse.", driver.Widget<Label>("ItemMessage").Text);
            Assert.Equal(0f, Time.TimeScale);
            driver.Click("ItemPanelClose");
            Assert.False(driver.IsShown("InventoryItemPanel"));
            Assert.Equal(1f, Time.TimeScale);
        }

        driver.Tap(InputNames.Pause);
        driver.WaitForRoute(RouteTables.Pause);
        driver.Click("Inventory");
        driver.WaitForRoute(RouteTables.PauseInventory);

        Assert.False(driver.IsShown("InventoryEmpty"));
        var content = driver.Router!.SceneObject.GetComponentInChildren<Vennarok.Skelvane.Menu.InventoryMenu>()!.inventoryContent!;
        Assert.Equal(1, content.Transform.ChildCount);
        Assert.Equal("Fuse", driver.Widget<Label>("Name").Text);
        Assert.True(driver.IsShown("Count"));
        Assert.Equal("2", driver.Widget<Label>("Count").Text);
        Assert.Empty(driver.ErrorLines);
    }
}

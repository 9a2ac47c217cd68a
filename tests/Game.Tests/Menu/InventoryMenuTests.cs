/*
 * Walks a new game into the pause menu's inventory and checks its lists, counts, pictures and
 * layout, along with the notice that appears on a pick-up. Items are put in through the game's
 * inventoryManager and read back from the widgets. Picking up opens the notice and stops time, so
 * a test closes it before going on to pause. Each test waits for a route after the click that
 * leads to it, since widgets are looked up on the screen then shown.
 */
using Vennarok.Engine.Input;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Timing;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Pictures;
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
        // The notice and the item rows exclude each other: an empty list shows the first and none
        // of the second.
        Assert.False(driver.IsShown("Item"));
        driver.Click("WeaponsTab");
        // Every installation owns the four golden firearms, so a new game starts with them, each loaded.
        Assert.False(driver.IsShown("WeaponEmpty"));
        Assert.False(driver.IsShown("Weapon BaseballBat"));
        Assert.False(driver.IsShown("Weapon Grenade"));
        foreach (var (weapon, rounds) in new[] { ("Revolver", "6"), ("DoubleBarrelShotgun", "2"), ("MP5", "30"), ("MDR", "30") })
        {
            Assert.True(driver.IsShown("Weapon " + weapon), weapon);
            // The rounds are compared as the text on the row, so a full Revolver must read "6" and
            // an MP5 "30".
            Assert.Equal(rounds, driver.FindWidget("Weapon " + weapon)!.SceneObject.GetComponent<Vennarok.Skelvane.Menu.Components.WeaponItemView>()!.ammoQuantityText!.Text);
        }

        driver.Click("Back");
        driver.WaitForRoute(RouteTables.Pause);
        // Back goes one screen up and does not resume the game, so time must still stand still.
        Assert.Equal(0f, Time.TimeScale);
        Assert.Empty(driver.ErrorLines);
    }

    [Fact]
    public void PickingUpShowsThePanelAndPausesAndTwoOfAKindMakeOneLineCountingTwo()
    {
        using var driver = new GameDriver();
        MenuTestSteps.StartNewGame(driver);
        var inventory = driver.Game.inventoryManager!;

        // Two objects with different names but the same item, so that the grouping must go by item
        // and not by name.
        foreach (var name in new[] { "Fuse A", "Fuse B" })
        {
            inventory.PickUpItem(InventoryItems.Fuse, name);
            // Gives the notice time to open before it is looked for.
            driver.RunFrames(2);
            Assert.True(driver.IsShown("InventoryItemPanel"));
            Assert.Equal("You found a fuse.", driver.Widget<Label>("ItemMessage").Text);
            Assert.Equal(0f, Time.TimeScale);
            driver.Click("ItemPanelClose");
            Assert.False(driver.IsShown("InventoryItemPanel"));
            // Closing the notice must set time going again, or the second pick-up would start in a
            // stopped game.
            Assert.Equal(1f, Time.TimeScale);
        }

        driver.Tap(InputNames.Pause);
        driver.WaitForRoute(RouteTables.Pause);
        driver.Click("Inventory");
        driver.WaitForRoute(RouteTables.PauseInventory);

        Assert.False(driver.IsShown("InventoryEmpty"));
        // Counted on the content object itself, because finding one "Name" widget by name would
        // not reveal a second row.
        var content = driver.Router!.SceneObject.GetComponentInChildren<Vennarok.Skelvane.Menu.InventoryMenu>()!.inventoryContent!;
        Assert.Equal(1, content.Transform.ChildCount);
        Assert.Equal("Fuse", driver.Widget<Label>("Name").Text);
        Assert.True(driver.IsShown("Count"));
        Assert.Equal("2", driver.Widget<Label>("Count").Text);
        Assert.Empty(driver.ErrorLines);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void TheEmptyInventorysLineReadsAcrossTheListBetweenTheTabsAndBack(string language)
    {
        using var driver = new GameDriver();
        MenuTestSteps.StartNewGame(driver);
        // Chosen before the inventory opens, so its notice is laid out in the language under test.
        Localization.Default.SetLanguage(language);
        driver.Tap(InputNames.Pause);
        driver.WaitForRoute(RouteTables.Pause);
        driver.Click("Inventory");
        driver.WaitForRoute(RouteTables.PauseInventory);

        // The rectangles are in screen space, which lets widgets with different parents be
        // compared directly.
        var tabs = driver.FindWidget("ItemsTab")!.ScreenRect;
        var back = driver.FindWidget("Back")!.ScreenRect;
        var label = driver.Widget<Label>("InventoryEmpty");
        var rect = driver.FindWidget("InventoryEmpty")!.ScreenRect;
        Assert.True(driver.IsShown("InventoryEmpty"));
        // Whole words on one or two lines, not a letter a line.
        Assert.InRange(label.Lines.Count, 1, 2);
        // A space in each line proves it holds at least two words; a label squeezed too narrow
        // would break into single words or letters.
        Assert.All(label.Lines, line => Assert.Contains(' ', line));
        // The line has to start at or below the tabs' bottom edge and end at or above Back's top
        // edge, with y growing downwards.
        Assert.True(rect.Y >= tabs.Bottom && rect.Bottom <= back.Y, $"the line at {rect} runs into the tabs {tabs} or Back {back}");
    }

    [Fact]
    public void EveryCarriedThingHasItsOwnPictureOnTheInventoryAndThePickUpNotice()
    {
        using var driver = new GameDriver();
        MenuTestSteps.StartNewGame(driver);
        driver.Game.inventoryManager!.PickUpItem(InventoryItems.Flashlight, "Torch");
        driver.RunFrames(2);
        var notice = Vennarok.Engine.Scenes.SceneObject.FindFirst<Vennarok.Skelvane.Menu.InventoryItemPanel>()!;
        // Same object and not merely an equal one: the notice must show the very texture that
        // ItemPictures hands out for this image.
        Assert.Same(ItemPictures.For(InventoryItems.Flashlight.image), notice.image!.Texture);
        Assert.True(driver.IsShown("Picture"));
        driver.Click("ItemPanelClose");

        driver.Tap(InputNames.Pause);
        driver.WaitForRoute(RouteTables.Pause);
        driver.Click("Inventory");
        driver.WaitForRoute(RouteTables.PauseInventory);
        var item = driver.FindWidget("Item")!.SceneObject.GetComponent<Vennarok.Skelvane.Menu.Components.InventoryItemView>()!;
        // The notice is closed by now, but its image still holds the texture, so the row can be
        // compared with it.
        Assert.Same(notice.image.Texture, item.itemImage!.Texture);

        driver.Click("WeaponsTab");
        var pictures = new List<Vennarok.Engine.Rendering.Texture>();
        foreach (var weapon in new[] { "Revolver", "DoubleBarrelShotgun", "MP5", "MDR" })
        {
            var view = driver.FindWidget("Weapon " + weapon)!.SceneObject.GetComponent<Vennarok.Skelvane.Menu.Components.WeaponItemView>()!;
            Assert.NotNull(view.itemImage!.Texture);
            // A texture alone is not enough; the image showing it must be active on the open
            // weapons tab.
            Assert.True(view.itemImage.SceneObject.ActiveInHierarchy, weapon);
            pictures.Add(view.itemImage.Texture!);
        }

        // The four weapons must give four different textures; one picture used for two of them
        // would bring the distinct count down to three.
        Assert.Equal(pictures.Count, pictures.Distinct().Count());
    }
}

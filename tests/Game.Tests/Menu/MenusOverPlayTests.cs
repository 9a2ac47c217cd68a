/*
 * Checks what the pause menu does to the game beneath it: the cursor is freed, input no longer
 * reaches the player, and a line recalls the open goals. The first test takes yaw, pitch, loaded
 * rounds and the equipped item as a baseline, feeds input under the menu and compares, then closes
 * it and fires for real. The second opens the menu twice, with progress in the goals between.
 */
using Vennarok.Engine.Character;
using Vennarok.Engine.Input;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Menu;

// A screen over the game frees the cursor and keeps the menu's clicks, wheel and keys from the player.
public sealed class MenusOverPlayTests
{
    [Fact]
    public void ThePauseMenuFreesTheCursorAndNeitherShotsNorLooksNorWheelReachThePlayerUntilItCloses()
    {
        using var driver = new GameDriver();
        driver.WithoutStorePrompts();
        MenuTestSteps.StartNewGame(driver);
        var weapons = driver.Game.weaponManager!;
        weapons.AddWeapon(WeaponItems.Revolver, null);
        weapons.CurrentWeapon = WeaponItems.Revolver;
        driver.RunSeconds(0.5);
        var input = driver.Host.Context.InputSystem;
        var player = driver.Players.Player!;
        // The revolver is given through the weapon manager but read from the character's own
        // inventory, so these lookups also need the weapon to have arrived there.
        var kit = player.Character.SceneObject.GetComponent<Vennarok.Engine.Character.Inventory>()!;
        var gun = kit.GetItem(WeaponItems.RevolverItem)!.GetAction<ShootableWeaponAction>()!;
        Assert.True(input.CursorLocked);
        Assert.Equal(6, gun.LoadedAmount);

        driver.Tap(InputNames.Pause);
        driver.WaitForRoute(RouteTables.Pause);
        Assert.False(input.CursorLocked);
        var yaw = player.CameraController.Yaw;
        var pitch = player.CameraController.Pitch;
        input.InjectAxis(InputNames.MouseX, 5f);
        input.InjectAxis(InputNames.MouseY, 3f);
        input.Raw.Wheel = 1f;
        driver.Tap(InputNames.Fire1);
        driver.Tap(InputNames.EquipNextItem);
        driver.RunFrames(5);
        // The axes go back to 0 before the menu closes, so a leftover value cannot turn the camera
        // once play resumes.
        input.InjectAxis(InputNames.MouseX, 0f);
        input.InjectAxis(InputNames.MouseY, 0f);
        Assert.Equal(6, gun.LoadedAmount);
        Assert.Equal(WeaponItems.RevolverItem, kit.EquippedItem!.Type);
        Assert.Equal((yaw, pitch), (player.CameraController.Yaw, player.CameraController.Pitch));

        // The click on Resume closes the menu; it is not also a shot.
        input.InjectButton(InputNames.Fire1, true);
        driver.Click("Resume");
        driver.WaitForRoute(null);
        Assert.True(input.CursorLocked);
        Assert.Equal(6, gun.LoadedAmount);
        // The button stays down from before the click until the menu has closed, and is released
        // only after the rounds are checked.
        input.InjectButton(InputNames.Fire1, false);
        driver.RunSeconds(0.5);

        driver.Tap(InputNames.Fire1);
        driver.RunSeconds(0.2);
        // Going from 6 to 5 shows that the gun can fire, so the unchanged 6 above was the menu's
        // doing.
        Assert.Equal(5, gun.LoadedAmount);
    }

    [Fact]
    public void ThePauseMenuRemindsOfTheCurrentGoalAndTheOptionalOnesStillOpen()
    {
        using var driver = new GameDriver();
        driver.WithoutStorePrompts();
        MenuTestSteps.StartNewGame(driver);
        var text = Localization.Default;

        driver.Tap(InputNames.Pause);
        driver.WaitForRoute(RouteTables.Pause);
        var current = driver.Goals.GetCurrentGoal()!;
        Assert.Equal("Goal: " + text.Get(current.goalText), driver.Widget<Label>("GoalLine").Text);
        driver.Click("Resume");
        driver.WaitForRoute(null);

        // Everything up to the first optional goal done: it is open beside the next story goal.
        var goals = driver.Goals.Goals;
        var optional = goals.First(g => g.optional);
        // The goal listed just before the optional one is reported done: with the optional goal at
        // index 3 that is index 2. It must not head the list, or the index would be -1.
        driver.Goals.DoneGoal(goals[goals.ToList().IndexOf(optional) - 1].goalType);
        driver.RunFrames(2);
        driver.Tap(InputNames.Pause);
        driver.WaitForRoute(RouteTables.Pause);
        var line = driver.Widget<Label>("GoalLine").Text;
        Assert.Contains("Also: " + text.Get(optional.goalText), line);
        // The optional goal is checked in any case; the story goal only when the current goal
        // exists and is not itself optional. StartsWith also requires it to come first in the
        // line.
        if (driver.Goals.GetCurrentGoal() is { optional: false } next)
        {
            Assert.StartsWith("Goal: " + text.Get(next.goalText), line);
        }
    }
}

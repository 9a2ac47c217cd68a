/*
 * Plays both steps of the autopilot's BackHome route from a save at the top of the stairs and
 * checks the result of each. The first must give the drug and earn the injection achievement, the
 * second must lead into the House scene.
 */
using System.Numerics;
using Vennarok.Skelvane.Content.Autoplay;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.Prologue;

// Home with the drug, the autopilot's way: up the stairs, the drug given in the sister's room, down again.
public sealed class PrologueRouteBackHomeTests
{
    [Fact]
    public void TheRouteGivesTheDrugInTheSistersRoomAndComesBackDownIntoTheHouse()
    {
        // The slot opens the sister's door and puts the drug in his hands, so the route has only
        // the injection left to do.
        using var driver = new GameDriver().WithoutStorePrompts();
        new StorySlot()
            .At(SceneType.Prologue, WorldType.Real, new Vector3(0, 0, PrologueScene.StairsTop + 1.5f))
            .Facing(Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI))
            .Step(PrologueScene.SisterRoomController, "DoorOpened")
            .Step(PrologueScene.FirstBalloonController, "ShowBalloon")
            .GoalsDoneBefore("UseHZ3")
            .Holding(InventoryItems.DrugHZ3)
            .Load(driver);

        // The order matters: UseHZ3 has to be done upstairs before the second step leaves the
        // scene.
        var steps = new PrologueRoute(RouteMoves.Create()).BackHome;
        driver.Play(steps[0]);
        Assert.True(driver.Goals.IsGoalDone(GoalName.UseHZ3));
        Assert.True(ProfileManager.Default.IsAchievementUnlocked(Vennarok.Skelvane.Objects.Controllers.Prologue.SisterInjection.Achievement));
        driver.Play(steps[1]);
        Assert.Equal(SceneType.House, driver.CurrentScene);
    }
}

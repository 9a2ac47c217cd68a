/*
 * Switches the prologue between its Real and Dream worlds and checks what survives the reload:
 * door states, the player's place and view, the autosave and the achievement count. The tests
 * begin with LevelChangeFlowTests.StartedGame, call ChangeWorld and wait for the flows to end
 * before they assert. Scene objects are replaced by a change, so doors are looked up again by name
 * afterwards. Marks taken beforehand limit the asserts to the events and scene operations that
 * came later.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Managers;

public class WorldChangeFlowTests
{
    [Fact]
    public void AWorldChangeInThePrologueAndBackKeepsAnOpenDoorOpenAndThePlayersPlaceAndView()
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        var door = Door("Prologue Door 2");
        door.Open();
        // The door has to be fully open: one caught halfway is not carried over, as the next test
        // shows.
        driver.WaitUntil(() => door.state == SwitchState.OPENED, 5, "the door to open");
        // Copied as values now, since this door object does not outlive the change.
        var openPose = (door.Transform.LocalPosition, door.Transform.LocalRotation);
        var place = new Vector3(3, 0, -1.5f); // on the parents' bedroom floor, clear of the furniture
        driver.Players.Player!.Transform.SetPositionAndRotation(place, Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.7f));
        // The upward part tilts the view, so pitch is checked along with heading.
        var look = Vector3.Normalize(new Vector3(0.3f, 0.4f, -1f));
        driver.Players.SetLookDirection(look, 0);
        AssertClose(look, driver.Players.Player.LookDirection);
        // Read back after the look has been set, so the later asserts compare with what the player
        // really had and not with what was requested.
        var body = driver.PlayerPose.Rotation;
        var view = driver.Players.Player.LookDirection;
        var operations = driver.SceneOperationMark;
        var events = driver.Events.Mark;

        driver.Game.ChangeWorld(SceneType.Prologue);
        driver.WaitForFlows();

        // The whole list is compared, so order matters: the light scene comes before the location,
        // and the location is active before the loading scene goes.
        Assert.Equal(
            ["load Loading single", "load PrologueLightRed additive", "load Prologue additive", "active Prologue", "unload Loading", "unload unused assets"],
            driver.SceneOperationsSince(operations));
        Assert.Contains("SceneLoaded Prologue Dream", driver.Events.Since(events));
        Assert.Equal(WorldType.Dream, driver.CurrentWorld);
        var carried = Door("Prologue Door 2");
        // A different object proves that the open state was restored onto a new door and not just
        // left in place.
        Assert.NotSame(door, carried);
        Assert.Equal(SwitchState.OPENED, carried.state);
        AssertClose(openPose.LocalPosition, carried.Transform.LocalPosition);
        // The dot product of two equal unit quaternions is 1; 0.9999 allows a turn of about 1.6
        // degrees between them.
        Assert.True(Quaternion.Dot(openPose.LocalRotation, carried.Transform.LocalRotation) > 0.9999f);
        // A door nobody touched stays closed, so the state is carried per door.
        Assert.Equal(SwitchState.CLOSED, Door("Prologue Door 1").state);
        Assert.Equal(place, driver.PlayerPose.Position);
        Assert.Equal(body, driver.PlayerPose.Rotation);
        AssertClose(view, driver.Players.Player!.LookDirection);
        // Real props may be inactive or absent altogether; the Dream props have to exist and be
        // active.
        Assert.False(SceneObject.Find("Prologue Real Props")?.ActiveInHierarchy ?? false);
        Assert.True(SceneObject.Find("Prologue Dream Props")!.ActiveInHierarchy);

        // The autosave must already name the world just entered, not the one left.
        var autosave = driver.ReadFile<Vennarok.Skelvane.State.State>("autosave")!;
        Assert.Equal(("Prologue", "Dream"), (autosave.player.scene, autosave.player.world));
        Assert.Equal(place, autosave.player.position);

        // Leaves time for the delayed effects of the first change, such as the weapon training
        // request, before the way back begins.
        driver.RunSeconds(2.5);
        driver.Game.ChangeWorld(SceneType.Prologue);
        driver.WaitForFlows();

        Assert.Equal(WorldType.Real, driver.CurrentWorld);
        // One change makes six scene operations, as listed above, so the last six belong to the
        // way back alone.
        Assert.Contains("load PrologueLightReal additive", driver.SceneOperations.TakeLast(6));
        Assert.Equal(SwitchState.OPENED, Door("Prologue Door 2").state);
        Assert.Equal(place, driver.PlayerPose.Position);
        AssertClose(view, driver.Players.Player!.LookDirection);
    }

    [Fact]
    public void AWorldChangeWithADoorHalfwayLeavesItInItsAuthoredPoseOnTheOtherSide()
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        // The bedroom door: the corridor door stays locked by the story until the clown's story is told.
        var door = Door("Prologue Door 2");
        // Taken before Open, while the door still has its resting pose.
        var authored = door.Transform.LocalRotation;
        // With thirty seconds to open, the door is certain to be still moving after half a second.
        door.SetDuration(30);
        door.Open();
        driver.RunSeconds(0.5);
        Assert.Equal(SwitchState.OPENING, door.state);

        driver.Game.ChangeWorld(SceneType.Prologue);
        driver.WaitForFlows();

        var carried = Door("Prologue Door 2");
        Assert.Equal(SwitchState.CLOSED, carried.state);
        Assert.Equal(authored, carried.Transform.LocalRotation);
    }

    [Fact]
    public void TheTwentiethWorldChangeUnlocksTravelerOnceAndTheWeaponTrainingFollowsEachChange()
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        var events = driver.Events.Mark;

        // The index is one behind the count: at i == 18 nineteen changes are done and Traveler is
        // still locked. The twentieth (i == 19) unlocks it, and the twenty-first shows that it is
        // not unlocked twice while the condition's count goes on to 21.
        for (var i = 0; i < 21; i++)
        {
            driver.Game.ChangeWorld(SceneType.Prologue);
            driver.WaitForFlows();
            // Gives each change's delayed training request time to arrive before the next change
            // starts.
            driver.RunSeconds(2.1);
            if (i == 18)
            {
                Assert.False(ProfileManager.Default.IsAchievementUnlocked("Traveler"));
            }
        }

        var seen = driver.Events.Since(events);
        Assert.Equal(1, seen.Count(e => e == "AchievementUnlocked Traveler"));
        Assert.Equal(21, seen.Count(e => e == "TrainingRequested Weapon"));
        Assert.Equal(21, seen.Count(e => e == "StateSaved autosave"));
        var profile = driver.ReadFile<Vennarok.Skelvane.Profile.Profile>("profile")!;
        Assert.Contains("Traveler", profile.achievements);
        Assert.Equal(21, profile.achievementsConditions.Single(c => c.name == "changeWorld").count);
    }

    [Fact]
    public void ALevelExitRightAfterAWorldChangeIsNotRefusedAndTheWorldChangeStillCounts()
    {
        using var driver = LevelChangeFlowTests.StartedGame();

        // The weapon page, seen on this device before, is still requested but does not pause the game.
        Vennarok.Skelvane.Settings.SettingsManager.Default.SetTrainingCompleted(Vennarok.Skelvane.Trainings.Training.Weapon);
        driver.Game.ChangeWorld(SceneType.Prologue);
        driver.WaitForFlows();
        // Marked after the world change has ended, so the training request found below was still
        // pending when the level exit was asked for.
        var events = driver.Events.Mark;

        driver.Game.ChangeLevelAsync(SceneType.House);
        driver.WaitForFlows();
        driver.RunSeconds(2);

        Assert.Equal(SceneType.House, driver.CurrentScene);
        Assert.Contains("TrainingRequested Weapon", driver.Events.Since(events));
        Assert.Equal(1, ProfileManager.Default.GetAchievementConditions().Single(c => c.name == "changeWorld").count);
    }

    /// <summary>
    /// Searches the scenes as they are now, so call it again after every change; a result from
    /// before refers to a replaced door.
    /// </summary>
    internal static Switch Door(string name) => SceneObject.Find(name)!.GetComponent<Switch>()!;

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}

/*
 * Follows a death and a save through the running game, from the event to what is on the screen and
 * which scenes get loaded. The death tests bring the game to a level, note the scene operations so
 * far, kill the player through his Health and compare the operations that follow: a reload in a
 * normal level, the endings in the final battle. The icon test sets a hand-made save event against
 * a real autosave caused by a level change.
 */
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.State.Events;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Managers;
using Vennarok.Skelvane.Tests.Support;
using Vennarok.Skelvane.UI;

namespace Vennarok.Skelvane.Tests.UI;

public class DeathAndSaveIconTests
{
    [Fact]
    public void ADeathShowsThePictureAfterTheFadeWaitsRealSecondsAndReloadsTheNewestSave()
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        driver.Game.ChangeLevelAsync(SceneType.House);
        driver.WaitForFlows();
        var death = SceneObject.FindFirst<DeathScreen>()!;
        var endings = new Recorder<EndingsRequested>();
        // Marked once the change to House has finished, so its own loads do not count as the
        // reload.
        var operations = driver.SceneOperationMark;

        Kill(driver);
        driver.RunFrames(2);
        Assert.False(driver.IsShown("DeathPicture"));

        driver.WaitUntil(() => driver.IsShown("DeathPicture"), 5, "the death picture");
        Assert.Equal("You died", driver.Text("DeathTitle"));
        driver.WaitUntil(() => driver.Fade.Alpha == 0f, 5, "the fade back from black");
        // The picture is up and the fade is gone, yet nothing may load until the waiting time is
        // over.
        Assert.Empty(driver.SceneOperationsSince(operations));

        // The pause counts real seconds: a stopped game clock does not hold the reload back.
        Vennarok.Engine.Timing.Time.TimeScale = 0f;
        driver.RunSeconds(death.screenShowTime + 0.1);
        // TimeScale is static and would stay at zero for whatever runs next, so the clock is set
        // going again before the flows are awaited.
        Vennarok.Engine.Timing.Time.TimeScale = 1f;
        driver.WaitForFlows();

        Assert.Contains("load House additive", driver.SceneOperationsSince(operations));
        Assert.Empty(endings.Seen);
        Assert.False(driver.Players.Player!.IsDead);
        Assert.False(driver.IsShown("DeathPicture"));
    }

    [Fact]
    public void ADeathInTheFinalBattleAsksForTheEndingsInsteadOfAReload()
    {
        using var driver = new GameDriver(game =>
        {
            game.testMode = true;
            game.needLevel = SceneType.FinalBattle;
        });
        driver.RunSeconds(1.1);
        driver.WaitForFlows();
        Assert.Equal(SceneType.FinalBattle, driver.CurrentScene);
        var endings = new Recorder<EndingsRequested>();
        var operations = driver.SceneOperationMark;

        Kill(driver);
        // Waits two seconds beyond the death screen's time, so a reload wrongly started by that
        // screen would turn up in the operations below.
        driver.RunSeconds(SceneObject.FindFirst<DeathScreen>()!.screenShowTime + 2);

        // The fight's own controller answers it with the endings, never with a reload of the last save.
        Assert.Single(endings.Seen);
        Assert.Equal(["load Endings single"], driver.SceneOperationsSince(operations));
    }

    [Fact]
    public void EachAutosaveShowsTheIconForThreeGameSecondsAndAManualSaveShowsNothing()
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        var icon = SceneObject.FindFirst<AutoSaveIcon>()!;
        Assert.False(icon.IsShown);

        // Stands in for a manual save: only the event is sent, under a name other than "autosave",
        // and nothing is written.
        EventBus.Dispatch(new StateSaved("save"));
        driver.RunFrames(2);
        Assert.False(icon.IsShown);

        driver.Game.ChangeLevelAsync(SceneType.House);
        driver.WaitUntil(() => driver.Events.Lines.Contains("StateSaved autosave"), 30, "the autosave");
        driver.RunFrames(1);
        // Looked up again because the level change may have replaced the object found before it.
        icon = SceneObject.FindFirst<AutoSaveIcon>()!;
        Assert.True(icon.IsShown);
        Assert.NotNull(UiTree.Find<Image>("AutoSaveIcon"));

        // One frame and 2.8 s is still short of three seconds; the further 0.3 s makes about 3.1
        // and passes it.
        driver.RunSeconds(2.8);
        Assert.True(icon.IsShown);
        driver.RunSeconds(0.3);
        Assert.False(icon.IsShown);
    }

    private static void Kill(GameDriver driver) =>
        driver.Players.Player!.Character.SceneObject.GetComponent<Health>()!.Damage(500f, Vector3.Zero, Vector3.Zero, null);
}

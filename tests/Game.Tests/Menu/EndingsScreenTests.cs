/*
 * Takes a finished game through its ending: the cutscene for the reached goals, then the results
 * screen, and the achievements and skin that come with them. Finished starts a game at the given
 * difficulties and reports goals as done through the event bus. ToResults loads the endings scene
 * and waits until its router shows the goals route. The first test steps through the cutscene by
 * time instead, because it checks what is visible at each stage.
 */
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Enemies.Clown;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Events;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Menu.Links;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Menu;

public class EndingsScreenTests
{
    [Fact]
    public void TheEndingsPlayTheReachedCutsceneThenTheResultsShowItsTitleAndTheStoryRows()
    {
        // Saving the sister and killing the clown without the third goal leads to Medium1, which
        // decides the stage, the title and the toggles checked below.
        using var driver = Finished(Difficulty.Normal, PuzzleDifficulty.Easy, GoalName.SaveSister, GoalName.KillClown);
        var expected = driver.Goals.GetCurrentEnding();
        Assert.Equal(EndingType.Medium1, expected);
        // Recording must begin before the click on the link button, so that the page address lands
        // in a list the test can read.
        var links = driver.RecordLinks();

        driver.Game.LoadEndings();
        driver.WaitForFlows();
        driver.RunFrames(2);
        var stage = SceneObject.Find("Ending " + expected)!;
        Assert.True(stage.ActiveInHierarchy);
        Assert.True(stage.GetComponent<EndingCutscene>()!.IsPlaying);
        // Only the reached ending may have a stage in the scene; the others must not exist at all,
        // not merely be hidden.
        Assert.All(Enum.GetValues<EndingType>().Where(e => e != expected), other => Assert.Null(SceneObject.Find("Ending " + other)));
        Assert.Null(driver.RouterPath("Endings Menu"));
        // The ending counts as opened as soon as its cutscene plays, before the results are shown.
        Assert.Contains(expected, ProfileManager.Default.GetOpenedEndings());

        // Its own scene speaks its lines, then shows its title, and only then come the results.
        driver.RunSeconds(2.5);
        Assert.Equal(Localization.Default.Get("Ending/" + expected + "/1"), stage.GetComponent<Vennarok.Skelvane.Cutscenes.CutsceneCaptions>()!.CurrentText);
        // Together with the 2.5 seconds above this stands at TitleFrom + 1, one second into the
        // title.
        driver.RunSeconds(Content.Cutscenes.EndingStage.TitleFrom - 1.5);
        Assert.True(driver.IsShown("Ending Title"));
        Assert.Null(driver.RouterPath("Endings Menu"));
        // The three waits add up to CutsceneSeconds + 1.3, just past the end of the cutscene, so
        // the results must be up by now.
        driver.RunSeconds(Content.Scenes.EndingsScene.CutsceneSeconds - Content.Cutscenes.EndingStage.TitleFrom + 0.3);
        Assert.Equal(RouteTables.Goals, driver.RouterPath("Endings Menu"));
        Assert.Equal(Localization.Default.Get("Ending/" + expected), driver.Text("Title"));
        Assert.True(driver.Widget<Toggle>("SisterGoal").IsOn);
        Assert.True(driver.Widget<Toggle>("ClownGoal").IsOn);
        // The tower goal was never reported as done, so its row shows unticked.
        Assert.False(driver.Widget<Toggle>("TowerGoal").IsOn);
        Assert.Equal("Save your sister", driver.Widget<Toggle>("SisterGoal").SceneObject.GetComponentInChildren<Label>()!.Text);

        driver.Click("Facebook");
        Assert.Equal([MakerPages.Current.facebook], links.Opened);

        driver.Click("MainMenu");
        driver.WaitForFlows();
        Assert.Equal("Menu", driver.ActiveScene);
    }

    [Theory]
    [InlineData(Difficulty.Ghost, PuzzleDifficulty.Easy, new[] { "Newbie" })]
    [InlineData(Difficulty.Normal, PuzzleDifficulty.Easy, new string[0])]
    [InlineData(Difficulty.Hard, PuzzleDifficulty.Easy, new[] { "Fearless" })]
    [InlineData(Difficulty.Extreme, PuzzleDifficulty.Hard, new[] { "Legend", "Genius" })]
    public void TheResultsUnlockTheDifficultysAchievements(Difficulty difficulty, PuzzleDifficulty puzzles, string[] unlocked)
    {
        using var driver = Finished(difficulty, puzzles);
        // Taken before the results, so that achievements unlocked earlier, while the game was
        // started, are not counted as gained here.
        var before = ProfileManager.Default.GetUnlockedAchievements();

        ToResults(driver);

        // Both sides are sorted the same way, since the order of unlocking does not matter:
        // "Legend", "Genius" compares as "Genius", "Legend".
        var gained = ProfileManager.Default.GetUnlockedAchievements().Except(before).Order(StringComparer.Ordinal);
        Assert.Equal(unlocked.Order(StringComparer.Ordinal), gained);
    }

    [Fact]
    public void EasyGivesThePennySkinOnlyWhenNoSkinWasChosenAndTheEighthEndingUnlocksIveSeenEverything()
    {
        using var driver = Finished(Difficulty.Easy, PuzzleDifficulty.Easy);
        // Setting the default skin by hand counts as a choice, so finishing on Easy must leave it
        // alone.
        ProfileManager.Default.SetClownSkin(ClownSkin.Default);
        // Seven of the eight endings are put in beforehand. No goal is done in this game, so it
        // ends in Bad4, the one left out, and completes the set.
        ProfileManager.Default.AddOpenedEndings(Enum.GetValues<EndingType>().Where(e => e != EndingType.Bad4));
        Assert.False(ProfileManager.Default.IsAchievementUnlocked("IveSeenEverything"));

        ToResults(driver);

        Assert.Equal(ClownSkin.Default, ProfileManager.Default.GetClownSkin());
        Assert.True(ProfileManager.Default.IsAchievementUnlocked("IveSeenEverything"));
        Assert.Equal(8, ProfileManager.Default.GetOpenedEndings().Distinct().Count());
    }

    /// <summary>
    /// The caller must dispose the driver it gets back. With no goals passed, the game stands as it
    /// does right after the start.
    /// </summary>
    private static GameDriver Finished(Difficulty difficulty, PuzzleDifficulty puzzles, params GoalName[] done)
    {
        var driver = new GameDriver();
        driver.StartNewGame(difficulty, puzzles);
        driver.WaitForFlows();
        foreach (var goal in done)
        {
            EventBus.Dispatch(new GoalDoneEvent(goal));
        }

        return driver;
    }

    private static void ToResults(GameDriver driver)
    {
        driver.Game.LoadEndings();
        driver.WaitForFlows();
        // Waits for the route itself, so these tests do not depend on how long a cutscene lasts.
        driver.WaitUntil(() => driver.RouterPath("Endings Menu") == RouteTables.Goals, 30, "the results");
    }
}

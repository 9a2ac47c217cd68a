using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Content.Achievements;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Menu;

public class AchievementsMenuTests
{
    private static bool Shows(GameDriver driver, string entry, string part) =>
        driver.Widget<RectTransform>("Achievement " + entry).Transform.Find(part)!.SceneObject.GetComponent<RectTransform>()!.IsLaidOut;

    private static void OpenAchievements(GameDriver driver)
    {
        driver.Click("Achievements");
        driver.WaitForRoute(RouteTables.MainAchievements);
    }

    [Fact]
    public void ABarBesideALongListShowsHowMuchIsInViewAndFollowsTheScroll()
    {
        using var driver = new GameDriver();
        MenuTestSteps.ToMainMenu(driver);
        OpenAchievements(driver);
        driver.RunFrames(1);

        var list = driver.Widget<ScrollList>("StoryList");
        var story = driver.Widget<ScrollIndicator>("StoryList Scroll");
        var trials = driver.Widget<ScrollIndicator>("TrialsList Scroll");
        Assert.True(list.MaxOffset > 0f);
        Assert.True(story.IsShowing);
        Assert.False(trials.IsShowing);
        var track = story.track!.RectTransform.Rect;
        var thumb = story.thumb!.RectTransform.Rect;
        // The thumb is as long as the share of the list in view, at the top while the list is.
        Assert.Equal(track.Height * list.RectTransform.Rect.Height / (list.RectTransform.Rect.Height + list.MaxOffset), thumb.Height, 1f);
        Assert.Equal(track.Y, thumb.Y, 0.5f);

        list.NormalizedPosition = 1f;
        driver.RunFrames(2);
        thumb = story.thumb.RectTransform.Rect;
        Assert.Equal(track.Y + track.Height, thumb.Y + thumb.Height, 0.5f);

        // The other tab's list is shorter than the window or not; its bar shows only when it must.
        driver.Click("TrialsTab");
        driver.RunFrames(1);
        Assert.False(story.IsShowing);
        var trialsList = driver.Widget<ScrollList>("TrialsList");
        Assert.Equal(trialsList.MaxOffset > 0.5f, trials.IsShowing);
    }

    [Fact]
    public void LockedEntriesShowOnlyTheLockUnlockedOnesTheirPictureAndTitleAndBackLeadsToTheMainMenu()
    {
        using var driver = new GameDriver();
        ProfileManager.Default.UnlockAchievement(AchievementManager.Lucky);
        MenuTestSteps.ToMainMenu(driver);
        OpenAchievements(driver);

        Assert.True(Shows(driver, "Lucky", "Picture"));
        Assert.True(Shows(driver, "Lucky", "Title"));
        Assert.False(Shows(driver, "Lucky", "Lock"));
        var lucky = driver.Widget<AchievementView>("Achievement Lucky");
        Assert.Same(AchievementCatalogue.All.Single(a => a.name == "Lucky").image, lucky.achievementImage!.Texture);
        Assert.Equal("Lucky", lucky.achievementTitleText!.Text);
        Assert.False(Shows(driver, "Perfectionist", "Picture"));
        Assert.False(Shows(driver, "Perfectionist", "Title"));
        Assert.True(Shows(driver, "Perfectionist", "Lock"));
        // This build has no cloud service: its button stays away.
        Assert.False(driver.IsShown("ServiceAchievements"));

        // An unlock while the screen is open shows at once.
        ProfileManager.Default.UnlockAchievement(AchievementManager.Perfectionist);
        driver.RunFrames(1);
        Assert.True(Shows(driver, "Perfectionist", "Title"));
        Assert.False(Shows(driver, "Perfectionist", "Lock"));

        // The story tab holds more entries than the window: the wheel brings the last one into view.
        var list = driver.Widget<ScrollList>("StoryList");
        var last = driver.Widget<RectTransform>("Achievement " + AchievementCatalogue.In(AchievementTab.Story).Last().name);
        Assert.True(last.Rect.Y > list.RectTransform.Rect.Y + list.RectTransform.Rect.Height);
        driver.Ui.Input.SetMouse(list.RectTransform.ScreenRect.Center);
        for (int i = 0; i < 20; i++)
        {
            driver.Ui.Input.ScrollDelta = -1f;
            driver.RunFrames(1);
        }

        Assert.True(last.Rect.Y + last.Rect.Height <= list.RectTransform.Rect.Y + list.RectTransform.Rect.Height + 0.5f);

        // Without a mouse: the arrow keys walk the entries and the list follows back up to the first.
        var first = driver.Widget<RectTransform>("Achievement " + AchievementCatalogue.In(AchievementTab.Story).First().name);
        Assert.True(first.Rect.Y < list.RectTransform.Rect.Y);
        for (int i = 0; i < 20 && list.Offset > 0f; i++)
        {
            driver.Press(UiKey.Up);
        }

        Assert.Equal(0f, list.Offset);

        driver.Click("TrialsTab");
        Assert.False(driver.IsShown("StoryList"));
        Assert.True(Shows(driver, "Newbie", "Lock"));
        Assert.False(Shows(driver, "Newbie", "Title"));

        driver.Click("Back");
        driver.WaitForRoute(RouteTables.Main);

        // An unlock since the last visit shows at the next one.
        ProfileManager.Default.UnlockAchievement(AchievementManager.Newbie);
        OpenAchievements(driver);
        driver.Click("TrialsTab");
        Assert.True(Shows(driver, "Newbie", "Title"));
        Assert.False(Shows(driver, "Newbie", "Lock"));
        Assert.Empty(driver.ErrorLines);
    }
}

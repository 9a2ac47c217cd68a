/*
 * Drives the rating prompt, the follow-us page and the credits through a running game: widgets are
 * clicked by name, then the router path, the visible widgets, the profile and the settings are
 * read back. The rating and credits tests start from AtMainMenu, while the follow-us test starts
 * inside a game and navigates the "Game Menu" router itself. Opened pages go to a link recorder,
 * whose list is compared with the configured addresses in order. The last two tests need no driver
 * and check the address filter and the configured pages directly.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Menu.Links;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Managers;
using Vennarok.Skelvane.Tests.Support;
using Vennarok.Skelvane.Weapons.Bullets;

namespace Vennarok.Skelvane.Tests.Menu;

public class PromptScreenTests
{
    [Fact]
    public void TheFirstRatingPromptGivesThreeKitsOnceAsksForAStarThenAReviewThanksAndGoesBack()
    {
        using var driver = AtMainMenu();
        var alerts = new Recorder<AlertRequested>();
        // Read before the prompt opens, because opening it already pays the gift. The later checks
        // then hold whatever count the profile starts with.
        var kits = ProfileManager.Default.GetGoldenAidKitCount();

        driver.Click("RateUs");
        Assert.Equal(RouteTables.MainRateUs, driver.RouterPath("Main Menu"));
        Assert.Equal(kits + 3, ProfileManager.Default.GetGoldenAidKitCount());
        Assert.False(SettingsManager.Default.FirstRateUs); // cleared with the gift, not when the screen goes
        Assert.True(driver.IsShown("FirstText") && driver.IsShown("BonusText"));
        Assert.False(driver.IsShown("Never"));

        // With no star chosen the button only raises the ChooseRating alert: the route stays and
        // the prompt remains active.
        driver.Click("RateButton");
        Assert.Equal(AlertType.ChooseRating, Assert.Single(alerts.Seen).windowType);
        Assert.Equal(RouteTables.MainRateUs, driver.RouterPath("Main Menu"));
        Assert.True(SettingsManager.Default.RateUsActive);

        // Three stars take the path inside the game. The next press shows the review text and the
        // one after it the thanks; no store page is involved.
        driver.Click("Star 3");
        Assert.Equal(3, SceneObject.FindFirst<RateUsMenu>()!.Rating);
        driver.Click("RateButton");
        Assert.True(driver.IsShown("ReviewText"));
        driver.Click("RateButton");
        driver.RunFrames(2);
        Assert.True(driver.IsShown("ThanksText"));
        // The prompt is switched off once the thanks show, before the screen goes back by itself.
        Assert.False(SettingsManager.Default.RateUsActive);

        driver.RunSeconds(2.1);
        Assert.Equal(RouteTables.Main, driver.RouterPath("Main Menu"));

        // A second showing gives nothing and offers "never".
        driver.Click("RateUs");
        Assert.Equal(kits + 3, ProfileManager.Default.GetGoldenAidKitCount());
        Assert.True(driver.IsShown("Never") && driver.IsShown("RateText"));
    }

    [Fact]
    public void FiveStarsOpenTheStorePageAndLeavingDuringTheThanksNeverGoesBackTwice()
    {
        using var driver = AtMainMenu();
        var links = driver.RecordLinks();
        driver.Click("RateUs");

        // Five stars skip the review text: one press opens the store page at once.
        driver.Click("Star 5");
        driver.Click("RateButton");
        Assert.Equal([MakerPages.Current.store], links.Opened);
        Assert.False(driver.IsShown("ThanksText"));
        // The thanks are not up straight after the click but are 0.55 s later, so the taps below
        // must come after this wait to land during the thanks.
        driver.RunSeconds(0.55);
        Assert.True(driver.IsShown("ThanksText"));

        // Taps during the thanks are ignored; Escape leaves at once, and the finished thanks must not go back again.
        driver.Click("Later");
        driver.Click("RateButton");
        Assert.Equal(RouteTables.MainRateUs, driver.RouterPath("Main Menu"));
        Assert.Single(links.Opened);
        // Back on the router stands in for Escape. The 3 s that follow are longer than the 2.1 s
        // after which the other test finds the thanks gone, so a second step back would show in
        // the path.
        SceneObject.Find("Main Menu")!.GetComponent<Router>()!.Back();
        driver.RunSeconds(3);

        Assert.Equal(RouteTables.Main, driver.RouterPath("Main Menu"));
        Assert.True(driver.IsShown("MainMenu"));
    }

    /// <summary>
    /// Both buttons return to the main menu at once. They differ in what stays behind: "Later"
    /// leaves RateUsActive true, "Never" turns it false.
    /// </summary>
    [Theory]
    [InlineData("Later", true)]
    [InlineData("Never", false)]
    public void LaterKeepsThePromptAndNeverEndsItWithoutThanks(string button, bool stillActive)
    {
        using var driver = AtMainMenu();
        driver.Click("RateUs");
        // The first showing has to be used up here, because "Never" is offered only from the
        // second showing on.
        driver.Click("Main Menu", "Later");
        driver.Click("RateUs");

        driver.Click(button);

        Assert.Equal(RouteTables.Main, driver.RouterPath("Main Menu"));
        Assert.Equal(stillActive, SettingsManager.Default.RateUsActive);
    }

    [Fact]
    public void FollowUsGivesTenGoldenBulletsPerPageOnceThanksOnReturnAndResumeEndsThePrompt()
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        var links = driver.RecordLinks();
        var alerts = new Recorder<AlertRequested>();
        var router = SceneObject.Find("Game Menu")!.GetComponent<Router>()!;
        var bullets = ProfileManager.Default.GetGoldenBulletCount(BulletType.Revolver);
        router.Navigate(RouteTables.FollowUs);
        driver.RunSeconds(0.7);

        // The second click on the same page opens it again but pays nothing, so the count rises by
        // 10 while Opened holds the address twice. Three more pages bring it to 4 x 10 = 40.
        driver.Click("Vk");
        driver.Click("Vk");
        Assert.Equal(bullets + 10, ProfileManager.Default.GetGoldenBulletCount(BulletType.Revolver));
        driver.Click("Instagram");
        driver.Click("Facebook");
        driver.Click("Youtube");
        Assert.Equal(bullets + 40, ProfileManager.Default.GetGoldenBulletCount(BulletType.Revolver));
        var pages = MakerPages.Current;
        Assert.Equal([pages.vk, pages.vk, pages.instagram, pages.facebook, pages.youtube], links.Opened);

        // Calling the focus handler stands in for the player coming back from the browser.
        // Assert.Single covers the whole visit, so four pages bring one thanks, and none before
        // the return.
        SceneObject.FindFirst<FollowUsMenu>()!.OnApplicationFocus(true);
        Assert.Equal(AlertType.FollowUsThanks, Assert.Single(alerts.Seen).windowType);

        driver.Click("Resume");
        driver.RunSeconds(0.7);
        // A null path means that no menu page is open: Resume leaves the menu altogether, and it
        // also ends the prompt for good in the settings.
        Assert.Null(router.CurrentPath);
        Assert.False(SettingsManager.Default.FollowUsActive);
    }

    [Fact]
    public void CreditsOpenTheMakersPagesAndBackLeavesThem()
    {
        using var driver = AtMainMenu();
        var links = driver.RecordLinks();
        var router = SceneObject.Find("Main Menu")!.GetComponent<Router>()!;
        router.Navigate(RouteTables.MainCredits);
        driver.RunFrames(1);
        Assert.True(driver.IsShown("CreditsText"));
        Assert.StartsWith("Skelvane", driver.Text("CreditsText"), StringComparison.Ordinal);

        driver.Click("Youtube");
        Assert.Equal([MakerPages.Current.youtube], links.Opened);

        driver.Click("CreditsMenu", "Back");
        Assert.False(driver.IsShown("CreditsText"));
        // Back leads to the settings only where this router has that route; otherwise the path is
        // empty.
        Assert.Equal(router.HasRoute(RouteTables.MainSettings) ? RouteTables.MainSettings : null, router.CurrentPath);
    }

    /// <summary>
    /// The refused cases differ in one respect each: plain http, other schemes, a space, a line
    /// break followed by option-like text, text with no scheme, and nothing at all.
    /// </summary>
    [Theory]
    [InlineData("https://vk.com/vennarokgames", true)]
    [InlineData("http://vk.com/vennarokgames", false)]
    [InlineData("market://details?id=skelvane", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("https://example.com/a b", false)]
    [InlineData("https://example.com/\n--new-window", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void OnlyPlainHttpsAddressesAreHandedOn(string url, bool allowed)
    {
        Assert.Equal(allowed, Vennarok.Engine.Platform.Links.LinkAddress.IsAllowed(url, out var reason));
        // The reason is empty exactly when the address is allowed, so a refusal comes with text.
        Assert.Equal(allowed, reason.Length == 0);
    }

    [Fact]
    public void EveryConfiguredPageIsAnHttpsAddress()
    {
        var pages = Vennarok.Skelvane.Content.Tables.MakerPageTable.Pages();
        foreach (var url in new[] { pages.vk, pages.instagram, pages.facebook, pages.youtube, pages.store })
        {
            Assert.True(Vennarok.Engine.Platform.Links.LinkAddress.IsAllowed(url, out var reason), url + ": " + reason);
        }
    }

    /// <summary>
    /// Hands over a driver that has reached the main menu route and run one more frame. The caller
    /// owns it and must dispose it.
    /// </summary>
    private static GameDriver AtMainMenu()
    {
        var driver = new GameDriver();
        driver.WaitUntil(() => driver.RouterPath("Main Menu") == RouteTables.Main, 5, "the main menu");
        driver.RunFrames(1);
        return driver;
    }
}

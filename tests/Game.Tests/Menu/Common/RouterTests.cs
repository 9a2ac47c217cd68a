/*
 * Navigates a router over the main menu's routes and checks the path it reports, the screens left
 * active and the arguments each screen receives. Navigate takes a whole path, while Push and
 * Replace work on its last segment and Back removes it. A fragment after "#" travels as the
 * argument under Router.TabKey, which a tab screen uses to pick its tab. Each test builds its own
 * RouterFixture, so no route or count carries over.
 */
using Vennarok.Skelvane.Menu.Common;

namespace Vennarok.Skelvane.Tests.Menu.Common;

public class RouterTests
{
    [Fact]
    public void BackFollowsThePathNotTheVisitsAndClearsAtTheTop()
    {
        using var f = new RouterFixture(useMenuCamera: true);
        f.Router.Navigate("/main");
        f.Router.Push("/new-game");
        // The settings screen itself is never visited, so the first Back can reach it only by
        // cutting "/credits" off the path; a history of visits would lead to "/new-game" instead.
        f.Router.Navigate("/main/settings/credits");

        Assert.Equal(["/main/settings/credits"], f.ShownPaths());
        f.Router.Back();
        Assert.Equal("/main/settings", f.Router.CurrentPath);
        Assert.Equal(["/main/settings"], f.ShownPaths());
        f.Router.Back();
        Assert.Equal("/main", f.Router.CurrentPath);
        Assert.Equal(0, f.Cleared);
        // "/main" has no parent, so this Back empties the router and raises onCleared.
        f.Router.Back();

        Assert.True(f.Router.IsEmpty);
        Assert.Empty(f.ShownPaths());
        Assert.Equal(1, f.Cleared);
        // On for the first screen only, off once cleared.
        Assert.Equal([true, false], f.CameraRequests);
        // Back on an empty router must do nothing, hence the count of clearings stays at one.
        f.Router.Back();
        Assert.Equal(1, f.Cleared);
    }

    [Theory]
    [InlineData("/main", false)]
    [InlineData("/main/settings", true)]
    [InlineData("/main/settings/credits", true)]
    public void CanBackOnlyWhereTheScreenHasAParent(string path, bool canBack)
    {
        using var f = new RouterFixture();
        // With nothing shown there is no path to shorten, so the answer is false before the first
        // navigation.
        Assert.False(f.Router.CanBack);
        f.Router.Navigate(path);
        Assert.Equal(canBack, f.Router.CanBack);
    }

    [Fact]
    public void PushReplaceAndUnknownPaths()
    {
        using var f = new RouterFixture();

        // With nothing shown a segment is taken as the whole path; "/settings" has no route.
        f.Router.Push("/settings");
        Assert.True(f.Router.IsEmpty);
        Assert.Contains("Router: Route for /settings was not found", f.Lines);

        f.Router.Navigate("/main");
        f.Router.Push("/load-game");
        // Replace swaps the last segment only: "/main/load-game" becomes "/main/new-game", with
        // "/main" kept.
        f.Router.Replace("/new-game");
        Assert.Equal("/main/new-game", f.Router.CurrentPath);

        // An unknown route is refused before anything is hidden, so the path and the shown screen
        // both survive.
        f.Router.Push("/nowhere");
        Assert.Equal("/main/new-game", f.Router.CurrentPath);
        Assert.Equal(["/main/new-game"], f.ShownPaths());
    }

    [Fact]
    public void NavigatingAgainShowsTheScreenAnewAndEachCallGetsItsOwnArguments()
    {
        using var f = new RouterFixture();
        var main = f.Screens["/main"];
        f.Router.Navigate("/main#first");
        Assert.Equal("first", main.Arguments[Router.TabKey]);
        // The same path again still counts as a showing, and a call without a fragment or
        // arguments hands over an empty dictionary in place of the previous one.
        f.Router.Navigate("/main");

        Assert.Equal(2, main.Shown);
        // A fragment written into one call's arguments must not stick to the next call.
        Assert.Empty(main.Arguments);

        var given = new Dictionary<string, object> { ["isNewGameActive"] = true };
        f.Router.Navigate("/main/load-game#x", given);
        // The caller's dictionary is handed over as it is, so the fragment "x" also appears in the
        // caller's own object.
        Assert.Same(given, f.Screens["/main/load-game"].Arguments);
        Assert.Equal("x", given[Router.TabKey]);
    }

    [Fact]
    public void ArgumentsForAScreenThatTakesNoneAreDroppedWithAWarning()
    {
        using var f = new RouterFixture();
        // Without arguments there is nothing to drop, so a plain screen must open without the
        // warning.
        f.Router.Navigate("/main/rate-us");
        Assert.DoesNotContain(f.Lines, l => l.Contains("Can't set arguments", StringComparison.Ordinal));

        f.Router.Navigate("/main/rate-us", new Dictionary<string, object> { ["gift"] = 3 });
        Assert.Contains("Router: Can't set arguments to RateUsMenu", f.Lines);
        // Dropping the arguments does not stop the navigation.
        Assert.Equal("/main/rate-us", f.Router.CurrentPath);
    }

    [Fact]
    public void ATabComesFromTheFragmentElseTheInitialTabAndUnknownNamesKeepTheChoice()
    {
        using var f = new RouterFixture();
        f.Router.Navigate("/main/achievements#weapons");
        Assert.Same(f.Weapons, f.Tabs.CurrentTab);
        Assert.True(f.Weapons.content!.ActiveSelf);
        Assert.False(f.Stats.content!.ActiveSelf);

        // No fragment means the initial tab, even though "weapons" was chosen at the previous
        // showing.
        f.Router.Navigate("/main/achievements");
        Assert.Same(f.Stats, f.Tabs.CurrentTab);

        f.Tabs.SelectTab("weapons2");
        Assert.Same(f.Stats, f.Tabs.CurrentTab);
        Assert.Contains("ProbeTabMenu: Tab weapons2 was not found", f.Lines);

        // A selected tab's button shows its selected colour at rest, the others their disabled colour.
        Assert.Equal(f.Weapons.button!.Colors.DisabledColor, f.Weapons.button.Colors.NormalColor);
        f.Tabs.SelectTab(f.Weapons);
        Assert.Equal(f.Weapons.button.Colors.SelectedColor, f.Weapons.button.Colors.NormalColor);
        Assert.Equal(f.Stats.button!.Colors.DisabledColor, f.Stats.button.Colors.NormalColor);
    }
}

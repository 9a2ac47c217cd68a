/*
 * Checks the health read-out and the aid kit button in a started game, by setting the player's
 * health or the settings, running frames and reading the widgets by name. The aid kit count comes
 * from the game's aidKitManager, and golden kits added to the profile raise it. Colours depend on
 * the health, on the controls' transparency and on whether there is a touch screen. The last test
 * leaves the widgets aside and measures what the Adrenalin perk gives back over time.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Managers;
using Vennarok.Skelvane.UI;

namespace Vennarok.Skelvane.Tests.UI;

public class HealthPanelTests
{
    [Fact]
    public void HealingFromThePanelUsesOneKitStopsAtTheMaximumAndThenTheButtonIsDisabled()
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        var kits = driver.Game.aidKitManager!;
        // The test needs a kit to spend but not an exact number, so later asserts compare with the
        // count taken here.
        if (kits.AidKitCount == 0)
        {
            ProfileManager.Default.AddGoldenAidKit(1);
        }

        var before = kits.AidKitCount;
        var player = driver.Players.Player!;
        // Only 5 below the maximum, so the result of exactly 100 also shows that the healing is
        // capped.
        player.Health = 95;
        driver.RunFrames(1);
        var panel = SceneObject.FindFirst<HealthPanel>()!;
        Assert.Equal("95%", driver.Text("HealthText"));
        Assert.Equal(before.ToString(System.Globalization.CultureInfo.InvariantCulture), driver.Text("AidKitCount"));
        Assert.True(driver.Widget<Button>("AidKitButton").Interactable);

        driver.Click("AidKitButton");

        Assert.Equal(100f, player.Health);
        Assert.Equal(before - 1, kits.AidKitCount);
        Assert.Equal("100%", driver.Text("HealthText"));
        Assert.Equal((before - 1).ToString(System.Globalization.CultureInfo.InvariantCulture), driver.Text("AidKitCount"));
        Assert.Contains("HapticVibration Warning", driver.Events.Lines);

        // At full health the button is greyed out and a tap heals nothing.
        ProfileManager.Default.AddGoldenAidKit(1);
        // With the kit just added there is stock to use, so the button can only be disabled
        // because of the full health.
        driver.RunFrames(1);
        var button = driver.Widget<Button>("AidKitButton");
        Assert.False(button.Interactable);
        Assert.Equal(panel.ComputeAidKitColor(false), driver.Widget<Image>("AidKitButton").Color);
        var count = kits.AidKitCount;
        driver.Click("AidKitButton");
        Assert.Equal(count, kits.AidKitCount);
    }

    /// <summary>
    /// A half goes to the even neighbour: 30.5 gives 30 and 31.5 gives 32, where rounding halves up
    /// would give 31 and 32. A living player at 0.4 reads 0%.
    /// </summary>
    [Theory]
    [InlineData(30.5f, "30%")]
    [InlineData(31.5f, "32%")]
    [InlineData(0.4f, "0%")]
    public void TheReadOutRoundsHalvesToEven(float health, string shown)
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        driver.Players.Player!.Health = health;
        driver.RunFrames(1);

        Assert.Equal(shown, driver.Text("HealthText"));
    }

    [Fact]
    public void LowHealthBlinksBetweenWhiteAndRedAndTheReadOutNeverFadesBelowAFifth()
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        // The controls' transparency fades the HUD where there are on-screen controls.
        SettingsManager.HasTouchScreen = true;
        var text = driver.Widget<Label>("HealthText");
        var panel = SceneObject.FindFirst<HealthPanel>()!;

        driver.Players.Player!.Health = 30;
        var greens = new List<float>();
        // White has a green of 1 and red has next to none, so the green channel alone tells the
        // two ends of the blink apart. The 70 frames must be long enough to catch both.
        for (int i = 0; i < 70; i++)
        {
            driver.RunFrames(1);
            greens.Add(text.Color.G);
        }

        Assert.True(greens.Min() < 0.1f && greens.Max() > 0.9f, $"green went from {greens.Min()} to {greens.Max()}");

        // The blink includes 30 and has stopped at 31, where the plain text colour returns with
        // the controls' transparency as its alpha.
        driver.Players.Player!.Health = 31;
        driver.RunFrames(1);
        Assert.Equal(panel.healthTextColor with { A = SettingsManager.Default.UITransparency }, text.Color);

        // With the controls wholly transparent the health figure keeps an alpha of 0.2, while the
        // kit button and its count vanish.
        SettingsManager.Default.UITransparency = 0f;
        driver.Players.Player!.Health = 50;
        driver.RunFrames(1);
        Assert.Equal(0.2f, text.Color.A);
        Assert.Equal(0f, driver.Widget<Label>("AidKitCount").Color.A);
        Assert.Equal(0f, driver.Widget<Image>("AidKitButton").Color.A);
    }

    [Fact]
    public void WithoutATouchScreenTheReadOutsArePaleAndWholeWhateverTheControlsTransparency()
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        // A setting this low would leave the figures almost invisible if it were applied, so the
        // alphas of 1 below prove it is ignored.
        SettingsManager.Default.UITransparency = 0.1f;
        driver.Players.Player!.Health = 100;
        driver.RunFrames(1);

        // Pale figures, fully drawn: the health in the text colour (not the heart's dark red), the kits' count on its badge.
        static float Brightness(Vennarok.Engine.Rendering.Color c) => (0.3f * c.R) + (0.59f * c.G) + (0.11f * c.B);
        var health = driver.Widget<Label>("HealthText").Color;
        var count = driver.Widget<Label>("AidKitCount").Color;
        Assert.Equal(1f, health.A);
        Assert.True(Brightness(health) > 0.8f, $"health drawn in {health}");
        // At full health no kit can be used: the count greys a little and still reads.
        Assert.Equal(1f, count.A);
        Assert.True(Brightness(count) > 0.6f, $"count drawn in {count}");
        var badge = driver.Widget<Image>("AidKitCountBadge").Color;
        Assert.True(Brightness(count) - Brightness(badge) > 0.5f, $"count {count} on badge {badge}");
        Assert.Equal(1f, driver.Widget<Image>("AidKitButton").Color.A);
    }

    [Fact]
    public void AdrenalinGivesHealthBackEachPeriodButNeverPastTheMaximum()
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        var panel = SceneObject.FindFirst<HealthPanel>()!;
        // The perk is not granted here; the test rests on the profile already having it, and this
        // makes its absence fail clearly.
        Assert.Contains(Perk.Adrenalin, ProfileManager.Default.GetPerks());
        var player = driver.Players.Player!;
        player.Health = 50;

        // Two periods and a little more hold exactly two doses; the extra 0.1 s keeps the second
        // from falling on the edge.
        driver.RunSeconds(panel.adrenalinPeriod * 2 + 0.1);
        Assert.Equal(50 + 2 * panel.adrenalinHealth, player.Health);

        // Half a dose below the maximum, so the first dose would overshoot. The second period
        // shows that health then stays put.
        player.Health = player.MaxHealth - panel.adrenalinHealth / 2;
        driver.RunSeconds(panel.adrenalinPeriod * 2 + 0.1);
        Assert.Equal(player.MaxHealth, player.Health);
    }
}

/*
 * Plays achievement unlocks through a started game and checks the pop-up card, its sound and the
 * stored profile. Unlocks mostly go in through ProfileManager; the tests then step the driver one
 * frame at a time and turn frame counts into seconds at 60 frames a second. Watch does that
 * stepping for the tests that expect a card and boils the result down to a Showing. Paused cases
 * run with a time scale of 0, which tells real time from game time.
 */
using System.Numerics;
using Vennarok.Engine.Audio;
using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Content.Achievements;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Managers;
using Vennarok.Skelvane.Tests.Support;

namespace Vennarok.Skelvane.Tests.Achievements;

public class AchievementPopupTests
{
    /// <summary>
    /// Converts between the driver's frames and seconds; the expected frame ranges below are built
    /// on this rate.
    /// </summary>
    private const int FramesPerSecond = 60;

    /// <summary>What the pop-up did frame by frame after an unlock, until it hid again (or the limit).</summary>
    private sealed record Showing(int ArrivedFrame, int HiddenFrame, int SoundStarts, HashSet<string> Titles);

    private static AchievementController Popup => SceneObject.FindFirst<AchievementController>()!;

    /// <summary>
    /// Runs frames until the card is hidden or the limit is reached, counting from 1. The unlock
    /// must come before the call: a panel that is inactive after the first frame counts as hidden
    /// at frame 1. A value of -1 in the result means that the moment never came within the limit,
    /// which then fails the range checks.
    /// </summary>
    private static Showing Watch(GameDriver driver, int limitFrames)
    {
        var popup = Popup;
        var source = driver.Game.achievementManager!.SceneObject.GetComponent<AudioSource>();
        int arrived = -1, hidden = -1, starts = 0;
        bool wasPlaying = false;
        var titles = new HashSet<string>();
        for (int frame = 1; frame <= limitFrames && hidden < 0; frame++)
        {
            driver.RunFrames(1);
            // The audio source may not exist yet when watching begins, so the lookup is repeated
            // each frame until it finds one.
            source ??= driver.Game.achievementManager!.SceneObject.GetComponent<AudioSource>();
            bool playing = source is { IsPlaying: true, Clip.Name: "ui.achievement" };
            // Counts only the change from silent to playing: a sound heard over 30 frames in a row
            // adds 1, not 30.
            starts += playing && !wasPlaying ? 1 : 0;
            wasPlaying = playing;
            if (popup.panel!.SceneObject.ActiveSelf)
            {
                titles.Add(popup.nameText!.Text);
                // The match is exact, so the slide has to end on the resting position itself and
                // not just near it. Only the first such frame is kept.
                if (arrived < 0 && popup.panel.AnchoredPosition == popup.visiblePosition)
                {
                    arrived = frame;
                }
            }
            else
            {
                hidden = frame;
            }
        }

        return new Showing(arrived, hidden, starts, titles);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUnlockSlidesTheCardInRingsOnceAndSlidesItBackAfterTheTimeoutInRealTime(bool paused)
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        var popup = Popup;
        Assert.False(popup.panel!.SceneObject.ActiveSelf);
        // With the pause menu open the time scale is 0, so a card timed by the game clock would
        // never move or leave.
        if (paused)
        {
            driver.Tap(InputNames.Pause);
            driver.WaitForRoute(RouteTables.Pause);
        }

        ProfileManager.Default.UnlockAchievement(AchievementManager.Perfectionist);

        // It starts 300 units left of where it comes to rest, with the entry's picture and title.
        Assert.True(popup.isShowing);
        Assert.Equal(popup.visiblePosition - new Vector2(300, 0), popup.panel.AnchoredPosition);
        Assert.Same(AchievementCatalogue.All.Single(a => a.name == AchievementManager.Perfectionist).image, popup.iconImage!.Texture);
        // Seven seconds are 420 frames, well past the expected end, so a card that stays too long
        // shows up as a wrong frame and not as an endless loop.
        var showing = Watch(driver, 7 * FramesPerSecond);

        Assert.Equal(["Perfectionist"], showing.Titles);
        // The slide of 0.15 s is 9 frames, hence 8 to 11. The whole showing is 0.15 + 5 + 0.15 =
        // 5.3 s or 318 frames, so the range for hiding runs from 316 to 322.
        Assert.InRange(showing.ArrivedFrame, 8, 11);
        Assert.Equal(1, showing.SoundStarts);
        // In 0.15 s, out after 5 s, back in 0.15 s: every second of it real, whatever the game clock does.
        Assert.InRange(showing.HiddenFrame, (int)(5.3 * FramesPerSecond) - 2, (int)(5.3 * FramesPerSecond) + 4);
        Assert.Equal(popup.visiblePosition - new Vector2(300, 0), popup.panel.AnchoredPosition);
        Assert.False(popup.isShowing);
        // The card must leave the time scale as it found it, so a paused game stays paused.
        Assert.Equal(paused ? 0f : 1f, Time.TimeScale);
        Assert.Empty(driver.ErrorLines);
    }

    [Fact]
    public void TwoUnlocksInOneMomentShowOnlyTheFirstAndKeepBoth()
    {
        using var driver = LevelChangeFlowTests.StartedGame();

        ProfileManager.Default.UnlockAchievement(AchievementManager.Lucky);
        ProfileManager.Default.UnlockAchievement(AchievementManager.Loser);
        var showing = Watch(driver, 7 * FramesPerSecond);
        // Watch returns as soon as the card hides. The extra second gives a second card time to
        // turn up before the last check.
        driver.RunSeconds(1);

        Assert.Equal(["Lucky"], showing.Titles);
        Assert.Equal(1, showing.SoundStarts);
        Assert.True(ProfileManager.Default.IsAchievementUnlocked(AchievementManager.Lucky));
        Assert.True(ProfileManager.Default.IsAchievementUnlocked(AchievementManager.Loser));
        // The second is not queued for later either.
        Assert.False(Popup.panel!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ADelayedUnlockSoundWaitsRealSecondsSoAPausedGameHearsItOnTime()
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        driver.Tap(InputNames.Pause);
        driver.WaitForRoute(RouteTables.Pause);
        var manager = driver.Game.achievementManager!;

        // Called directly, without an unlock, so only the sound is due and the card must stay
        // away.
        manager.PlayUnlockSound(1f);
        int frames = 0;
        // Steps until the sound is heard and gives up after 120 frames. A delay measured in game
        // time would stand still at time scale 0, run into that limit and fail the range of 60 to
        // 63 frames.
        while (frames < 2 * FramesPerSecond && manager.SceneObject.GetComponent<AudioSource>() is not { IsPlaying: true })
        {
            driver.RunFrames(1);
            frames++;
        }

        Assert.InRange(frames, FramesPerSecond, FramesPerSecond + 3);
        Assert.Equal("ui.achievement", manager.SceneObject.GetComponent<AudioSource>()!.Clip!.Name);
        Assert.Equal(0f, Time.TimeScale);
        Assert.False(Popup.isShowing);
    }

    [Theory]
    [InlineData("already unlocked")]
    [InlineData("cloud switch on")]
    [InlineData("not in the catalogue")]
    public void NothingIsShown(string when)
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        var id = AchievementManager.Genius;
        switch (when)
        {
            case "already unlocked":
                // Puts the id into the profile beforehand, so the later unlock finds it there and
                // raises no event.
                ProfileManager.Default.AddUnlockedAchievement(id);
                break;
            case "cloud switch on":
                SettingsManager.Default.UseCloudService = true;
                break;
            default:
                id = "NoSuchAchievement";
                driver.AllowLog("No achievement called NoSuchAchievement");
                break;
        }

        // Recording starts after the setup, so only what UnlockAchievement itself raises is
        // counted.
        var unlocked = new Recorder<AchievementUnlocked>();
        ProfileManager.Default.UnlockAchievement(id);
        driver.RunSeconds(1);

        Assert.False(Popup.isShowing);
        Assert.False(Popup.panel!.SceneObject.ActiveSelf);
        // Only the repeated unlock is silent. With the cloud switch on or an unknown id the event
        // is still raised once, and it is the card that does not appear.
        Assert.Equal(when == "already unlocked" ? 0 : 1, unlocked.Seen.Count);
        if (when == "not in the catalogue")
        {
            Assert.Contains(driver.ErrorLines, l => l.Contains("NoSuchAchievement", StringComparison.Ordinal));
        }
        else
        {
            Assert.Empty(driver.ErrorLines);
        }
    }
}

using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Content.Autoplay;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Objects.Controllers.Park;

namespace Vennarok.Skelvane.Tests.Autoplay;

// Every ending reached in play: from a game just in through the park gate (before the story's three last
// choices), the autopilot makes the choices of each ending with the player's inputs, and the endings show
// the one they lead to. Seeing the eighth unlocks "IveSeenEverything", once.
public sealed class AllEndingsTests
{
    [Fact]
    public void EachEndingsChoicesPlayedFromTheParkGateLeadToItAndTheEighthOneSeenUnlocksIveSeenEverything()
    {
        // One player's data folder for all eight games, as one machine would keep it.
        string? folder = null;
        var unlocks = 0;
        foreach (var ending in Enum.GetValues<EndingType>())
        {
            {
                using var driver = new GameDriver(existingDataFolder: folder).WithoutStorePrompts();
                driver.AllowLog("took the player").AllowLog("Player died");
                Assert.False(ProfileManager.Default.GetOpenedEndings().Contains(ending), $"{ending} was seen before it was played");
                var wasUnlocked = ProfileManager.Default.IsAchievementUnlocked(AchievementManager.IveSeenEverything);
                var choices = RouteChoices.For(ending);
                ParkSlots.Arrived(PuzzleDifficulty.Easy, withBatteries: choices.Towers)
                    .Armed(WeaponItems.MDR, loaded: 30, spare: 60)
                    .Load(driver);
                var moves = RouteMoves.Create();
                foreach (var step in new ParkRoute(moves, choices).Visit.Concat(new FinalBattleRoute(moves, choices.KillClown).Steps))
                {
                    driver.Play(step);
                }

                Assert.Equal("Endings", driver.ActiveScene);
                Assert.Equal(ending, driver.Goals.GetCurrentEnding());
                Assert.Contains(ending, ProfileManager.Default.GetOpenedEndings());
                if (!wasUnlocked && ProfileManager.Default.IsAchievementUnlocked(AchievementManager.IveSeenEverything))
                {
                    unlocks++;
                    Assert.Equal(EndingType.Bad4, ending);
                }

                if (ending != EndingType.Bad4)
                {
                    folder = driver.KeepDataFolder();
                }
                else
                {
                    Assert.Equal(8, ProfileManager.Default.GetOpenedEndings().Distinct().Count());
                }
            }
        }

        Assert.Equal(1, unlocks);
    }
}

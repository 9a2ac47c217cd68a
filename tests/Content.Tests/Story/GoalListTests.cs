/*
 * Checks the story tables against the enums and libraries they refer to: goals and hints, their
 * localised texts, and the music rows. The tests build the tables directly and need no running
 * host or loaded scene. Most of them walk an enum, so a newly added goal, hint, level or world
 * fails here until its table entry exists.
 */
using Vennarok.Engine.Localisation;
using Vennarok.Skelvane.Audio.Music;
using Vennarok.Skelvane.Content.Audio;
using Vennarok.Skelvane.Content.Localisation;
using Vennarok.Skelvane.Content.Story;
using Vennarok.Skelvane.Content.Tables;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Worlds;

namespace Vennarok.Skelvane.Content.Tests.Story;

public class GoalListTests
{
    // The hints that code (not a trigger in a level) reports, with the goal the report names.
    public static TheoryData<GoalName, HintName> CodeCompletedHints => new()
    {
        { GoalName.GoToFirstFloor, HintName.GoToReality },
        { GoalName.GoToTown, HintName.GoToDream },
        { GoalName.GoToFathersOffice, HintName.FindBasementDoor },
        { GoalName.GoToFathersOffice, HintName.FindFlashlight },
        { GoalName.GoToFathersOffice, HintName.FindHexWrench },
        { GoalName.GoToFathersOffice, HintName.OpenVentilation },
        { GoalName.GoToFathersOffice, HintName.GoToDream },
        { GoalName.OpenFathersSafe, HintName.SolveMosaic },
        { GoalName.OpenFathersSafe, HintName.OpenFathersSafe },
        { GoalName.FindDoctorsOffice, HintName.FindKeyStairs },
        { GoalName.GetInsideDoctorsOffice, HintName.GoToDream },
        { GoalName.GetInsideDoctorsOffice, HintName.CorridorsShapesEasy },
        { GoalName.GetInsideDoctorsOffice, HintName.CorridorsMonthsEasy },
        { GoalName.GetInsideDoctorsOffice, HintName.CorridorsPlanetsEasy },
        { GoalName.GetInsideDoctorsOffice, HintName.CorridorsWordsEasy },
        { GoalName.LookAroundDoctorsOffice, HintName.TakeCemeteryLetter },
        { GoalName.FindShovel, HintName.GoToReality },
        { GoalName.LookDoctorsSafe, HintName.OpenDoctorsSafe },
        { GoalName.LookDoctorsSafe, HintName.TakeKeyCard },
        { GoalName.LookDoctorsSafe, HintName.TakeInjectionGun },
        { GoalName.LookDoctorsSafe, HintName.LookDoctorsSafeNote },
        { GoalName.GetInsideRefrigerator, HintName.FireAlarm },
        { GoalName.LookAroundPark, HintName.TakeMetalScissors },
        { GoalName.FollowBalloon, HintName.TakeFireTruckHose },
        { GoalName.FollowBalloon, HintName.SolveFireEngine },
        { GoalName.FollowBalloon, HintName.UseMetalScissors },
        { GoalName.FindSisterInPark, HintName.TakeTicket },
        { GoalName.FindSisterInPark, HintName.UseTicket },
    };

    [Fact]
    public void TheListIsValidHoldsEveryGoalAndHintInStoryOrderAndOnlyTheTwoOptionalGoalsAreOptional()
    {
        var goals = GoalList.Create();
        // The result is not asserted, so an invalid list can fail at this step only by an
        // exception.
        GoalManager.Validate(goals);

        // Each name first appears in story order; the second visits follow later.
        Assert.Equal(Enum.GetValues<GoalName>(), goals.Select(g => g.Type).Distinct());
        // Except leaves the hint names that no goal uses; a hint used by several goals is fine.
        Assert.Empty(Enum.GetValues<HintName>().Except(goals.SelectMany(g => g.Hints).Select(h => h.Type)));
        // The comparison is ordered and counts entries, so a second visit to an optional goal
        // marked optional would fail too.
        Assert.Equal([GoalName.OptionalSaveTown, GoalName.OptionalActivateTowers], goals.Where(g => g.Optional).Select(g => g.Type));
    }

    /// <summary>
    /// A goal can have several entries, and one entry holding the hint is enough. The pair must
    /// match as a whole: GoToDream, for instance, is listed under three different goals.
    /// </summary>
    [Theory]
    [MemberData(nameof(CodeCompletedHints))]
    public void AHintThatCodeReportsBelongsToAnEntryOfTheGoalItNames(GoalName goal, HintName hint) =>
        Assert.Contains(GoalList.Create(), g => g.Type == goal && g.FindHint(hint) is not null);

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void EveryGoalAndHintHasItsOwnTextInBothLanguages(string language)
    {
        var localization = new Localization();
        GameTerms.Install(localization);
        localization.SetLanguage(language);
        // Each goal's own term is put in front of its hint terms; Distinct drops the repeats that
        // revisited goals bring.
        var terms = GoalList.Create().SelectMany(g => g.Hints.Select(h => h.hintText).Prepend(g.goalText)).Distinct().ToList();

        // A text equal to its term counts as untranslated. The last argument names the failing
        // term in the report.
        Assert.All(terms, term => Assert.True(localization.TryGet(term, out var text) && text.Length > 0 && text != term, term));
        // The grave hint is a format string, so a translation that drops {0} would lose the
        // inserted value.
        Assert.True(localization.TryGet(GoalList.HintTerm(HintName.FindGrave), out var grave) && grave.Contains("{0}", StringComparison.Ordinal));
    }

    [Fact]
    public void EveryLevelHasOneMusicRowInEachWorldAndEveryTrackExists()
    {
        var rows = MusicTable.Rows();
        // Scenes without a level are skipped here; the menu gets its own check below, for the real
        // world only.
        foreach (var scene in Enum.GetValues<SceneType>().Where(s => s.TryGetLevel(out _)))
        {
            foreach (var world in Enum.GetValues<WorldType>())
            {
                // Single fails on a missing row as well as on a duplicate one.
                Assert.Single(rows, r => r.scene == scene && r.world == world);
            }
        }

        Assert.Single(rows, r => r.scene == SceneType.Menu && r.world == WorldType.Real);
        // The pause track comes from its own method and not from the rows, so it is appended to be
        // checked with them.
        Assert.All(rows.SelectMany(r => r.playlist).Append(MusicTable.PauseTrack()), (MusicInfo t) => Assert.True(MusicLibrary.Contains(t.clip), t.clip));
        Assert.True(MusicTable.PauseTrack().ignoreListenerPause);
    }
}

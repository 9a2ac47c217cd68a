/*
 * Checks how command-line arguments become a GameStart, without starting the game. Arguments pass
 * through two stages: CommandLineOptions.Parse reads them, then GameStart.From checks names and
 * combinations and either returns a start or returns null with an error. Tests of accepted
 * arguments go through the Start helper, which fails at once if either stage reports an error. The
 * theory of refused arguments calls both stages itself, because there Parse must succeed and From
 * must fail.
 */
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.App.Tests;

public class GameStartTests
{
    [Fact]
    public void TheDeveloperStartTakesCatalogueOrEngineSceneNamesAndItsKinds()
    {
        // Two spellings of a scene are covered here: "Hospital 0 Floor", with spaces, must resolve
        // to Hospital0, and lower-case "town1" to Town1. ChangeLevel is given together with
        // --level-from because From refuses it alone.
        var start = Start("--scene", "Hospital 0 Floor", "--respawn", "ChangeLevel", "--level-from", "town1", "--difficulty", "Hard", "--puzzle-difficulty", "Hard");

        Assert.Equal(SceneType.Hospital0, start.Scene);
        Assert.Equal(PlayerRespawnType.ChangeLevel, start.Respawn);
        Assert.Equal(SceneType.Town1, start.LevelFrom);
        Assert.Equal((Difficulty.Hard, PuzzleDifficulty.Hard), (start.Difficulty, start.PuzzleDifficulty));
        // A scene start is not a new game, even with difficulties given; the two options exclude
        // each other.
        Assert.False(start.NewGame);
    }

    [Fact]
    public void ANewGameDefaultsToNormalAndEasyAndNoArgumentsMeanTheMenus()
    {
        // No difficulty is named, so the Normal and Easy below can only come from the defaults.
        var newGame = Start("--new-game");
        Assert.True(newGame.NewGame);
        Assert.Equal((Difficulty.Normal, PuzzleDifficulty.Easy), (newGame.Difficulty, newGame.PuzzleDifficulty));

        // An empty argument list is valid input: it gives a start with no new game, scene or
        // route, not an error.
        var menus = Start();
        Assert.False(menus.NewGame);
        Assert.Null(menus.Scene);
        Assert.Null(menus.Route);
    }

    [Fact]
    public void ARouteIsAMainMenuScreenOnItsOwnOrAGameScreenWithAGame()
    {
        // A /main route stands without a game, so IsGameRoute stays false; the /pause routes below
        // need one, and either --new-game or --scene supplies it.
        var settings = Start("--route", "/main/settings");
        Assert.Equal(("/main/settings", false), (settings.Route, settings.IsGameRoute));
        var pause = Start("--new-game", "--route", "/pause/settings");
        Assert.Equal(("/pause/settings", true), (pause.Route, pause.IsGameRoute));
        Assert.True(Start("--scene", "Town1", "--route", "/pause").IsGameRoute);
    }

    [Fact]
    public void AutoplayStartsANewGameAtTheGivenDifficultiesAndTakesItsGoalByAnyCase()
    {
        // --new-game is left out on purpose: autoplay must set NewGame by itself. The goal is
        // typed in lower case and must come back in its declared spelling, OpenSistersRoomDoor.
        var start = Start("--autoplay", "--difficulty", "extreme", "--puzzle-difficulty", "Hard", "--until", "opensistersroomdoor");

        Assert.True(start.Autoplay);
        Assert.True(start.NewGame);
        Assert.Equal((Difficulty.Extreme, PuzzleDifficulty.Hard), (start.Difficulty, start.PuzzleDifficulty));
        Assert.Equal("OpenSistersRoomDoor", start.Until);
        // Goal and ending are optional, and null means none was asked for.
        Assert.Null(Start("--autoplay").Until);
        Assert.Null(Start("--autoplay").Ending);
        Assert.Equal(EndingType.Medium2, Start("--autoplay", "--ending", "medium2").Ending);
    }

    /// <summary>
    /// In each row the first string is the expected message and the rest fill the args array. The
    /// message is matched as a fragment, so a list of valid names in a row may be just the
    /// beginning of the printed one.
    /// </summary>
    [Theory]
    [InlineData("unknown goal 'FindTheCat'; valid names: CheckSister, CheckMother, GoToDream", "--autoplay", "--until", "FindTheCat")]
    [InlineData("the autoplay's route ends in Endings before the goal 'EndGame'; it reaches: CheckSister, CheckMother", "--autoplay", "--until", "EndGame")]
    [InlineData("the autoplay's route ends in Endings before the goal 'SaveSister'; it reaches: CheckSister, CheckMother", "--autoplay", "--ending", "Bad1", "--until", "SaveSister")]
    [InlineData("unknown ending 'Happy'; valid names: Good, Medium1, Medium2, Medium3, Bad1, Bad2, Bad3, Bad4", "--autoplay", "--ending", "Happy")]
    [InlineData("--autoplay starts a new game of its own: not with --scene, --continue or --route", "--autoplay", "--scene", "House")]
    [InlineData("--autoplay starts a new game of its own: not with --scene, --continue or --route", "--autoplay", "--continue")]
    [InlineData("--autoplay starts a new game of its own: not with --scene, --continue or --route", "--autoplay", "--route", "/pause")]
    [InlineData("--autoplay runs until its route ends or gets stuck; give it without --frames and --seconds", "--headless", "--autoplay", "--frames", "100")]
    [InlineData("unknown difficulty 'Hardest'; valid names: Ghost, Easy, Normal, Hard, Extreme", "--new-game", "--difficulty", "Hardest")]
    [InlineData("unknown puzzle difficulty 'Medium'; valid names: Easy, Hard", "--new-game", "--puzzle-difficulty", "Medium")]
    [InlineData("unknown scene 'Menu'; valid names: Prologue, House, Town1", "--scene", "Menu")]
    [InlineData("unknown respawn kind 'Anywhere'; valid names: Test, StartGame, ChangeLevel, Terminal", "--scene", "Town1", "--respawn", "Anywhere")]
    [InlineData("unknown level 'Endings'; valid names: Prologue", "--scene", "Town1", "--respawn", "ChangeLevel", "--level-from", "Endings")]
    [InlineData("--respawn ChangeLevel needs --level-from NAME", "--scene", "Town1", "--respawn", "ChangeLevel")]
    [InlineData("--level-from goes with --respawn ChangeLevel", "--scene", "Town1", "--level-from", "House")]
    [InlineData("--respawn and --level-from need --scene", "--respawn", "Test")]
    [InlineData("--difficulty and --puzzle-difficulty need --new-game or --scene", "--difficulty", "Hard")]
    [InlineData("give --new-game or --scene, not both", "--new-game", "--scene", "Town1")]
    [InlineData("--continue goes alone: not with --new-game, --scene or --route", "--continue", "--new-game")]
    [InlineData("--continue goes alone: not with --new-game, --scene or --route", "--continue", "--scene", "House")]
    [InlineData("--continue goes alone: not with --new-game, --scene or --route", "--continue", "--route", "/main/settings")]
    [InlineData("unknown route '/main/options'; valid names: /headphones, /main, /main/settings", "--route", "/main/options")]
    [InlineData("--route /main/settings is a main-menu screen; give it without --new-game and --scene", "--new-game", "--route", "/main/settings")]
    [InlineData("--route /pause is a screen of the game; it needs --new-game or --scene", "--route", "/pause")]
    public void WrongNamesAndCombinationsGetOneClearLine(string expected, params string[] args)
    {
        var options = CommandLineOptions.Parse(args, out var parseError)!;
        // A refusal by Parse would fail the row here: even a wrong name such as 'Hardest' must get
        // through Parse, so that From is what rejects it.
        Assert.Null(parseError);

        Assert.Null(GameStart.From(options, out var error));
        Assert.StartsWith("skelvane: ", error);
        Assert.Contains(expected, error);
        // StartsWith has already failed on a null error, so the text is present here.
        Assert.DoesNotContain('\n', error!);
    }

    private static GameStart Start(params string[] args)
    {
        var options = CommandLineOptions.Parse(args, out var parseError)!;
        Assert.Null(parseError);
        var start = GameStart.From(options, out var error);
        // Checked before the return so that a refused start fails with From's own message, not
        // with a null reference in the calling test.
        Assert.Null(error);
        return start!;
    }
}

/*
 * Checks CommandLineOptions.Parse inside the test process, without starting the game. Parse gives
 * either options and a null error, or null options and a one-line error, and the tests cover both
 * outcomes. One long line is passed as a ready array and read back property by property; the
 * theories use short strings that Split cuts into arguments. Values containing spaces therefore
 * belong in the array form.
 */
namespace Vennarok.Skelvane.App.Tests;

public class CommandLineOptionsTests
{
    [Fact]
    public void EveryOptionOfTheTableIsRead()
    {
        // Two values here are easy to misread: "/tmp/save here" must stay one argument, and -42
        // must be taken as the seed although it starts with a dash.
        var options = CommandLineOptions.Parse(
            [
                "--data-dir", "/tmp/save here", "--headless", "--frames", "30", "--width", "1280", "--height", "720",
                "--fullscreen", "--screenshot", "shot.png", "--after", "2.5", "--new-game", "--difficulty", "Hard",
                "--puzzle-difficulty", "Easy", "--scene", "Hospital 0 Floor", "--respawn", "ChangeLevel",
                "--level-from", "Town1", "--route", "/pause", "--seed", "-42", "--export-audio", "wav", "--autoplay", "--until", "CheckMother",
                "--ending", "Bad3",
            ],
            out string? error);

        Assert.Null(error);
        Assert.NotNull(options);
        Assert.Equal("/tmp/save here", options.DataDirectory);
        Assert.True(options.Headless);
        Assert.Equal(30, options.Frames);
        // --seconds is left out because it cannot be combined with --frames, so it must read as
        // not given.
        Assert.Null(options.Seconds);
        Assert.Equal(1280, options.Width);
        Assert.Equal(720, options.Height);
        Assert.True(options.Fullscreen);
        Assert.Equal("shot.png", options.ScreenshotPath);
        Assert.Equal(2.5, options.AfterSeconds);
        Assert.True(options.NewGame);
        Assert.Equal("Hard", options.Difficulty);
        Assert.Equal("Easy", options.PuzzleDifficulty);
        Assert.Equal("Hospital 0 Floor", options.Scene);
        Assert.Equal("ChangeLevel", options.Respawn);
        Assert.Equal("Town1", options.LevelFrom);
        Assert.Equal("/pause", options.Route);
        Assert.Equal(-42, options.Seed);
        Assert.Equal("wav", options.ExportAudioDirectory);
        Assert.True(options.Autoplay);
        Assert.Equal("CheckMother", options.Until);
        Assert.Equal("Bad3", options.Ending);

        // The folder and the seed must also survive the conversion to the host's options.
        var host = options.ToHostOptions();
        Assert.Equal("/tmp/save here", host.DataDirectory);
        Assert.Equal(-42, host.Seed);
    }

    /// <summary>
    /// Both ends of the range, 0.5 and 1.0, are accepted. The word auto is read in either case and
    /// comes with a scale of 1, so the flag is what tells it apart from an explicit 1.0.
    /// </summary>
    [Theory]
    [InlineData("--render-scale 0.5", false, 0.5f)]
    [InlineData("--render-scale 1.0", false, 1f)]
    [InlineData("--render-scale 0.75", false, 0.75f)]
    [InlineData("--render-scale auto", true, 1f)]
    [InlineData("--render-scale AUTO", true, 1f)]
    public void RenderScaleTakesAShareOrAuto(string line, bool auto, float scale)
    {
        var options = CommandLineOptions.Parse(Split(line), out string? error);

        Assert.Null(error);
        // The floats can be compared exactly because 0.5, 0.75 and 1 have exact binary forms.
        Assert.Equal((auto, scale), options!.RenderScale);
        // Without the option the pair is null, which keeps "not given" distinct from a scale of 1.
        Assert.Null(CommandLineOptions.Parse([], out _)!.RenderScale);
    }

    /// <summary>
    /// Null means the option was absent. An empty line is valid and yields no arguments, and
    /// --frames 0 is kept as 0 instead of turning into null.
    /// </summary>
    [Theory]
    [InlineData("", false, null, null)]
    [InlineData("--headless --seconds 7", true, null, 7.0)]
    [InlineData("--seconds 0.25", false, null, 0.25)]
    [InlineData("--frames 0 --headless", true, 0, null)]
    public void GoodLinesParse(string line, bool headless, int? frames, double? seconds)
    {
        var options = CommandLineOptions.Parse(Split(line), out string? error);

        Assert.Null(error);
        Assert.NotNull(options);
        Assert.Equal(headless, options.Headless);
        Assert.Equal(frames, options.Frames);
        Assert.Equal(seconds, options.Seconds);
    }

    /// <summary>
    /// Each case pairs a line with a fragment of its message. In "--data-dir --headless" the second
    /// option is not swallowed as a folder name. 99999999999 is above the int limit of 2147483647
    /// and gets the message for a value that is no whole number. NaN needs its own case because
    /// comparisons such as NaN &lt; 0.5 and NaN &gt; 1 are both false, so a plain range check would
    /// let it pass. A comma is not taken as a decimal mark.
    /// </summary>
    [Theory]
    [InlineData("--window", "unknown option '--window'")]
    [InlineData("-h", "unknown option '-h'")]
    [InlineData("--headless extra", "unexpected argument 'extra'")]
    [InlineData("--frames", "option --frames needs a value")]
    [InlineData("--data-dir --headless", "option --data-dir needs a value")]
    [InlineData("--frames ten", "option --frames needs a whole number of at least 0, got 'ten'")]
    [InlineData("--frames -1", "option --frames needs a whole number of at least 0, got '-1'")]
    [InlineData("--frames 1.5", "got '1.5'")]
    [InlineData("--width 0", "option --width needs a whole number of at least 1, got '0'")]
    [InlineData("--seconds -2", "option --seconds needs a number of seconds of at least 0, got '-2'")]
    [InlineData("--after 1,5", "got '1,5'")]
    [InlineData("--seed 99999999999", "option --seed needs a whole number, got '99999999999'")]
    [InlineData("--frames 5 --seconds 1", "give --frames or --seconds, not both")]
    [InlineData("--until CheckSister", "--until goes with --autoplay")]
    [InlineData("--ending Good", "--ending goes with --autoplay")]
    [InlineData("--render-scale", "option --render-scale needs a value")]
    [InlineData("--render-scale 0.4", "option --render-scale needs a number from 0.5 to 1.0 or 'auto', got '0.4'")]
    [InlineData("--render-scale 1.01", "got '1.01'")]
    [InlineData("--render-scale half", "got 'half'")]
    [InlineData("--render-scale NaN", "got 'NaN'")]
    [InlineData("--render-scale 0,75", "got '0,75'")]
    [InlineData("--autoplay --until", "option --until needs a value")]
    public void BadLinesGiveOneLineWithTheValidOptions(string line, string fault)
    {
        var options = CommandLineOptions.Parse(Split(line), out string? error);

        // One fault discards the whole line: no half-filled options come back.
        Assert.Null(options);
        Assert.NotNull(error);
        Assert.Contains(fault, error);
        // The list is taken from the constant, so a new option needs no change here, but it must
        // stay at the end of the message.
        Assert.EndsWith("valid options: " + CommandLineOptions.ValidOptions, error);
        Assert.DoesNotContain('\n', error);
    }

    /// <summary>
    /// There is no quoting: a space always separates arguments, and repeated spaces leave no empty
    /// ones.
    /// </summary>
    private static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}

/*
 * Deals the corridor riddles onto boards and checks that what they show leads to the door marked
 * right. Boards builds an empty set of two hint boards and three answers, Riddles creates the
 * riddles, and Bind fills the boards from one of them at random. The tests then read the shown
 * text or picture back and work out the answer on their own. Other tests cover the step from one
 * riddle to the next and the hints marked when a riddle is solved.
 */
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content.Localisation;
using Vennarok.Skelvane.Content.Puzzles.Corridors;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Goals.Events;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.Corridors;
using Vennarok.Skelvane.Puzzles.Corridors.Tasks;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Tests.Puzzles.Corridors;

// The riddles dealt onto a corridor's boards, without the corridors: what is shown, which door is
// marked right, and that the answer a player works out from the boards is the marked one.
public sealed class CorridorRiddleTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The riddles are dealt at random, so a fixed seed gives the same deals on each run, and
    /// checks that count outcomes over many deals stay repeatable. The terms are installed because
    /// the answers are shown as localised text.
    /// </summary>
    public CorridorRiddleTests()
    {
        ProcessManagers.ResetForTests();
        GameTerms.EnsureInstalled(Localization.Default);
        RandomSource.Seed(5);
    }

    public void Dispose()
    {
        host.Dispose();
        ProcessManagers.ResetForTests();
    }

    /// <summary>
    /// Made anew for each deal, so no mark or text from an earlier deal can be mistaken for part of
    /// this one.
    /// </summary>
    private static TaskController Boards()
    {
        var holder = new SceneObject("Boards");
        var task = holder.AddComponent<TaskController>();
        task.hintControllers = [new SceneObject("Board 1").AddComponent<HintController>(), new SceneObject("Board 2").AddComponent<HintController>()];
        task.variantControllers = [.. Enumerable.Range(1, 3).Select(i => new SceneObject("Answer " + i).AddComponent<VariantController>())];
        return task;
    }

    /// <summary>
    /// The order of the array matters here: tests take the months from index 1, the planets from 2
    /// and the shapes from 3 by a cast.
    /// </summary>
    private static BaseTask[] Riddles() => CorridorsRiddles.AddTo(new SceneObject("Riddles"));

    /// <summary>
    /// Columns are the riddle, whether the right door was taken, the difficulty and the riddle that
    /// follows. A right door leads on, 0 to 1. A wrong one repeats the riddle when easy, 2 to 2,
    /// and goes back to the start when hard, 2 to 0.
    /// </summary>
    public static TheoryData<int, bool, PuzzleDifficulty, int> NextRiddles => new()
    {
        { 0, true, PuzzleDifficulty.Easy, 1 },
        { 0, true, PuzzleDifficulty.Hard, 1 },
        { 2, false, PuzzleDifficulty.Easy, 2 },
        { 2, false, PuzzleDifficulty.Hard, 0 },
        { 4, false, PuzzleDifficulty.Easy, 4 },
        { 0, false, PuzzleDifficulty.Hard, 0 },
    };

    [Theory]
    [MemberData(nameof(NextRiddles))]
    public void AfterADoorTheNextRiddleIsTheNextTheSameOrTheFirst(int riddle, bool right, PuzzleDifficulty difficulty, int next) =>
        Assert.Equal(next, CorridorsController.GetNextTaskIndex(riddle, right, difficulty));

    [Fact]
    public void EveryRiddleMarksOneDoorTheBoardsShowTheSameAndThePlayersAnswerIsThatDoor()
    {
        var riddles = Riddles();
        foreach (var language in new[] { "en", "ru" })
        {
            Localization.Default.SetLanguage(language);
            foreach (var riddle in riddles)
            {
                // One deal shows one random choice, so each riddle is dealt many times in each
                // language.
                for (var deal = 0; deal < 40; deal++)
                {
                    var boards = Boards();
                    riddle.Bind(boards);
                    var right = boards.variantControllers.Count(v => v.IsRightAnswer);
                    Assert.True(right == 1, $"{riddle.GetType().Name} marked {right} doors right");
                    Assert.NotEqual("", boards.hintControllers[0].Shown);
                    Assert.Equal(boards.hintControllers[0].Shown, boards.hintControllers[1].Shown);
                    Assert.Equal(boards.RightAnswerIndex, CorridorsSolver.Answer(riddle, boards));
                    // An answer shows either a picture or text, so the picture's name is compared
                    // where there is one.
                    var shown = boards.variantControllers.Select(v => v.Sprite is null ? v.Shown : v.Sprite.Name).ToArray();
                    // Liars may say the same words at two doors; every other riddle shows three different answers.
                    Assert.True(riddle is LieTask || shown.Distinct().Count() == 3, $"{riddle.GetType().Name} showed {string.Join(" / ", shown)}");
                }
            }
        }
    }

    [Fact]
    public void TheMonthsAskedAboutHaveOneRightLengthAndRussianNamesInRussian()
    {
        var months = (MonthsTask)Riddles()[1];
        Localization.Default.SetLanguage("ru");
        var seen = new HashSet<int>();
        // Enough deals for all three month lengths to be asked about, which the check after the
        // loop demands.
        for (var deal = 0; deal < 60; deal++)
        {
            var boards = Boards();
            months.Bind(boards);
            var days = int.Parse(boards.hintControllers[0].Shown);
            seen.Add(days);
            // Turns each shown name back into its month's length. Single throws if a text fits no
            // month or more than one. With a hint of 30, just one of the three lengths may be 30,
            // and it must be at the marked door.
            var lengths = boards.variantControllers.Select(v => months.variants.Single(m => Localization.Default.Get(m.monthName) == v.Shown).dayCount).ToArray();
            Assert.Equal(1, lengths.Count(n => n == days));
            Assert.Equal(days, lengths[boards.RightAnswerIndex]);
        }

        Assert.Equal(new[] { 28, 30, 31 }, seen.Order());
        Assert.Contains(months.variants, m => Localization.Default.Get(m.monthName) == "Февраль");
    }

    [Fact]
    public void ThePlanetNumberIsItsPlaceFromTheSunAndTheShapeNumberItsCorners()
    {
        var riddles = Riddles();
        var planets = (PlanetsTask)riddles[2];
        var shapes = (ShapesTask)riddles[3];
        Localization.Default.SetLanguage("en");
        for (var deal = 0; deal < 30; deal++)
        {
            var boards = Boards();
            planets.Bind(boards);
            var place = int.Parse(boards.hintControllers[0].Shown);
            // Places count from 1 and the array from 0, so a hint of 3 means index 2, which is
            // Earth.
            Assert.Equal(Localization.Default.Get(planets.planets[place - 1]), boards.variantControllers[boards.RightAnswerIndex].Shown);

            boards = Boards();
            shapes.Bind(boards);
            var corners = int.Parse(boards.hintControllers[0].Shown);
            // Sprites carry no text to read, so each picture is traced to its variant by
            // reference. The three corner counts must differ, or two doors could be right.
            var pictures = boards.variantControllers.Select(v => shapes.variants.Single(s => ReferenceEquals(s.shapeSprite, v.Sprite)).cornerCount).ToArray();
            Assert.Equal(corners, pictures[boards.RightAnswerIndex]);
            Assert.Equal(3, pictures.Distinct().Count());
        }

        Assert.Equal("Earth", Localization.Default.Get(planets.planets[2]));
    }

    [Fact]
    public void ALettersRiddleOnBananaAsksForThreeAsAndNoWrongWordHasThemThreeTimes()
    {
        var words = new SceneObject("Words").AddComponent<WordsTask>();
        words.words = ["banana", "cherry", "kiwi", "plum"];
        var banana = 0;
        for (var deal = 0; deal < 80; deal++)
        {
            var boards = Boards();
            words.Bind(boards);
            var hint = boards.hintControllers[0].Shown;
            var right = boards.variantControllers[boards.RightAnswerIndex].Shown;
            // The last character of the hint is the letter and the rest is the count, so "3a"
            // splits into 3 and 'a'.
            var (times, letter) = (int.Parse(hint[..^1]), hint[^1]);
            var index = Array.IndexOf(words.words, right);
            Assert.Equal(times, words.CountOf(index, letter));
            foreach (var wrong in boards.variantControllers.Where(v => !v.IsRightAnswer))
            {
                // A wrong word may contain the letter, but not the same number of times, or it
                // would be a second right answer.
                Assert.NotEqual(times, words.CountOf(Array.IndexOf(words.words, wrong.Shown), letter));
            }

            if (right == "banana")
            {
                // Counted so that the check on "3a" cannot pass merely because banana was never
                // the right word.
                banana++;
                Assert.Equal("3a", hint);
            }
        }

        Assert.True(banana > 5, $"banana was asked about {banana} times in 80");
    }

    [Fact]
    public void ALettersRiddleNobodyCanAskIsAContentErrorAndIgnoredMarksAreNotCounted()
    {
        var words = new SceneObject("Words").AddComponent<WordsTask>();
        // Whichever letter is asked about, all three words hold it equally often, so no wrong
        // answer can be found and Bind throws.
        words.words = ["aa", "aa", "aa"];
        Assert.Throws<InvalidOperationException>(() => words.Bind(Boards()));

        var marked = new SceneObject("Marked words").AddComponent<WordsTask>();
        marked.words = ["Ka-ka", "kiwi", "plum", "pear"];
        marked.ignoredChars = ['-'];
        // The capital K counts as k, which gives 2 for "Ka-ka". The dash is in the word but is
        // listed as ignored, so it counts 0.
        Assert.Equal(2, marked.CountOf(0, 'k'));
        Assert.Equal(0, marked.CountOf(0, '-'));
    }

    [Theory]
    [InlineData(PuzzleDifficulty.Easy, true)]
    [InlineData(PuzzleDifficulty.Hard, false)]
    public void ARightAnswerMarksItsEasyHintOnlyAtTheEasyPuzzlesAndTheLiarsNone(PuzzleDifficulty difficulty, bool marked)
    {
        // Set before the riddles are completed, because OnTaskComplete marks a hint or not
        // depending on the difficulty.
        WorldStateManager.Default.PuzzleDifficulty = difficulty;
        var hints = new List<(GoalName, HintName)>();
        EventBus.Subscribe<HintDoneEvent>(e => hints.Add((e.goal, e.hint)));
        foreach (var riddle in Riddles())
        {
            riddle.OnTaskComplete();
        }

        // The hints come in the order of the riddles, and there is none for the liars. On hard the
        // expected list is empty.
        HintName[] expected = [HintName.CorridorsMonthsEasy, HintName.CorridorsPlanetsEasy, HintName.CorridorsShapesEasy, HintName.CorridorsWordsEasy];
        Assert.Equal(marked ? expected.Select(h => (GoalName.GetInsideDoctorsOffice, h)) : [], hints);
    }
}

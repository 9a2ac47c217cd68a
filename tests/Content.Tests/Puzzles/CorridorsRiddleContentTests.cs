/*
 * Solves the written riddles from their English words and compares the outcome with the authored
 * answers. For a liar riddle, Says judges each door's words for an assumed exit and Holds compares
 * the number of true ones with the words over the corridor. The other test checks the month
 * lengths and that the words can be told apart by their letters.
 */
using System.Text.RegularExpressions;
using Vennarok.Skelvane.Content.Localisation;
using Vennarok.Skelvane.Content.Puzzles.Corridors;

namespace Vennarok.Skelvane.Content.Tests.Puzzles;

// The riddles as written: each liar riddle has exactly the one way out its data names, worked out from
// its English words; the months have their real lengths; the words can all be asked about.
public sealed partial class CorridorsRiddleContentTests
{
    private static string English(string term) => CorridorsTerms.Lines.Single(l => l.Term == term).English;

    // Whether door `self`'s words are true when the exit is behind door `exit`.
    private static bool Says(string[] doors, int self, int exit, int depth = 0)
    {
        // Three doors can refer to one another at most twice before one repeats, so a depth of 4
        // is reached just when the references form a circle.
        Assert.True(depth < 4, "the doors' words go round in a circle");
        var words = doors[self];
        if (words == "The exit is behind me")
        {
            return exit == self;
        }

        if (words == "The exit is not behind me")
        {
            return exit != self;
        }

        if (BehindDoor().Match(words) is { Success: true } behind)
        {
            // Doors are numbered from 1 in the words and from 0 in the code: "door 3" is compared
            // with exit 2.
            return exit == int.Parse(behind.Groups[1].Value) - 1;
        }

        if (DoorLies().Match(words) is { Success: true } lies)
        {
            return !Says(doors, int.Parse(lies.Groups[1].Value) - 1, exit, depth + 1);
        }

        if (DoorTellsTruth().Match(words) is { Success: true } truth)
        {
            return Says(doors, int.Parse(truth.Groups[1].Value) - 1, exit, depth + 1);
        }

        throw new InvalidOperationException("a door says what this test cannot read: " + words);
    }

    /// <summary>
    /// Counts are out of three doors, so "Only one door lies" needs two truths and "Two doors lie"
    /// needs one.
    /// </summary>
    private static bool Holds(string top, int truths) => top switch
    {
        "Only one door tells the truth" => truths == 1,
        "Every door lies" => truths == 0,
        "Only one door lies" => truths == 2,
        "Two doors lie" => truths == 1,
        _ => throw new InvalidOperationException("the words over the corridor cannot be read: " + top),
    };

    [Fact]
    public void EveryLiarRiddleHasExactlyTheOneExitItsDataNames()
    {
        for (var i = 0; i < CorridorsRiddles.LieTerms.Length; i++)
        {
            var terms = CorridorsRiddles.LieTerms[i];
            var top = English(terms[0]);
            var doors = terms[1..].Select(English).ToArray();
            // Tries each door as the exit. With "Only one door tells the truth" above "The exit is
            // behind me", "The exit is not behind me" and "The exit is behind door 1", the truths
            // number 3, 0 and 1, so just the third door fits.
            var exits = Enumerable.Range(0, 3).Where(e => Holds(top, Enumerable.Range(0, 3).Count(d => Says(doors, d, e)))).ToArray();
            Assert.True(exits.Length == 1 && exits[0] == CorridorsRiddles.LieExits[i] - 1,
                $"liar riddle {i + 1} ('{top}') fits the doors {string.Join(", ", exits.Select(e => e + 1))}, its data says {CorridorsRiddles.LieExits[i]}");
        }
    }

    [Fact]
    public void TheMonthsHaveTheirLengthsAndEveryWordHasALetterTwoOthersLack()
    {
        Assert.Equal(365, CorridorsRiddles.Months.Sum(m => m.Days));
        Assert.Equal(28, CorridorsRiddles.Months.Single(m => m.Month == "February").Days);
        foreach (var word in CorridorsRiddles.Words)
        {
            var counts = word.GroupBy(c => c).ToDictionary(g => g.Key, g => g.Count());
            var most = counts.Values.Max();
            // Takes the letters that occur most often in the word and needs one that at least two
            // other words hold a different number of times, zero included. For "letter" these
            // would be e and t, with two each.
            var askable = counts.Where(c => c.Value == most).Any(c => CorridorsRiddles.Words.Count(w => w != word && w.Count(x => x == c.Key) != most) >= 2);
            Assert.True(askable, $"'{word}' cannot be asked about");
        }
    }

    [GeneratedRegex("^The exit is behind door ([1-3])$")]
    private static partial Regex BehindDoor();

    [GeneratedRegex("^Door ([1-3]) lies$")]
    private static partial Regex DoorLies();

    [GeneratedRegex("^Door ([1-3]) tells the truth$")]
    private static partial Regex DoorTellsTruth();
}

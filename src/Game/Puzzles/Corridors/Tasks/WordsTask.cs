using Vennarok.Skelvane.Goals.Hints;

namespace Vennarok.Skelvane.Puzzles.Corridors.Tasks;

/// <summary>
/// The letters riddle: over the corridor a count and a letter ("3a"), over the doors three words of
/// which only one has that letter that many times, and has no letter more often. Capitals and small
/// letters count alike; the characters in <see cref="ignoredChars"/> are not counted.
/// </summary>
public sealed class WordsTask : BaseTask
{
    public const string HintFormat = "{0}{1}";

    public string[] words = [];
    public char[] ignoredChars = [];

    private Dictionary<char, int>[]? letterCounts;

    public override HintName? EasyHint => HintName.CorridorsWordsEasy;

    /// <summary>How many times <paramref name="letter"/> is in the word at <paramref name="index"/>, as the riddle counts.</summary>
    public int CountOf(int index, char letter) => Counts()[index].TryGetValue(char.ToLowerInvariant(letter), out var n) ? n : 0;

    public override void Bind(TaskController taskController)
    {
        var doors = taskController.variantControllers.Length;
        var counts = Counts();
        var order = DrawDistinct(words.Length, words.Length);
        var candidates = new List<int>();
        var letters = new List<char>();
        foreach (var pick in order)
        {
            var most = 0;
            foreach (var n in counts[pick].Values)
            {
                most = Math.Max(most, n);
            }

            letters.Clear();
            foreach (var (letter, n) in counts[pick])
            {
                if (n == most)
                {
                    letters.Add(letter);
                }
            }

            if (letters.Count == 0)
            {
                continue;
            }

            var chosen = letters[Random.Next(letters.Count)];
            candidates.Clear();
            for (var i = 0; i < words.Length; i++)
            {
                if (i != pick && CountOf(i, chosen) != most)
                {
                    candidates.Add(i);
                }
            }

            // A word whose letter every other word shares as often cannot be asked; the next one is tried.
            if (candidates.Count < doors - 1)
            {
                continue;
            }

            var shown = new int[doors];
            shown[0] = pick;
            var others = DrawDistinct(candidates.Count, doors - 1);
            for (var i = 1; i < doors; i++)
            {
                shown[i] = candidates[others[i - 1]];
            }

            Random.Shuffle(shown);
            var hint = string.Format(System.Globalization.CultureInfo.InvariantCulture, HintFormat, most, chosen);
            ShowHint(taskController, hint);
            for (var i = 0; i < doors; i++)
            {
                taskController.variantControllers[i].SetText(words[shown[i]]);
            }

            MarkRight(taskController, Array.IndexOf(shown, pick));
            logger.Log("WordsTask", most, chosen, words[pick], words[shown[0]], doors > 1 ? words[shown[1]] : "", doors > 2 ? words[shown[2]] : "");
            return;
        }

        throw new InvalidOperationException("the letters riddle has no word it can ask about among " + words.Length);
    }

    private Dictionary<char, int>[] Counts()
    {
        if (letterCounts is not null)
        {
            return letterCounts;
        }

        letterCounts = new Dictionary<char, int>[words.Length];
        for (var i = 0; i < words.Length; i++)
        {
            var counts = new Dictionary<char, int>();
            foreach (var c in words[i])
            {
                if (Array.IndexOf(ignoredChars, c) >= 0 || char.IsWhiteSpace(c))
                {
                    continue;
                }

                var letter = char.ToLowerInvariant(c);
                counts[letter] = counts.TryGetValue(letter, out var n) ? n + 1 : 1;
            }

            letterCounts[i] = counts;
        }

        return letterCounts;
    }
}

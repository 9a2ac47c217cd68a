using System.Globalization;
using Vennarok.Engine.Localisation;
using Vennarok.Skelvane.Puzzles.Corridors;
using Vennarok.Skelvane.Puzzles.Corridors.Tasks;

namespace Vennarok.Skelvane.Autoplay;

/// <summary>
/// Answers a corridor riddle as a player who knows the world would: it reads the words and pictures on
/// the corridor's boards and works the door out from what they say (the days of the months, the order of
/// the planets, the corners of the shapes, the letters of the words, which door's words can be true). It
/// never asks the doors which one is marked right.
/// </summary>
public static class CorridorsSolver
{
    /// <summary>The door (from 0) that answers the riddle shown on <paramref name="displays"/>, or -1 when none fits.</summary>
    public static int Answer(BaseTask task, TaskController displays)
    {
        ArgumentNullException.ThrowIfNull(task);
        ArgumentNullException.ThrowIfNull(displays);
        var riddle = displays.hintControllers.Length > 0 ? displays.hintControllers[0].Shown : "";
        var doors = displays.variantControllers;
        switch (task)
        {
            case LieTask lie:
                foreach (var variant in lie.variants)
                {
                    if (Read(variant.topHint) == riddle && DoorsRead(doors, variant.doorHints))
                    {
                        return variant.exitNumber - 1;
                    }
                }

                return -1;
            case MonthsTask months when int.TryParse(riddle, NumberStyles.None, CultureInfo.InvariantCulture, out var days):
                return Find(doors, door => Array.Exists(months.variants, m => m.dayCount == days && Read(m.monthName) == door.Shown));
            case PlanetsTask planets when int.TryParse(riddle, NumberStyles.None, CultureInfo.InvariantCulture, out var place):
                return place < 1 || place > planets.planets.Length ? -1 : Find(doors, door => door.Shown == Read(planets.planets[place - 1]));
            case ShapesTask shapes when int.TryParse(riddle, NumberStyles.None, CultureInfo.InvariantCulture, out var corners):
                return Find(doors, door => door.Sprite is not null && Array.Exists(shapes.variants, s => s.cornerCount == corners && ReferenceEquals(s.shapeSprite, door.Sprite)));
            case WordsTask words when riddle.Length >= 2 && int.TryParse(riddle.AsSpan(0, riddle.Length - 1), NumberStyles.None, CultureInfo.InvariantCulture, out var times):
                var letter = char.ToLowerInvariant(riddle[^1]);
                return Find(doors, door => Count(door.Shown, letter, words.ignoredChars) == times);
            default:
                return -1;
        }
    }

    /// <summary>How many times a player counts <paramref name="letter"/> in <paramref name="word"/>, capitals alike, the ignored marks not.</summary>
    public static int Count(string word, char letter, char[] ignored)
    {
        var n = 0;
        foreach (var c in word)
        {
            if (Array.IndexOf(ignored, c) < 0 && char.ToLowerInvariant(c) == letter)
            {
                n++;
            }
        }

        return n;
    }

    private static string Read(string term) => Localization.Default.Get(term);

    private static bool DoorsRead(VariantController[] doors, string[] terms)
    {
        if (doors.Length != terms.Length)
        {
            return false;
        }

        for (var i = 0; i < doors.Length; i++)
        {
            if (doors[i].Shown != Read(terms[i]))
            {
                return false;
            }
        }

        return true;
    }

    // The one door that fits; none, or more than one, is no answer.
    private static int Find(VariantController[] doors, Func<VariantController, bool> fits)
    {
        var found = -1;
        for (var i = 0; i < doors.Length; i++)
        {
            if (fits(doors[i]))
            {
                if (found >= 0)
                {
                    return -1;
                }

                found = i;
            }
        }

        return found;
    }
}

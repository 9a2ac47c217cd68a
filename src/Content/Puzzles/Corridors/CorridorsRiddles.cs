using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Puzzles.Corridors.Tasks;

namespace Vennarok.Skelvane.Content.Puzzles.Corridors;

/// <summary>
/// The riddles of the corridors, in the order they are asked: the liars, the months, the planets, the
/// shapes and the letters. Each liar riddle has exactly one door that fits what the words over the
/// corridor say about the doors' words.
/// </summary>
public static class CorridorsRiddles
{
    public static readonly (string Month, int Days)[] Months =
    [
        ("January", 31), ("February", 28), ("March", 31), ("April", 30), ("May", 31), ("June", 30),
        ("July", 31), ("August", 31), ("September", 30), ("October", 31), ("November", 30), ("December", 31),
    ];

    public static readonly string[] Planets = ["Mercury", "Venus", "Earth", "Mars", "Jupiter", "Saturn", "Uranus", "Neptune"];

    /// <summary>The words of the letters riddle; every one has a letter that at least two others do not have as often.</summary>
    public static readonly string[] Words =
        ["banana", "cherry", "kiwi", "plum", "apple", "lemon", "papaya", "coconut", "strawberry", "mango", "grape", "melon"];

    public static readonly char[] IgnoredChars = ['-', '\'', ' '];

    /// <summary>Each liar riddle's words over the corridor, then over doors 1, 2 and 3.</summary>
    public static readonly string[][] LieTerms =
    [
        ["Corridors/Lie1/Top", "Corridors/Lie1/Door1", "Corridors/Lie1/Door2", "Corridors/Lie1/Door3"],
        ["Corridors/Lie2/Top", "Corridors/Lie2/Door1", "Corridors/Lie2/Door2", "Corridors/Lie2/Door3"],
        ["Corridors/Lie3/Top", "Corridors/Lie3/Door1", "Corridors/Lie3/Door2", "Corridors/Lie3/Door3"],
        ["Corridors/Lie4/Top", "Corridors/Lie4/Door1", "Corridors/Lie4/Door2", "Corridors/Lie4/Door3"],
    ];

    /// <summary>The right door (from 1) of each liar riddle.</summary>
    public static readonly int[] LieExits = [2, 3, 3, 1];

    /// <summary>Puts the five riddles on <paramref name="holder"/> and returns them in the order they are asked.</summary>
    public static BaseTask[] AddTo(SceneObject holder)
    {
        var lie = holder.AddComponent<LieTask>();
        lie.variants = new LieVariant[LieExits.Length];
        for (var i = 0; i < LieExits.Length; i++)
        {
            lie.variants[i] = new LieVariant { topHint = LieTerms[i][0], doorHints = LieTerms[i][1..], exitNumber = LieExits[i] };
        }

        var months = holder.AddComponent<MonthsTask>();
        months.variants = Months.Select(m => new MonthVariant { monthName = "Corridors/Month/" + m.Month, dayCount = m.Days }).ToArray();

        var planets = holder.AddComponent<PlanetsTask>();
        planets.planets = Planets.Select(p => "Corridors/Planet/" + p).ToArray();

        var shapes = holder.AddComponent<ShapesTask>();
        shapes.variants = ShapePictures.CornerCounts.Select(n => new ShapeVariant { cornerCount = n, shapeSprite = ShapePictures.For(n) }).ToArray();

        var words = holder.AddComponent<WordsTask>();
        words.words = Words;
        words.ignoredChars = IgnoredChars;
        return [lie, months, planets, shapes, words];
    }
}

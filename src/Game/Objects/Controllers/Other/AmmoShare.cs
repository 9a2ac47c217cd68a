using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.Objects.Controllers.Other;

/// <summary>
/// How a level's rounds of one kind are shared over its boxes: the two easiest difficulties get two
/// fifths more; about half is spread evenly over the boxes chosen and the rest one round at a time.
/// Halves round to even. A chosen box never holds less than one round, so a budget smaller than the
/// number of boxes hands out one per box all the same.
/// </summary>
public readonly record struct AmmoShare(int Boxes, int PerBox, int Total)
{
    public const double EasyBonus = 1.4;

    /// <summary>The rounds after the difficulty's bonus.</summary>
    public static int Budget(int countAmmo, Difficulty difficulty) =>
        difficulty is Difficulty.Ghost or Difficulty.Easy
            ? (int)Math.Round(countAmmo * EasyBonus, MidpointRounding.ToEven)
            : countAmmo;

    /// <summary>The share of <paramref name="countAmmo"/> over at most <paramref name="countBoxes"/> of <paramref name="boxesInLevel"/> boxes.</summary>
    public static AmmoShare For(int countAmmo, int countBoxes, int boxesInLevel, Difficulty difficulty)
    {
        var budget = Budget(countAmmo, difficulty);
        var boxes = Math.Min(boxesInLevel, countBoxes);
        if (boxes <= 0)
        {
            return new AmmoShare(0, 0, 0);
        }

        var perBox = Math.Max(1, (int)Math.Round((double)budget / boxes * 0.5, MidpointRounding.ToEven));
        return new AmmoShare(boxes, perBox, Math.Max(budget, boxes * perBox));
    }
}

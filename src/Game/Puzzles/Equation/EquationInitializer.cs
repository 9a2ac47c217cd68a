using Vennarok.Skelvane.Puzzles.Safe;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Puzzles.Equation;

/// <summary>
/// Deals the equation written on the army base's wall, one of those of the game's puzzle difficulty,
/// and with it the code of the door lock beside it: the equation's answer.
/// </summary>
public sealed class EquationInitializer : PuzzleInitializer
{
    public const string CurrentVariant = "currentVariant";

    public readonly List<EquationVariant> variants = [];
    public SafeWithCode? lockBase;

    /// <summary>The index of the variant in play, or -1 before one is applied.</summary>
    public int VariantIndex { get; private set; } = -1;

    public EquationVariant? Current => VariantIndex >= 0 ? variants[VariantIndex] : null;

    /// <summary>The indices of the variants of <paramref name="difficulty"/>, in the list's order.</summary>
    public static List<int> Candidates(IReadOnlyList<EquationVariant> variants, PuzzleDifficulty difficulty)
    {
        var found = new List<int>();
        for (var i = 0; i < variants.Count; i++)
        {
            if (variants[i].puzzleDifficulty == difficulty)
            {
                found.Add(i);
            }
        }

        return found;
    }

    /// <summary>Shuffles the candidates of the difficulty and takes the first; none authored for it is a content fault.</summary>
    public static int Deal(Random random, IReadOnlyList<EquationVariant> variants, PuzzleDifficulty difficulty)
    {
        var candidates = Candidates(variants, difficulty);
        if (candidates.Count == 0)
        {
            throw new InvalidOperationException("No equation is authored for the " + difficulty + " puzzles");
        }

        for (var i = candidates.Count - 1; i > 0; i--)
        {
            var j = random.Next(i + 1);
            (candidates[i], candidates[j]) = (candidates[j], candidates[i]);
        }

        return candidates[0];
    }

    protected override void Initialise()
    {
        var index = Deal(RandomSource.Shared, variants, WorldStateManager.Default.PuzzleDifficulty);
        Apply(index);
        SetParameter(CurrentVariant, VariantDealer.Write(index));
        Logger.Log("Initialised:", GetParameter(CurrentVariant));
    }

    protected override bool LoadState()
    {
        var stored = GetParameter(CurrentVariant);
        if (!VariantDealer.TryReadIndex(stored, variants.Count, out var index))
        {
            return false;
        }

        Apply(index);
        Logger.Log("State loaded:", stored);
        return true;
    }

    private void Apply(int index)
    {
        VariantIndex = index;
        for (var i = 0; i < variants.Count; i++)
        {
            variants[i].hint?.SetActive(i == index);
        }

        var variant = variants[index];
        lockBase?.SetCode(variant.response);
        RightAnswer = variant.response;
    }
}

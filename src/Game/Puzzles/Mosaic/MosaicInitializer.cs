/*
 * Ties the mosaic's image, the safe's code and RightAnswer to one index into variants. Initialise
 * deals an index, applies it and stores it as text; LoadState reads that text back and applies the
 * same variant, or returns false when it is not a usable index. The save holds only the position,
 * so reordering the list changes the picture and code of games already saved.
 */
using Vennarok.Skelvane.Puzzles.Safe;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Puzzles.Mosaic;

/// <summary>Deals the mosaic's picture and, with it, the code of the father's safe.</summary>
public sealed class MosaicInitializer : PuzzleInitializer
{
    public const string CurrentVariant = "currentVariant";

    public MosaicPicture? picture;
    public SafeWithCode? fatherSafe;
    public readonly List<MosaicVariant> variants = [];

    /// <summary>The index of the variant in play, or -1 before one is applied.</summary>
    public int VariantIndex { get; private set; } = -1;

    protected override void Initialise()
    {
        var index = VariantDealer.Deal(RandomSource.Shared, RequireVariants());
        Apply(index);
        SetParameter(CurrentVariant, VariantDealer.Write(index));
        Logger.Log("Initialised:", GetParameter(CurrentVariant));
    }

    protected override bool LoadState()
    {
        var stored = GetParameter(CurrentVariant);
        if (!VariantDealer.TryReadIndex(stored, RequireVariants(), out var index))
        {
            return false;
        }

        Apply(index);
        Logger.Log("State loaded:", stored);
        return true;
    }

    private void Apply(int index)
    {
        var variant = variants[index];
        VariantIndex = index;
        picture?.Initialise(variant.image);
        fatherSafe?.SetCode(variant.code);
        RightAnswer = variant.code;
    }

    /// <summary>
    /// Evaluated before an index is dealt or read, so an empty list throws here instead of failing
    /// later in Apply.
    /// </summary>
    private int RequireVariants() => variants.Count > 0
        ? variants.Count
        : throw new InvalidOperationException("MosaicInitializer " + Name + ": no variants authored");
}

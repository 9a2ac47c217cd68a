using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Puzzles.FireEngine;

/// <summary>
/// Deals the pump panel's start readings once per game: all gauges empty at the easy puzzles, one of the
/// hard variants at the hard ones. A variant has one digit per gauge, 0 (empty) or 1 (full).
/// </summary>
public sealed class FireEngineInitializer : PuzzleInitializer
{
    public const string CurrentVariant = "currentVariant";

    public FireEnginePanel? fireEnginePanel;
    public float angleArrowRotation = 180f;
    public float timeArrowRotation = 0.5f;
    public readonly List<string> hardVariants = [];

    /// <summary>The variant in play, once dealt.</summary>
    public string Variant { get; private set; } = "";

    /// <summary>The easy variant for a panel of <paramref name="gauges"/> gauges: every one empty.</summary>
    public static string EasyVariant(int gauges) => new('0', gauges);

    /// <summary>Whether <paramref name="variant"/> gives every one of <paramref name="gauges"/> gauges a reading it can show.</summary>
    public static bool IsValid(string? variant, int gauges)
    {
        if (variant is null || variant.Length != gauges)
        {
            return false;
        }

        foreach (var c in variant)
        {
            if (c != '0' && c != '1')
            {
                return false;
            }
        }

        return true;
    }

    protected override void Initialise()
    {
        var gauges = Gauges;
        string variant;
        if (WorldStateManager.Default.PuzzleDifficulty == PuzzleDifficulty.Hard && hardVariants.Count > 0)
        {
            variant = hardVariants[VariantDealer.Deal(RandomSource.Shared, hardVariants.Count)];
            if (!IsValid(variant, gauges))
            {
                Logger.Error("Hard variant", variant, "does not fit", gauges, "gauges; the panel starts empty");
                variant = EasyVariant(gauges);
            }
        }
        else
        {
            variant = EasyVariant(gauges);
        }

        Apply(variant);
        SetParameter(CurrentVariant, variant);
        Logger.Log("Initialised:", variant);
    }

    protected override bool LoadState()
    {
        var stored = GetParameter(CurrentVariant);
        if (!IsValid(stored, Gauges))
        {
            return false;
        }

        Apply(stored);
        Logger.Log("State loaded:", stored);
        return true;
    }

    private int Gauges => fireEnginePanel?.arrows.Count ?? 0;

    private void Apply(string variant)
    {
        Variant = variant;
        fireEnginePanel?.Initialise(variant, angleArrowRotation, timeArrowRotation);
    }
}

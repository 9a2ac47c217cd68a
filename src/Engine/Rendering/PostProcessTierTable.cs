namespace Vennarok.Engine.Rendering;

/// <summary>
/// Which post effects each quality tier keeps (tier 0 is the cheapest). The game maps its quality
/// setting to a tier index and applies the row.
/// </summary>
public sealed class PostProcessTierTable
{
    private readonly List<PostProcessTier> tiers = new();

    /// <summary>Low: no pass. Medium: vignette only. High and Ultra: everything.</summary>
    public static PostProcessTierTable Default()
    {
        var t = new PostProcessTierTable();
        t.Set(0, new PostProcessTier(false, false, false, false));
        t.Set(1, new PostProcessTier(true, true, false, true));
        t.Set(2, new PostProcessTier(true, true, true, true));
        t.Set(3, new PostProcessTier(true, true, true, true));
        return t;
    }

    public int Count => tiers.Count;

    public void Set(int tier, PostProcessTier row)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(tier);
        while (tiers.Count <= tier)
        {
            tiers.Add(new PostProcessTier(true, true, true, true));
        }
        tiers[tier] = row;
    }

    public PostProcessTier Get(int tier) => tiers[Math.Clamp(tier, 0, tiers.Count - 1)];

    /// <summary>Switches the effects of <paramref name="settings"/> to the row of the tier; tiers past the table use its last row.</summary>
    public void Apply(int tier, PostProcessSettings settings)
    {
        var row = Get(tier);
        settings.Enabled = row.Enabled;
        settings.VignetteEnabled = row.Vignette;
        settings.FilmGrainEnabled = row.FilmGrain;
        settings.ColorGradingEnabled = row.ColorGrading;
    }
}

namespace Vennarok.Skelvane.Utils;

/// <summary>
/// The game's one shared random generator. It is seeded from the clock unless a seed is given, so a
/// seeded playthrough or test repeats exactly.
/// </summary>
public static class RandomSource
{
    private static Random shared = new();

    public static Random Shared => shared;

    /// <summary>Replaces the generator by one seeded with <paramref name="seed"/>.</summary>
    public static void Seed(int seed) => shared = new Random(seed);

    /// <summary>Replaces the generator by the given one (for tests that script the draws).</summary>
    public static void Use(Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        shared = random;
    }

    internal static void Reset() => shared = new Random();
}

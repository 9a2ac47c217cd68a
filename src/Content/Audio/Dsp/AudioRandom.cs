namespace Vennarok.Skelvane.Content.Audio.Dsp;

/// <summary>
/// The generators' own random source (xorshift64*): the same seed gives the same sound on every
/// machine and every run, which the disk cache and the tests rely on.
/// </summary>
public struct AudioRandom
{
    private ulong state;

    public AudioRandom(ulong seed)
    {
        // Splitmix the seed so that neighbouring seeds start far apart; never let the state be 0.
        ulong z = seed + 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        state = (z ^ (z >> 31)) | 1UL;
    }

    /// <summary>A seed from a name (FNV-1a), stable across runs unlike string hash codes.</summary>
    public static ulong SeedFrom(string name)
    {
        ulong hash = 14695981039346656037UL;
        foreach (char c in name)
        {
            hash ^= c;
            hash *= 1099511628211UL;
        }

        return hash;
    }

    public ulong NextBits()
    {
        state ^= state >> 12;
        state ^= state << 25;
        state ^= state >> 27;
        return state * 2685821657736338717UL;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float NextFloat() => (NextBits() >> 40) * (1f / (1 << 24));

    /// <summary>Uniform in [-1, 1).</summary>
    public float NextSigned() => (NextFloat() * 2f) - 1f;

    public float Range(float min, float max) => min + ((max - min) * NextFloat());

    /// <summary>Uniform whole number in [min, max).</summary>
    public int Range(int min, int max) => min + (int)((NextBits() >> 33) % (ulong)(max - min));

    public bool Chance(float probability) => NextFloat() < probability;
}

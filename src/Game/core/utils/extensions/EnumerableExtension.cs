/*
 * Adds independent extension methods to lists, sequences and dictionaries; the lookups answer
 * false for a missing entry instead of throwing, while picking from an empty list throws.
 */
namespace Vennarok.Skelvane.Utils.Extensions;

/// <summary>Collection helpers; the random ones draw from <see cref="RandomSource"/>.</summary>
public static class EnumerableExtension
{
    public static T GetRandomValue<T>(this IReadOnlyList<T> list)
    {
        if (list.Count == 0)
        {
            throw new IndexOutOfRangeException("Can't pick a random value from an empty list");
        }

        return list[RandomSource.Shared.Next(list.Count)];
    }

    /// <summary>One random key per element, then a stable sort, so equal draws keep their order.</summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> sequence)
    {
        var random = RandomSource.Shared;
        // ToList draws the keys during the call, so enumerating the result twice gives the same
        // order. Keys 7, 2, 7 for a, b, c yield b, a, c.
        return sequence.Select(item => (key: random.Next(), item)).ToList().OrderBy(pair => pair.key).Select(pair => pair.item);
    }

    public static bool TryGetFirst<T>(this IEnumerable<T> sequence, Func<T, bool> predicate, out T result)
    {
        foreach (var item in sequence)
        {
            if (predicate(item))
            {
                result = item;
                return true;
            }
        }

        result = default!;
        return false;
    }

    /// <summary>
    /// A missing key, a stored null and a value of another type all give false; a boxed int asked
    /// for as float fails too, because the pattern tests the type and converts nothing.
    /// </summary>
    public static bool TryCastValue<TKey, TResult>(this IReadOnlyDictionary<TKey, object?> table, TKey key, out TResult result)
    {
        if (table.TryGetValue(key, out var value) && value is TResult typed)
        {
            result = typed;
            return true;
        }

        result = default!;
        return false;
    }

    /// <summary>
    /// A missing key gives false even when the expected value is null or the type's default.
    /// </summary>
    public static bool Check<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> table, TKey key, TValue expected) =>
        table.TryGetValue(key, out var value) && EqualityComparer<TValue>.Default.Equals(value, expected);

    public static HashSet<T> ToHashSet<T>(this IEnumerable<T> sequence) => new(sequence);

    public static string ToString<T>(this IEnumerable<T> sequence, string separator) => string.Join(separator, sequence);
}

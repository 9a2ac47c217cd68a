namespace Vennarok.Skelvane.Utils.Extensions;

/// <summary>
/// Collection helpers; the random ones draw from <see cref="RandomSource"/>. A set of a sequence is the
/// framework's own <c>ToHashSet</c>.
/// </summary>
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

    /// <summary>
    /// One random key per element, then a stable sort, so equal draws keep their order. It takes a list so
    /// that it wins over the framework's own unseeded shuffle for every list and array.
    /// </summary>
    public static IEnumerable<T> Shuffle<T>(this IReadOnlyList<T> list)
    {
        var random = RandomSource.Shared;
        var keyed = new (int key, T item)[list.Count];
        for (var i = 0; i < keyed.Length; i++)
        {
            keyed[i] = (random.Next(), list[i]);
        }

        return keyed.OrderBy(pair => pair.key).Select(pair => pair.item);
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

    public static bool Check<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> table, TKey key, TValue expected) =>
        table.TryGetValue(key, out var value) && EqualityComparer<TValue>.Default.Equals(value, expected);

    public static string ToString<T>(this IEnumerable<T> sequence, string separator) => string.Join(separator, sequence);
}

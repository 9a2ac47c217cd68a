using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Vennarok.Skelvane.Utils.Extensions;

/// <summary>
/// Catalogue properties attached to enumeration values, and the one exact parse every saved enumeration
/// name goes through.
/// </summary>
public static class EnumExtension
{
    private static readonly ConcurrentDictionary<(Type, Enum, Type), Attribute?> attributeCache = new();

    /// <summary>When the value carries a property of kind <typeparamref name="A"/>, the last one of them.</summary>
    public static bool TryGetAttribute<A>(this Enum value, out A result) where A : Attribute
    {
        var found = attributeCache.GetOrAdd((value.GetType(), value, typeof(A)), static key => FindAttribute(key.Item1, key.Item2, key.Item3));
        if (found is A attribute)
        {
            result = attribute;
            return true;
        }

        result = null!;
        return false;
    }

    public static A GetAttribute<A>(this Enum value) where A : Attribute
    {
        if (value.TryGetAttribute<A>(out var result))
        {
            return result;
        }

        throw new InvalidOperationException(value + " doesn't have " + typeof(A).Name + " attribute");
    }

    /// <summary>
    /// The value named exactly (ordinal, case-sensitive) by <paramref name="text"/>, or whose decimal number it
    /// holds. A number that names no value gives the default too, so a damaged file can never smuggle an
    /// undefined value into the game.
    /// </summary>
    public static T ParseOrDefault<T>(string? text, T defaultValue) where T : struct, Enum =>
        TryParseExact(text, out T value) ? value : defaultValue;

    /// <summary>The exact parse behind <see cref="ParseOrDefault{T}"/>: false for empty text and undefined numbers.</summary>
    public static bool TryParseExact<T>(string? text, out T value) where T : struct, Enum
    {
        if (!string.IsNullOrEmpty(text))
        {
            if (EnumNames<T>.ByName.TryGetValue(text, out value))
            {
                return true;
            }

            if (IsDecimal(text)
                && long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
                && EnumNames<T>.ByNumber.TryGetValue(number, out value))
            {
                return true;
            }
        }

        value = default;
        return false;
    }

    private static bool IsDecimal(string text)
    {
        var start = text[0] == '-' ? 1 : 0;
        if (start == text.Length)
        {
            return false;
        }

        for (var i = start; i < text.Length; i++)
        {
            if (text[i] is < '0' or > '9')
            {
                return false;
            }
        }

        return true;
    }

    private static Attribute? FindAttribute(Type enumType, Enum value, Type attributeType)
    {
        var name = Enum.GetName(enumType, value);
        if (name is null)
        {
            return null;
        }

        var field = enumType.GetField(name, BindingFlags.Public | BindingFlags.Static);
        var attributes = field?.GetCustomAttributes(attributeType, false);
        return attributes is { Length: > 0 } ? (Attribute)attributes[^1] : null;
    }

    private static class EnumNames<T> where T : struct, Enum
    {
        public static readonly Dictionary<string, T> ByName = BuildByName();
        public static readonly Dictionary<long, T> ByNumber = BuildByNumber();

        private static Dictionary<string, T> BuildByName()
        {
            var map = new Dictionary<string, T>(StringComparer.Ordinal);
            foreach (var value in Enum.GetValues<T>())
            {
                map[value.ToString()] = value;
            }

            return map;
        }

        private static Dictionary<long, T> BuildByNumber()
        {
            var map = new Dictionary<long, T>();
            foreach (var value in Enum.GetValues<T>())
            {
                map[Convert.ToInt64(value, CultureInfo.InvariantCulture)] = value;
            }

            return map;
        }
    }
}

using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vennarok.Engine.Serialization;

/// <summary>
/// An enumeration stored by value name, letter for letter. A name the enumeration no longer has reads
/// as the default value, so an old save never fails on a renamed value. Names are compared without
/// allocating.
/// </summary>
internal sealed class EnumNameConverter<T> : JsonConverter<T>
    where T : struct, Enum
{
    private static readonly T[] values = Enum.GetValues<T>();
    private static readonly string[] names = Enum.GetNames<T>();
    private static readonly JsonEncodedText[] encodedNames = Array.ConvertAll(names, n => JsonEncodedText.Encode(n));
    private static readonly long[] numbers = Array.ConvertAll(values, v => Convert.ToInt64(v, System.Globalization.CultureInfo.InvariantCulture));

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.String:
                return FromName(ref reader);
            case JsonTokenType.Number:
                // Older or hand-edited files may hold the number; a defined one is taken as is.
                if (reader.TryGetInt64(out var number))
                {
                    var index = Array.IndexOf(numbers, number);
                    if (index >= 0)
                        return values[index];
                }
                return default;
            default:
                throw new JsonException($"Expected the name of a {typeof(T).Name} value, found {reader.TokenType}.");
        }
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        var index = IndexOf(value);
        if (index >= 0)
            writer.WriteStringValue(encodedNames[index]);
        else
            writer.WriteStringValue(value.ToString());
    }

    public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        FromName(ref reader);

    public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        var index = IndexOf(value);
        if (index >= 0)
            writer.WritePropertyName(encodedNames[index]);
        else
            writer.WritePropertyName(value.ToString());
    }

    private static T FromName(ref Utf8JsonReader reader)
    {
        for (var i = 0; i < names.Length; i++)
        {
            if (reader.ValueTextEquals(names[i]))
                return values[i];
        }
        return default;
    }

    private static int IndexOf(T value)
    {
        for (var i = 0; i < values.Length; i++)
        {
            if (EqualityComparer<T>.Default.Equals(values[i], value))
                return i;
        }
        return -1;
    }
}

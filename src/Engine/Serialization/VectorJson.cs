/*
 * Converts between a JSON object and a span of up to four floats, where a component's position
 * selects its key and the span's length sets the vector's size.
 */
using System.Text.Json;

namespace Vennarok.Engine.Serialization;

/// <summary>
/// Shared reading of the small vector objects: keys x, y, z, w with any JSON number; absent keys are
/// 0 and other keys are ignored, like any record.
/// </summary>
internal static class VectorJson
{
    /// <summary>
    /// Fills only slots whose keys appear; a repeated key overwrites the earlier value. Returns
    /// with the reader on EndObject.
    /// </summary>
    public static void Read(ref Utf8JsonReader reader, scoped Span<float> components)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException($"Expected an object with x, y, z keys, found {reader.TokenType}.");
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var index = IndexOfKey(ref reader);
            reader.Read();
            // With two slots, {"x":1,"z":5} sets slot 0 and skips 5, as index 2 is out of range.
            // Skip passes a nested object whole, so its EndObject cannot end the loop.
            if (index >= 0 && index < components.Length)
                components[index] = LenientNumber.ReadSingle(ref reader);
            else
                reader.Skip();
        }
    }

    public static void Write(Utf8JsonWriter writer, ReadOnlySpan<float> components)
    {
        writer.WriteStartObject();
        for (var i = 0; i < components.Length; i++)
            writer.WriteNumber(Keys[i], components[i]);
        writer.WriteEndObject();
    }

    /// <summary>
    /// Order must match the indices IndexOfKey returns.
    /// </summary>
    private static readonly JsonEncodedText[] Keys =
        [JsonEncodedText.Encode("x"), JsonEncodedText.Encode("y"), JsonEncodedText.Encode("z"), JsonEncodedText.Encode("w")];

    private static int IndexOfKey(ref Utf8JsonReader reader)
    {
        if (reader.ValueTextEquals("x"u8))
            return 0;
        if (reader.ValueTextEquals("y"u8))
            return 1;
        if (reader.ValueTextEquals("z"u8))
            return 2;
        if (reader.ValueTextEquals("w"u8))
            return 3;
        return -1;
    }
}

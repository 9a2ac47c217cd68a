/*
 * Plugs LenientNumber into the serializer for one numeric type. Reading adapts a fraction or an
 * out-of-range number to T, while a token that is not a number throws JsonException; writing picks
 * the writer overload that fits T.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vennarok.Engine.Serialization;

/// <summary>A numeric field: read leniently (see <see cref="LenientNumber"/>), written as usual.</summary>
internal sealed class LenientNumberConverter<T> : JsonConverter<T>
    where T : struct, INumber<T>, IMinMaxValue<T>
{
    /// <summary>
    /// With T as byte, 300 reads as 255 and 2.9 as 2.
    /// </summary>
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        LenientNumber.Read<T>(ref reader);

    /// <summary>
    /// The types of 8 and 16 bits reach the last branch, where widening to long loses nothing.
    /// ulong needs its own branch, since values above long.MaxValue would wrap to negative there.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        // Each branch is resolved when the type is specialised, so none of these casts boxes.
        if (typeof(T) == typeof(int))
            writer.WriteNumberValue((int)(object)value);
        else if (typeof(T) == typeof(float))
            writer.WriteNumberValue((float)(object)value);
        else if (typeof(T) == typeof(double))
            writer.WriteNumberValue((double)(object)value);
        else if (typeof(T) == typeof(long))
            writer.WriteNumberValue((long)(object)value);
        else if (typeof(T) == typeof(ulong))
            writer.WriteNumberValue((ulong)(object)value);
        else if (typeof(T) == typeof(uint))
            writer.WriteNumberValue((uint)(object)value);
        else if (typeof(T) == typeof(decimal))
            writer.WriteNumberValue((decimal)(object)value);
        else
            writer.WriteNumberValue(long.CreateTruncating(value));
    }
}

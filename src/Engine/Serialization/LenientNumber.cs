using System.Numerics;
using System.Text.Json;

namespace Vennarok.Engine.Serialization;

/// <summary>
/// Reads any JSON number into any numeric type: fractions are cut toward zero for whole-number
/// types, and values beyond the type's range become its nearest bound.
/// </summary>
internal static class LenientNumber
{
    public static T Read<T>(ref Utf8JsonReader reader)
        where T : struct, INumber<T>, IMinMaxValue<T>
    {
        if (reader.TokenType != JsonTokenType.Number)
            throw new JsonException($"Expected a number for a {typeof(T).Name} field, found {reader.TokenType}.");

        if (typeof(T) == typeof(float) || typeof(T) == typeof(double))
        {
            if (reader.TryGetDouble(out var real) && double.IsFinite(real))
                return T.CreateSaturating(Math.Clamp(real, double.CreateSaturating(T.MinValue), double.CreateSaturating(T.MaxValue)));
            return IsNegative(ref reader) ? T.MinValue : T.MaxValue;
        }

        var isWhole = typeof(T) != typeof(decimal);
        if (isWhole && reader.TryGetInt64(out var whole))
            return T.CreateSaturating(whole);
        if (reader.TryGetDecimal(out var exact))
            return T.CreateSaturating(isWhole ? decimal.Truncate(exact) : exact);
        // Too large (or too precise) for decimal: go through double, which covers every JSON number
        // short of overflow.
        if (reader.TryGetDouble(out var approximate) && double.IsFinite(approximate))
            return T.CreateSaturating(Math.Truncate(approximate));
        return IsNegative(ref reader) ? T.MinValue : T.MaxValue;
    }

    public static float ReadSingle(ref Utf8JsonReader reader) => Read<float>(ref reader);

    private static bool IsNegative(ref Utf8JsonReader reader)
    {
        var first = reader.HasValueSequence ? reader.ValueSequence.FirstSpan : reader.ValueSpan;
        return first.Length > 0 && first[0] == (byte)'-';
    }
}

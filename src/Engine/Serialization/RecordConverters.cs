/*
 * Holds one set of converter instances that RecordJson.Build adds to both the compact and the
 * indented options, so a converter listed here must keep no state between calls.
 */
using System.Text.Json.Serialization;

namespace Vennarok.Engine.Serialization;

/// <summary>The converters every record option set carries.</summary>
internal static class RecordConverters
{
    /// <summary>
    /// A numeric type left out would fall back to the serializer's own converter, which rejects 3.0
    /// for a whole-number field.
    /// </summary>
    public static readonly JsonConverter[] All =
    [
        new LenientNumberConverter<sbyte>(),
        new LenientNumberConverter<byte>(),
        new LenientNumberConverter<short>(),
        new LenientNumberConverter<ushort>(),
        new LenientNumberConverter<int>(),
        new LenientNumberConverter<uint>(),
        new LenientNumberConverter<long>(),
        new LenientNumberConverter<ulong>(),
        new LenientNumberConverter<float>(),
        new LenientNumberConverter<double>(),
        new LenientNumberConverter<decimal>(),
        new EnumNameConverterFactory(),
        new Vector2Converter(),
        new Vector3Converter(),
        new QuaternionConverter(),
    ];
}

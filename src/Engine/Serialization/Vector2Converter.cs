/*
 * Maps a Vector2 to and from a JSON object with keys x and y, leaving the token handling to
 * VectorJson.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vennarok.Engine.Serialization;

internal sealed class Vector2Converter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // Two slots, so VectorJson.Read skips z and w.
        Span<float> c = stackalloc float[2];
        VectorJson.Read(ref reader, c);
        return new Vector2(c[0], c[1]);
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
        VectorJson.Write(writer, [value.X, value.Y]);
}

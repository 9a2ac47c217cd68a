using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vennarok.Engine.Serialization;

/// <summary>
/// JSON for the game's plain records (saves, world record, settings, profile).
/// <list type="bullet">
/// <item>Public instance fields and fields marked <see cref="RecordFieldAttribute"/>, by declared name,
/// in declared order (base-class fields first); properties are never written.</item>
/// <item>Every field is written, nulls too.</item>
/// <item>Enumerations are written by value name; a name the enumeration does not have reads as its
/// default (the value numbered 0). A JSON number naming a defined value is accepted too.</item>
/// <item>Absent keys keep what the parameterless constructor (public or not) set; a record without one
/// is made with zero values, its null text read as "" and its null lists as empty. Readonly fields
/// are read back too. Unknown keys are ignored.</item>
/// <item>Any JSON number is accepted for any numeric field: 3, 3.0 and 3e0 all read as 3; a fraction
/// read into a whole-number field is cut toward zero; a value beyond the field's range reads as the
/// nearest value it can hold (int.MaxValue for 1e20, float.MaxValue for 1e39).</item>
/// <item>Text and flags are strict: a number for a string or a string for a bool is an error.</item>
/// <item><see cref="System.Numerics.Vector2"/>, <see cref="System.Numerics.Vector3"/> and
/// <see cref="System.Numerics.Quaternion"/> are objects with lower-case keys x, y, z, w.</item>
/// </list>
/// For speed from the first call an assembly registers its source-generated context through
/// <see cref="AddResolver"/>; such a context should set <c>IncludeFields = true</c> in its
/// <c>JsonSourceGenerationOptions</c>. Types it does not know fall back to reflection. Malformed input
/// throws <see cref="RecordJsonException"/>.
/// </summary>
public static class RecordJson
{
    private static readonly object gate = new();
    private static readonly List<IJsonTypeInfoResolver> resolvers = [];
    private static JsonSerializerOptions compact = Build(indented: false);
    private static JsonSerializerOptions indented = Build(indented: true);

    /// <summary>The shared compact options (read-only), for callers that use the serializer directly.</summary>
    public static JsonSerializerOptions Options => Volatile.Read(ref compact);

    /// <summary>The same rules, written with indentation for files people read.</summary>
    public static JsonSerializerOptions IndentedOptions => Volatile.Read(ref indented);

    /// <summary>
    /// Registers a resolver (usually a source-generated <c>JsonSerializerContext</c>). Resolvers are
    /// asked in the order they were added, before the reflection fallback. Call at start-up: the
    /// shared options are rebuilt, which drops their caches.
    /// </summary>
    public static void AddResolver(IJsonTypeInfoResolver resolver)
    {
        ArgumentNullException.ThrowIfNull(resolver);
        lock (gate)
        {
            if (resolvers.Contains(resolver))
                return;
            resolvers.Add(resolver);
            Volatile.Write(ref compact, Build(indented: false));
            Volatile.Write(ref indented, Build(indented: true));
        }
    }

    public static string Serialize<T>(T value) => Serialize(value, writeIndented: false);

    public static string Serialize<T>(T value, bool writeIndented)
    {
        try
        {
            return JsonSerializer.Serialize(value, writeIndented ? IndentedOptions : Options);
        }
        catch (JsonException e) when (e is not RecordJsonException)
        {
            throw new RecordJsonException($"Cannot write {typeof(T).Name} as JSON: {e.Message}", e);
        }
    }

    public static byte[] SerializeToUtf8<T>(T value, bool writeIndented = false)
    {
        try
        {
            return JsonSerializer.SerializeToUtf8Bytes(value, writeIndented ? IndentedOptions : Options);
        }
        catch (JsonException e) when (e is not RecordJsonException)
        {
            throw new RecordJsonException($"Cannot write {typeof(T).Name} as JSON: {e.Message}", e);
        }
    }

    public static T Deserialize<T>(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        try
        {
            return NotNull(JsonSerializer.Deserialize<T>(json, Options));
        }
        catch (JsonException e) when (e is not RecordJsonException)
        {
            throw Malformed<T>(e);
        }
    }

    public static T Deserialize<T>(ReadOnlySpan<byte> utf8)
    {
        try
        {
            return NotNull(JsonSerializer.Deserialize<T>(utf8, Options));
        }
        catch (JsonException e) when (e is not RecordJsonException)
        {
            throw Malformed<T>(e);
        }
    }

    private static T NotNull<T>(T? value) =>
        value ?? throw new RecordJsonException($"Cannot read {typeof(T).Name}: the JSON is null.", null);

    private static RecordJsonException Malformed<T>(JsonException e) =>
        new($"Cannot read {typeof(T).Name} from JSON: {e.Message}", e);

    // Caller holds the gate (or is the static initialiser).
    private static JsonSerializerOptions Build(bool indented)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = indented,
            PropertyNameCaseInsensitive = false,
            // Saves hold localisation keys and player-visible names; keep them readable in the files.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        foreach (var converter in RecordConverters.All)
            options.Converters.Add(converter);
        IJsonTypeInfoResolver[] chain = [.. resolvers, new DefaultJsonTypeInfoResolver()];
        options.TypeInfoResolver = JsonTypeInfoResolver.Combine(chain).WithAddedModifier(RecordContract.Apply);
        options.MakeReadOnly();
        return options;
    }
}

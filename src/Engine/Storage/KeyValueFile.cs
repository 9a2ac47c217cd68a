using System.Text.Encodings.Web;
using System.Text.Json;
using Vennarok.Engine.Diagnostics;

namespace Vennarok.Engine.Storage;

/// <summary>The file form of a <see cref="KeyValueStore"/>: one indented JSON object of strings.</summary>
internal static class KeyValueFile
{
    private static readonly JsonWriterOptions writerOptions = new()
    {
        Indented = true,
        // The file is meant to be read by people; it is never embedded in a web page.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Reads the file into <paramref name="values"/>; anything wrong is logged and read as empty.</summary>
    public static void Load(string path, IDictionary<string, string> values)
    {
        if (Directory.Exists(path))
        {
            EngineLog.Warning($"Settings file '{path}' is a folder; starting with empty settings.");
            return;
        }
        byte[] bytes;
        try
        {
            if (!File.Exists(path))
                return;
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Settings file '{path}' cannot be read ({e.Message}); starting with empty settings.");
            return;
        }
        try
        {
            Parse(bytes, path, values);
        }
        catch (JsonException e)
        {
            values.Clear();
            EngineLog.Warning($"Settings file '{path}' is damaged ({e.Message}); starting with empty settings.");
        }
    }

    public static byte[] Encode(SortedDictionary<string, string> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, writerOptions))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
                writer.WriteString(key, value);
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    /// <summary>
    /// An empty folder standing where the file belongs is removed so the save can take its place.
    /// A folder with anything in it is left alone: it holds somebody's files, and the save then fails
    /// with a logged error instead.
    /// </summary>
    public static void ClearEmptyFolderInPlace(string path)
    {
        if (Directory.Exists(path) && !Directory.EnumerateFileSystemEntries(path).Any())
            Directory.Delete(path);
    }

    private static void Parse(byte[] bytes, string path, IDictionary<string, string> values)
    {
        using var document = JsonDocument.Parse(bytes);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException($"expected a JSON object, found {root.ValueKind}");
        foreach (var entry in root.EnumerateObject())
        {
            // One bad entry must not cost the others: it is skipped with its own line.
            if (entry.Value.ValueKind == JsonValueKind.String)
                values[entry.Name] = entry.Value.GetString()!;
            else
                EngineLog.Warning($"Settings file '{path}': entry '{entry.Name}' is not text ({entry.Value.ValueKind}); skipped.");
        }
    }
}

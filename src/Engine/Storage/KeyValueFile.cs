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

    /// <summary>
    /// Reads the file into <paramref name="values"/>. A file that cannot be understood is moved aside
    /// under a time-stamped name (never deleted, so its content can still be recovered by hand) and the
    /// store starts empty; a file that cannot be read at all is left where it is.
    /// </summary>
    public static KeyValueLoad Load(string path, IDictionary<string, string> values, out string? movedTo)
    {
        movedTo = null;
        if (Directory.Exists(path))
        {
            EngineLog.Warning($"Settings file '{path}' is a folder; starting with empty settings.");
            return KeyValueLoad.Missing;
        }
        if (!File.Exists(path))
            return KeyValueLoad.Missing;
        if (!SafeFileRead.TryReadAllBytes(path, SafeFileRead.SettingsLimit, out var bytes, out var failure))
        {
            EngineLog.Warning($"Settings file '{path}' cannot be read ({failure}); starting with empty settings and leaving the file as it is.");
            return KeyValueLoad.Unreadable;
        }
        if (IsBlank(bytes))
            return KeyValueLoad.Missing;
        try
        {
            var trailing = Parse(bytes, path, values);
            if (!trailing)
                return KeyValueLoad.Read;
            EngineLog.Warning($"Settings file '{path}' has stray bytes after its content; they were left out.");
            return KeyValueLoad.Recovered;
        }
        catch (JsonException e)
        {
            values.Clear();
            movedTo = SetAside.Move(path, "damaged");
            var where = movedTo is null ? "it could not be moved aside" : $"it was moved to '{movedTo}'";
            EngineLog.Warning($"Settings file '{path}' is damaged ({e.Message}); {where}; starting with empty settings.");
            return movedTo is null ? KeyValueLoad.Unreadable : KeyValueLoad.MovedAside;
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

    private static bool IsBlank(ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes)
        {
            if (b is not ((byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n' or 0))
                return false;
        }
        return true;
    }

    /// <summary>Parses the first JSON value of the file; returns whether anything but white space followed it.</summary>
    private static bool Parse(byte[] bytes, string path, IDictionary<string, string> values)
    {
        ReadOnlySpan<byte> content = bytes;
        // Some editors start the file with a byte order mark; it is not part of the content.
        if (content.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]))
            content = content[3..];
        var reader = new Utf8JsonReader(content, new JsonReaderOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        using var document = JsonDocument.ParseValue(ref reader);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException($"expected a JSON object, found {root.ValueKind}");
        var trailing = !IsBlank(content[(int)reader.BytesConsumed..]);
        foreach (var entry in root.EnumerateObject())
        {
            // One bad entry must not cost the others: it is skipped with its own line.
            if (entry.Value.ValueKind == JsonValueKind.String)
                values[entry.Name] = entry.Value.GetString()!;
            else
                EngineLog.Warning($"Settings file '{path}': entry '{entry.Name}' is not text ({entry.Value.ValueKind}); skipped.");
        }
        return trailing;
    }
}

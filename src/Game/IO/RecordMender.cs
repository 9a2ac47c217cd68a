using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vennarok.Engine.Serialization;

namespace Vennarok.Skelvane.IO;

/// <summary>
/// Reads a record that parsed but failed its checks field by field: each top-level field of the file is
/// taken in turn and kept only while the record stays sound, so one bad value (a negative count, a
/// missing list) takes the field's default and costs nothing else.
/// </summary>
internal static class RecordMender
{
    public static bool TryMend<T>(ReadOnlySpan<byte> utf8Json, [NotNullWhen(true)] out T? mended, out List<string> dropped) where T : class
    {
        mended = null;
        dropped = [];
        JsonObject? file;
        try
        {
            file = JsonNode.Parse(utf8Json) as JsonObject;
        }
        catch (JsonException)
        {
            return false;
        }

        if (file is null)
        {
            return false;
        }

        var kept = new JsonObject();
        if (!TryTake(kept, out T? current))
        {
            return false;
        }

        foreach (var (name, value) in file.ToArray())
        {
            kept[name] = value?.DeepClone();
            if (TryTake(kept, out T? candidate))
            {
                current = candidate;
            }
            else
            {
                kept.Remove(name);
                dropped.Add(name);
            }
        }

        mended = current;
        return true;
    }

    private static bool TryTake<T>(JsonObject json, [NotNullWhen(true)] out T? record) where T : class
    {
        try
        {
            record = RecordJson.Deserialize<T>(json.ToJsonString());
            if (record is IRecord checkable && checkable.FindFault() is not null)
            {
                record = null;
                return false;
            }

            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException)
        {
            record = null;
            return false;
        }
    }
}

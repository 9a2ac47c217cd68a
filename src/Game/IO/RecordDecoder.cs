using Vennarok.Engine.Serialization;

namespace Vennarok.Skelvane.IO;

/// <summary>Parses a record and refuses one that parsed but cannot be used (see <see cref="IRecord"/>).</summary>
internal static class RecordDecoder
{
    public static T Decode<T>(string json) where T : class => Check(RecordJson.Deserialize<T>(json));

    /// <summary>The same from UTF-8 bytes; text that is not UTF-8 fails like malformed JSON.</summary>
    public static T Decode<T>(ReadOnlySpan<byte> utf8Json) where T : class => Check(RecordJson.Deserialize<T>(utf8Json));

    private static T Check<T>(T content) where T : class
    {
        if (content is IRecord record && record.FindFault() is { } fault)
        {
            throw new InvalidDataException("The " + typeof(T).Name + " record is damaged: " + fault);
        }

        return content;
    }
}

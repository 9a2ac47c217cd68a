using Vennarok.Engine.Serialization;

namespace Vennarok.Skelvane.IO;

/// <summary>Parses a record and refuses one that parsed but cannot be used (see <see cref="IRecord"/>).</summary>
internal static class RecordDecoder
{
    public static T Decode<T>(string json) where T : class
    {
        var content = RecordJson.Deserialize<T>(json);
        if (content is IRecord record && record.FindFault() is { } fault)
        {
            throw new InvalidDataException("The " + typeof(T).Name + " record is damaged: " + fault);
        }

        return content;
    }
}

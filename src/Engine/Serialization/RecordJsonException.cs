using System.Text.Json;

namespace Vennarok.Engine.Serialization;

/// <summary>A record's JSON could not be read or written; the inner exception says where.</summary>
public sealed class RecordJsonException : JsonException
{
    public RecordJsonException(string message, Exception? inner)
        : base(message, inner)
    {
    }
}

using System.Text.Json.Serialization;

namespace Vennarok.Engine.Tests.Serialization.Records;

/// <summary>A context generated without fields; the record rules must still hold for its types.</summary>
[JsonSerializable(typeof(ChildRecord))]
public partial class FieldlessContext : JsonSerializerContext
{
}

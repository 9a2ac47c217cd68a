using System.Text.Json.Serialization;

namespace Vennarok.Engine.Tests.Serialization.Records;

/// <summary>The kind of source-generated context a game assembly registers.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(ContextRecord))]
public partial class TestRecordContext : JsonSerializerContext
{
}

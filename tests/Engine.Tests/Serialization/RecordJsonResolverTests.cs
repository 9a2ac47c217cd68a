/*
 * Checks that source-generated contexts can be added to RecordJson and that its record rules still
 * govern their types. Each test registers its context before serializing, through a static call
 * that is not undone afterwards.
 */
using Vennarok.Engine.Serialization;
using Vennarok.Engine.Tests.Serialization.Records;

namespace Vennarok.Engine.Tests.Serialization;

public sealed class RecordJsonResolverTests
{
    [Fact]
    public void RegisteredContextServesItsTypesUnderTheRecordRules()
    {
        RecordJson.AddResolver(TestRecordContext.Default);

        var info = RecordJson.Options.GetTypeInfo(typeof(ContextRecord));
        var record = new ContextRecord { name = "gen", Secret = 9, children = { new ChildRecord { type = "T" } } };
        var json = RecordJson.Serialize(record);

        // Shows that the context supplied the metadata; matching JSON alone would not prove it.
        Assert.Same(TestRecordContext.Default, info.OriginatingResolver);
        Assert.Equal(
            "{\"name\":\"gen\",\"shade\":\"Light\",\"secret\":9,\"count\":-1,\"children\":[{\"type\":\"T\",\"used\":false}]}",
            json);
        // An unknown shade falls back to Dark, 2.0 is read as 2, the accessor key is ignored and
        // the absent count keeps -1.
        var back = RecordJson.Deserialize<ContextRecord>("{\"shade\":\"Gone\",\"secret\":2.0,\"Accessor\":\"x\"}");
        Assert.Equal(Shade.Dark, back.shade);
        Assert.Equal(2, back.Secret);
        Assert.Equal(-1, back.count);
    }

    [Fact]
    public void ContextGeneratedWithoutFieldsStillWritesEveryField()
    {
        // System.Text.Json leaves fields out unless told otherwise.
        RecordJson.AddResolver(FieldlessContext.Default);

        var json = RecordJson.Serialize(new ChildRecord { type = "Key", used = true });

        Assert.Equal("{\"type\":\"Key\",\"used\":true}", json);
        Assert.True(RecordJson.Deserialize<ChildRecord>(json).used);
    }
}

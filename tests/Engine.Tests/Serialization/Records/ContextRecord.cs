/*
 * Mixes public fields, a marked private field and an accessor, so a source-generated context can
 * be checked against the record rules.
 */
using Vennarok.Engine.Serialization;

namespace Vennarok.Engine.Tests.Serialization.Records;

public sealed class ContextRecord
{
    public string name = "";
    public Shade shade = Shade.Light;

    [RecordField]
    private int secret = 5;

    public int count = -1;
    public List<ChildRecord> children = [];

    public int Secret
    {
        get => secret;
        set => secret = value;
    }

    public string Accessor => name + "!";
}

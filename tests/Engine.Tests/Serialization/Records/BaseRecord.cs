/*
 * Gives SampleRecord inherited fields, one private field being marked for the JSON.
 */
using Vennarok.Engine.Serialization;

namespace Vennarok.Engine.Tests.Serialization.Records;

public class BaseRecord
{
    public string id = "base";

    [RecordField]
    private int hidden = 7;

    /// <summary>
    /// Private and unmarked, so it stays out of the JSON.
    /// </summary>
    private int notSaved = 3;

    public int Hidden
    {
        get => hidden;
        set => hidden = value;
    }

    public int NotSaved
    {
        get => notSaved;
        set => notSaved = value;
    }

    // An accessor is never part of the JSON form.
    public string Label { get; set; } = "accessor";
}

namespace Vennarok.Engine.Tests.Serialization.Records;

/// <summary>A record whose parameterless constructor is private; its defaults still apply.</summary>
public sealed class HiddenDefaultsRecord
{
    public string name;
    public int hintCount;
    public readonly string value;

    public HiddenDefaultsRecord(string name, string value)
    {
        this.name = name;
        this.value = value;
    }

    private HiddenDefaultsRecord()
    {
        name = "unnamed";
        hintCount = -1;
        value = "";
    }

    public string Value => value;
}

namespace Vennarok.Engine.Tests.Serialization.Records;

/// <summary>A record with only constructors that take arguments, like a goal or an inventory item.</summary>
public sealed class ArgumentRecord
{
    public string id;
    public string name;
    public bool completed;
    public int count;
    public List<ChildRecord> hints = [];

    public ArgumentRecord(string id)
    {
        this.id = id;
        name = id + " by default";
        count = 5;
    }

    public ArgumentRecord(string id, bool completed)
        : this(id)
    {
        this.completed = completed;
    }
}

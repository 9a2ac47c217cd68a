namespace Vennarok.Engine.Character;

/// <summary>
/// A kind of thing the inventory counts: a weapon, a kind of ammunition, a key. <see cref="Capacity"/>
/// caps the amount held in reserve; a pick-up at the cap is refused.
/// </summary>
public sealed class ItemType
{
    public ItemType(string name, int capacity = int.MaxValue)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        Name = name;
        Capacity = capacity;
    }

    public string Name { get; }

    public int Capacity { get; set; }

    public override string ToString() => Name;
}

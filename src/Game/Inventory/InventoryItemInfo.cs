using Vennarok.Skelvane.Audio;

namespace Vennarok.Skelvane.Inventory;

/// <summary>A kind of story item (a key, a tool, a paper). Its name is its identity in saves.</summary>
public sealed class InventoryItemInfo
{
    public InventoryItemInfo(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        this.name = name;
    }

    public readonly string name;
    public string title = "";
    public string pickUpMessage = "";

    /// <summary>The picture's name for the item panel, the inventory screen and the interact button.</summary>
    public string image = "";

    /// <summary>Using it does not use it up.</summary>
    public bool reusable;

    public SoundInfo? appliedSound;

    public string Name => name;

    public override string ToString() => name;
}

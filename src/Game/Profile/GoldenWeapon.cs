using Vennarok.Skelvane.IO;

namespace Vennarok.Skelvane.Profile;

/// <summary>An owned golden weapon, by weapon type name.</summary>
public sealed class GoldenWeapon : IRecord
{
    public string type = "";

    public GoldenWeapon()
    {
    }

    public GoldenWeapon(string type)
    {
        this.type = type;
    }

    public string? FindFault() => RecordFaults.Text(type, nameof(type));
}

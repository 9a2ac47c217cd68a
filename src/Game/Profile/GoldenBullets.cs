using Vennarok.Skelvane.IO;

namespace Vennarok.Skelvane.Profile;

/// <summary>The golden reserve of one ammunition type (at most one entry per type).</summary>
public sealed class GoldenBullets : IRecord
{
    public string type = "";
    public int count;

    public GoldenBullets()
    {
    }

    public GoldenBullets(string type, int count)
    {
        this.type = type;
        this.count = count;
    }

    public string? FindFault() => RecordFaults.Text(type, nameof(type)) ?? RecordFaults.Count(count, nameof(count));
}

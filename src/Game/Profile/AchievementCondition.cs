using Vennarok.Skelvane.IO;

namespace Vennarok.Skelvane.Profile;

/// <summary>The progress counter of a counting achievement (at most one entry per name).</summary>
public sealed class AchievementCondition : IRecord
{
    public string name = "";
    public int count;

    public AchievementCondition()
    {
    }

    public AchievementCondition(string name, int count)
    {
        this.name = name;
        this.count = count;
    }

    public string? FindFault() => RecordFaults.Text(name, nameof(name)) ?? RecordFaults.Count(count, nameof(count));
}

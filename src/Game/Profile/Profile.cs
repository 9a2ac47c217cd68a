using Vennarok.Skelvane.IO;

namespace Vennarok.Skelvane.Profile;

/// <summary>What the player keeps across games and slots. Enumeration values are kept by name.</summary>
public sealed class Profile : IRecord
{
    public string timestamp = "";

    /// <summary>Name of the chosen clown skin; empty means none was chosen and the skin switch is not offered.</summary>
    public string clownSkin = "";

    public List<GoldenBullets> goldenBullets = [];
    public List<GoldenWeapon> goldenWeapons = [];
    public List<string> perks = [];

    /// <summary>Made empty and never filled.</summary>
    public List<string> weaponSkins = [];

    public int goldenAidKitCount;
    public List<string> openedEndings = [];
    public List<string> achievements = [];
    public List<AchievementCondition> achievementsConditions = [];

    public string? FindFault() =>
        RecordFaults.Text(timestamp, nameof(timestamp))
        ?? RecordFaults.Text(clownSkin, nameof(clownSkin))
        ?? RecordFaults.List(goldenBullets, nameof(goldenBullets))
        ?? RecordFaults.List(goldenWeapons, nameof(goldenWeapons))
        ?? RecordFaults.Texts(perks, nameof(perks))
        ?? RecordFaults.Texts(weaponSkins, nameof(weaponSkins))
        ?? RecordFaults.Count(goldenAidKitCount, nameof(goldenAidKitCount))
        ?? RecordFaults.Texts(openedEndings, nameof(openedEndings))
        ?? RecordFaults.Texts(achievements, nameof(achievements))
        ?? RecordFaults.List(achievementsConditions, nameof(achievementsConditions));
}

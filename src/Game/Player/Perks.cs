using Vennarok.Skelvane.Profile;

namespace Vennarok.Skelvane.Player;

/// <summary>Whether the profile owns a perk, without making a string per question (the HUD asks every frame).</summary>
public static class Perks
{
    private static readonly string[] names = Enum.GetNames<Perk>();

    public static bool Owns(Perk perk)
    {
        var index = (int)perk;
        return index >= 0 && index < names.Length && ProfileManager.Default.Profile.perks.Contains(names[index]);
    }
}

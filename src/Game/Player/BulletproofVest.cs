namespace Vennarok.Skelvane.Player;

/// <summary>
/// The bulletproof vest: with the perk owned, a monster's blow reaches the player's health at half its
/// strength. The monsters' hit-boxes ask here for what lands.
/// </summary>
public static class BulletproofVest
{
    public const float DamageFactor = 0.5f;

    /// <summary>What a blow of <paramref name="damage"/> takes from the player.</summary>
    public static float DamageTaken(float damage) => Perks.Owns(Perk.BulletproofVest) ? damage * DamageFactor : damage;
}

namespace Vennarok.Skelvane.Enemies.Clown;

/// <summary>The clown boss's attack patterns.</summary>
public enum ClownBossAttack
{
    Left = 0,
    Right = 1,
    Full = 2,
}

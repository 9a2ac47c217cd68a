namespace Vennarok.Skelvane.Enemies;

/// <summary>The monster kinds; the values are what spawners and saved respawn records hold.</summary>
public enum EnemyType
{
    Clown = 0,
    Hideoplast = 1,
    Pardathrox = 2,
    Gastarid = 3,
    Perderos = 4,
    Worm = 5,
}

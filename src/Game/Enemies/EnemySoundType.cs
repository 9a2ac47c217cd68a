namespace Vennarok.Skelvane.Enemies;

/// <summary>The kinds of sound an enemy makes, each drawn at random from its own set.</summary>
public enum EnemySoundType
{
    Idle = 0,
    Attack = 1,
    Damage = 2,
    Scream = 3,
    Death = 4,
    Hunting = 5,
}

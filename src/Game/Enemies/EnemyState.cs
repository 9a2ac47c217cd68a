namespace Vennarok.Skelvane.Enemies;

/// <summary>What an enemy is doing; also the state a spawner starts its enemies in.</summary>
public enum EnemyState
{
    Idle = 0,
    Patrol = 1,
    Hunting = 2,
    Attack = 3,
    Dead = 4,
    LookAround = 5,
    Pursuit = 6,
}

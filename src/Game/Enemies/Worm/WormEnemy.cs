namespace Vennarok.Skelvane.Enemies.Worm;

/// <summary>The worm: no feet to hear and no separate strikes; its whole attack animation hurts.</summary>
public sealed class WormEnemy : Enemy
{
    public override EnemyType Type => EnemyType.Worm;
}

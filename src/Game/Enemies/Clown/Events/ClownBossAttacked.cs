using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Enemies.Clown.Events;

/// <summary>The clown boss started an attack.</summary>
public sealed class ClownBossAttacked : Event
{
    public readonly ClownBossAttack attack;

    public ClownBossAttacked(ClownBossAttack attack)
    {
        this.attack = attack;
    }
}

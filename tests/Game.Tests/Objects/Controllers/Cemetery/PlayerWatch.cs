using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Player.Events;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.Cemetery;

/// <summary>Counts the player's deaths and keeps the lowest health he was left with, while it is held.</summary>
internal sealed class PlayerWatch : IDisposable
{
    private readonly EventBusSubscription<PlayerDied> died;
    private readonly EventBusSubscription<PlayerHealthChanged> hurt;

    public PlayerWatch()
    {
        died = EventBus.Subscribe<PlayerDied>(_ => Deaths++);
        hurt = EventBus.Subscribe<PlayerHealthChanged>(e => LowestHealth = Math.Min(LowestHealth, e.currentHealth));
    }

    public int Deaths { get; private set; }

    public float LowestHealth { get; private set; } = 100f;

    public void Dispose()
    {
        died.Unsubscribe();
        hurt.Unsubscribe();
    }
}

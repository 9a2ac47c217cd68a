/*
 * Carries a health value fixed at construction, so listeners can read it from the event itself.
 */
using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Player.Events;

/// <summary>The player's health changed.</summary>
public sealed class PlayerHealthChanged : Event
{
    public readonly float currentHealth;

    public PlayerHealthChanged(float currentHealth)
    {
        this.currentHealth = currentHealth;
    }
}

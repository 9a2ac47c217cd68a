/*
 * Dispatched by ProfileManager.AddPerk only for a perk the profile did not yet list.
 */
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Player;

namespace Vennarok.Skelvane.Profile.Events;

/// <summary>A perk became owned.</summary>
public sealed class PerkAdded : Event
{
    public readonly Perk perk;

    public PerkAdded(Perk perk)
    {
        this.perk = perk;
    }
}

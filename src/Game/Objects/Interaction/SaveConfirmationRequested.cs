using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>A save terminal asks the player to confirm a manual save.</summary>
public sealed class SaveConfirmationRequested : Event
{
}

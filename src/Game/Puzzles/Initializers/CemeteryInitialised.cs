using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Puzzles.Initializers;

/// <summary>The cemetery puzzle has dealt its variant.</summary>
public sealed class CemeteryInitialised : Event
{
}

using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Menu.Events;

/// <summary>The music level setting changed.</summary>
public sealed class MusicVolumeChanged : Event
{
}

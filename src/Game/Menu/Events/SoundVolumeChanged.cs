using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Menu.Events;

/// <summary>The sound-effects level setting changed.</summary>
public sealed class SoundVolumeChanged : Event
{
}

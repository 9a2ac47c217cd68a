using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Audio;

/// <summary>A widget asks for an interface sound.</summary>
public sealed class SoundRequested : Event
{
    public readonly Sound sound;

    public SoundRequested(Sound sound)
    {
        this.sound = sound;
    }
}

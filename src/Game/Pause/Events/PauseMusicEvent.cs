using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Pause.Events;

/// <summary>The in-game menu pauses or resumes the music.</summary>
public sealed class PauseMusicEvent : Event
{
    public readonly bool isPaused;

    public PauseMusicEvent(bool isPaused)
    {
        this.isPaused = isPaused;
    }
}

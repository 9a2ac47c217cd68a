using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Pause.Events;

/// <summary>The game was paused or resumed.</summary>
public sealed class Paused : Event
{
    public readonly bool isPaused;

    public Paused(bool isPaused)
    {
        this.isPaused = isPaused;
    }
}

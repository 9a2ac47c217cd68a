namespace Vennarok.Engine.Timeline;

/// <summary>
/// One lane of a timeline. State tracks (transforms, activation, camera, captions) answer
/// <see cref="Evaluate"/> for any time, forwards or backwards; event tracks (signals, audio cues)
/// act in <see cref="PlayThrough"/>, which only playing calls, so a jump never fires them.
/// </summary>
public abstract class TimelineTrack
{
    protected TimelineTrack(string name)
    {
        Name = name ?? throw new ArgumentNullException(nameof(name));
    }

    public string Name { get; }

    /// <summary>Time at which the track's last key, clip or event ends.</summary>
    public abstract double End { get; }

    /// <summary>Applies the track's state at <paramref name="time"/>.</summary>
    public virtual void Evaluate(double time)
    {
    }

    /// <summary>
    /// Playing moved from <paramref name="from"/> to <paramref name="to"/> (later): act on every
    /// event in (from, to], or in [from, to] when <paramref name="includeFrom"/> (the first step of a playback).
    /// </summary>
    public virtual void PlayThrough(double from, double to, bool includeFrom)
    {
    }

    /// <summary>The player jumped to <paramref name="time"/> without playing through: end anything that was sounding or showing.</summary>
    public virtual void Jumped(double time)
    {
    }

    /// <summary>The playback ended (finished, stopped or its object switched off).</summary>
    public virtual void Stopped()
    {
    }

    /// <summary>True when an event at <paramref name="time"/> lies in the played interval.</summary>
    protected static bool Crossed(double time, double from, double to, bool includeFrom) =>
        time <= to && (time > from || (includeFrom && time >= from));
}

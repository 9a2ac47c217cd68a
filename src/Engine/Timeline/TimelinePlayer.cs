using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Timeline;

/// <summary>
/// Plays a <see cref="Timeline"/> in game time (a time scale of 0 holds it), or in real time when asked. Every frame it fires
/// the events it passed and applies every track's state at the new time; at the end it stops and
/// raises <see cref="Stopped"/>. Switching its object off or destroying it stops the playback too.
/// </summary>
public sealed class TimelinePlayer : Component
{
    private Timeline? timeline;
    private double time;
    private bool firstStep;

    /// <summary>What plays; changing it stops the current playback.</summary>
    public Timeline? Timeline
    {
        get => timeline;
        set
        {
            if (ReferenceEquals(timeline, value))
            {
                return;
            }

            if (State != TimelineState.Stopped)
            {
                StopPlayback(TimelineStopReason.Stopped);
            }

            timeline = value;
            time = 0;
        }
    }

    /// <summary>Plays on the real clock, so a paused game does not hold it (the endings, say).</summary>
    public bool unscaledTime;

    public TimelineState State { get; private set; }

    public bool IsPlaying => State == TimelineState.Playing;

    /// <summary>Seconds into the timeline.</summary>
    public double Time => time;

    /// <summary>Length of the timeline in seconds (0 without one).</summary>
    public double Duration => timeline?.Duration ?? 0;

    /// <summary>Why the last playback ended.</summary>
    public TimelineStopReason LastStopReason { get; private set; }

    /// <summary>Raised once when a playback ends, whatever ended it.</summary>
    public event Action<TimelinePlayer>? Stopped;

    /// <summary>Plays <paramref name="value"/> from its start.</summary>
    public void Play(Timeline value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Timeline = value;
        Play();
    }

    /// <summary>
    /// Starts from the current time (0 after a stop, or where <see cref="Seek"/> put it), or
    /// resumes when paused. Events at exactly the start time fire with the first step.
    /// </summary>
    public void Play()
    {
        if (timeline is null)
        {
            throw new InvalidOperationException($"TimelinePlayer on '{Name}' has no timeline to play");
        }

        if (!IsActiveAndEnabled)
        {
            throw new InvalidOperationException($"TimelinePlayer on '{Name}' cannot play '{timeline.Name}' while it is switched off");
        }

        if (State == TimelineState.Playing)
        {
            return;
        }

        if (State == TimelineState.Stopped)
        {
            firstStep = true;
            State = TimelineState.Playing;
            Apply(time);
            Step(0);
        }
        else
        {
            State = TimelineState.Playing;
        }
    }

    /// <summary>Holds the playback where it is; <see cref="Play()"/> resumes.</summary>
    public void Pause()
    {
        if (State == TimelineState.Playing)
        {
            State = TimelineState.Paused;
        }
    }

    /// <summary>Ends the playback (raising <see cref="Stopped"/>) and rewinds to 0; the scene keeps its last pose.</summary>
    public void Stop()
    {
        if (State != TimelineState.Stopped)
        {
            StopPlayback(TimelineStopReason.Stopped);
        }
    }

    /// <summary>
    /// Jumps to <paramref name="seconds"/> (clamped to the timeline) and applies every track's state
    /// there. Signals and sounds between the old and new time do not fire; a playing timeline goes
    /// on from the new time.
    /// </summary>
    public void Seek(double seconds)
    {
        if (timeline is null)
        {
            return;
        }

        time = Math.Clamp(seconds, 0, timeline.Duration);
        firstStep = false;
        var tracks = timeline.Tracks;
        for (int i = 0; i < tracks.Count; i++)
        {
            tracks[i].Jumped(time);
        }

        Apply(time);
    }

    /// <summary>Applies every track's state at the current time without moving it.</summary>
    public void Evaluate()
    {
        if (timeline is not null)
        {
            Apply(time);
        }
    }

    protected override void Update()
    {
        if (State == TimelineState.Playing)
        {
            Step(unscaledTime ? Timing.Time.UnscaledDeltaTime : Timing.Time.DeltaTime);
        }
    }

    protected override void OnDisable()
    {
        if (State != TimelineState.Stopped)
        {
            StopPlayback(TimelineStopReason.Disabled);
        }
    }

    private void Step(double delta)
    {
        var current = timeline!;
        double duration = current.Duration;
        double from = time;
        double to = Math.Min(from + delta, duration);
        bool includeFrom = firstStep;
        if (to <= from && !includeFrom && to < duration)
        {
            return;
        }

        firstStep = false;
        time = to;
        var tracks = current.Tracks;
        for (int i = 0; i < tracks.Count; i++)
        {
            tracks[i].PlayThrough(from, to, includeFrom);

            // A signal may have stopped, re-aimed or switched off this player.
            if (State != TimelineState.Playing || !ReferenceEquals(timeline, current))
            {
                return;
            }
        }

        Apply(to);
        if (to >= duration)
        {
            StopPlayback(TimelineStopReason.Finished);
        }
    }

    private void Apply(double at)
    {
        var tracks = timeline!.Tracks;
        for (int i = 0; i < tracks.Count; i++)
        {
            tracks[i].Evaluate(at);
        }
    }

    private void StopPlayback(TimelineStopReason reason)
    {
        State = TimelineState.Stopped;
        LastStopReason = reason;
        time = 0;
        firstStep = false;
        if (timeline is not null)
        {
            var tracks = timeline.Tracks;
            for (int i = 0; i < tracks.Count; i++)
            {
                tracks[i].Stopped();
            }
        }

        Stopped?.Invoke(this);
    }
}

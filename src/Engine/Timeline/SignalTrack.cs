/*
 * Keeps callbacks sorted by time and runs them only from PlayThrough, which the player calls with
 * the stretch each step covered. Evaluate and Jumped keep their empty base versions, so a seek
 * reaches no callback.
 */
namespace Vennarok.Engine.Timeline;

/// <summary>Calls code at set times, once each time the playback passes them; jumping over them calls nothing.</summary>
public sealed class SignalTrack : TimelineTrack
{
    private readonly List<(double Time, string Name, Action Callback)> signals = new();
    private double end;

    public SignalTrack(string name = "Signals")
        : base(name)
    {
    }

    public override double End => end;

    public int Count => signals.Count;

    public SignalTrack Add(double time, string name, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        ArgumentNullException.ThrowIfNull(name);
        if (!double.IsFinite(time) || time < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, "a signal's time must be a finite number of seconds of at least 0");
        }

        int index = signals.Count;
        // Walking back only past strictly later signals keeps equal times in the order they were
        // added: with signals at 1 and 3, another at 1 goes to index 1.
        while (index > 0 && signals[index - 1].Time > time)
        {
            index--;
        }

        signals.Insert(index, (time, name, callback));
        end = Math.Max(end, time);
        return this;
    }

    public SignalTrack Add(double time, Action callback) => Add(time, string.Empty, callback);

    public override void PlayThrough(double from, double to, bool includeFrom)
    {
        for (int i = 0; i < signals.Count; i++)
        {
            // The start is normally excluded, so a signal at 0.5 fires in the step 0 to 0.5 and
            // not again in 0.5 to 1.
            if (Crossed(signals[i].Time, from, to, includeFrom))
            {
                signals[i].Callback();
            }
        }
    }
}

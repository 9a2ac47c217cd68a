namespace Vennarok.Engine.Timeline;

/// <summary>
/// Keys of one animated value, kept in time order. Before the first key the value is the first
/// key's; after the last it is the last key's.
/// </summary>
public sealed class KeyframeCurve<T>
    where T : struct
{
    private readonly List<Keyframe<T>> keys = new();
    private readonly Func<T, T, float, T> interpolate;

    public KeyframeCurve(Func<T, T, float, T> interpolate)
    {
        this.interpolate = interpolate ?? throw new ArgumentNullException(nameof(interpolate));
    }

    public int Count => keys.Count;

    public IReadOnlyList<Keyframe<T>> Keys => keys;

    /// <summary>Time of the last key, or 0 without keys.</summary>
    public double End => keys.Count == 0 ? 0 : keys[^1].Time;

    /// <summary>Adds a key; a key at the same time as an existing one is placed after it (a jump).</summary>
    public void Add(double time, T value, Easing easing)
    {
        if (!double.IsFinite(time) || time < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, "a key's time must be a finite number of seconds of at least 0");
        }

        int index = keys.Count;
        while (index > 0 && keys[index - 1].Time > time)
        {
            index--;
        }

        keys.Insert(index, new Keyframe<T>(time, value, easing));
    }

    /// <summary>The value at <paramref name="time"/>; false without keys.</summary>
    public bool TryEvaluate(double time, out T value)
    {
        if (keys.Count == 0)
        {
            value = default;
            return false;
        }

        // Index of the first key after the time; the keys are few, so a linear walk is cheapest.
        int next = 0;
        while (next < keys.Count && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0)
        {
            value = keys[0].Value;
        }
        else if (next == keys.Count)
        {
            value = keys[^1].Value;
        }
        else
        {
            var from = keys[next - 1];
            var to = keys[next];
            float t = (float)((time - from.Time) / (to.Time - from.Time));
            value = interpolate(from.Value, to.Value, EasingCurves.Apply(to.Easing, t));
        }

        return true;
    }
}

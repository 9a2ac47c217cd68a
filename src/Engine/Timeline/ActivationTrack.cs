using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Timeline;

/// <summary>
/// Shows one object during its clips and hides it outside them. When the playback ends the object
/// keeps the state of the last time played, unless <see cref="StateAfterPlay"/> says otherwise.
/// </summary>
public sealed class ActivationTrack : TimelineTrack
{
    private readonly List<(double Start, double End)> clips = new();
    private double end;

    public ActivationTrack(string name, SceneObject target)
        : base(name)
    {
        Target = target ?? throw new ArgumentNullException(nameof(target));
    }

    public SceneObject Target { get; }

    /// <summary>Null keeps the last evaluated state; true or false sets it when the playback ends.</summary>
    public bool? StateAfterPlay { get; set; }

    public override double End => end;

    /// <summary>The object is active from <paramref name="start"/> until (not including) <paramref name="end"/>.</summary>
    public ActivationTrack Active(double start, double end)
    {
        if (!double.IsFinite(start) || !double.IsFinite(end) || start < 0 || end <= start)
        {
            throw new ArgumentOutOfRangeException(nameof(end), $"an active span needs 0 <= start < end, got {start}..{end}");
        }

        clips.Add((start, end));
        this.end = Math.Max(this.end, end);
        return this;
    }

    /// <summary>Whether the object should be active at <paramref name="time"/>.</summary>
    public bool IsActiveAt(double time)
    {
        for (int i = 0; i < clips.Count; i++)
        {
            if (time >= clips[i].Start && time < clips[i].End)
            {
                return true;
            }
        }

        return false;
    }

    public override void Evaluate(double time)
    {
        if (Target.IsDestroyed)
        {
            return;
        }

        bool active = IsActiveAt(time);
        if (Target.ActiveSelf != active)
        {
            Target.SetActive(active);
        }
    }

    public override void Stopped()
    {
        if (StateAfterPlay is bool state && !Target.IsDestroyed && Target.ActiveSelf != state)
        {
            Target.SetActive(state);
        }
    }
}

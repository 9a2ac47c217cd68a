using System.Numerics;
using Vennarok.Engine.Timeline;

namespace Vennarok.Engine.Animation;

/// <summary>
/// A keyed motion of a jointed model: per joint a turn and a shift from its rest pose, and timed events.
/// A looping clip plays on from its end to its start (its last keys lead back into its first); a clip
/// that does not loop holds its last pose.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<JointTrack> tracks = new();
    private readonly List<AnimationEvent> events = new();

    public AnimationClip(string name, float length, bool loop)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!(length >= 0f) || float.IsInfinity(length))
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, "a clip lasts a finite number of seconds of at least 0");
        }

        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds of one play.</summary>
    public float Length { get; }

    public bool Loop { get; }

    public IReadOnlyList<JointTrack> Tracks => tracks;

    /// <summary>The events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>Turns <paramref name="joint"/> from rest by <paramref name="rotation"/> at <paramref name="time"/>.</summary>
    public AnimationClip Rotate(string joint, float time, Quaternion rotation, Easing easing = Easing.EaseInOut)
    {
        Track(joint).AddRotation(CheckTime(time), rotation, easing);
        return this;
    }

    /// <summary>Turns <paramref name="joint"/> by angles in degrees: pitch about X, yaw about Y, roll about Z.</summary>
    public AnimationClip Rotate(string joint, float time, float pitchDegrees, float yawDegrees = 0f, float rollDegrees = 0f, Easing easing = Easing.EaseInOut) =>
        Rotate(joint, time, Degrees(pitchDegrees, yawDegrees, rollDegrees), easing);

    /// <summary>Shifts <paramref name="joint"/> from its rest position by <paramref name="offset"/> at <paramref name="time"/>.</summary>
    public AnimationClip Move(string joint, float time, Vector3 offset, Easing easing = Easing.EaseInOut)
    {
        Track(joint).AddPosition(CheckTime(time), offset, easing);
        return this;
    }

    /// <summary>Calls <paramref name="function"/> on the animator's object when playback passes <paramref name="time"/>.</summary>
    public AnimationClip Event(float time, string function, string argument = "")
    {
        ArgumentException.ThrowIfNullOrEmpty(function);
        ArgumentNullException.ThrowIfNull(argument);
        if (!(time >= 0f) || time > Length)
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, $"an event of '{Name}' must lie within its {Length} s");
        }

        int index = events.Count;
        while (index > 0 && events[index - 1].Time > time)
        {
            index--;
        }

        events.Insert(index, new AnimationEvent(time, function, argument));
        return this;
    }

    /// <summary>The track of <paramref name="joint"/>, or none.</summary>
    public JointTrack? FindTrack(string joint)
    {
        foreach (var track in tracks)
        {
            if (track.Joint == joint)
            {
                return track;
            }
        }

        return null;
    }

    public static Quaternion Degrees(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * (MathF.PI / 180f), pitch * (MathF.PI / 180f), roll * (MathF.PI / 180f));

    private JointTrack Track(string joint)
    {
        ArgumentException.ThrowIfNullOrEmpty(joint);
        var track = FindTrack(joint);
        if (track is null)
        {
            tracks.Add(track = new JointTrack(joint));
        }

        return track;
    }

    private float CheckTime(float time) =>
        time >= 0f && time <= Length ? time : throw new ArgumentOutOfRangeException(nameof(time), time, $"a key of '{Name}' must lie within its {Length} s");

    public override string ToString() => Name;
}

using System.Numerics;
using Vennarok.Engine.Timeline;

namespace Vennarok.Engine.Animation;

/// <summary>
/// The keyed pose of one joint through a clip, as a turn and a shift from the joint's rest pose (the
/// pose the model was built in), so a joint no clip keys simply stays as it was made.
/// </summary>
public sealed class JointTrack
{
    private readonly List<Keyframe<Quaternion>> rotations = new();
    private readonly List<Keyframe<Vector3>> positions = new();

    internal JointTrack(string joint)
    {
        Joint = joint;
    }

    /// <summary>The name of the joint's scene object under the animator.</summary>
    public string Joint { get; }

    public IReadOnlyList<Keyframe<Quaternion>> Rotations => rotations;

    public IReadOnlyList<Keyframe<Vector3>> Positions => positions;

    internal void AddRotation(float time, Quaternion value, Easing easing) => Insert(rotations, new Keyframe<Quaternion>(time, Quaternion.Normalize(value), easing));

    internal void AddPosition(float time, Vector3 value, Easing easing) => Insert(positions, new Keyframe<Vector3>(time, value, easing));

    /// <summary>The turn from rest at <paramref name="time"/>; a looping clip runs on from its last key back to its first.</summary>
    internal Quaternion SampleRotation(float time, float length, bool loop)
    {
        if (rotations.Count == 0)
        {
            return Quaternion.Identity;
        }

        Find(rotations, time, length, loop, out int from, out int to, out float t);
        return from == to ? rotations[from].Value : Quaternion.Slerp(rotations[from].Value, rotations[to].Value, t);
    }

    internal Vector3 SamplePosition(float time, float length, bool loop)
    {
        if (positions.Count == 0)
        {
            return Vector3.Zero;
        }

        Find(positions, time, length, loop, out int from, out int to, out float t);
        return from == to ? positions[from].Value : Vector3.Lerp(positions[from].Value, positions[to].Value, t);
    }

    private static void Find<T>(List<Keyframe<T>> keys, float time, float length, bool loop, out int from, out int to, out float t)
    {
        // Keys are few per joint, so a linear walk is cheapest.
        int next = 0;
        while (next < keys.Count && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0)
        {
            from = to = 0;
            t = 0;
            if (loop && keys.Count > 1 && keys[0].Time > 0)
            {
                // Before the first key of a loop: still on the way there from the last key.
                from = keys.Count - 1;
                float span = (length - (float)keys[from].Time) + (float)keys[0].Time;
                t = span > 0 ? EasingCurves.Apply(keys[0].Easing, (time + length - (float)keys[from].Time) / span) : 1f;
            }

            return;
        }

        if (next == keys.Count)
        {
            from = to = keys.Count - 1;
            t = 0;
            if (loop && keys.Count > 1 && keys[from].Time < length)
            {
                to = 0;
                float span = (length - (float)keys[from].Time) + (float)keys[0].Time;
                t = span > 0 ? EasingCurves.Apply(keys[0].Easing, (time - (float)keys[from].Time) / span) : 0f;
            }

            return;
        }

        from = next - 1;
        to = next;
        float gap = (float)(keys[to].Time - keys[from].Time);
        t = EasingCurves.Apply(keys[to].Easing, gap > 0 ? (time - (float)keys[from].Time) / gap : 1f);
    }

    private static void Insert<T>(List<Keyframe<T>> keys, Keyframe<T> key)
    {
        int index = keys.Count;
        while (index > 0 && keys[index - 1].Time > key.Time)
        {
            index--;
        }

        keys.Insert(index, key);
    }
}

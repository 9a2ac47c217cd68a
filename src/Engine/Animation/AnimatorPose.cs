using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Animation;

/// <summary>
/// The joints one animator moves, found by name under its object, with the rest pose each was built in,
/// the pose written last and the pose a cross-fade starts from. All buffers are made once at binding,
/// so a frame of playback allocates nothing.
/// </summary>
internal sealed class AnimatorPose
{
    private readonly Transform[] joints;
    private readonly Quaternion[] restRotations;
    private readonly Vector3[] restPositions;
    private readonly Quaternion[] fromRotations;
    private readonly Vector3[] fromPositions;
    private readonly Quaternion[] lastRotations;
    private readonly Vector3[] lastPositions;
    private readonly Quaternion[] turns;
    private readonly Vector3[] shifts;

    // For each state (by index), the joint each track of its clip drives.
    private readonly int[][] trackJoints;

    public AnimatorPose(Transform root, AnimatorController controller)
    {
        var names = new List<string>();
        foreach (var state in controller.States)
        {
            if (state.Clip is null)
            {
                continue;
            }

            foreach (var track in state.Clip.Tracks)
            {
                if (!names.Contains(track.Joint))
                {
                    names.Add(track.Joint);
                }
            }
        }

        joints = new Transform[names.Count];
        var missing = new List<string>();
        for (int i = 0; i < names.Count; i++)
        {
            var found = Find(root, names[i]);
            if (found is null)
            {
                missing.Add(names[i]);
            }
            else
            {
                joints[i] = found;
            }
        }

        if (missing.Count > 0)
        {
            throw new InvalidOperationException($"'{root.SceneObject.Name}' has no joints called {string.Join(", ", missing.Select(n => $"'{n}'"))} that controller '{controller.Name}' moves");
        }

        int count = joints.Length;
        restRotations = new Quaternion[count];
        restPositions = new Vector3[count];
        fromRotations = new Quaternion[count];
        fromPositions = new Vector3[count];
        lastRotations = new Quaternion[count];
        lastPositions = new Vector3[count];
        turns = new Quaternion[count];
        shifts = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            restRotations[i] = lastRotations[i] = joints[i].LocalRotation;
            restPositions[i] = lastPositions[i] = joints[i].LocalPosition;
        }

        trackJoints = new int[controller.States.Count][];
        foreach (var state in controller.States)
        {
            var tracks = state.Clip?.Tracks ?? Array.Empty<JointTrack>();
            var map = new int[tracks.Count];
            for (int t = 0; t < tracks.Count; t++)
            {
                map[t] = names.IndexOf(tracks[t].Joint);
            }

            trackJoints[state.Index] = map;
        }
    }

    public int JointCount => joints.Length;

    /// <summary>Freezes what was written last as the start of a cross-fade.</summary>
    public void BeginFade()
    {
        Array.Copy(lastRotations, fromRotations, lastRotations.Length);
        Array.Copy(lastPositions, fromPositions, lastPositions.Length);
    }

    /// <summary>Poses the joints as <paramref name="state"/> at <paramref name="time"/>, mixed with the faded-from pose by <paramref name="weight"/> (1 = the state alone).</summary>
    public void Write(AnimatorState state, float time, float weight)
    {
        for (int i = 0; i < turns.Length; i++)
        {
            turns[i] = Quaternion.Identity;
            shifts[i] = Vector3.Zero;
        }

        var clip = state.Clip;
        if (clip is not null)
        {
            float local = ClipTime(clip, time);
            var map = trackJoints[state.Index];
            var tracks = clip.Tracks;
            for (int t = 0; t < map.Length; t++)
            {
                turns[map[t]] = tracks[t].SampleRotation(local, clip.Length, clip.Loop);
                shifts[map[t]] = tracks[t].SamplePosition(local, clip.Length, clip.Loop);
            }
        }

        for (int i = 0; i < joints.Length; i++)
        {
            var rotation = restRotations[i] * turns[i];
            var position = restPositions[i] + shifts[i];
            if (weight < 1f)
            {
                rotation = Quaternion.Slerp(fromRotations[i], rotation, weight);
                position = Vector3.Lerp(fromPositions[i], position, weight);
            }

            lastRotations[i] = rotation;
            lastPositions[i] = position;
            if (joints[i].SceneObject.IsDestroyed)
            {
                continue;
            }

            joints[i].LocalRotation = rotation;
            joints[i].LocalPosition = position;
        }
    }

    /// <summary>Puts every joint back in the pose it was built in.</summary>
    public void RestoreRest()
    {
        for (int i = 0; i < joints.Length; i++)
        {
            if (!joints[i].SceneObject.IsDestroyed)
            {
                joints[i].LocalRotation = restRotations[i];
                joints[i].LocalPosition = restPositions[i];
            }
        }
    }

    /// <summary>Where in one play of the clip the state's running time falls.</summary>
    public static float ClipTime(AnimationClip clip, float time)
    {
        if (clip.Length <= 0f)
        {
            return 0f;
        }

        if (clip.Loop)
        {
            float wrapped = time % clip.Length;
            return wrapped < 0f ? wrapped + clip.Length : wrapped;
        }

        return Math.Clamp(time, 0f, clip.Length);
    }

    private static Transform? Find(Transform at, string name)
    {
        if (at.SceneObject.Name == name)
        {
            return at;
        }

        for (int i = 0; i < at.ChildCount; i++)
        {
            var found = Find(at.GetChild(i), name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }
}

/*
 * Holds position and rotation keys in two independent curves and, on each Evaluate, writes their
 * values at that time to the target transform. The keying methods return the track so calls chain,
 * and keys may be added in any time order because the curves sort them. The pose depends only on
 * the time passed in, so seeking backwards works like playing.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Timeline;

/// <summary>Moves and turns one transform through keyed positions and rotations.</summary>
public sealed class TransformTrack : TimelineTrack
{
    /// <summary>
    /// With X 0 at time 0 and X 10 at time 2 using EaseIn, time 1 gives progress 0.5, eased to
    /// 0.25, so X is 2.5.
    /// </summary>
    private readonly KeyframeCurve<Vector3> positions = new(Vector3.Lerp);
    private readonly KeyframeCurve<Quaternion> rotations = new(Quaternion.Slerp);

    public TransformTrack(string name, Transform target, bool worldSpace = false)
        : base(name)
    {
        Target = target ?? throw new ArgumentNullException(nameof(target));
        WorldSpace = worldSpace;
    }

    public Transform Target { get; }

    /// <summary>Keys are world positions and rotations rather than local ones.</summary>
    public bool WorldSpace { get; }

    public KeyframeCurve<Vector3> Positions => positions;

    public KeyframeCurve<Quaternion> Rotations => rotations;

    /// <summary>
    /// The curve that ends later decides: positions ending at 2 and rotations at 3 give 3.
    /// </summary>
    public override double End => Math.Max(positions.End, rotations.End);

    public TransformTrack Position(double time, Vector3 value, Easing easing = Easing.Linear)
    {
        positions.Add(time, value, easing);
        return this;
    }

    public TransformTrack Rotation(double time, Quaternion value, Easing easing = Easing.Linear)
    {
        // Slerp expects unit quaternions, so the length is normalized here; keys added directly
        // through Rotations skip this step.
        rotations.Add(time, Quaternion.Normalize(value), easing);
        return this;
    }

    /// <summary>A rotation from look angles in degrees (yaw about Y, then pitch about X, then roll about Z).</summary>
    public TransformTrack Rotation(double time, float yawDegrees, float pitchDegrees, float rollDegrees = 0, Easing easing = Easing.Linear) =>
        Rotation(time, Quaternion.CreateFromYawPitchRoll(ToRadians(yawDegrees), ToRadians(pitchDegrees), ToRadians(rollDegrees)), easing);

    public TransformTrack Pose(double time, Vector3 position, Quaternion rotation, Easing easing = Easing.Linear)
    {
        Position(time, position, easing);
        return Rotation(time, rotation, easing);
    }

    public override void Evaluate(double time)
    {
        // A target destroyed during playback turns this track into a no-op, while the player goes
        // on with the others.
        if (Target.SceneObject.IsDestroyed)
        {
            return;
        }

        // A curve without keys returns false and leaves its part of the transform untouched, so a
        // track with only rotations does not move its target.
        if (positions.TryEvaluate(time, out var position))
        {
            if (WorldSpace)
            {
                Target.Position = position;
            }
            else
            {
                Target.LocalPosition = position;
            }
        }

        if (rotations.TryEvaluate(time, out var rotation))
        {
            if (WorldSpace)
            {
                Target.Rotation = rotation;
            }
            else
            {
                Target.LocalRotation = rotation;
            }
        }
    }

    private static float ToRadians(float degrees) => degrees * (MathF.PI / 180f);
}

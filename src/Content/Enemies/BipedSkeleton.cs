/*
 * Builds the joint tree of a two-legged body from a BipedShape and covers it with plain limbs. The
 * constructor works from the root outwards, since a joint is placed relative to its parent: body,
 * pelvis, spine, chest, neck, head and jaw, then an arm from the chest and a leg from the pelvis
 * on either side. Joints are kept by their BipedJoints names, through which callers fetch them to
 * attach parts.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using J = Vennarok.Skelvane.Content.Enemies.BipedJoints;

namespace Vennarok.Skelvane.Content.Enemies;

/// <summary>
/// The joints and plain limbs of a two-legged monster, facing -Z with its feet on its root; each kind
/// then hangs its own belly, head and claws on the joints. Limbs hang straight down from their joints
/// at rest, so a clip turns them from there.
/// </summary>
internal sealed class BipedSkeleton
{
    private readonly Dictionary<string, SceneObject> joints = new(StringComparer.Ordinal);

    public BipedSkeleton(SceneObject root, BipedShape shape, Material flesh, Material dark)
    {
        Shape = shape;
        var body = Add(root, J.Body, Vector3.Zero);
        // The feet end at HipHeight - Thigh - Shin above the root, so the three must balance for
        // the body to stand on the ground: 0.98 - 0.5 - 0.48 = 0.
        var pelvis = Add(body, J.Pelvis, new Vector3(0, shape.HipHeight, 0));
        var spine = Add(pelvis, J.Spine, new Vector3(0, 0.05f, 0));
        // Negative pitch leans forward. The chest, neck, head and arms hang below this joint and
        // lean with it, while the legs stay upright.
        spine.Transform.LocalRotation = Turn(-shape.Hunch, 0, 0);
        var chest = Add(spine, J.Chest, new Vector3(0, shape.SpineLength, 0));
        var neck = Add(chest, J.Neck, new Vector3(0, shape.ChestLength, 0));
        neck.Transform.LocalRotation = Turn(shape.NeckLift, 0, 0);
        var head = Add(neck, J.Head, new Vector3(0, shape.NeckLength, 0));
        Add(head, J.Jaw, new Vector3(0, -0.05f, -0.06f));
        EnemyLook.Segment(neck, "Neck Flesh", Vector3.Zero, new Vector3(0, shape.NeckLength, 0), shape.ArmThickness * 1.1f, flesh);

        for (int side = -1; side <= 1; side += 2)
        {
            var shoulder = Add(chest, J.Shoulder(side), new Vector3(side * shape.ShoulderWidth, shape.ChestLength * 0.75f, 0));
            // The side's sign mirrors the roll, so both arms stand away from the body.
            shoulder.Transform.LocalRotation = Turn(0, 0, side * shape.ArmsOut);
            EnemyLook.Segment(shoulder, "Upper Arm", Vector3.Zero, new Vector3(0, -shape.UpperArm, 0), shape.ArmThickness, flesh);
            var elbow = Add(shoulder, J.Elbow(side), new Vector3(0, -shape.UpperArm, 0));
            EnemyLook.Segment(elbow, "Forearm", Vector3.Zero, new Vector3(0, -shape.Forearm, 0), shape.ArmThickness * 0.85f, flesh);
            Add(elbow, J.Hand(side), new Vector3(0, -shape.Forearm, 0));

            var hip = Add(pelvis, J.Hip(side), new Vector3(side * shape.HipWidth, 0, 0));
            EnemyLook.Segment(hip, "Thigh", Vector3.Zero, new Vector3(0, -shape.Thigh, 0), shape.LegThickness, flesh);
            var knee = Add(hip, J.Knee(side), new Vector3(0, -shape.Thigh, 0));
            EnemyLook.Segment(knee, "Shin", Vector3.Zero, new Vector3(0, -shape.Shin, 0), shape.LegThickness * 0.8f, flesh);
            var foot = Add(knee, J.Foot(side), new Vector3(0, -shape.Shin, 0));
            EnemyLook.Blob(foot, "Foot Flesh", new Vector3(0, 0.03f, -0.08f), new Vector3(shape.LegThickness * 1.1f, 0.08f, 0.28f), dark);
        }
    }

    public BipedShape Shape { get; }

    /// <summary>
    /// Throws KeyNotFoundException for a name that was not registered.
    /// </summary>
    public SceneObject this[string joint] => joints[joint];

    public static Quaternion Turn(float pitch, float yaw, float roll) => Engine.Animation.AnimationClip.Degrees(pitch, yaw, roll);

    /// <summary>Three claws from a hand, spread and pointing down and a little forward.</summary>
    public void Claws(int side, float length, float thickness)
    {
        var hand = this[J.Hand(side)];
        for (int i = -1; i <= 1; i++)
        {
            // For i = 1 and a length of 0.1 the claw runs from (0.035, -0.04, 0) to (0.06, -0.14,
            // -0.035): the tips spread wider than the roots.
            EnemyLook.Spike(hand, "Claw " + (i + 2), new Vector3(i * 0.035f, -0.04f, 0), new Vector3(i * 0.06f, -0.04f - length, -length * 0.35f), thickness);
        }
    }

    /// <summary>
    /// Joints must come through here to be found by name; a repeated name throws.
    /// </summary>
    private SceneObject Add(SceneObject parent, string name, Vector3 position)
    {
        var joint = EnemyLook.Joint(parent, name, position);
        joints.Add(name, joint);
        return joint;
    }
}

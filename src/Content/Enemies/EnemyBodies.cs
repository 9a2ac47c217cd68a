/*
 * Turns skeleton joints into the named boxes and step places an EnemyBody keeps. A kind's Build
 * calls it once its skeleton exists; the single-box helpers wrap a joint's transform in an
 * EnemyBodyPart, so the box follows the animated joint. No state is held here, as the results go
 * into the body passed in.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using J = Vennarok.Skelvane.Content.Enemies.BipedJoints;

namespace Vennarok.Skelvane.Content.Enemies;

/// <summary>The hit-boxes and step places the kinds fill in alike.</summary>
internal static class EnemyBodies
{
    /// <summary>
    /// Each call appends, so the order of calls sets the index of the joint in AttackJoints.
    /// </summary>
    public static void AddAttackJoint(EnemyBody body, string name, SceneObject joint, Vector3 centre, Vector3 size) =>
        body.AddAttackJoint(new EnemyBodyPart(name, joint.Transform, centre, size));

    public static void AddHitBox(EnemyBody body, string name, SceneObject joint, Vector3 centre, Vector3 size) =>
        body.AddHitBox(new EnemyBodyPart(name, joint.Transform, centre, size));

    /// <summary>Head, torso, and each arm and leg as a box along its upper and lower halves.</summary>
    public static void AddBipedHitBoxes(EnemyBody body, BipedSkeleton s, Vector3 headSize, Vector3 torsoSize)
    {
        var shape = s.Shape;
        AddHitBox(body, "Head", s[J.Head], new Vector3(0, 0.08f, -0.05f), headSize);
        // The centre sits 0.4 of the height up from the spine joint: a torso 0.9 high is centred
        // at 0.36 and reaches from -0.09 to 0.81.
        AddHitBox(body, "Torso", s[J.Spine], new Vector3(0, torsoSize.Y * 0.4f, 0), torsoSize);
        for (int side = -1; side <= 1; side += 2)
        {
            string name = side < 0 ? "Left" : "Right";
            float arm = shape.ArmThickness * 1.6f;
            float leg = shape.LegThickness * 1.5f;
            // A limb hangs down its joint's -Y, so half its length below the joint centres the box
            // between this joint and the next.
            AddHitBox(body, name + " Upper Arm", s[J.Shoulder(side)], new Vector3(0, -shape.UpperArm / 2, 0), new Vector3(arm, shape.UpperArm, arm));
            AddHitBox(body, name + " Forearm", s[J.Elbow(side)], new Vector3(0, -shape.Forearm / 2, 0), new Vector3(arm, shape.Forearm, arm));
            AddHitBox(body, name + " Thigh", s[J.Hip(side)], new Vector3(0, -shape.Thigh / 2, 0), new Vector3(leg, shape.Thigh, leg));
            AddHitBox(body, name + " Shin", s[J.Knee(side)], new Vector3(0, -shape.Shin / 2, 0), new Vector3(leg, shape.Shin, leg));
        }
    }

    /// <summary>Feet (and hands, for kinds that run on them) under the names the walk and run call.</summary>
    public static void AddBipedSteps(EnemyBody body, BipedSkeleton s, BipedStyle style, bool withHands)
    {
        // The names are dictionary keys, so a style that gives two steps the same name makes this
        // throw.
        body.AddStepSource(style.LeftStep, s[J.LeftFoot].Transform);
        body.AddStepSource(style.RightStep, s[J.RightFoot].Transform);
        if (withHands)
        {
            body.AddStepSource(style.LeftHandStep, s[J.LeftHand].Transform);
            body.AddStepSource(style.RightHandStep, s[J.RightHand].Transform);
        }

        body.DefaultStepSource = s[J.LeftFoot].Transform;
    }
}

/*
 * Builds the pardathrox out of named joints and simple shapes, then fills in the EnemyBody that
 * the game drives it by. Build works from the pelvis forward through chest, neck, head and jaw,
 * then adds the tail, and calls Leg four times for the limbs. Forward is -Z, left is -X, and the
 * body is centred on the root, with the pelvis at z 0.5 and the chest at -0.5. Joint names come
 * from PardathroxJoints and must match those keyed by PardathroxMotion, whose controller is
 * attached last.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Q = Vennarok.Skelvane.Content.Enemies.PardathroxJoints;

namespace Vennarok.Skelvane.Content.Enemies;

/// <summary>
/// The pardathrox: a skinned hound the size of a calf, low and long, its spine a row of pale bone
/// spikes, its head a long snout of teeth. It trots, gallops, bites, and rears to rake with its front
/// claws.
/// </summary>
internal static class PardathroxBody
{
    public const string Kind = "Pardathrox";
    /// <summary>
    /// Pelvis and chest heights both derive from this: 0.8 - 0.05 gives 0.75 for the pelvis, and
    /// the chest sits 0.07 above that at 0.82.
    /// </summary>
    public const float ShoulderHeight = 0.8f;
    public const float Length = 1.0f;
    /// <summary>
    /// Together the two leg lengths make 0.74. The front shoulders hang at 0.82 - 0.08 = 0.74 and
    /// the hips at 0.75 - 0.02 = 0.73, so the paws land at about y 0. Change these only together
    /// with ShoulderHeight or the offsets passed to Leg.
    /// </summary>
    public const float UpperLeg = 0.38f;
    public const float LowerLeg = 0.36f;

    private static Material Flesh => EnemyLook.Flesh(Kind, new Color(0.34f, 0.28f, 0.34f));

    private static Material Sinew => EnemyLook.Dark(Kind, new Color(0.18f, 0.14f, 0.18f));

    public static void Build(SceneObject root, EnemyBody body)
    {
        var bodyJoint = EnemyLook.Joint(root, Q.Body, Vector3.Zero);
        var pelvis = EnemyLook.Joint(bodyJoint, Q.Pelvis, new Vector3(0, ShoulderHeight - 0.05f, Length / 2));
        var chest = EnemyLook.Joint(pelvis, Q.Chest, new Vector3(0, 0.07f, -Length));
        EnemyLook.Segment(pelvis, "Trunk", Vector3.Zero, new Vector3(0, 0.07f, -Length), 0.36f, Flesh);
        EnemyLook.Blob(pelvis, "Haunches", new Vector3(0, 0, 0.02f), new Vector3(0.4f, 0.38f, 0.42f), Flesh);
        EnemyLook.Blob(chest, "Ribcage", new Vector3(0, -0.04f, 0.06f), new Vector3(0.46f, 0.5f, 0.56f), Flesh);
        for (int i = 0; i < 7; i++)
        {
            // The row runs from z 0.1 behind the pelvis joint to -0.92, almost at the chest, and
            // climbs 0.03 on the way because the trunk slopes up. Odd steps get a taller spike,
            // 0.18 against 0.14.
            var at = new Vector3(0, 0.18f + (i * 0.005f), 0.1f - (i * 0.17f));
            EnemyLook.Spike(pelvis, "Spine Spike " + (i + 1), at, at + new Vector3(0, 0.14f + (0.04f * (i % 2)), 0.06f), 0.04f);
        }

        var neck = EnemyLook.Joint(chest, Q.Neck, new Vector3(0, 0.1f, -0.2f));
        neck.Transform.LocalRotation = BipedSkeleton.Turn(25f, 0, 0);
        EnemyLook.Segment(neck, "Neck Flesh", Vector3.Zero, new Vector3(0, 0, -0.3f), 0.22f, Flesh);
        var head = EnemyLook.Joint(neck, Q.Head, new Vector3(0, 0, -0.3f));
        // Offsets the neck's upward 25 degrees, which the head inherits as its child, leaving the
        // skull about 5 degrees nose down.
        head.Transform.LocalRotation = BipedSkeleton.Turn(-30f, 0, 0);
        EnemyLook.Blob(head, "Skull", new Vector3(0, 0.03f, -0.1f), new Vector3(0.26f, 0.22f, 0.3f), Flesh);
        EnemyLook.Blob(head, "Snout", new Vector3(0, 0.01f, -0.3f), new Vector3(0.16f, 0.12f, 0.32f), Sinew);
        for (int side = -1; side <= 1; side += 2)
        {
            EnemyLook.Blob(head, side < 0 ? "Left Eye" : "Right Eye", new Vector3(side * 0.09f, 0.08f, -0.2f), new Vector3(0.04f, 0.035f, 0.04f), EnemyLook.Eyes(Kind, new Color(1f, 0.92f, 0.55f)));
            EnemyLook.Spike(head, side < 0 ? "Left Ear" : "Right Ear", new Vector3(side * 0.08f, 0.1f, -0.02f), new Vector3(side * 0.12f, 0.22f, 0.1f), 0.05f);
            for (int i = 0; i < 3; i++)
            {
                var at = new Vector3(side * 0.055f, -0.04f, -0.2f - (i * 0.08f));
                // Side and index are joined as text, not added, so the names run from "Upper Fang
                // -10" to "Upper Fang 12" and stay distinct.
                EnemyLook.Spike(head, "Upper Fang " + side + i, at, at + new Vector3(0, -0.07f, -0.01f), 0.022f);
            }
        }

        var jaw = EnemyLook.Joint(head, Q.Jaw, new Vector3(0, -0.06f, -0.06f));
        EnemyLook.Blob(jaw, "Lower Jaw", new Vector3(0, -0.02f, -0.2f), new Vector3(0.14f, 0.06f, 0.36f), Sinew);
        EnemyLook.Blob(jaw, "Tongue", new Vector3(0, 0.01f, -0.18f), new Vector3(0.08f, 0.03f, 0.26f), EnemyLook.Maw);

        var tail = EnemyLook.Joint(pelvis, Q.Tail, new Vector3(0, 0.08f, 0.2f));
        tail.Transform.LocalRotation = BipedSkeleton.Turn(35f, 0, 0);
        EnemyLook.Segment(tail, "Tail Flesh", Vector3.Zero, new Vector3(0, 0, 0.45f), 0.07f, Sinew);

        var shoulders = new SceneObject[2];
        var paws = new SceneObject[2];
        var hips = new SceneObject[2];
        // Index 0 is the left side and 1 the right; the attack joints, hit boxes and step sources
        // below rely on that order. The hind paws are not kept.
        for (int side = -1, i = 0; side <= 1; side += 2, i++)
        {
            (shoulders[i], paws[i]) = Leg(chest, Q.Shoulder(side), Q.Elbow(side), Q.Paw(side), new Vector3(side * 0.17f, -0.08f, 0), front: true);
            (hips[i], _) = Leg(pelvis, Q.Hip(side), Q.Hock(side), Q.HindPaw(side), new Vector3(side * 0.16f, -0.02f, 0), front: false);
        }

        body.Height = 1.3f;
        body.Radius = 0.45f;
        body.Head = head.Transform;
        // The names "Bite", "Left" and "Right" are the ones the attack events in PardathroxMotion
        // carry, so rename both together.
        EnemyBodies.AddAttackJoint(body, "Bite", jaw, new Vector3(0, 0, -0.22f), new Vector3(0.25f, 0.25f, 0.4f));
        EnemyBodies.AddAttackJoint(body, "Left", paws[0], new Vector3(0, 0.05f, -0.05f), new Vector3(0.22f, 0.25f, 0.25f));
        EnemyBodies.AddAttackJoint(body, "Right", paws[1], new Vector3(0, 0.05f, -0.05f), new Vector3(0.22f, 0.25f, 0.25f));
        EnemyBodies.AddHitBox(body, "Head", head, new Vector3(0, 0.02f, -0.18f), new Vector3(0.28f, 0.26f, 0.5f));
        // Centred midway between pelvis and chest; at 1.4 long it reaches 0.2 past each of them.
        EnemyBodies.AddHitBox(body, "Torso", pelvis, new Vector3(0, 0.03f, -Length / 2), new Vector3(0.48f, 0.5f, Length + 0.4f));
        for (int i = 0; i < 2; i++)
        {
            string name = i == 0 ? "Left" : "Right";
            // Centred half the leg's length below the top joint, 0.37 down, so one box spans the
            // straight leg from shoulder to paw.
            EnemyBodies.AddHitBox(body, name + " Front Leg", shoulders[i], new Vector3(0, -(UpperLeg + LowerLeg) / 2, 0), new Vector3(0.16f, UpperLeg + LowerLeg, 0.16f));
            EnemyBodies.AddHitBox(body, name + " Hind Leg", hips[i], new Vector3(0, -(UpperLeg + LowerLeg) / 2, 0), new Vector3(0.2f, UpperLeg + LowerLeg, 0.2f));
        }

        // These names match the step events that Gait puts in the walk and run clips.
        body.AddStepSource("Left", paws[0].Transform);
        body.AddStepSource("Right", paws[1].Transform);
        body.DefaultStepSource = paws[0].Transform;
        body.Animator.Controller = PardathroxMotion.Controller;
    }

    /// <summary>
    /// Builds one leg as a chain of three joints and returns its top and its paw.
    /// </summary>
    private static (SceneObject Top, SceneObject Paw) Leg(SceneObject parent, string upper, string middle, string paw, Vector3 at, bool front)
    {
        var top = EnemyLook.Joint(parent, upper, at);
        EnemyLook.Segment(top, "Upper Leg", Vector3.Zero, new Vector3(0, -UpperLeg, front ? 0f : 0.06f), front ? 0.13f : 0.17f, Flesh);
        if (!front)
        {
            EnemyLook.Blob(top, "Thigh", new Vector3(0, -0.1f, 0.02f), new Vector3(0.18f, 0.3f, 0.26f), Flesh);
        }

        // A hind leg's hock sits 0.06 behind the hip and the lower leg comes forward by the same
        // amount, so the paw ends straight below the hip.
        var joint = EnemyLook.Joint(top, middle, new Vector3(0, -UpperLeg, front ? 0f : 0.06f));
        EnemyLook.Segment(joint, "Lower Leg", Vector3.Zero, new Vector3(0, -LowerLeg, front ? 0f : -0.06f), 0.09f, Sinew);
        var foot = EnemyLook.Joint(joint, paw, new Vector3(0, -LowerLeg, front ? 0f : -0.06f));
        EnemyLook.Blob(foot, "Paw Flesh", new Vector3(0, 0.03f, -0.04f), new Vector3(0.11f, 0.06f, 0.16f), Sinew);
        for (int i = -1; i <= 1; i++)
        {
            EnemyLook.Spike(foot, "Claw " + (i + 2), new Vector3(i * 0.03f, 0.02f, -0.1f), new Vector3(i * 0.04f, 0f, -0.17f), 0.02f);
        }

        return (top, foot);
    }
}

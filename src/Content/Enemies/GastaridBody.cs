/*
 * Builds the gastarid's joints, flesh and hit-boxes under an enemy's object and gives its animator
 * a controller. Build expects a body whose Animator is already set, and must leave the controller
 * on it, because EnemyBodyBuilder then reads the attack states from there. The clips come from
 * BipedMotion, with tail movement added here by Sway, TailStrike and the scream. Joint names tie
 * the clips to the skeleton, and hit-box names tie the attack events to the boxes. The controller
 * is made on a thread's first build and shared by later ones.
 */
using System.Numerics;
using Vennarok.Engine.Animation;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;
using J = Vennarok.Skelvane.Content.Enemies.BipedJoints;
using P = Vennarok.Skelvane.Content.Enemies.EnemyAnimatorParameters;

namespace Vennarok.Skelvane.Content.Enemies;

/// <summary>
/// The gastarid: a hunched thing on short bowed legs, bent over a huge swollen belly, with arms that
/// drag its claws along the floor, a wide flat head all jaw, and a thick tail it whips up over its
/// back. It bites, or strikes with the tail.
/// </summary>
internal static class GastaridBody
{
    private const string Kind = "Gastarid";
    /// <summary>
    /// Build names the tail joints with these and the clips turn joints by the same names, so both
    /// sides must keep using the constants.
    /// </summary>
    private const string Tail1 = "Tail 1";
    private const string Tail2 = "Tail 2";
    private const string Tail3 = "Tail 3";

    /// <summary>
    /// The skeleton, the limb hit-boxes and the death clip take their measures from here; the
    /// flesh, Height and Radius are set by hand in Build and do not follow a change.
    /// </summary>
    private static readonly BipedShape Shape = new()
    {
        HipHeight = 0.8f, HipWidth = 0.24f, Thigh = 0.42f, Shin = 0.4f, LegThickness = 0.2f,
        SpineLength = 0.5f, ChestLength = 0.3f, ShoulderWidth = 0.36f, UpperArm = 0.58f, Forearm = 0.6f,
        ArmThickness = 0.12f, NeckLength = 0.12f, Hunch = 38f, NeckLift = 40f, ArmsOut = 10f,
    };

    /// <summary>
    /// WalkLength and RunLength also time the tail's sway, which keeps it in step with the gait;
    /// the step names become the keys of the body's step sources.
    /// </summary>
    private static readonly BipedStyle Style = new() { LeftStep = "Left", RightStep = "Right", WalkLength = 1.2f, WalkStride = 18f, WalkKnee = 30f, WalkArm = 25f, Sway = 8f, RunLength = 0.65f, RunLean = 10f };

    /// <summary>
    /// It has no initializer because one would run only on the first thread to use the class; Build
    /// fills it on each thread instead.
    /// </summary>
    [ThreadStatic]
    private static AnimatorController? controller;

    private static Material Flesh => EnemyLook.Flesh(Kind, new Color(0.44f, 0.39f, 0.25f));

    private static Material Belly => EnemyLook.Dark(Kind, new Color(0.48f, 0.43f, 0.3f));

    /// <summary>
    /// A third tone needs a name of its own, since Flesh and Dark already take the other two
    /// material names of this kind.
    /// </summary>
    private static Material Hide => EnemyLook.Tone(Kind, "Hide", new Color(0.22f, 0.2f, 0.13f));

    public static void Build(SceneObject root, EnemyBody body)
    {
        var s = new BipedSkeleton(root, Shape, Flesh, Hide);
        EnemyLook.Blob(s[J.Pelvis], "Hips", Vector3.Zero, new Vector3(0.62f, 0.4f, 0.5f), Flesh);
        EnemyLook.Blob(s[J.Spine], "Swollen Belly", new Vector3(0, 0.12f, -0.3f), new Vector3(0.82f, 0.8f, 0.9f), Belly);
        EnemyLook.Blob(s[J.Spine], "Back", new Vector3(0, 0.3f, 0.08f), new Vector3(0.7f, 0.7f, 0.55f), Flesh);
        EnemyLook.Blob(s[J.Chest], "Shoulders", new Vector3(0, 0.12f, 0.04f), new Vector3(0.78f, 0.42f, 0.5f), Hide);

        var head = s[J.Head];
        EnemyLook.Blob(head, "Flat Skull", new Vector3(0, 0.06f, -0.1f), new Vector3(0.42f, 0.2f, 0.4f), Flesh);
        for (int side = -1; side <= 1; side += 2)
        {
            EnemyLook.Blob(head, side < 0 ? "Left Eye" : "Right Eye", new Vector3(side * 0.16f, 0.1f, -0.2f), new Vector3(0.05f, 0.05f, 0.04f), EnemyLook.Eyes(Kind, new Color(0.55f, 1f, 0.35f)));
        }

        var jaw = s[J.Jaw];
        EnemyLook.Blob(jaw, "Wide Jaw", new Vector3(0, -0.04f, -0.12f), new Vector3(0.44f, 0.12f, 0.38f), Hide);
        EnemyLook.Blob(jaw, "Maw", new Vector3(0, 0.0f, -0.14f), new Vector3(0.34f, 0.06f, 0.28f), EnemyLook.Maw);
        for (int i = 0; i < 6; i++)
        {
            // The angles run from -1.05 to 1.05 radians, about 60 degrees to each side, so the
            // teeth follow an arc round the front of the jaw: the outer ones stand at x ±0.156, z
            // -0.2 and the middle pair at x ±0.038, z -0.276.
            float a = (i - 2.5f) * 0.42f;
            var at = new Vector3(MathF.Sin(a) * 0.18f, 0.01f, -0.12f - (MathF.Cos(a) * 0.16f));
            EnemyLook.Spike(jaw, "Tooth " + (i + 1), at, at + new Vector3(0, 0.08f, 0), 0.03f);
        }

        for (int side = -1; side <= 1; side += 2)
        {
            s.Claws(side, 0.22f, 0.035f);
            EnemyLook.Blob(s[J.Hand(side)], "Hand Flesh", new Vector3(0, -0.03f, 0), new Vector3(0.17f, 0.12f, 0.17f), Hide);
        }

        // The tail hangs back from the hips in three joints, thinning to a bone barb.
        var t1 = EnemyLook.Joint(s[J.Pelvis], Tail1, new Vector3(0, 0.02f, 0.22f));
        EnemyLook.Segment(t1, "Tail Root", Vector3.Zero, new Vector3(0, -0.08f, 0.48f), 0.24f, Flesh);
        // Each tail joint sits where the segment before it ends, so the pieces stay joined when
        // they bend; move a segment's end and the next joint together.
        var t2 = EnemyLook.Joint(t1, Tail2, new Vector3(0, -0.08f, 0.48f));
        EnemyLook.Segment(t2, "Tail Middle", Vector3.Zero, new Vector3(0, -0.06f, 0.45f), 0.17f, Flesh);
        var t3 = EnemyLook.Joint(t2, Tail3, new Vector3(0, -0.06f, 0.45f));
        EnemyLook.Segment(t3, "Tail End", Vector3.Zero, new Vector3(0, -0.03f, 0.4f), 0.11f, Hide);
        // The barb starts at 0.38, just inside the tail end that stops at 0.4, so no gap shows
        // between them.
        EnemyLook.Spike(t3, "Tail Barb", new Vector3(0, -0.03f, 0.38f), new Vector3(0, 0.02f, 0.62f), 0.07f);

        body.Height = 1.75f;
        body.Radius = 0.55f;
        body.Head = head.Transform;
        EnemyBodies.AddAttackJoint(body, "Bite", jaw, new Vector3(0, 0, -0.15f), new Vector3(0.45f, 0.25f, 0.4f));
        // Along the tail the box spans 0.125 to 0.675, which takes in the barb's tip at 0.62. Its
        // name must match the argument of the event in TailStrike.
        EnemyBodies.AddAttackJoint(body, "Tail", t3, new Vector3(0, 0, 0.4f), new Vector3(0.25f, 0.25f, 0.55f));
        EnemyBodies.AddBipedHitBoxes(body, s, headSize: new Vector3(0.45f, 0.3f, 0.45f), torsoSize: new Vector3(0.85f, 0.9f, 0.9f));
        // One box on the first joint reaches 0.9 back, over the root and nearly all of the middle
        // segment. It turns with that joint only and does not bend with the other two.
        EnemyBodies.AddHitBox(body, "Tail", t1, new Vector3(0, -0.05f, 0.45f), new Vector3(0.25f, 0.25f, 0.9f));
        EnemyBodies.AddBipedSteps(body, s, Style, withHands: false);
        body.Animator.Controller = controller ??= Controller();
    }

    private static AnimatorController Controller()
    {
        // The length is given twice, to the clip and to the motion that fills it, and the two must
        // agree.
        var bite = BipedMotion.Bite(new AnimationClip(Kind + " Attack1", 0.9f, loop: false), 0.9f, "Bite");
        // Sway adds its keys to the clip it is given and returns it, at the start and at half the
        // length passed: 0 and 0.6 seconds for the walk. "Attack1" and "Attack2" serve as trigger
        // and state name, and EnemySounds reads the number from them.
        return EnemyControllerBuilder.Build(Kind, new EnemyClips
        {
            Idle = Sway(BipedMotion.Idle(Kind), 3f, 6f),
            Walk = Sway(BipedMotion.Walk(Kind, Style), Style.WalkLength, 10f),
            Run = Sway(BipedMotion.Run(Kind, Style), Style.RunLength, 14f),
            Attacks = [("Attack1", bite), ("Attack2", TailStrike())],
            Hit = BipedMotion.Hit(Kind),
            Death = BipedMotion.Death(Kind, Shape),
            LookAround = Sway(BipedMotion.LookAround(Kind), 3.2f, 8f),
            Scream = BipedMotion.Scream(Kind).Rotate(Tail1, 0.5f, -30f).Rotate(Tail1, 2.4f, 0f),
        });
    }

    /// <summary>The tail arches up over the back like a sting and lashes down past the head.</summary>
    private static AnimationClip TailStrike()
    {
        var clip = new AnimationClip(Kind + " Attack2", 1.3f, loop: false);
        string[] tail = [Tail1, Tail2, Tail3];
        // Negative turns lift a tail that points along +Z. The turns add up from joint to joint:
        // -150 degrees at the tip when arched and -155 when lashed, but the first two joints go
        // from -105 to -135, so the bend moves towards the root and throws the tail forward.
        float[] arch = [-55f, -50f, -45f];
        float[] lash = [-70f, -65f, -20f];
        for (int i = 0; i < tail.Length; i++)
        {
            clip.Rotate(tail[i], 0f, 0f).Rotate(tail[i], 0.5f, arch[i]).Rotate(tail[i], 0.7f, lash[i], easing: Easing.EaseIn).Rotate(tail[i], 1.3f, 0f);
        }

        clip.Rotate(J.Spine, 0f, 0f).Rotate(J.Spine, 0.5f, 10f).Rotate(J.Spine, 0.7f, -20f, easing: Easing.EaseIn).Rotate(J.Spine, 1.3f, 0f)
            .Rotate(J.Head, 0.5f, 10f).Rotate(J.Head, 0.7f, -10f).Rotate(J.Head, 1.3f, 0f);
        // The hit lands at 0.7, the same moment as the lash keys; move them together. The builder
        // collects the argument into this attack's Hits.
        return clip.Event(0.7f, P.AttackEvent, "Tail");
    }

    /// <summary>The tail swings from side to side across the clip.</summary>
    private static AnimationClip Sway(AnimationClip clip, float length, float degrees) =>
        clip.Rotate(Tail1, 0f, 0f, degrees).Rotate(Tail1, length / 2f, 0f, -degrees).Rotate(Tail2, 0f, 0f, degrees * 0.6f).Rotate(Tail2, length / 2f, 0f, -degrees * 0.6f);
}

/*
 * Builds the perderos on the shared two-legged skeleton and gives it its animations. Build creates
 * a BipedSkeleton from Shape, hangs extra bones, skull, teeth and nails on its joints, then sets
 * the body's size, attack joints, hit boxes and steps. Controller supplies two attacks of its own
 * and takes all other clips from BipedMotion, and Build keeps the result for later bodies on the
 * same thread. Shape and Style feed both the model and its clips, so a change to either affects
 * both.
 */
using System.Numerics;
using Vennarok.Engine.Animation;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using J = Vennarok.Skelvane.Content.Enemies.BipedJoints;

namespace Vennarok.Skelvane.Content.Enemies;

/// <summary>
/// The perderos: taller than a doorway and thin as a rake, all ribs and long bones, with a long,
/// narrow skull thrust forward like a horse's and fingers ending in long nails. It swipes with one
/// hand, then the other, or brings both down together.
/// </summary>
internal static class PerderosBody
{
    private const string Kind = "Perderos";

    /// <summary>
    /// Thigh and shin add up to 1.33, just over the hip height of 1.32, so the legs reach the
    /// ground; keep them in step. The arms, at 0.72 + 0.76 = 1.48, are longer than the legs.
    /// </summary>
    private static readonly BipedShape Shape = new()
    {
        HipHeight = 1.32f, HipWidth = 0.13f, Thigh = 0.67f, Shin = 0.66f, LegThickness = 0.1f,
        SpineLength = 0.55f, ChestLength = 0.34f, ShoulderWidth = 0.26f, UpperArm = 0.72f, Forearm = 0.76f,
        ArmThickness = 0.075f, NeckLength = 0.26f, Hunch = 6f, NeckLift = -18f, ArmsOut = 6f,
    };

    private static readonly BipedStyle Style = new() { WalkLength = 1.4f, WalkStride = 18f, WalkKnee = 30f, WalkArm = 10f, WalkBob = 0.03f, RunLength = 0.8f, RunStride = 32f, Sway = 3f };

    /// <summary>
    /// Held per thread and null at first on each one, so it is filled in Build rather than by an
    /// initializer.
    /// </summary>
    [ThreadStatic]
    private static AnimatorController? controller;

    private static Material Flesh => EnemyLook.Flesh(Kind, new Color(0.36f, 0.38f, 0.45f));

    private static Material Dark => EnemyLook.Dark(Kind, new Color(0.17f, 0.18f, 0.22f));

    public static void Build(SceneObject root, EnemyBody body)
    {
        var s = new BipedSkeleton(root, Shape, Flesh, Dark);
        EnemyLook.Blob(s[J.Pelvis], "Hips", Vector3.Zero, new Vector3(0.34f, 0.22f, 0.2f), Dark);
        EnemyLook.Segment(s[J.Spine], "Waist", Vector3.Zero, new Vector3(0, Shape.SpineLength, 0), 0.12f, Flesh);
        EnemyLook.Blob(s[J.Chest], "Ribcage", new Vector3(0, 0.1f, 0), new Vector3(0.4f, 0.48f, 0.24f), Flesh);
        for (int i = 0; i < 4; i++)
        {
            float y = -0.08f + (i * 0.09f);
            // The middle two ribs are widest: the widths come out as 0.225, 0.275, 0.275 and 0.225
            // from bottom to top.
            EnemyLook.Part(s[J.Chest], "Rib " + (i + 1), EnemyLook.Box, new Vector3(0, y, -0.115f), new Vector3(0.3f - (MathF.Abs(i - 1.5f) * 0.05f), 0.025f, 0.03f), Dark);
        }

        var head = s[J.Head];
        // A tilt of 0.25 radians, about 14 degrees, used for both the skull and the long jaw so
        // that they lie parallel.
        var skull = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.25f);
        EnemyLook.Part(head, "Skull", EnemyLook.Sphere, new Vector3(0, 0.06f, -0.18f), new Vector3(0.2f, 0.22f, 0.6f), Flesh, skull);
        EnemyLook.Blob(head, "Crown", new Vector3(0, 0.12f, 0.02f), new Vector3(0.22f, 0.2f, 0.26f), Flesh);
        for (int side = -1; side <= 1; side += 2)
        {
            EnemyLook.Blob(head, side < 0 ? "Left Eye" : "Right Eye", new Vector3(side * 0.075f, 0.1f, -0.2f), new Vector3(0.035f, 0.03f, 0.05f), EnemyLook.Eyes(Kind, new Color(0.7f, 0.85f, 1f)));
        }

        var jaw = s[J.Jaw];
        // Replaces the position the skeleton gave this joint. The jaw's flesh and teeth are placed
        // relative to it and move along.
        jaw.Transform.LocalPosition = new Vector3(0, -0.02f, -0.06f);
        EnemyLook.Part(jaw, "Long Jaw", EnemyLook.Sphere, new Vector3(0, -0.02f, -0.22f), new Vector3(0.14f, 0.07f, 0.46f), Dark, skull);
        for (int i = 0; i < 4; i++)
        {
            // The remainder puts even teeth at x -0.04 and odd ones at 0.04, so they alternate
            // sides while stepping back 0.07 each towards the snout's tip.
            EnemyLook.Spike(jaw, "Tooth " + (i + 1), new Vector3(((i % 2) - 0.5f) * 0.08f, 0f, -0.14f - (i * 0.07f)), new Vector3(((i % 2) - 0.5f) * 0.08f, 0.06f, -0.15f - (i * 0.07f)), 0.02f);
        }

        for (int side = -1; side <= 1; side += 2)
        {
            s.Claws(side, 0.3f, 0.022f);
            EnemyLook.Blob(s[J.Knee(side)], "Knee Bone", Vector3.Zero, new Vector3(0.12f, 0.12f, 0.12f), Dark);
            EnemyLook.Blob(s[J.Elbow(side)], "Elbow Bone", Vector3.Zero, new Vector3(0.1f, 0.1f, 0.1f), Dark);
        }

        body.Height = 2.6f;
        body.Radius = 0.35f;
        body.Head = head.Transform;
        // The box hangs below the hand joint, centred 0.18 down and 0.45 tall, to cover the
        // fingers and nails. "Left" and "Right" are also the names given to the swipes in
        // Controller.
        EnemyBodies.AddAttackJoint(body, "Left", s[J.LeftHand], new Vector3(0, -0.18f, 0), new Vector3(0.25f, 0.45f, 0.25f));
        EnemyBodies.AddAttackJoint(body, "Right", s[J.RightHand], new Vector3(0, -0.18f, 0), new Vector3(0.25f, 0.45f, 0.25f));
        EnemyBodies.AddBipedHitBoxes(body, s, headSize: new Vector3(0.24f, 0.3f, 0.6f), torsoSize: new Vector3(0.42f, 0.95f, 0.3f));
        // Takes the same Style as the walk and run clips, so the steps and the gait come from one
        // set of values.
        EnemyBodies.AddBipedSteps(body, s, Style, withHands: false);
        // Only the first body built on a thread pays for making the clips.
        body.Animator.Controller = controller ??= Controller();
    }

    private static AnimatorController Controller()
    {
        var swipes = new AnimationClip(Kind + " Attack1", 1.6f, loop: false);
        BipedMotion.Swipe(swipes, -1, 0f, 0.85f, "Left");
        // The second swipe starts at 0.75, 0.1 before the first one's 0.85 is over, and ends at
        // 0.75 + 0.85 = 1.6, the clip's full length. Change these numbers together.
        BipedMotion.Swipe(swipes, 1, 0.75f, 0.85f, "Right");
        // The length is given twice, to the clip and to Smash, and the two must agree.
        var smash = BipedMotion.Smash(new AnimationClip(Kind + " Attack2", 1.3f, loop: false), 1.3f, "Full");
        return EnemyControllerBuilder.Build(Kind, new EnemyClips
        {
            Idle = BipedMotion.Idle(Kind),
            Walk = BipedMotion.Walk(Kind, Style),
            Run = BipedMotion.Run(Kind, Style),
            Attacks = [("Attack1", swipes), ("Attack2", smash)],
            Hit = BipedMotion.Hit(Kind),
            Death = BipedMotion.Death(Kind, Shape),
            LookAround = BipedMotion.LookAround(Kind),
            Scream = BipedMotion.Scream(Kind),
        });
    }
}

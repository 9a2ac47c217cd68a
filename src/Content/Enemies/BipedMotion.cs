/*
 * Builds the keyframed clips of two-legged monsters as times and joint angles, addressed by the
 * names in BipedJoints, so they fit the bodies BipedSkeleton builds. The attacks write into a clip
 * the caller passes and hand it back; the other public methods create their own. Walk and Run both
 * go through Gait with different numbers from the style. No state is kept between calls.
 */
using System.Numerics;
using Vennarok.Engine.Animation;
using Vennarok.Engine.Timeline;
using J = Vennarok.Skelvane.Content.Enemies.BipedJoints;
using P = Vennarok.Skelvane.Content.Enemies.EnemyAnimatorParameters;

namespace Vennarok.Skelvane.Content.Enemies;

/// <summary>
/// The motions two-legged monsters share, shaped by their <see cref="BipedStyle"/>: breathing, the walk
/// and the run with a step event at each footfall, claw swipes and bites with an attack event at the
/// moment they land, the flinch, the fall, the look around and the scream. Angles turn joints from
/// rest: a positive pitch swings a hanging limb forward, a negative one bends the body forward.
/// </summary>
internal static class BipedMotion
{
    /// <summary>
    /// Chest and head pitch by opposite amounts, so the head stays nearly level while the chest
    /// rocks, and the opposite shoulder rolls mirror the arms.
    /// </summary>
    public static AnimationClip Idle(string kind)
    {
        var clip = new AnimationClip(kind + " Idle", 3f, loop: true);
        Wave(clip, J.Chest, 3f, pitch: 3f);
        Wave(clip, J.Head, 3f, pitch: -3f, yaw: 6f);
        Wave(clip, J.LeftShoulder, 3f, roll: -3f);
        Wave(clip, J.RightShoulder, 3f, roll: 3f);
        // Moves are offsets from rest: zero leaves the pelvis at hip height, and halfway through
        // the loop it has sunk 1.5 cm.
        return clip.Move(J.Pelvis, 0f, Vector3.Zero).Move(J.Pelvis, 1.5f, new Vector3(0, -0.015f, 0));
    }

    /// <summary>
    /// Lean is fixed at 0 and hands at false, so RunLean and RunsOnHands shape the run alone.
    /// </summary>
    public static AnimationClip Walk(string kind, BipedStyle style) =>
        Gait(new AnimationClip(kind + " Walk", style.WalkLength, loop: true), style, style.WalkStride, style.WalkKnee, style.WalkArm, style.WalkBob, 0f, hands: false);

    public static AnimationClip Run(string kind, BipedStyle style) =>
        Gait(new AnimationClip(kind + " Run", style.RunLength, loop: true), style, style.RunStride, style.RunKnee, style.RunArm, style.RunBob, style.RunLean, style.RunsOnHands);

    /// <summary>One arm raised and brought down across the body; lands at <paramref name="start"/> + 0.6 of <paramref name="span"/>.</summary>
    public static AnimationClip Swipe(AnimationClip clip, int side, float start, float span, string hit)
    {
        // From start 0 with a span of 0.9 the arm peaks at 0.36 and lands at 0.54. The clip must
        // last at least start + span, or the return to rest is cut off.
        string shoulder = J.Shoulder(side);
        float up = start + (span * 0.4f);
        float land = start + (span * 0.6f);
        // Multiplying by side mirrors the keys for the other arm. Roll and spine yaw change sign
        // between raise and landing, which carries the hand across and puts the trunk behind it.
        clip.Rotate(shoulder, start, 0f)
            .Rotate(shoulder, up, 150f, 0f, side * 35f)
            .Rotate(shoulder, land, 35f, 0f, -side * 25f, Easing.EaseIn)
            .Rotate(shoulder, start + span, 0f)
            .Rotate(J.Elbow(side), start, 0f)
            .Rotate(J.Elbow(side), up, 70f)
            .Rotate(J.Elbow(side), land, 10f, easing: Easing.EaseIn)
            .Rotate(J.Elbow(side), start + span, 0f)
            .Rotate(J.Spine, start, 0f)
            .Rotate(J.Spine, up, 8f, side * 25f)
            .Rotate(J.Spine, land, -15f, -side * 20f, easing: Easing.EaseIn)
            .Rotate(J.Spine, start + span, 0f);
        // The event shares its time with the landing keys, so changing the fraction above moves
        // the blow and its report together.
        return clip.Event(land, P.AttackEvent, hit);
    }

    /// <summary>Both arms thrown up over the head and smashed down together.</summary>
    public static AnimationClip Smash(AnimationClip clip, float span, string hit)
    {
        // A span of 0.9 raises the arms until 0.405 and lands them at 0.585. Keys run from 0 to
        // span, so the clip should last that long.
        float up = span * 0.45f;
        float land = span * 0.65f;
        for (int side = -1; side <= 1; side += 2)
        {
            clip.Rotate(J.Shoulder(side), 0f, 0f)
                .Rotate(J.Shoulder(side), up, 165f, 0f, side * 15f)
                .Rotate(J.Shoulder(side), land, 40f, easing: Easing.EaseIn)
                .Rotate(J.Shoulder(side), span, 0f)
                .Rotate(J.Elbow(side), up, 30f)
                .Rotate(J.Elbow(side), land, 5f, easing: Easing.EaseIn)
                .Rotate(J.Elbow(side), span, 0f);
        }

        clip.Rotate(J.Spine, 0f, 0f).Rotate(J.Spine, up, 18f).Rotate(J.Spine, land, -30f, easing: Easing.EaseIn).Rotate(J.Spine, span, 0f);
        return clip.Event(land, P.AttackEvent, hit);
    }

    /// <summary>A lunge of the upper body with the jaw thrown open and snapped shut as it lands.</summary>
    public static AnimationClip Bite(AnimationClip clip, float span, string hit)
    {
        // With a span of 1 the jaw is widest at 0.35 and shut at 0.5, when the event fires. The
        // neck lifts 15 degrees against the spine's 30 degree dive, keeping the face turned ahead.
        float open = span * 0.35f;
        float land = span * 0.5f;
        clip.Rotate(J.Spine, 0f, 0f).Rotate(J.Spine, open, 10f).Rotate(J.Spine, land, -30f, easing: Easing.EaseIn).Rotate(J.Spine, span, 0f)
            .Rotate(J.Neck, 0f, 0f).Rotate(J.Neck, open, -10f).Rotate(J.Neck, land, 15f).Rotate(J.Neck, span, 0f)
            .Rotate(J.Jaw, 0f, 0f).Rotate(J.Jaw, open, -45f).Rotate(J.Jaw, land, 0f, easing: Easing.EaseIn).Rotate(J.Jaw, span, 0f)
            .Move(J.Pelvis, 0f, Vector3.Zero).Move(J.Pelvis, land, new Vector3(0, -0.05f, -0.3f)).Move(J.Pelvis, span, Vector3.Zero);
        for (int side = -1; side <= 1; side += 2)
        {
            clip.Rotate(J.Shoulder(side), open, 40f, 0f, side * 30f).Rotate(J.Shoulder(side), land, 60f, 0f, side * 10f).Rotate(J.Shoulder(side), span, 0f);
        }

        return clip.Event(land, P.AttackEvent, hit);
    }

    public static AnimationClip Hit(string kind)
    {
        var clip = new AnimationClip(kind + " Hit", 0.55f, loop: false);
        // The jolt peaks at 0.12 s, eased out so that it starts fast, and the remaining 0.43 s is
        // recovery.
        clip.Rotate(J.Spine, 0f, 0f).Rotate(J.Spine, 0.12f, 22f, 10f, easing: Easing.EaseOut).Rotate(J.Spine, 0.55f, 0f)
            .Rotate(J.Head, 0f, 0f).Rotate(J.Head, 0.12f, 25f, -15f, easing: Easing.EaseOut).Rotate(J.Head, 0.55f, 0f);
        for (int side = -1; side <= 1; side += 2)
        {
            clip.Rotate(J.Shoulder(side), 0.12f, 25f, 0f, side * 35f, Easing.EaseOut).Rotate(J.Shoulder(side), 0.55f, 0f);
        }

        return clip;
    }

    /// <summary>The knees give, then the body topples forward onto its face and stays there.</summary>
    public static AnimationClip Death(string kind, BipedShape shape)
    {
        var clip = new AnimationClip(kind + " Death", 1.7f, loop: false);

        // A hunched body is already part of the way down.
        float fall = 82f - shape.Hunch;
        // With a hunch of 4, fall is 78: the body pitches 78 degrees by 1.25 s, rebounds to 74 and
        // settles at 76. It turns about the feet, so the 0.22 lift keeps its front from sinking
        // into the ground. No later key raises the pelvis again.
        clip.Move(J.Pelvis, 0f, Vector3.Zero).Move(J.Pelvis, 0.5f, new Vector3(0, -shape.HipHeight * 0.3f, 0))
            .Rotate(J.Body, 0f, 0f).Rotate(J.Body, 0.5f, -10f).Rotate(J.Body, 1.25f, -fall, easing: Easing.EaseIn).Rotate(J.Body, 1.45f, 4f - fall).Rotate(J.Body, 1.7f, 2f - fall)
            .Move(J.Body, 0f, Vector3.Zero).Move(J.Body, 1.25f, new Vector3(0, 0.22f, 0.1f))
            .Rotate(J.Head, 0f, 0f).Rotate(J.Head, 1.25f, 10f, 35f);
        for (int side = -1; side <= 1; side += 2)
        {
            // The legs buckle by 0.5 s and almost straighten as the body lands. The arms end at
            // different rolls, 40 left and 70 right, so the fallen pose is not a mirror image.
            clip.Rotate(J.Hip(side), 0f, 0f).Rotate(J.Hip(side), 0.5f, 45f).Rotate(J.Hip(side), 1.25f, 10f)
                .Rotate(J.Knee(side), 0f, 0f).Rotate(J.Knee(side), 0.5f, -70f).Rotate(J.Knee(side), 1.25f, -15f)
                .Rotate(J.Shoulder(side), 0f, 0f).Rotate(J.Shoulder(side), 0.6f, 40f, 0f, side * 20f).Rotate(J.Shoulder(side), 1.25f, 160f, 0f, side * (side < 0 ? 40f : 70f));
        }

        return clip;
    }

    public static AnimationClip LookAround(string kind)
    {
        var clip = new AnimationClip(kind + " LookAround", 3.2f, loop: false);
        // Equal neighbouring keys hold the gaze, from 0.7 to 1.4 s and from 2.2 to 2.7 s. Head and
        // spine turns add up along the joint chain, 55 and 20 making about 75 degrees.
        clip.Rotate(J.Head, 0f, 0f).Rotate(J.Head, 0.7f, 5f, 55f).Rotate(J.Head, 1.4f, 5f, 55f).Rotate(J.Head, 2.2f, -5f, -55f).Rotate(J.Head, 2.7f, -5f, -55f).Rotate(J.Head, 3.2f, 0f)
            .Rotate(J.Spine, 0f, 0f).Rotate(J.Spine, 0.7f, 0f, 20f).Rotate(J.Spine, 1.4f, 0f, 20f).Rotate(J.Spine, 2.2f, 0f, -20f).Rotate(J.Spine, 2.7f, 0f, -20f).Rotate(J.Spine, 3.2f, 0f);
        return clip;
    }

    /// <summary>Rears back, head up and jaw wide, arms flung out, and shakes with it.</summary>
    public static AnimationClip Scream(string kind)
    {
        var clip = new AnimationClip(kind + " Scream", 2.4f, loop: false);
        // The spine stays reared from 0.4 to 1.9 s; the shaking is the head's yaw, switching
        // between 6 and -6 meanwhile.
        clip.Rotate(J.Spine, 0f, 0f).Rotate(J.Spine, 0.4f, 22f).Rotate(J.Spine, 1.9f, 25f).Rotate(J.Spine, 2.4f, 0f)
            .Rotate(J.Head, 0f, 0f).Rotate(J.Head, 0.4f, 35f).Rotate(J.Head, 0.8f, 38f, 6f).Rotate(J.Head, 1.1f, 33f, -6f).Rotate(J.Head, 1.4f, 38f, 6f).Rotate(J.Head, 1.9f, 35f).Rotate(J.Head, 2.4f, 0f)
            .Rotate(J.Jaw, 0f, 0f).Rotate(J.Jaw, 0.4f, -55f).Rotate(J.Jaw, 1.9f, -50f).Rotate(J.Jaw, 2.4f, 0f);
        for (int side = -1; side <= 1; side += 2)
        {
            clip.Rotate(J.Shoulder(side), 0f, 0f).Rotate(J.Shoulder(side), 0.5f, 30f, 0f, side * 60f).Rotate(J.Shoulder(side), 1.9f, 35f, 0f, side * 55f).Rotate(J.Shoulder(side), 2.4f, 0f)
                .Rotate(J.Elbow(side), 0.5f, 40f).Rotate(J.Elbow(side), 2.4f, 0f);
        }

        return clip;
    }

    /// <summary>
    /// Lays out two steps as fractions of the clip's length, so pace changes with the length alone.
    /// No key closes the cycle at the end; the clip must loop back to the pose at 0.
    /// </summary>
    private static AnimationClip Gait(AnimationClip clip, BipedStyle style, float stride, float knee, float arm, float bob, float lean, bool hands)
    {
        float l = clip.Length;
        float h = l / 2f;
        float q = l / 4f;
        for (int side = -1; side <= 1; side += 2)
        {
            // The left leg is forward at the start, the right half a step later.
            float start = side < 0 ? 0f : h;
            float other = side < 0 ? h : 0f;
            // In a 1.2 s walk the left hip is forward at 0 and back at 0.6, and the knee bends
            // deepest at 0.9, in mid-swing, to lift the foot. The right leg does the same half a
            // cycle later, so its keys are not added in time order.
            clip.Rotate(J.Hip(side), start, stride).Rotate(J.Hip(side), other, -stride)
                .Rotate(J.Knee(side), start, -5f).Rotate(J.Knee(side), other, -12f).Rotate(J.Knee(side), other + q, -knee)
                .Rotate(J.Elbow(side), 0f, hands ? 10f : 20f);
            if (hands)
            {
                // Knuckles to the ground: the arm opposite the forward leg reaches out and strikes.
                clip.Rotate(J.Shoulder(side), start, 20f, 0f, side * 10f).Rotate(J.Shoulder(side), other, 75f, 0f, side * 10f);
            }
            else
            {
                // Negative while this side's leg is forward, so an arm swings against its own leg.
                clip.Rotate(J.Shoulder(side), start, -arm).Rotate(J.Shoulder(side), other, arm);
            }
        }

        // The pelvis is lowest at both footfalls and highest between them. The spine's roll
        // cancels the pelvis's, and the head takes back 0.7 of the lean to look ahead: 10.5
        // degrees for a lean of 15.
        clip.Move(J.Pelvis, 0f, new Vector3(0, -bob, 0)).Move(J.Pelvis, q, new Vector3(0, bob, 0)).Move(J.Pelvis, h, new Vector3(0, -bob, 0)).Move(J.Pelvis, h + q, new Vector3(0, bob, 0))
            .Rotate(J.Pelvis, 0f, 0f, 0f, style.Sway).Rotate(J.Pelvis, h, 0f, 0f, -style.Sway)
            .Rotate(J.Spine, 0f, -lean, 7f, -style.Sway).Rotate(J.Spine, h, -lean, -7f, style.Sway)
            .Rotate(J.Head, 0f, lean * 0.7f, -4f).Rotate(J.Head, h, lean * 0.7f, 4f)
            .Event(0f, P.StepEvent, style.LeftStep)
            .Event(h, P.StepEvent, style.RightStep);
        if (hands)
        {
            // A hand lands a quarter cycle after its furthest reach, which is at 0 for the right
            // arm and at half for the left.
            clip.Event(q, P.StepEvent, style.RightHandStep).Event(h + q, P.StepEvent, style.LeftHandStep);
        }

        return clip;
    }

    /// <summary>
    /// Sets only rest and peak and leaves the way back to the loop, so it suits looping clips that
    /// last exactly this length.
    /// </summary>
    private static void Wave(AnimationClip clip, string joint, float length, float pitch = 0f, float yaw = 0f, float roll = 0f)
    {
        clip.Rotate(joint, 0f, 0f).Rotate(joint, length / 2f, pitch, yaw, roll);
    }
}

/*
 * Makes the pardathrox's animation clips in code and gathers them into one controller. Reading
 * Controller builds every clip on first use, and PardathroxBody attaches the result to the body.
 * Each clip is a set of timed turns, in degrees, and moves on joints named by PardathroxJoints. A
 * positive first angle lifts whatever points forward and swings a hanging leg forward; a negative
 * one opens the jaw. Step and attack events carry names that must match those registered in
 * PardathroxBody.
 */
using System.Numerics;
using Vennarok.Engine.Animation;
using Vennarok.Engine.Timeline;
using P = Vennarok.Skelvane.Content.Enemies.EnemyAnimatorParameters;
using Q = Vennarok.Skelvane.Content.Enemies.PardathroxJoints;

namespace Vennarok.Skelvane.Content.Enemies;

/// <summary>
/// How the pardathrox moves: a trot on diagonal pairs of legs, a rocking gallop, a lunging bite, a rear
/// with a rake of each front claw, a yelp, a fall onto its side, a sniff around and a howl.
/// </summary>
internal static class PardathroxMotion
{
    private const string Kind = PardathroxBody.Kind;

    /// <summary>
    /// Each thread has its own copy, which starts as null. An initializer here would run on one
    /// thread only, so the property fills the field on demand instead.
    /// </summary>
    [ThreadStatic]
    private static AnimatorController? controller;

    public static AnimatorController Controller => controller ??= EnemyControllerBuilder.Build(Kind, new EnemyClips
    {
        Idle = Idle(),
        Walk = Gait("Walk", 0.8f, 24f, 45f, 0.03f, 0f),
        Run = Gait("Run", 0.48f, 42f, 70f, 0.07f, 0.12f),
        Attacks = [("Attack1", Bite()), ("Attack2", Rake())],
        Hit = Hit(),
        Death = Death(),
        LookAround = LookAround(),
        Scream = Howl(),
    });

    private static AnimationClip Idle()
    {
        var clip = new AnimationClip(Kind + " Idle", 3f, loop: true);
        return clip.Move(Q.Chest, 0f, Vector3.Zero).Move(Q.Chest, 1.5f, new Vector3(0, 0.015f, 0))
            .Rotate(Q.Neck, 0f, 0f).Rotate(Q.Neck, 1f, -6f, 10f).Rotate(Q.Neck, 2f, -4f, -8f)
            .Rotate(Q.Jaw, 0f, -8f).Rotate(Q.Jaw, 1.5f, -14f)
            .Rotate(Q.Tail, 0f, 0f, 15f).Rotate(Q.Tail, 1.5f, 0f, -15f);
    }

    /// <summary>
    /// Diagonal pairs move together; in a gallop (<paramref name="lag"/> above 0) the front legs follow
    /// the hind legs a little late and the trunk rocks.
    /// </summary>
    private static AnimationClip Gait(string name, float length, float stride, float fold, float bob, float lag)
    {
        var clip = new AnimationClip(Kind + " " + name, length, loop: true);
        // Half and quarter of the cycle; in the 0.8 second walk these are 0.4 and 0.2.
        float h = length / 2f;
        float q = length / 4f;
        for (int side = -1; side <= 1; side += 2)
        {
            // The left front and right hind legs reach forward at the start (in a gallop both fronts lead together).
            float front = side < 0 ? 0f : (lag > 0 ? lag * length : h);
            // With no lag, the left hind starts at half cycle and the right hind at 0, opposite to
            // the fronts. In the run (length 0.48, lag 0.12) the fronts start at 0 and about
            // 0.058, the right hind at 0.24 and the left hind at about 0.298. So the pairs are
            // half a cycle apart, and the lag separates left from right within each pair.
            float hind = side < 0 ? (lag > 0 ? h + (lag * length) : h) : (lag > 0 ? h : 0f);
            // Elbows and hocks fold in opposite directions, hence the sign. The hind legs also
            // swing and fold less: in the walk 21.6 and 36 degrees against 24 and 45.
            Leg(clip, Q.Shoulder(side), Q.Elbow(side), front, length, stride, -fold);
            Leg(clip, Q.Hip(side), Q.Hock(side), hind, length, stride * 0.9f, fold * 0.8f);
        }

        // The trunk is lowest at 0 and h and highest at the quarters between, so it bounces twice
        // per cycle, while the tail swings across and back once.
        clip.Move(Q.Pelvis, 0f, new Vector3(0, -bob, 0)).Move(Q.Pelvis, q, new Vector3(0, bob, 0)).Move(Q.Pelvis, h, new Vector3(0, -bob, 0)).Move(Q.Pelvis, h + q, new Vector3(0, bob, 0))
            .Rotate(Q.Neck, 0f, -4f).Rotate(Q.Neck, q, 3f).Rotate(Q.Neck, h, -4f).Rotate(Q.Neck, h + q, 3f)
            .Rotate(Q.Tail, 0f, -10f, 12f).Rotate(Q.Tail, h, -10f, -12f);
        if (lag > 0)
        {
            clip.Rotate(Q.Pelvis, 0f, 7f).Rotate(Q.Pelvis, h, -6f).Rotate(Q.Jaw, 0f, -20f);
        }

        // In the walk these are the moments when the left and then the right front leg is furthest
        // forward.
        return clip.Event(0f, P.StepEvent, "Left").Event(h, P.StepEvent, "Right");
    }

    /// <summary>
    /// Keys one leg's cycle. It is straight while it sweeps from front to back over half the cycle,
    /// then folds midway through the return. Times past the end wrap round: with start 0.4 and
    /// length 0.8, back falls at 0 and lifted at 0.2, so keys may be added out of time order.
    /// </summary>
    private static void Leg(AnimationClip clip, string top, string middle, float start, float length, float stride, float fold)
    {
        float h = length / 2f;
        float back = (start + h) % length;
        float lifted = (start + (h * 1.5f)) % length;
        clip.Rotate(top, start, stride).Rotate(top, back, -stride)
            .Rotate(middle, start, 0f).Rotate(middle, back, 0f).Rotate(middle, lifted, fold);
    }

    private static AnimationClip Bite()
    {
        var clip = new AnimationClip(Kind + " Attack1", 0.85f, loop: false);
        // Draws back until 0.2, then drives forward 0.4. The jaw is widest at 0.25 and shuts at
        // 0.4, when the lunge reaches furthest.
        clip.Move(Q.Pelvis, 0f, Vector3.Zero).Move(Q.Pelvis, 0.2f, new Vector3(0, -0.04f, 0.1f)).Move(Q.Pelvis, 0.4f, new Vector3(0, -0.05f, -0.4f), Easing.EaseIn).Move(Q.Pelvis, 0.85f, Vector3.Zero)
            .Rotate(Q.Neck, 0f, 0f).Rotate(Q.Neck, 0.2f, 10f).Rotate(Q.Neck, 0.4f, -22f, easing: Easing.EaseIn).Rotate(Q.Neck, 0.85f, 0f)
            .Rotate(Q.Jaw, 0f, 0f).Rotate(Q.Jaw, 0.25f, -45f).Rotate(Q.Jaw, 0.4f, 0f, easing: Easing.EaseIn).Rotate(Q.Jaw, 0.85f, 0f);
        for (int side = -1; side <= 1; side += 2)
        {
            // The legs work against the trunk's movement: as it drives forward, the hind legs
            // trail behind and the front legs reach ahead.
            clip.Rotate(Q.Hip(side), 0.2f, 20f).Rotate(Q.Hip(side), 0.4f, -25f).Rotate(Q.Hip(side), 0.85f, 0f)
                .Rotate(Q.Shoulder(side), 0.2f, -10f).Rotate(Q.Shoulder(side), 0.4f, 30f).Rotate(Q.Shoulder(side), 0.85f, 0f);
        }

        // Timed to the jaw snapping shut; move it along with the 0.4 keys above.
        return clip.Event(0.4f, P.AttackEvent, "Bite");
    }

    /// <summary>Rears on its hind legs and rakes down with the left front claw, then the right.</summary>
    private static AnimationClip Rake()
    {
        var clip = new AnimationClip(Kind + " Attack2", 1.3f, loop: false);
        clip.Rotate(Q.Pelvis, 0f, 0f).Rotate(Q.Pelvis, 0.35f, 32f).Rotate(Q.Pelvis, 0.8f, 28f).Rotate(Q.Pelvis, 1.1f, 0f)
            .Rotate(Q.Neck, 0f, 0f).Rotate(Q.Neck, 0.35f, -25f).Rotate(Q.Neck, 0.8f, -25f).Rotate(Q.Neck, 1.1f, 0f)
            .Rotate(Q.Jaw, 0.35f, -35f).Rotate(Q.Jaw, 1.1f, 0f);
        for (int side = -1; side <= 1; side += 2)
        {
            // The left claw is up at 0.45 and down at 0.6, the right up at 0.62 and down at 0.77.
            // Both strikes land before 0.8, when the body starts to drop from its rear.
            float raised = side < 0 ? 0.45f : 0.62f;
            float down = raised + 0.15f;
            // The hip keys mirror the pelvis keys, 32 against -32 and 28 against -28, because the
            // hips are its children; this keeps the hind legs upright while the trunk rears. Each
            // shoulder swings outward as it rises and inward as it strikes, with the attack event
            // at the bottom.
            clip.Rotate(Q.Hip(side), 0f, 0f).Rotate(Q.Hip(side), 0.35f, -32f).Rotate(Q.Hip(side), 0.8f, -28f).Rotate(Q.Hip(side), 1.1f, 0f)
                .Rotate(Q.Shoulder(side), 0f, 0f).Rotate(Q.Shoulder(side), raised, 95f, 0f, side * 12f).Rotate(Q.Shoulder(side), down, 5f, 0f, -side * 10f, Easing.EaseIn).Rotate(Q.Shoulder(side), 1.1f, 0f)
                .Rotate(Q.Elbow(side), raised, -30f).Rotate(Q.Elbow(side), down, 0f).Rotate(Q.Elbow(side), 1.1f, 0f)
                .Event(down, P.AttackEvent, side < 0 ? "Left" : "Right");
        }

        return clip;
    }

    private static AnimationClip Hit()
    {
        var clip = new AnimationClip(Kind + " Hit", 0.5f, loop: false);
        // The jolt back and sideways peaks after 0.1 seconds, and the remaining 0.4 bring it back
        // to rest.
        return clip.Move(Q.Pelvis, 0f, Vector3.Zero).Move(Q.Pelvis, 0.1f, new Vector3(0.08f, 0.03f, 0.1f), Easing.EaseOut).Move(Q.Pelvis, 0.5f, Vector3.Zero)
            .Rotate(Q.Neck, 0f, 0f).Rotate(Q.Neck, 0.1f, 15f, 30f, easing: Easing.EaseOut).Rotate(Q.Neck, 0.5f, 0f)
            .Rotate(Q.Jaw, 0.1f, -40f).Rotate(Q.Jaw, 0.5f, 0f);
    }

    /// <summary>Its legs go from under it and it falls on its side, legs stiff, jaw slack, and stays there.</summary>
    private static AnimationClip Death()
    {
        var clip = new AnimationClip(Kind + " Death", 1.4f, loop: false);
        // The roll is on Body, the parent of the whole skeleton, so the legs turn with the trunk.
        // It tips 8 degrees the other way first, overshoots to 84 and settles at 82. Body's pivot
        // is at ground level, so the roll alone would bring the trunk's middle nearly down to the
        // ground; the 0.22 lift makes room for its thickness.
        clip.Rotate(Q.Body, 0f, 0f).Rotate(Q.Body, 0.3f, 0f, 0f, -8f).Rotate(Q.Body, 0.9f, 0f, 0f, 84f, Easing.EaseIn).Rotate(Q.Body, 1.1f, 0f, 0f, 80f).Rotate(Q.Body, 1.4f, 0f, 0f, 82f)
            .Move(Q.Body, 0f, Vector3.Zero).Move(Q.Body, 0.9f, new Vector3(0.05f, 0.22f, 0))
            .Move(Q.Pelvis, 0f, Vector3.Zero).Move(Q.Pelvis, 0.3f, new Vector3(0, -0.15f, 0))
            .Rotate(Q.Neck, 0f, 0f).Rotate(Q.Neck, 0.9f, -20f, 15f).Rotate(Q.Jaw, 0.9f, -32f)
            .Rotate(Q.Tail, 0.9f, -30f);
        for (int side = -1; side <= 1; side += 2)
        {
            clip.Rotate(Q.Shoulder(side), 0.9f, 30f, 0f, side * 5f).Rotate(Q.Hip(side), 0.9f, -25f).Rotate(Q.Elbow(side), 0.9f, -20f).Rotate(Q.Hock(side), 0.9f, 15f);
        }

        return clip;
    }

    private static AnimationClip LookAround()
    {
        var clip = new AnimationClip(Kind + " LookAround", 3.2f, loop: false);
        // The neck does the wide looks, about 50 degrees each way, while the head's smaller nods
        // on top give the sniffing. Both end at 0, as does the tail.
        return clip.Rotate(Q.Neck, 0f, 0f).Rotate(Q.Neck, 0.7f, -10f, 50f).Rotate(Q.Neck, 1.3f, -20f, 45f).Rotate(Q.Neck, 2.1f, -5f, -50f).Rotate(Q.Neck, 2.7f, -15f, -45f).Rotate(Q.Neck, 3.2f, 0f)
            .Rotate(Q.Head, 0.7f, 10f).Rotate(Q.Head, 1.3f, -10f).Rotate(Q.Head, 2.1f, 10f).Rotate(Q.Head, 3.2f, 0f)
            .Rotate(Q.Tail, 0f, 0f).Rotate(Q.Tail, 1.6f, -20f).Rotate(Q.Tail, 3.2f, 0f);
    }

    /// <summary>Sits back a little, throws its head up and howls with the jaw wide.</summary>
    private static AnimationClip Howl()
    {
        var clip = new AnimationClip(Kind + " Scream", 2.4f, loop: false);
        // The pelvis, neck and head turns add up along the chain, to 12 + 45 + 20 = 77 degrees at
        // 0.4. The pose is held until 2 seconds, with a slight sway of the neck between.
        clip.Rotate(Q.Pelvis, 0f, 0f).Rotate(Q.Pelvis, 0.4f, 12f).Rotate(Q.Pelvis, 2f, 12f).Rotate(Q.Pelvis, 2.4f, 0f)
            .Rotate(Q.Neck, 0f, 0f).Rotate(Q.Neck, 0.4f, 45f).Rotate(Q.Neck, 0.9f, 48f, 5f).Rotate(Q.Neck, 1.4f, 45f, -5f).Rotate(Q.Neck, 2f, 47f).Rotate(Q.Neck, 2.4f, 0f)
            .Rotate(Q.Head, 0.4f, 20f).Rotate(Q.Head, 2f, 20f).Rotate(Q.Head, 2.4f, 0f)
            .Rotate(Q.Jaw, 0f, 0f).Rotate(Q.Jaw, 0.4f, -50f).Rotate(Q.Jaw, 2f, -48f).Rotate(Q.Jaw, 2.4f, 0f);
        for (int side = -1; side <= 1; side += 2)
        {
            // Cancels the pelvis's 12 degrees, so the hind legs stay planted while it sits back.
            clip.Rotate(Q.Hip(side), 0.4f, -12f).Rotate(Q.Hip(side), 2f, -12f).Rotate(Q.Hip(side), 2.4f, 0f)
                .Rotate(Q.Shoulder(side), 0.4f, 8f).Rotate(Q.Shoulder(side), 2.4f, 0f);
        }

        return clip;
    }
}

/*
 * Dresses a two-legged skeleton as a clown in one of two skins and fills in the EnemyBody that
 * goes with it. Build picks the materials, creates the skeleton, hangs suit, face and shoes on its
 * joints, then sets size, hit boxes, steps and animator. Both skins share one Shape and one Style,
 * so a single animator controller per thread serves them both.
 */
using System.Numerics;
using Vennarok.Engine.Animation;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Enemies.Clown;
using J = Vennarok.Skelvane.Content.Enemies.BipedJoints;

namespace Vennarok.Skelvane.Content.Enemies;

/// <summary>
/// The clown on his feet: tall and loose-limbed, in a striped suit with a white ruff, a chalk face with
/// a red nose and a long grin, and tufts of hair over the ears. The default clown wears purple and
/// yellow; the other skin a pale grey suit with red bobbles down the front and a pointed cap. He
/// reaches for the player with both hands or grabs with one.
/// </summary>
internal static class ClownBody
{
    /// <summary>
    /// Thigh and shin add up to the hip height, 0.5 + 0.48 = 0.98, which puts the feet at the root.
    /// Death reads this shape too, for the hunch and the hip height.
    /// </summary>
    private static readonly BipedShape Shape = new()
    {
        HipHeight = 0.98f, HipWidth = 0.12f, Thigh = 0.5f, Shin = 0.48f, LegThickness = 0.14f,
        SpineLength = 0.36f, ChestLength = 0.26f, ShoulderWidth = 0.27f, UpperArm = 0.42f, Forearm = 0.4f,
        ArmThickness = 0.1f, NeckLength = 0.1f, Hunch = 4f, NeckLift = -4f, ArmsOut = 7f,
    };

    /// <summary>
    /// The step names go into the clips' events through BipedMotion and into AddBipedSteps through
    /// this same object, so the two agree. Values not set here, such as RunKnee and RunLean, keep
    /// the record's defaults.
    /// </summary>
    private static readonly BipedStyle Style = new()
    {
        WalkLength = 1.2f, WalkStride = 24f, WalkKnee = 40f, WalkArm = 22f, WalkBob = 0.05f,
        RunLength = 0.62f, RunStride = 40f, Sway = 7f, LeftStep = "Left", RightStep = "Right",
    };

    /// <summary>
    /// Each thread has its own copy, null at first, so it is filled on use in Build; an initializer
    /// would run for one thread only.
    /// </summary>
    [ThreadStatic]
    private static AnimatorController? controller;

    /// <summary>
    /// Any skin but Penny gets the plain name. Build passes it on with the materials, which keeps
    /// the two skins' names apart.
    /// </summary>
    public static string KindName(ClownSkin skin) => skin == ClownSkin.Penny ? "Clown Penny" : "Clown";

    public static void Build(SceneObject root, EnemyBody body, ClownSkin skin)
    {
        var kind = KindName(skin);
        var penny = skin == ClownSkin.Penny;
        var suit = EnemyLook.Flesh(kind, penny ? new Color(0.72f, 0.72f, 0.74f) : new Color(0.35f, 0.1f, 0.42f));
        var stripe = EnemyLook.Dark(kind, penny ? new Color(0.55f, 0.55f, 0.58f) : new Color(0.9f, 0.75f, 0.15f));
        var face = EnemyLook.Tone(kind, "Face", new Color(0.95f, 0.94f, 0.9f));
        var red = EnemyLook.Eyes(kind + " Nose", new Color(0.85f, 0.04f, 0.04f));
        var hair = EnemyLook.Tone(kind, "Hair", penny ? new Color(0.75f, 0.1f, 0.05f) : new Color(0.9f, 0.3f, 0.02f));
        var ruff = EnemyLook.Tone(kind, "Ruff", new Color(0.92f, 0.92f, 0.95f));
        var eyes = EnemyLook.Tone(kind, "Eyes", new Color(0.02f, 0.02f, 0.02f));

        // The suit material stands in for flesh, so arms, legs and neck come out in suit colour,
        // and red takes the place of the dark feet. The skeleton must exist before anything can be
        // hung on its joints.
        var s = new BipedSkeleton(root, Shape, suit, red);
        EnemyLook.Blob(s[J.Pelvis], "Hips", Vector3.Zero, new Vector3(0.4f, 0.24f, 0.3f), suit);
        // The suit: bands round a barrel of a body.
        for (int i = 0; i < 5; i++)
        {
            // Heights run 0.04, 0.16, 0.28, 0.40, 0.52 above the spine joint. The sine swells the
            // middle band to 0.50 wide and leaves the end ones at about 0.46.
            float y = 0.04f + (i * 0.12f);
            float width = 0.44f + (0.06f * MathF.Sin(MathF.PI * (i + 0.5f) / 5));
            var parent = i < 3 ? s[J.Spine] : s[J.Chest];
            // The top two bands hang on the chest so that they follow its motion. The chest sits
            // SpineLength above the spine, so that is taken off: 0.40 becomes 0.04 and 0.52
            // becomes 0.16.
            var local = i < 3 ? y : y - Shape.SpineLength;
            EnemyLook.Part(parent, "Suit Band " + (i + 1), EnemyLook.Cylinder, new Vector3(0, local, 0), new Vector3(width, 0.12f, width * 0.75f), i % 2 == 0 ? suit : stripe);
        }

        if (penny)
        {
            for (int i = 0; i < 3; i++)
            {
                // Negative Z is the front. All three hang on the spine, even the top one at 0.38,
                // just above the chest joint at 0.36.
                EnemyLook.Blob(s[J.Spine], "Bobble " + (i + 1), new Vector3(0, 0.1f + (i * 0.14f), -0.17f), new Vector3(0.07f, 0.07f, 0.07f), red);
            }
        }

        var chest = s[J.Chest];
        EnemyLook.Part(chest, "Ruff", EnemyLook.Cylinder, new Vector3(0, Shape.ChestLength + 0.02f, 0), new Vector3(0.62f, 0.07f, 0.55f), ruff);
        for (int side = -1; side <= 1; side += 2)
        {
            EnemyLook.Blob(s[J.Hand(side)], "Glove", new Vector3(0, -0.04f, 0), new Vector3(0.12f, 0.13f, 0.12f), ruff);
            EnemyLook.Blob(s[J.Foot(side)], "Long Shoe", new Vector3(0, 0.04f, -0.16f), new Vector3(0.16f, 0.1f, 0.42f), red);
        }

        var head = s[J.Head];
        EnemyLook.Blob(head, "Face", new Vector3(0, 0.14f, 0), new Vector3(0.27f, 0.33f, 0.27f), face);
        EnemyLook.Blob(head, "Nose", new Vector3(0, 0.14f, -0.15f), new Vector3(0.08f, 0.08f, 0.08f), red);
        EnemyLook.Part(head, "Grin", EnemyLook.Box, new Vector3(0, 0.06f, -0.125f), new Vector3(0.15f, 0.025f, 0.02f), red);
        for (int side = -1; side <= 1; side += 2)
        {
            EnemyLook.Blob(head, side < 0 ? "Left Eye" : "Right Eye", new Vector3(side * 0.055f, 0.2f, -0.118f), new Vector3(0.04f, 0.05f, 0.03f), eyes);
            EnemyLook.Blob(head, side < 0 ? "Left Tuft" : "Right Tuft", new Vector3(side * 0.16f, 0.19f, 0.03f), new Vector3(0.15f, 0.14f, 0.18f), hair);
        }

        if (penny)
        {
            EnemyLook.Part(head, "Cap", EnemyLook.Cylinder, new Vector3(0, 0.34f, 0), new Vector3(0.12f, 0.22f, 0.12f), stripe);
            EnemyLook.Blob(head, "Cap Bobble", new Vector3(0, 0.47f, 0), new Vector3(0.07f, 0.07f, 0.07f), red);
        }

        // Height, radius and box sizes are set by hand, not worked out from Shape, so a change of
        // proportions has to be carried over here.
        body.Height = 1.9f;
        body.Radius = 0.32f;
        body.Head = head.Transform;
        EnemyBodies.AddBipedHitBoxes(body, s, headSize: new Vector3(0.3f, 0.36f, 0.3f), torsoSize: new Vector3(0.46f, 0.7f, 0.36f));
        // No hand steps, in keeping with a Style that leaves RunsOnHands false.
        EnemyBodies.AddBipedSteps(body, s, Style, withHands: false);
        // The first clown built on a thread creates the controller and later ones reuse it,
        // whichever skin they wear.
        body.Animator.Controller = controller ??= Controller();
    }

    private static AnimatorController Controller()
    {
        // One name for both skins, because the clips depend on joints, Shape and Style and not on
        // colours.
        const string Kind = "Clown";
        // Clip length and span are both 0.9, so the arms are back at rest just as the clip ends.
        // The blow lands at 0.585 s and reports "Full".
        var reach = BipedMotion.Smash(new AnimationClip(Kind + " Attack1", 0.9f, loop: false), 0.9f, "Full");
        // Side 1 is the right arm, matching the "Right" it reports at 0.54 s.
        var grab = BipedMotion.Swipe(new AnimationClip(Kind + " Attack2", 0.9f, loop: false), 1, 0f, 0.9f, "Right");
        // The boss's throw to his left; the stalking clown reaches with the other two.
        var fling = BipedMotion.Swipe(new AnimationClip(Kind + " Attack3", 0.9f, loop: false), -1, 0f, 0.9f, "Left");
        return EnemyControllerBuilder.Build(Kind, new EnemyClips
        {
            Idle = BipedMotion.Idle(Kind),
            Walk = BipedMotion.Walk(Kind, Style),
            Run = BipedMotion.Run(Kind, Style),
            Attacks = [("Attack1", reach), ("Attack2", grab), ("Attack3", fling)],
            Hit = BipedMotion.Hit(Kind),
            Death = BipedMotion.Death(Kind, Shape),
            LookAround = BipedMotion.LookAround(Kind),
            Scream = BipedMotion.Scream(Kind),
        });
    }
}

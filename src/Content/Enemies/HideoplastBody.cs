/*
 * Builds the hideoplast's joints, flesh, hit-boxes and step places on an enemy's object, then sets
 * the controller on the animator the body already carries. EnemyBodyBuilder reads the attacks from
 * that controller as soon as Build returns. The motion comes from BipedMotion, shaped by the
 * kind's Shape and Style, and EnemyControllerBuilder wires it. The controller is made once per
 * thread and shared by the bodies built there.
 */
using System.Numerics;
using Vennarok.Engine.Animation;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using J = Vennarok.Skelvane.Content.Enemies.BipedJoints;

namespace Vennarok.Skelvane.Content.Enemies;

/// <summary>
/// The hideoplast: a bloated, long-limbed thing over two metres tall, its swollen trunk lumpy with
/// growths, its head small and sunk between its shoulders, its arms hanging past its knees. It walks
/// upright and runs bent low on its knuckles. It bites, and swipes with each claw in turn.
/// </summary>
internal static class HideoplastBody
{
    private const string Kind = "Hideoplast";

    /// <summary>
    /// The skeleton, limb hit-boxes and death clip are measured from these numbers, while the flesh
    /// and the capsule size in Build are placed by hand and must be adjusted separately.
    /// </summary>
    private static readonly BipedShape Shape = new()
    {
        HipHeight = 1.05f, HipWidth = 0.2f, Thigh = 0.52f, Shin = 0.52f, LegThickness = 0.2f,
        SpineLength = 0.5f, ChestLength = 0.32f, ShoulderWidth = 0.42f, UpperArm = 0.6f, Forearm = 0.62f,
        ArmThickness = 0.13f, NeckLength = 0.1f, Hunch = 8f, NeckLift = 6f, ArmsOut = 12f,
    };

    /// <summary>
    /// RunsOnHands goes with withHands: true in Build, which gives the hand steps a place to sound.
    /// The step names are left at the style's defaults.
    /// </summary>
    private static readonly BipedStyle Style = new() { WalkLength = 1.3f, WalkStride = 20f, WalkBob = 0.05f, Sway = 6f, RunsOnHands = true, RunLean = 45f, RunLength = 0.75f };

    /// <summary>
    /// Null at first on every thread, so each thread builds a controller of its own.
    /// </summary>
    [ThreadStatic]
    private static AnimatorController? controller;

    private static Material Flesh => EnemyLook.Flesh(Kind, new Color(0.42f, 0.45f, 0.37f));

    private static Material Growth => EnemyLook.Dark(Kind, new Color(0.25f, 0.28f, 0.22f));

    public static void Build(SceneObject root, EnemyBody body)
    {
        var s = new BipedSkeleton(root, Shape, Flesh, Growth);
        EnemyLook.Blob(s[J.Pelvis], "Hips", new Vector3(0, 0.02f, 0), new Vector3(0.62f, 0.38f, 0.5f), Flesh);
        EnemyLook.Blob(s[J.Spine], "Belly", new Vector3(0, 0.26f, -0.06f), new Vector3(0.86f, 0.78f, 0.78f), Flesh);
        EnemyLook.Blob(s[J.Spine], "Belly Growth", new Vector3(0.22f, 0.16f, -0.34f), new Vector3(0.3f, 0.28f, 0.24f), Growth);
        EnemyLook.Blob(s[J.Spine], "Side Growth", new Vector3(-0.38f, 0.36f, 0.04f), new Vector3(0.24f, 0.3f, 0.26f), Growth);
        EnemyLook.Blob(s[J.Chest], "Chest Flesh", new Vector3(0, 0.14f, 0.02f), new Vector3(0.9f, 0.5f, 0.6f), Flesh);
        EnemyLook.Blob(s[J.Chest], "Hump", new Vector3(0.08f, 0.28f, 0.22f), new Vector3(0.42f, 0.3f, 0.3f), Growth);

        var head = s[J.Head];
        EnemyLook.Blob(head, "Skull", new Vector3(0, 0.1f, -0.04f), new Vector3(0.3f, 0.3f, 0.32f), Flesh);
        for (int i = 0; i < 4; i++)
        {
            // The eyes sit at x ±0.0275 and ±0.0825. Adding 0.4 of that distance to the height
            // lifts the outer pair to 0.173 against 0.151 for the inner, so the row curves up at
            // its ends.
            float x = (i - 1.5f) * 0.055f;
            EnemyLook.Blob(head, "Eye " + (i + 1), new Vector3(x, 0.14f + (MathF.Abs(x) * 0.4f), -0.19f), new Vector3(0.04f, 0.04f, 0.03f), EnemyLook.Eyes(Kind, new Color(1f, 0.85f, 0.3f)));
        }

        var jaw = s[J.Jaw];
        EnemyLook.Blob(jaw, "Jaw Flesh", new Vector3(0, -0.02f, -0.1f), new Vector3(0.26f, 0.09f, 0.22f), Growth);
        EnemyLook.Blob(jaw, "Maw", new Vector3(0, 0.02f, -0.12f), new Vector3(0.2f, 0.05f, 0.16f), EnemyLook.Maw);
        for (int i = 0; i < 5; i++)
        {
            float x = (i - 2) * 0.045f;
            // Half the sideways distance is added to z, so the row curves back from -0.19 in the
            // middle to -0.145 at the outer teeth, x ±0.09. Each tip stands 0.01 further forward
            // than its root.
            EnemyLook.Spike(jaw, "Tooth " + (i + 1), new Vector3(x, 0.01f, -0.19f + (MathF.Abs(x) * 0.5f)), new Vector3(x, 0.07f, -0.2f + (MathF.Abs(x) * 0.5f)), 0.025f);
        }

        for (int side = -1; side <= 1; side += 2)
        {
            EnemyLook.Blob(s[J.Hand(side)], "Hand Flesh", new Vector3(0, -0.04f, 0), new Vector3(0.16f, 0.14f, 0.14f), Growth);
            s.Claws(side, 0.16f, 0.03f);
            EnemyLook.Blob(s[J.Shoulder(side)], "Shoulder Growth", new Vector3(side * 0.03f, 0.02f, 0.02f), new Vector3(0.26f, 0.24f, 0.26f), Flesh);
        }

        body.Height = 2.15f;
        body.Radius = 0.5f;
        body.Head = head.Transform;
        // The order makes the bite index 0, the left claw 1 and the right claw 2. The names are
        // the ones the attack clips pass to OnAttack, so a rename has to be made in Controller as
        // well.
        EnemyBodies.AddAttackJoint(body, "Bite", jaw, new Vector3(0, 0, -0.12f), new Vector3(0.3f, 0.2f, 0.3f));
        EnemyBodies.AddAttackJoint(body, "Left", s[J.LeftHand], new Vector3(0, -0.1f, 0), new Vector3(0.3f, 0.35f, 0.3f));
        EnemyBodies.AddAttackJoint(body, "Right", s[J.RightHand], new Vector3(0, -0.1f, 0), new Vector3(0.3f, 0.35f, 0.3f));
        EnemyBodies.AddBipedHitBoxes(body, s, headSize: new Vector3(0.34f, 0.36f, 0.36f), torsoSize: new Vector3(0.9f, 1.0f, 0.8f));
        EnemyBodies.AddBipedSteps(body, s, Style, withHands: true);
        // Only the first build on a thread makes the clips and states; changing the controller
        // through one body would change it for the others that share it.
        body.Animator.Controller = controller ??= Controller();
    }

    private static AnimatorController Controller()
    {
        var bite = BipedMotion.Bite(new AnimationClip(Kind + " Attack1", 1.0f, loop: false), 1.0f, "Bite");
        var claws = new AnimationClip(Kind + " Attack2", 1.5f, loop: false);
        // Both swipes write into the same clip. The second starts at 0.7, before the first ends at
        // 0.8, so the blows overlap a little, and it ends at 0.7 + 0.8 = 1.5, the clip's full
        // length.
        BipedMotion.Swipe(claws, -1, 0f, 0.8f, "Left");
        BipedMotion.Swipe(claws, 1, 0.7f, 0.8f, "Right");
        // The attack names become triggers and states, and EnemySounds.Attack takes the sound's
        // number from them, so they must stay "Attack" followed by a number.
        return EnemyControllerBuilder.Build(Kind, new EnemyClips
        {
            Idle = BipedMotion.Idle(Kind),
            Walk = BipedMotion.Walk(Kind, Style),
            Run = BipedMotion.Run(Kind, Style),
            Attacks = [("Attack1", bite), ("Attack2", claws)],
            Hit = BipedMotion.Hit(Kind),
            Death = BipedMotion.Death(Kind, Shape),
            LookAround = BipedMotion.LookAround(Kind),
            Scream = BipedMotion.Scream(Kind),
        });
    }
}

/*
 * Builds the animation state machines for enemy bodies in code, one per EnemyType. For looks in
 * the calling thread's cache and calls Create on a miss; Create declares the parameters, adds the
 * states and wires the transitions between them. Gait and Strike make the clips that differ by
 * kind. Attacks is the one table behind AttacksOf, the attack triggers and the attack states, so a
 * new attack starts there.
 */
using System.Numerics;
using Vennarok.Engine.Animation;
using Vennarok.Engine.Timeline;
using Vennarok.Skelvane.Enemies;

namespace Vennarok.Skelvane.Content.Prefabs.Enemies;

/// <summary>
/// The motion of the stand-in bodies: idle, walk and run with their footfalls, the kind's attacks
/// (tagged as attacks, each naming the moment it strikes), a flinch, looking about, a scream and a
/// fall that stays down. One controller per kind, shared by every body of that kind.
/// </summary>
public static class PlaceholderEnemyMotion
{
    public const float AttackLength = 0.9f;
    /// <summary>
    /// Also a key time in every attack clip: it has to stay above the 0.25 wind-up key and below
    /// AttackLength, or the keys in Strike fall out of order.
    /// </summary>
    public const float StrikeTime = 0.35f;

    /// <summary>
    /// Starts as null on each thread. A field initialiser would run on one thread only, so For
    /// creates the dictionary instead.
    /// </summary>
    [ThreadStatic]
    private static Dictionary<EnemyType, AnimatorController>? controllers;

    /// <summary>The animator triggers of a kind's attacks, with the strike each names.</summary>
    public static IReadOnlyList<string> AttacksOf(EnemyType kind)
    {
        var list = new List<string>();
        foreach (var (trigger, _) in Attacks(kind))
        {
            list.Add(trigger);
        }

        return list;
    }

    public static AnimatorController For(EnemyType kind)
    {
        controllers ??= new Dictionary<EnemyType, AnimatorController>();
        if (!controllers.TryGetValue(kind, out var controller))
        {
            // Runs once per kind on a thread; later calls get the same instance, so a change to it
            // reaches every body sharing it.
            controller = Create(kind);
            controllers.Add(kind, controller);
        }

        return controller;
    }

    /// <summary>
    /// Trigger names the parameter, the state and the clip; Strike selects the movement and goes
    /// out with the OnAttack event. An empty strike still plays but raises no event.
    /// </summary>
    private static (string Trigger, string Strike)[] Attacks(EnemyType kind) => kind switch
    {
        EnemyType.Hideoplast or EnemyType.Pardathrox => [("Bite", "Bite"), ("AttackLeft", "Left"), ("AttackRight", "Right")],
        EnemyType.Perderos => [("AttackLeft", "Left"), ("AttackRight", "Right"), ("AttackFull", "Full")],
        EnemyType.Gastarid => [("Bite", "Bite"), ("TailWhip", "Tail")],
        _ => [("Bite", ""), ("Slam", "")],
    };

    /// <summary>
    /// The kinds with the Foot suffix are the two for which Gait adds hand steps, so feet and hands
    /// stay distinct. Change both lists together.
    /// </summary>
    private static (string Left, string Right) StepNames(EnemyType kind) => kind switch
    {
        EnemyType.Hideoplast or EnemyType.Perderos => ("LeftFoot", "RightFoot"),
        _ => ("Left", "Right"),
    };

    private static AnimatorController Create(EnemyType kind)
    {
        var controller = new AnimatorController("Enemy " + kind)
            .AddFloat("Speed")
            .AddBool("Run")
            .AddBool("IsAttack")
            .AddBool("IsDeath")
            .AddTrigger("GetHit")
            .AddTrigger("LookAround")
            .AddTrigger("Scream");
        var attacks = Attacks(kind);
        foreach (var (trigger, _) in attacks)
        {
            controller.AddTrigger(trigger);
        }

        var idle = controller.AddState("Idle", new AnimationClip("Idle", 2f, loop: true)
            .Rotate("Torso", 0f, 0f).Rotate("Torso", 1f, 3f).Rotate("Torso", 2f, 0f));
        var walk = controller.AddState("Walk", Gait("Walk", 1f, 25f, kind));
        var run = controller.AddState("Run", Gait("Run", 0.6f, 40f, kind));
        var hit = controller.AddState("GetHit", new AnimationClip("GetHit", 0.4f, loop: false)
            .Rotate("Torso", 0f, 0f).Rotate("Torso", 0.15f, 14f).Rotate("Torso", 0.4f, 0f));
        var look = controller.AddState("LookAround", new AnimationClip("LookAround", 2.4f, loop: false)
            .Rotate("Head", 0f, 0f).Rotate("Head", 0.6f, 0f, 50f).Rotate("Head", 1.6f, 0f, -50f).Rotate("Head", 2.4f, 0f));
        var scream = controller.AddState("Scream", new AnimationClip("Scream", 1.6f, loop: false)
            .Rotate("Head", 0f, 0f).Rotate("Head", 0.4f, -35f).Rotate("Jaw", 0.4f, 30f).Rotate("Head", 1.6f, 0f).Rotate("Jaw", 1.6f, 0f));
        // Body tips to 85 and sinks by 0.2 over one second. The clip does not loop and the state
        // gets no transition of its own, so the body stays down.
        var death = controller.AddState("Death", new AnimationClip("Death", 1f, loop: false)
            .Rotate("Body", 0f, 0f, easing: Easing.Linear).Rotate("Body", 1f, 0f, 0f, 85f, Easing.Linear)
            .Move("Body", 0f, Vector3.Zero).Move("Body", 1f, new Vector3(0f, -0.2f, 0f)));

        // With Speed at 0.5 and Run set, this transition's conditions and the next one's both
        // hold, so the narrower is added first.
        idle.AddTransition(run, 0.2f).When("Speed", AnimatorConditionMode.Greater, 0.1f).When("Run");
        idle.AddTransition(walk, 0.2f).When("Speed", AnimatorConditionMode.Greater, 0.1f);
        walk.AddTransition(idle, 0.2f).When("Speed", AnimatorConditionMode.Less, 0.1f);
        walk.AddTransition(run, 0.2f).When("Run");
        run.AddTransition(idle, 0.2f).When("Speed", AnimatorConditionMode.Less, 0.1f);
        run.AddTransition(walk, 0.2f).WhenNot("Run");
        // Flinch, look and scream start only from these three states, so GetHit does not cut an
        // attack short.
        foreach (var moving in new[] { idle, walk, run })
        {
            moving.AddTransition(hit, 0.05f).When("GetHit");
            moving.AddTransition(look, 0.2f).When("LookAround");
            moving.AddTransition(scream, 0.2f).When("Scream");
        }

        foreach (var done in new[] { hit, look, scream })
        {
            done.AddTransition(idle, 0.15f).AfterExitTime(1f);
        }

        controller.AddAnyStateTransition(death, 0.1f).When("IsDeath");
        foreach (var (trigger, strike) in attacks)
        {
            var state = controller.AddState(trigger, Strike(trigger, strike, kind));
            state.Tag = Enemy.AttackTag;
            // Starts from any state, so an attack can break into a flinch or a scream; the IsDeath
            // check keeps a late trigger from raising a dead body.
            controller.AddAnyStateTransition(state, 0.08f).When(trigger).WhenNot("IsDeath");
            state.AddTransition(idle, 0.15f).AfterExitTime(1f);
        }

        return controller;
    }

    private static AnimationClip Gait(string name, float length, float swing, EnemyType kind)
    {
        var clip = new AnimationClip(name, length, loop: true);
        if (kind == EnemyType.Worm)
        {
            // The worm heaves along: its body rises and falls, its tail sweeps.
            return clip.Move("Torso", 0f, Vector3.Zero).Move("Torso", length * 0.5f, new Vector3(0, 0.12f, 0)).Move("Torso", length, Vector3.Zero)
                .Rotate("Tail", 0f, 0f, -20f).Rotate("Tail", length * 0.5f, 0f, 20f).Rotate("Tail", length, 0f, -20f);
        }

        var (left, right) = StepNames(kind);
        // First and last keys match, so the loop has no jump. Each arm swings against the leg on
        // its side, and steps fall at a quarter and three quarters: 0.15 and 0.45 s in the 0.6 s
        // run.
        clip.Rotate("LeftLeg", 0f, swing).Rotate("LeftLeg", length * 0.5f, -swing).Rotate("LeftLeg", length, swing)
            .Rotate("RightLeg", 0f, -swing).Rotate("RightLeg", length * 0.5f, swing).Rotate("RightLeg", length, -swing)
            .Rotate("LeftArm", 0f, -swing).Rotate("LeftArm", length * 0.5f, swing).Rotate("LeftArm", length, -swing)
            .Rotate("RightArm", 0f, swing).Rotate("RightArm", length * 0.5f, -swing).Rotate("RightArm", length, swing)
            .Event(length * 0.25f, "OnStep", left)
            .Event(length * 0.75f, "OnStep", right);
        if (kind == EnemyType.Hideoplast || kind == EnemyType.Perderos)
        {
            // In the 1 s walk this gives right hand 0.05, left foot 0.25, left hand 0.55, right
            // foot 0.75.
            clip.Event(length * 0.05f, "OnStep", "RightHand").Event(length * 0.55f, "OnStep", "LeftHand");
        }

        return clip;
    }

    private static AnimationClip Strike(string trigger, string strike, EnemyType kind)
    {
        var clip = new AnimationClip(trigger, AttackLength, loop: false);
        switch (strike)
        {
            case "Left":
            case "Right":
                // Right becomes RightArm. The arm draws back to -40 by 0.25 s, then swings to 100
                // at StrikeTime, a tenth of a second later.
                var arm = strike + "Arm";
                clip.Rotate(arm, 0f, 0f).Rotate(arm, 0.25f, -40f).Rotate(arm, StrikeTime, 100f).Rotate(arm, AttackLength, 0f);
                break;
            case "Full":
                foreach (var both in new[] { "LeftArm", "RightArm" })
                {
                    clip.Rotate(both, 0f, 0f).Rotate(both, 0.25f, -40f).Rotate(both, StrikeTime, 100f).Rotate(both, AttackLength, 0f);
                }

                break;
            case "Tail":
                clip.Rotate("Tail", 0f, 0f).Rotate("Tail", 0.25f, 0f, 60f).Rotate("Tail", StrikeTime, 0f, -120f).Rotate("Tail", AttackLength, 0f);
                break;
            // Takes Bite and the empty strike alike, so a kind with Bite and Slam shows the same
            // lunge for both.
            default:
                // A lunge: the torso and head go forward and the jaw snaps.
                clip.Move("Torso", 0f, Vector3.Zero).Move("Torso", StrikeTime, new Vector3(0, -0.2f, -0.6f)).Move("Torso", AttackLength, Vector3.Zero)
                    .Rotate("Jaw", 0f, 0f).Rotate("Jaw", 0.25f, 35f).Rotate("Jaw", StrikeTime, 0f).Rotate("Jaw", AttackLength, 0f);
                break;
        }

        if (strike.Length > 0)
        {
            // Shares its time with the key where the limb or lunge is furthest out, so event and
            // pose agree.
            clip.Event(StrikeTime, "OnAttack", strike);
        }

        return clip;
    }
}

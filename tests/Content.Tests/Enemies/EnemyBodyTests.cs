/*
 * Builds each enemy kind's body and holds its animator, hit-boxes, step sounds and proportions to
 * the tables below. The tables are the agreed contract: the theories run over the builder's own
 * list of kinds and look up each kind's row. The first theory checks the controller and body as
 * data; the next two set animator parameters, run host time and watch the states, events and poses
 * that follow. Extent and Pose reduce a body to its bounds and to a comparable text.
 */
using System.Numerics;
using Vennarok.Engine.Animation;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Enemies;
using Vennarok.Skelvane.Enemies;

namespace Vennarok.Skelvane.Content.Tests.Enemies;

public class EnemyBodyTests
{
    /// <summary>
    /// Taken from the builder, so a kind added there is tested at once and fails on the missing key
    /// until it has a row in the tables below.
    /// </summary>
    public static TheoryData<EnemyType> Kinds => new(EnemyBodyBuilder.Kinds);

    /// <summary>Attack triggers and, in order, the hit-box names each one's clip lands with.</summary>
    private static readonly Dictionary<EnemyType, (string Trigger, string[] Hits)[]> ExpectedAttacks = new()
    {
        [EnemyType.Hideoplast] = [("Attack1", ["Bite"]), ("Attack2", ["Left", "Right"])],
        [EnemyType.Pardathrox] = [("Attack1", ["Bite"]), ("Attack2", ["Left", "Right"])],
        [EnemyType.Gastarid] = [("Attack1", ["Bite"]), ("Attack2", ["Tail"])],
        [EnemyType.Perderos] = [("Attack1", ["Left", "Right"]), ("Attack2", ["Full"])],
        [EnemyType.Worm] = [("Attack1", [])],
    };

    /// <summary>The attack hit-boxes, in the order the kinds' attack events number them.</summary>
    private static readonly Dictionary<EnemyType, string[]> ExpectedAttackJoints = new()
    {
        [EnemyType.Hideoplast] = ["Bite", "Left", "Right"],
        [EnemyType.Pardathrox] = ["Bite", "Left", "Right"],
        [EnemyType.Gastarid] = ["Bite", "Tail"],
        [EnemyType.Perderos] = ["Left", "Right"],
        [EnemyType.Worm] = ["Bite"],
    };

    /// <summary>
    /// Names of the step sources, which are also the names the step events carry. The worm has none
    /// and is left with only the default source.
    /// </summary>
    private static readonly Dictionary<EnemyType, string[]> ExpectedSteps = new()
    {
        [EnemyType.Hideoplast] = ["LeftFoot", "RightFoot", "LeftHand", "RightHand"],
        [EnemyType.Pardathrox] = ["Left", "Right"],
        [EnemyType.Gastarid] = ["Left", "Right"],
        [EnemyType.Perderos] = ["LeftFoot", "RightFoot"],
        [EnemyType.Worm] = [],
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryBodyHasTheAgreedParametersStatesAndTaggedAttacks(EnemyType kind)
    {
        using var host = new HeadlessHost();
        var body = EnemyBodyBuilder.Build(kind, new SceneObject(kind + " Enemy"));
        var controller = body.Animator.Controller!;
        var attacks = ExpectedAttacks[kind];

        // Parameters are compared in order and with their types, the attack triggers last. For the
        // worm the list ends with "Scream:Trigger", "Attack1:Trigger".
        string[] wanted = ["Speed:Float", "Run:Bool", "IsAttack:Bool", "IsDeath:Bool", "GetHit:Trigger", "LookAround:Trigger", "Scream:Trigger", .. attacks.Select(a => a.Trigger + ":Trigger")];
        Assert.Equal(wanted, controller.Parameters.Select(p => p.Name + ":" + p.Type));
        string[] states = ["Idle", "Walk", "Run", "Hit", "Death", "LookAround", "Scream", .. attacks.Select(a => a.Trigger)];
        // States are sorted on both sides because their order carries no meaning here; a state too
        // many or too few still fails.
        Assert.Equal(states.Order(), controller.States.Select(s => s.Name).Order());
        Assert.Equal(attacks.Select(a => a.Trigger), controller.States.Where(s => s.HasTag(EnemyAnimatorParameters.AttackTag)).Select(s => s.Name));
        Assert.False(controller.State("Death").Loop);
        // With no way out of Death, no later trigger can raise the body again.
        Assert.Empty(controller.State("Death").Transitions);

        Assert.Equal(attacks.Select(a => a.Trigger), body.Attacks.Select(a => a.Trigger));
        // Hits are joined to one text per attack so that order counts: "Left,Right" is not
        // "Right,Left". An attack without hits, like the worm's, gives an empty text.
        Assert.Equal(attacks.Select(a => string.Join(",", a.Hits)), body.Attacks.Select(a => string.Join(",", a.Hits)));
        Assert.Equal(ExpectedAttackJoints[kind], body.AttackJoints.Select(j => j.Name));
        foreach (var attack in body.Attacks)
        {
            // "Full" names a hit without a joint of its own: the perderos lands Attack2 with it,
            // yet has only the Left and Right joints, so Single would throw.
            foreach (var hit in attack.Hits.Where(h => h != "Full"))
            {
                Assert.Same(body.AttackJoint(hit).Joint, body.AttackJoints.Single(j => j.Name == hit).Joint);
            }
        }

        Assert.Contains(body.HitBoxes, h => h.Name == "Head");
        Assert.Contains(body.HitBoxes, h => h.Name == "Torso");
        // A hit-box needs size on all three axes, and its joint must hang under this very body to
        // move with it.
        Assert.All(body.HitBoxes.Concat(body.AttackJoints), p => Assert.True(p.Size.X > 0 && p.Size.Y > 0 && p.Size.Z > 0 && p.Joint.SceneObject.Transform.Root == body.Transform, p.Name));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void StepsSoundFromTheBodysFeetAndEachLandingHitFiresOnce(EnemyType kind)
    {
        using var host = new HeadlessHost();
        var root = new SceneObject(kind + " Enemy");
        // Sits on the body's root object to hear the animation events of steps and hits.
        var listener = root.AddComponent<Listener>();
        var body = EnemyBodyBuilder.Build(kind, root);
        var animator = body.Animator;
        Assert.Equal(ExpectedSteps[kind].Order(), body.StepSources.Keys.Order());
        Assert.NotNull(body.DefaultStepSource);

        animator.SetFloat(EnemyAnimatorParameters.Speed, 3f);
        host.RunSeconds(3);
        Assert.True(animator.IsInState("Walk"));
        // Copied to an array now, because the listener goes on collecting into the same list while
        // the body runs.
        var walkSteps = listener.Steps.Distinct().Order().ToArray();
        animator.SetBool(EnemyAnimatorParameters.Run, true);
        host.RunSeconds(3);
        Assert.True(animator.IsInState("Run"));
        // Covers walking and running together. Walking must use exactly two names, so the
        // hideoplast, which has four, must bring in the other two when it runs.
        Assert.Equal(ExpectedSteps[kind].Order(), listener.Steps.Distinct().Order());
        if (ExpectedSteps[kind].Length > 0)
        {
            Assert.Equal(2, walkSteps.Length);
            Assert.True(listener.Steps.Count >= 8);
        }

        // Standing still in attack mode lets each trigger start its clip and lets the body come
        // back to Idle afterwards, although Run is still set.
        animator.SetFloat(EnemyAnimatorParameters.Speed, 0f);
        animator.SetBool(EnemyAnimatorParameters.IsAttack, true);
        foreach (var attack in body.Attacks)
        {
            // Cleared for each attack, so the hits compared below come from this clip alone.
            listener.Attacks.Clear();
            animator.SetTrigger(attack.Trigger);
            host.RunFrame();
            Assert.True(animator.IsInState(attack.State));
            host.RunUntil(() => animator.IsInState("Idle"), 5, attack.Trigger + " to end");
            // The exact list is compared, so a hit landing twice fails: the perderos's Attack1
            // must give Left, Right and nothing more.
            Assert.Equal(attack.Hits, listener.Attacks);
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ADeadBodyLiesStillOnTheGroundWhateverElseIsAsked(EnemyType kind)
    {
        using var host = new HeadlessHost();
        var body = EnemyBodyBuilder.Build(kind, new SceneObject(kind + " Enemy"));
        var animator = body.Animator;
        // The body is given two frames to take up its standing pose before the head is measured.
        host.RunFrames(2);
        float standingHead = body.Head.Position.Y;
        animator.SetBool(EnemyAnimatorParameters.IsDeath, true);
        host.RunSeconds(3);
        // Taken after three seconds, when the fall must be over; the triggers come only now, so
        // any change in pose afterwards is movement of a dead body.
        var pose = Pose(body);
        animator.SetTrigger(EnemyAnimatorParameters.GetHit);
        animator.SetTrigger(EnemyAnimatorParameters.Scream);
        animator.SetTrigger(body.Attacks[0].Trigger);
        host.RunSeconds(2);

        Assert.True(animator.IsInState("Death"));
        Assert.Equal(pose, Pose(body));
        Assert.True(body.Head.Position.Y < standingHead - 0.1f, $"the head should be lower than standing ({body.Head.Position.Y} vs {standingHead})");
        var (low, _) = Extent(body);
        Assert.True(low.Y > -0.25f, $"the body should not sink into the floor (lowest point {low.Y})");
    }

    [Fact]
    public void TheKindsAreToldApartByTheirShapes()
    {
        using var host = new HeadlessHost();
        var sizes = new Dictionary<EnemyType, Vector3>();
        foreach (var kind in EnemyBodyBuilder.Kinds)
        {
            var body = EnemyBodyBuilder.Build(kind, new SceneObject(kind + " Enemy"));
            var (low, high) = Extent(body);
            sizes[kind] = high - low;
            // The sizes are taken from the bodies as built, before any frame is run. The lowest
            // point must lie about on the floor and the highest within a tenth of the stated
            // height: 1.8 to 2.2 for a height of 2.
            Assert.InRange(low.Y, -0.05f, 0.1f);
            Assert.InRange(high.Y, body.Height * 0.9f, body.Height * 1.1f);
        }

        // The perderos stands tallest, the worm lowest and longest, the hound longer than it is tall,
        // the hideoplast the broadest of the upright ones, the gastarid bent lower than both.
        Assert.Equal(EnemyType.Perderos, sizes.MaxBy(s => s.Value.Y).Key);
        Assert.Equal(EnemyType.Worm, sizes.MinBy(s => s.Value.Y).Key);
        Assert.Equal(EnemyType.Worm, sizes.MaxBy(s => s.Value.Z).Key);
        // X is breadth, Y height and Z length from front to back.
        Assert.True(sizes[EnemyType.Pardathrox].Z > sizes[EnemyType.Pardathrox].Y);
        Assert.True(sizes[EnemyType.Hideoplast].X > sizes[EnemyType.Perderos].X && sizes[EnemyType.Hideoplast].X > sizes[EnemyType.Gastarid].X);
        Assert.True(sizes[EnemyType.Gastarid].Y < sizes[EnemyType.Hideoplast].Y - 0.3f);
    }

    [Fact]
    public void OneControllerServesEveryBodyOfAKindAndOnlyKnownKindsHaveBodies()
    {
        using var host = new HeadlessHost();
        var first = EnemyBodyBuilder.Build(EnemyType.Gastarid, new SceneObject("First"));
        var second = EnemyBodyBuilder.Build(EnemyType.Gastarid, new SceneObject("Second"));
        // The controller is one shared object, so changing it through one body changes it for the
        // other bodies of that kind.
        Assert.Same(first.Animator.Controller, second.Animator.Controller);
        Assert.Throws<ArgumentOutOfRangeException>(() => EnemyBodyBuilder.Build(EnemyType.Clown, new SceneObject("Clown")));
        // The object already carries the gastarid's body, and a second one on it must be refused.
        Assert.Throws<InvalidOperationException>(() => EnemyBodyBuilder.Build(EnemyType.Worm, first.SceneObject));
    }

    /// <summary>
    /// Bounds of the body's mesh parts in world space. The limits start inside out so that the
    /// first corner replaces both; without any parts they would stay that way.
    /// </summary>
    private static (Vector3 Low, Vector3 High) Extent(EnemyBody body)
    {
        var parts = new List<MeshRenderer>();
        body.SceneObject.GetComponentsInChildren(parts);
        var low = new Vector3(float.MaxValue);
        var high = new Vector3(float.MinValue);
        foreach (var part in parts)
        {
            // The corners of each part's unit box, as placed in the world, bound the part.
            var world = part.Transform.LocalToWorldMatrix;
            for (int c = 0; c < 8; c++)
            {
                // The three lowest bits of c choose the side on each axis: c = 5 is binary 101,
                // giving (0.5, -0.5, 0.5), or (0.45, -0.45, 0.45) after scaling. The factor 0.9
                // puts the measured corners slightly inside the box.
                var corner = Vector3.Transform(new Vector3((c & 1) - 0.5f, ((c >> 1) & 1) - 0.5f, ((c >> 2) & 1) - 0.5f) * 0.9f, world);
                low = Vector3.Min(low, corner);
                high = Vector3.Max(high, corner);
            }
        }

        return (low, high);
    }

    /// <summary>
    /// World positions of the parts, rounded to three decimals and joined in one text, so that
    /// equal texts mean no part has moved noticeably. Turning on the spot is not part of it.
    /// </summary>
    private static string Pose(EnemyBody body)
    {
        var parts = new List<MeshRenderer>();
        body.SceneObject.GetComponentsInChildren(parts);
        return string.Join(";", parts.Select(p => p.Transform.Position.ToString("0.000", null)));
    }

    /// <summary>
    /// The class is private and nothing here calls its two methods; the events find them by name,
    /// so the names and the single string parameter must stay as they are.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<string> Steps { get; } = new();

        public List<string> Attacks { get; } = new();

        public void OnStep(string name) => Steps.Add(name);

        public void OnAttack(string name) => Attacks.Add(name);
    }
}

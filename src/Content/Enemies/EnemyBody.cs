using Vennarok.Engine.Animation;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Enemies;

namespace Vennarok.Skelvane.Content.Enemies;

/// <summary>
/// What the behaviour of a monster needs to know of the body built for it: the animator on its object,
/// its attacks, the joints that carry the attack hit-boxes (in the order the kind's attack events number
/// them), the body's hit-boxes, where its steps sound, and its size for the capsule and the agent.
/// </summary>
public sealed class EnemyBody : Component
{
    private readonly List<EnemyAttackInfo> attacks = new();
    private readonly List<EnemyBodyPart> attackJoints = new();
    private readonly List<EnemyBodyPart> hitBoxes = new();
    private readonly Dictionary<string, Transform> stepSources = new(StringComparer.Ordinal);

    public EnemyType Kind { get; internal set; }

    public Animator Animator { get; internal set; } = null!;

    public IReadOnlyList<EnemyAttackInfo> Attacks => attacks;

    /// <summary>The joints of the attack hit-boxes, by index as the kind's attack events number them.</summary>
    public IReadOnlyList<EnemyBodyPart> AttackJoints => attackJoints;

    /// <summary>The body's hit-boxes: head, torso and limbs.</summary>
    public IReadOnlyList<EnemyBodyPart> HitBoxes => hitBoxes;

    /// <summary>Where each name the walk calls <c>OnStep</c> with should sound (feet, and hands for kinds that run on them).</summary>
    public IReadOnlyDictionary<string, Transform> StepSources => stepSources;

    /// <summary>Where a step of any other name sounds: the left foot.</summary>
    public Transform DefaultStepSource { get; internal set; } = null!;

    /// <summary>The head (or the worm's mouth), where the voice belongs.</summary>
    public Transform Head { get; internal set; } = null!;

    /// <summary>Standing height and the radius of an upright capsule that holds the body.</summary>
    public float Height { get; internal set; }

    public float Radius { get; internal set; }

    /// <summary>The attack hit-box called <paramref name="name"/> ("Bite", "Left", ...); a missing one is a content error.</summary>
    public EnemyBodyPart AttackJoint(string name)
    {
        foreach (var part in attackJoints)
        {
            if (part.Name == name)
            {
                return part;
            }
        }

        throw new KeyNotFoundException($"the {Kind} body has no attack hit-box '{name}'; it has: {string.Join(", ", attackJoints.Select(p => p.Name))}");
    }

    public EnemyAttackInfo Attack(string trigger)
    {
        foreach (var attack in attacks)
        {
            if (attack.Trigger == trigger)
            {
                return attack;
            }
        }

        throw new KeyNotFoundException($"the {Kind} body has no attack '{trigger}'");
    }

    internal void AddAttack(EnemyAttackInfo attack) => attacks.Add(attack);

    internal void AddAttackJoint(EnemyBodyPart part) => attackJoints.Add(part);

    internal void AddHitBox(EnemyBodyPart part) => hitBoxes.Add(part);

    internal void AddStepSource(string name, Transform joint) => stepSources.Add(name, joint);
}

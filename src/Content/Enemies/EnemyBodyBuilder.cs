using Vennarok.Engine.Animation;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Enemies;

namespace Vennarok.Skelvane.Content.Enemies;

/// <summary>
/// Builds the body of a monster kind on an enemy's object: the joints and flesh under it, facing -Z with
/// the feet on the object's origin, and on the object itself the <see cref="Animator"/> (so the clips'
/// <c>OnStep</c> and <c>OnAttack</c> events reach the enemy's components there) and the
/// <see cref="EnemyBody"/> that tells the enemy where everything is. The controllers are shared by
/// every body of a kind.
/// </summary>
public static class EnemyBodyBuilder
{
    /// <summary>The kinds that have a body here; the clown is built as a figure of his own.</summary>
    public static IReadOnlyList<EnemyType> Kinds { get; } =
        [EnemyType.Hideoplast, EnemyType.Pardathrox, EnemyType.Gastarid, EnemyType.Perderos, EnemyType.Worm];

    public static EnemyBody Build(EnemyType kind, SceneObject parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        if (parent.GetComponent<EnemyBody>() is not null)
        {
            throw new InvalidOperationException($"'{parent.Name}' already has a body");
        }

        Action<SceneObject, EnemyBody> build = kind switch
        {
            EnemyType.Hideoplast => HideoplastBody.Build,
            EnemyType.Pardathrox => PardathroxBody.Build,
            EnemyType.Gastarid => GastaridBody.Build,
            EnemyType.Perderos => PerderosBody.Build,
            EnemyType.Worm => WormBody.Build,
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, $"there is no body for {kind}; bodies exist for {string.Join(", ", Kinds)}"),
        };

        var body = parent.AddComponent<EnemyBody>();
        body.Kind = kind;
        body.Animator = parent.GetComponent<Animator>() ?? parent.AddComponent<Animator>();
        build(parent, body);
        foreach (var state in body.Animator.Controller!.States)
        {
            if (state.HasTag(EnemyAnimatorParameters.AttackTag))
            {
                var hits = new List<string>();
                foreach (var animationEvent in state.Clip!.Events)
                {
                    if (animationEvent.Function == EnemyAnimatorParameters.AttackEvent)
                    {
                        hits.Add(animationEvent.Argument);
                    }
                }

                body.AddAttack(new EnemyAttackInfo(state.Name, state.Name, hits));
            }
        }

        return body;
    }
}

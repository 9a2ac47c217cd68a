using Vennarok.Engine.Animation;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Enemies.Clown;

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
    /// <summary>The monster kinds that have a body here; the clown's is built with <see cref="BuildClown"/>, in the model of a skin.</summary>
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

        return Assemble(kind, parent, build);
    }

    /// <summary>The clown's body in the model of <paramref name="skin"/>.</summary>
    public static EnemyBody BuildClown(SceneObject parent, ClownSkin skin)
    {
        ArgumentNullException.ThrowIfNull(parent);
        if (parent.GetComponent<EnemyBody>() is not null)
        {
            throw new InvalidOperationException($"'{parent.Name}' already has a body");
        }

        return Assemble(EnemyType.Clown, parent, (root, body) => ClownBody.Build(root, body, skin));
    }

    private static EnemyBody Assemble(EnemyType kind, SceneObject parent, Action<SceneObject, EnemyBody> build)
    {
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

using System.Numerics;
using Vennarok.Engine.Animation;
using Vennarok.Engine.Character;
using Vennarok.Engine.Navigation;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Enemies.Gastarid;
using Vennarok.Skelvane.Enemies.Hideoplast;
using Vennarok.Skelvane.Enemies.Pardathrox;
using Vennarok.Skelvane.Enemies.Perderos;
using Vennarok.Skelvane.Enemies.Worm;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Content.Prefabs.Enemies;

/// <summary>
/// A monster of one kind: on the root its health, navigation, animation and behaviour, and a trigger
/// capsule tagged "Enemy" that doors and traps feel; on the body's joints the hit-boxes that weapons
/// strike and the attack hit-boxes that hurt the player; at the head its eyes and ears.
/// </summary>
public sealed class EnemyPrefab : Prefab
{
    private readonly EnemyType kind;

    public EnemyPrefab(EnemyType kind)
    {
        if (kind == EnemyType.Clown)
        {
            throw new ArgumentException("The clown has a template of its own", nameof(kind));
        }

        this.kind = kind;
    }

    public EnemyType Kind => kind;

    public override string Name => kind.ToString();

    public override void Build(SceneObject root)
    {
        root.Tag = Tags.Enemy;
        root.Layer = EnemyLayers.Enemy;
        var parts = PlaceholderEnemyBody.Build(kind, root);
        var (stopping, reach) = Reach(kind);

        root.AddComponent<CharacterEvents>();
        root.AddComponent<AttributeManager>().Add(Health.AttributeName, 0f, 100f, 100f);
        root.AddComponent<Health>();
        var presence = root.AddComponent<CapsuleCollider>();
        presence.IsTrigger = true;
        presence.Radius = parts.Radius;
        presence.Height = MathF.Max(parts.Height, parts.Radius * 2f);
        presence.Center = new Vector3(0, presence.Height * 0.5f, 0);
        var agent = root.AddComponent<NavAgent>();
        agent.StoppingDistance = stopping;
        agent.Radius = parts.Radius;
        agent.Acceleration = 12f;
        agent.AngularSpeed = 540f;
        root.AddComponent<Animator>().Controller = parts.Controller;

        foreach (var (joint, radius, length) in parts.HitBoxes)
        {
            var box = new SceneObject(joint.Name + " hit-box", joint.Transform) { Layer = EnemyLayers.Enemy };
            var capsule = box.AddComponent<CapsuleCollider>();
            capsule.Radius = radius;
            capsule.Height = MathF.Max(length, radius * 2f);
            capsule.Direction = length > radius * 2f && joint.Name == "Torso" && IsLong(kind) ? CapsuleAxis.Z : CapsuleAxis.Y;
        }

        var triggers = new EnemyAttackTrigger[parts.Strikers.Count];
        for (var i = 0; i < triggers.Length; i++)
        {
            var (joint, radius) = parts.Strikers[i];
            var strike = new SceneObject(joint.Name + " strike", joint.Transform) { Layer = EnemyLayers.Enemy };
            var capsule = strike.AddComponent<CapsuleCollider>();
            capsule.IsTrigger = true;
            capsule.Radius = radius;
            capsule.Height = radius * 2f + 0.3f;
            triggers[i] = strike.AddComponent<EnemyAttackTrigger>();
        }

        var eyes = new SceneObject("Look", root.Transform);
        eyes.Transform.LocalPosition = new Vector3(0, parts.EyeHeight, 0);
        eyes.AddComponent<EnemyLook>();
        var ears = new SceneObject("Ears", root.Transform) { Layer = EnemyLayers.Ears };
        ears.Transform.LocalPosition = new Vector3(0, parts.EyeHeight, 0);
        ears.AddComponent<SphereCollider>().IsTrigger = true;
        ears.AddComponent<EnemyEars>();

        var enemy = AddBehaviour(root, parts);
        enemy.attackTriggers = triggers;
        enemy.attackDistance = reach;
        EnemySounds.Give(enemy, kind);
    }

    private Enemy AddBehaviour(SceneObject root, EnemyBodyParts parts)
    {
        switch (kind)
        {
            case EnemyType.Hideoplast:
                var hideoplast = root.AddComponent<HideoplastEnemy>();
                (hideoplast.leftFoot, hideoplast.rightFoot, hideoplast.leftHand, hideoplast.rightHand) = (parts.LeftFoot, parts.RightFoot, parts.LeftHand, parts.RightHand);
                return hideoplast;
            case EnemyType.Pardathrox:
                var pardathrox = root.AddComponent<PardathroxEnemy>();
                (pardathrox.leftFoot, pardathrox.rightFoot) = (parts.LeftFoot, parts.RightFoot);
                return pardathrox;
            case EnemyType.Gastarid:
                var gastarid = root.AddComponent<GastaridEnemy>();
                (gastarid.leftFoot, gastarid.rightFoot) = (parts.LeftFoot, parts.RightFoot);
                return gastarid;
            case EnemyType.Perderos:
                var perderos = root.AddComponent<PerderosEnemy>();
                (perderos.leftFoot, perderos.rightFoot, perderos.leftHand, perderos.rightHand) = (parts.LeftFoot, parts.RightFoot, parts.LeftHand, parts.RightHand);
                return perderos;
            default:
                return root.AddComponent<WormEnemy>();
        }
    }

    private static bool IsLong(EnemyType kind) => kind is EnemyType.Hideoplast or EnemyType.Gastarid or EnemyType.Worm;

    /// <summary>How close the kind walks up to the player, and how near it must be to strike.</summary>
    public static (float Stopping, float Attack) Reach(EnemyType kind) => kind switch
    {
        EnemyType.Hideoplast => (1.3f, 1.8f),
        EnemyType.Gastarid => (1.4f, 1.9f),
        EnemyType.Worm => (1.9f, 2.4f),
        _ => (1.1f, 1.6f),
    };
}

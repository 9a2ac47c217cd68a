using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Navigation;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Enemies;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Enemies.Clown;
using Vennarok.Skelvane.Enemies.Gastarid;
using Vennarok.Skelvane.Enemies.Hideoplast;
using Vennarok.Skelvane.Enemies.Pardathrox;
using Vennarok.Skelvane.Enemies.Perderos;
using Vennarok.Skelvane.Enemies.Worm;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Content.Prefabs.Enemies;

/// <summary>
/// A monster of one kind on the body built for it: on the root its health, navigation, animation and
/// behaviour, and a trigger capsule tagged "Enemy" that doors and traps feel; on the body's joints the
/// hit-boxes that weapons strike and the attack hit-boxes that hurt the player; at the head its eyes and ears.
/// </summary>
public sealed class EnemyPrefab : Prefab
{
    private readonly EnemyType kind;
    private readonly ClownSkin skin;

    public EnemyPrefab(EnemyType kind)
    {
        if (kind == EnemyType.Clown)
        {
            throw new ArgumentException("The clown has a template of each skin: use EnemyPrefab.Clown", nameof(kind));
        }

        this.kind = kind;
    }

    private EnemyPrefab(ClownSkin skin)
    {
        kind = EnemyType.Clown;
        this.skin = skin;
    }

    /// <summary>The stalking clown in the model of <paramref name="skin"/>.</summary>
    public static EnemyPrefab Clown(ClownSkin skin) => new(skin);

    public EnemyType Kind => kind;

    public ClownSkin Skin => skin;

    public override string Name => kind == EnemyType.Clown ? ClownBody.KindName(skin) : kind.ToString();

    public override void Build(SceneObject root)
    {
        root.Tag = Tags.Enemy;
        root.Layer = EnemyLayers.Enemy;
        var body = kind == EnemyType.Clown ? EnemyBodyBuilder.BuildClown(root, skin) : EnemyBodyBuilder.Build(kind, root);
        var (stopping, reach) = Reach(root, body);

        root.AddComponent<CharacterEvents>();
        root.AddComponent<AttributeManager>().Add(Health.AttributeName, 0f, 100f, 100f);
        root.AddComponent<Health>();
        var presence = root.AddComponent<CapsuleCollider>();
        presence.IsTrigger = true;
        presence.Radius = body.Radius;
        presence.Height = MathF.Max(body.Height, body.Radius * 2f);
        presence.Center = new Vector3(0, presence.Height * 0.5f, 0);
        var agent = root.AddComponent<NavAgent>();
        agent.StoppingDistance = stopping;
        agent.Radius = MathF.Min(body.Radius, 0.6f);
        agent.Acceleration = 12f;
        agent.AngularSpeed = 540f;

        foreach (var part in body.HitBoxes)
        {
            Box(part, " hit-box", trigger: false);
        }

        var triggers = new EnemyAttackTrigger[body.AttackJoints.Count];
        for (var i = 0; i < triggers.Length; i++)
        {
            triggers[i] = Box(body.AttackJoints[i], " strike", trigger: true).AddComponent<EnemyAttackTrigger>();
        }

        // The eyes and ears sit where the head is at rest, on the root, so a look about does not swing the view.
        var head = Vector3.Transform(body.Head.Position - root.Transform.Position, Quaternion.Inverse(root.Transform.Rotation));
        var eyes = new SceneObject("Look", root.Transform);
        eyes.Transform.LocalPosition = head;
        eyes.AddComponent<Vennarok.Skelvane.Enemies.EnemyLook>();
        var ears = new SceneObject("Ears", root.Transform) { Layer = EnemyLayers.Ears };
        ears.Transform.LocalPosition = head;
        ears.AddComponent<SphereCollider>().IsTrigger = true;
        ears.AddComponent<EnemyEars>();

        var enemy = AddBehaviour(root, body);
        enemy.attackTriggers = triggers;
        enemy.attackDistance = reach;
        if (enemy is ClownEnemy clown)
        {
            ClownVoices.Give(clown, body);
        }
        else
        {
            EnemyVoices.Give(enemy, body);
        }
    }

    private static SceneObject Box(EnemyBodyPart part, string suffix, bool trigger)
    {
        var box = new SceneObject(part.Name + suffix, part.Joint) { Layer = EnemyLayers.Enemy };
        var collider = box.AddComponent<BoxCollider>();
        collider.IsTrigger = trigger;
        collider.Size = part.Size;
        collider.Center = part.Center;
        return box;
    }

    private Enemy AddBehaviour(SceneObject root, EnemyBody body)
    {
        SceneObject? Step(params string[] names)
        {
            foreach (var name in names)
            {
                if (body.StepSources.TryGetValue(name, out var joint))
                {
                    return joint.SceneObject;
                }
            }

            return null;
        }

        var leftFoot = body.DefaultStepSource.SceneObject;
        switch (kind)
        {
            case EnemyType.Hideoplast:
                var hideoplast = root.AddComponent<HideoplastEnemy>();
                (hideoplast.leftFoot, hideoplast.rightFoot, hideoplast.leftHand, hideoplast.rightHand) = (leftFoot, Step("RightFoot", "Right"), Step("LeftHand"), Step("RightHand"));
                return hideoplast;
            case EnemyType.Pardathrox:
                var pardathrox = root.AddComponent<PardathroxEnemy>();
                (pardathrox.leftFoot, pardathrox.rightFoot) = (leftFoot, Step("Right", "RightFoot"));
                return pardathrox;
            case EnemyType.Gastarid:
                var gastarid = root.AddComponent<GastaridEnemy>();
                (gastarid.leftFoot, gastarid.rightFoot) = (leftFoot, Step("Right", "RightFoot"));
                return gastarid;
            case EnemyType.Perderos:
                var perderos = root.AddComponent<PerderosEnemy>();
                (perderos.leftFoot, perderos.rightFoot, perderos.leftHand, perderos.rightHand) = (leftFoot, Step("RightFoot", "Right"), Step("LeftHand"), Step("RightHand"));
                return perderos;
            case EnemyType.Clown:
                var clown = root.AddComponent<ClownEnemy>();
                (clown.leftFoot, clown.rightFoot, clown.head) = (leftFoot, Step("Right"), body.Head.SceneObject);
                return clown;
            default:
                return root.AddComponent<WormEnemy>();
        }
    }

    public const float PlayerRadius = 0.35f;

    /// <summary>
    /// How close the monster walks up to the player (centre to centre) and how near it must be to strike:
    /// close enough that its jaw or claw at rest overlaps the player a little, not so close that its
    /// body shoves the player about; a strike starts half a metre before that.
    /// </summary>
    public static (float Stopping, float Attack) Reach(SceneObject root, EnemyBody body)
    {
        var strike = Front(root, body.AttackJoints);
        var flesh = Front(root, body.HitBoxes);
        var stopping = MathF.Max(strike + PlayerRadius - 0.1f, flesh + PlayerRadius + 0.05f);
        return (stopping, stopping + 0.5f);
    }

    // How far ahead of the root (along -Z) the parts reach at rest.
    private static float Front(SceneObject root, IReadOnlyList<EnemyBodyPart> parts)
    {
        var inverse = Quaternion.Inverse(root.Transform.Rotation);
        var front = 0f;
        foreach (var part in parts)
        {
            var centre = Vector3.Transform(part.Joint.TransformPoint(part.Center) - root.Transform.Position, inverse);
            var half = MathF.Max(part.Size.X, MathF.Max(part.Size.Y, part.Size.Z)) * 0.5f;
            front = MathF.Max(front, -centre.Z + half);
        }

        return front;
    }
}

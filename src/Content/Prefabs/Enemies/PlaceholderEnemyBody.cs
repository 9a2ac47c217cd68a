/*
 * Builds a monster's body as a tree of joint objects, with scaled boxes hung on them as the
 * visible parts. Build takes the proportions of the kind from ShapeOf, then works outward from the
 * torso to head, jaw, arms, legs and tail. Along the way it collects hit-boxes, strikers, feet and
 * hands into the EnemyBodyParts it returns. Forward is -Z and left is -X, and joint positions are
 * relative to their parent, so moving a joint carries all that hangs from it.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Enemies;

namespace Vennarok.Skelvane.Content.Prefabs.Enemies;

/// <summary>
/// A stand-in body for each monster kind, of jointed boxes: a torso with a head and jaw, arms (front legs
/// for the crawlers) with hands, legs with feet, and a tail where the kind has one. Its motion comes from
/// <see cref="PlaceholderEnemyMotion"/>.
/// </summary>
public static class PlaceholderEnemyBody
{
    /// <summary>
    /// Hip is the height of the torso's underside above the body's origin. An Arm of zero means no
    /// arms or hands, while legs depend on the Legs flag and not on the length in Leg.
    /// </summary>
    private readonly record struct Shape(Vector3 Torso, float Hip, float Leg, float Arm, Vector3 Head, bool Crawls, bool Tail, bool Legs, Color Skin);

    public static EnemyBodyParts Build(EnemyType kind, SceneObject parent)
    {
        var shape = ShapeOf(kind);
        var skin = new Material("Enemy " + kind, shape.Skin);
        var dark = new Material("Enemy " + kind + " mouth", new Color(shape.Skin.R * 0.35f, shape.Skin.G * 0.2f, shape.Skin.B * 0.2f));
        var body = Joint("Body", parent, Vector3.Zero);
        // The joint sits at the torso's centre: for Hideoplast 0.45 + 0.175 = 0.625 up.
        var torso = Joint("Torso", body, new Vector3(0, shape.Hip + shape.Torso.Y * 0.5f, 0));
        Part(torso, shape.Torso, Vector3.Zero, skin);
        // A crawler's head juts out in front of the torso, an upright kind's stands on top. For
        // Hideoplast this gives y = 0.07 and z = -0.6 - 0.18 = -0.78.
        var headAt = shape.Crawls
            ? new Vector3(0, shape.Torso.Y * 0.2f, -shape.Torso.Z * 0.5f - shape.Head.Z * 0.4f)
            : new Vector3(0, shape.Torso.Y * 0.5f + shape.Head.Y * 0.5f, -shape.Torso.Z * 0.1f);
        var head = Joint("Head", torso, headAt);
        Part(head, shape.Head, Vector3.Zero, skin);
        var jaw = Joint("Jaw", head, new Vector3(0, -shape.Head.Y * 0.35f, -shape.Head.Z * 0.45f));
        Part(jaw, new Vector3(shape.Head.X * 0.8f, shape.Head.Y * 0.25f, shape.Head.Z * 0.5f), new Vector3(0, 0, -shape.Head.Z * 0.2f), dark);

        // Sizes are worked out from the shape at rest. A crawler counts half its torso length
        // towards the radius and half its head towards the height: Hideoplast comes out 0.975 high
        // with radius 0.36 and eyes at 0.695, Pardathrox 2.35 high with radius 0.57 and eyes at
        // 2.125.
        var parts = new EnemyBodyParts
        {
            Controller = PlaceholderEnemyMotion.For(kind),
            Height = shape.Hip + shape.Torso.Y + (shape.Crawls ? shape.Head.Y * 0.5f : shape.Head.Y),
            Radius = MathF.Max(shape.Torso.X, shape.Crawls ? shape.Torso.Z * 0.5f : shape.Torso.Z) * 0.6f,
            EyeHeight = shape.Hip + shape.Torso.Y * 0.5f + headAt.Y,
        };
        // Radius is half the larger of width and height, length the larger of height and depth;
        // the Hideoplast torso gets 0.3 and 1.2.
        parts.HitBoxes.Add((torso, MathF.Max(shape.Torso.X, shape.Torso.Y) * 0.5f, MathF.Max(shape.Torso.Y, shape.Torso.Z)));
        parts.HitBoxes.Add((head, MathF.Max(shape.Head.X, shape.Head.Y) * 0.5f, MathF.Max(shape.Head.Y, shape.Head.Z)));

        SceneObject? leftHand = null, rightHand = null;
        if (shape.Arm > 0)
        {
            // The loop runs for side -1, then 1, so the sign of X mirrors the limb and the left
            // one is built first.
            for (var side = -1; side <= 1; side += 2)
            {
                var name = side < 0 ? "Left" : "Right";
                var shoulder = shape.Crawls
                    ? new Vector3(side * shape.Torso.X * 0.55f, 0, -shape.Torso.Z * 0.35f)
                    : new Vector3(side * (shape.Torso.X * 0.5f + 0.08f), shape.Torso.Y * 0.4f, 0);
                var arm = Joint(name + "Arm", torso, shoulder);
                var limb = new Vector3(0.16f, shape.Arm, 0.16f);
                // The box hangs half its length below the joint, so the arm turns about the
                // shoulder and the hand joint lands at its lower end.
                Part(arm, limb, new Vector3(0, -shape.Arm * 0.5f, 0), skin);
                var hand = Joint(name + "Hand", arm, new Vector3(0, -shape.Arm, 0));
                Part(hand, new Vector3(0.22f, 0.12f, 0.26f), Vector3.Zero, dark);
                if (side < 0)
                {
                    leftHand = hand;
                }
                else
                {
                    rightHand = hand;
                }
            }
        }

        if (shape.Legs)
        {
            for (var side = -1; side <= 1; side += 2)
            {
                var name = side < 0 ? "Left" : "Right";
                // Legs start at the torso's underside, under the rear for crawlers, whose arms
                // serve as front legs.
                var hip = Joint(name + "Leg", torso, new Vector3(side * shape.Torso.X * 0.3f, -shape.Torso.Y * 0.5f, shape.Crawls ? shape.Torso.Z * 0.35f : 0));
                Part(hip, new Vector3(0.2f, shape.Leg, 0.2f), new Vector3(0, -shape.Leg * 0.5f, 0), skin);
                var foot = Joint(name + "Foot", hip, new Vector3(0, -shape.Leg, -0.08f));
                Part(foot, new Vector3(0.24f, 0.08f, 0.34f), Vector3.Zero, dark);
                if (side < 0)
                {
                    parts.LeftFoot = foot;
                }
                else
                {
                    parts.RightFoot = foot;
                }
            }
        }

        parts.LeftHand = leftHand;
        parts.RightHand = rightHand;
        SceneObject? tailTip = null;
        if (shape.Tail)
        {
            // The tail runs 1.1 back along +Z from the torso's rear face; the tip is a joint
            // without a box, there to mark the end as a striking point.
            var tail = Joint("Tail", torso, new Vector3(0, 0, shape.Torso.Z * 0.5f));
            Part(tail, new Vector3(0.18f, 0.18f, 1.1f), new Vector3(0, 0, 0.55f), skin);
            tailTip = Joint("TailTip", tail, new Vector3(0, 0, 1.1f));
        }

        // The strikers in the order of each kind's attack hit-boxes.
        switch (kind)
        {
            // The hands are non-null for these kinds because ShapeOf gives them an Arm above zero.
            // The same holds for Perderos, and Gastarid's tail tip relies on its Tail flag;
            // clearing those values would put null into Strikers.
            case EnemyType.Hideoplast:
            case EnemyType.Pardathrox:
                parts.Strikers.Add((jaw, 0.35f));
                parts.Strikers.Add((leftHand!, 0.35f));
                parts.Strikers.Add((rightHand!, 0.35f));
                break;
            case EnemyType.Perderos:
                parts.Strikers.Add((leftHand!, 0.35f));
                parts.Strikers.Add((rightHand!, 0.35f));
                break;
            case EnemyType.Gastarid:
                parts.Strikers.Add((jaw, 0.35f));
                parts.Strikers.Add((tailTip!, 0.45f));
                break;
            default:
                parts.Strikers.Add((jaw, 0.45f));
                break;
        }

        parts.Attacks.AddRange(PlaceholderEnemyMotion.AttacksOf(kind));
        return parts;
    }

    /// <summary>
    /// Values follow the order of Shape's parameters. For the legged kinds Hip equals Leg, which
    /// puts the foot joints level with the body's origin; change one without the other and the feet
    /// sink or float. Kinds not named take the last shape: long, low, with a tail but no limbs.
    /// </summary>
    private static Shape ShapeOf(EnemyType kind) => kind switch
    {
        EnemyType.Hideoplast => new(new Vector3(0.6f, 0.35f, 1.2f), 0.45f, 0.45f, 0.55f, new Vector3(0.4f, 0.35f, 0.45f), true, false, true, new Color(0.72f, 0.62f, 0.6f)),
        EnemyType.Pardathrox => new(new Vector3(0.95f, 0.95f, 0.6f), 0.95f, 0.95f, 1.0f, new Vector3(0.5f, 0.45f, 0.5f), false, false, true, new Color(0.35f, 0.24f, 0.18f)),
        EnemyType.Gastarid => new(new Vector3(0.55f, 0.45f, 1.3f), 0.55f, 0.55f, 0.6f, new Vector3(0.4f, 0.35f, 0.55f), true, true, true, new Color(0.38f, 0.46f, 0.3f)),
        EnemyType.Perderos => new(new Vector3(0.6f, 0.8f, 0.4f), 0.9f, 0.9f, 1.15f, new Vector3(0.38f, 0.42f, 0.4f), false, false, true, new Color(0.45f, 0.38f, 0.5f)),
        _ => new(new Vector3(0.6f, 0.55f, 2.2f), 0.05f, 0f, 0f, new Vector3(0.55f, 0.55f, 0.5f), true, true, false, new Color(0.6f, 0.28f, 0.26f)),
    };

    private static SceneObject Joint(string name, SceneObject parent, Vector3 position)
    {
        var joint = new SceneObject(name, parent.Transform);
        joint.Transform.LocalPosition = position;
        return joint;
    }

    private static void Part(SceneObject joint, Vector3 size, Vector3 offset, Material material)
    {
        // The box goes on a child of its own because its size is set by scale; scaling the joint
        // would also stretch and shift the joints below it.
        var look = new SceneObject(joint.Name + " look", joint.Transform);
        look.Transform.LocalPosition = offset;
        look.Transform.LocalScale = size;
        var renderer = look.AddComponent<MeshRenderer>();
        renderer.Mesh = UnitBox;
        renderer.Material = material;
    }

    /// <summary>
    /// Each thread keeps its own mesh. An initialiser here would run for one thread alone, so
    /// UnitBox fills the field on first use instead.
    /// </summary>
    [ThreadStatic]
    private static Mesh? unitBox;

    /// <summary>
    /// One cube of side 1 serves all the parts built on a thread, with Part's scale giving the real
    /// size.
    /// </summary>
    private static Mesh UnitBox => unitBox ??= Primitives.Box(Vector3.One, "Enemy part");
}

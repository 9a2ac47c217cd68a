using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Enemies;

/// <summary>
/// The worm: three metres of ringed, pale grey flesh crawling on its belly, thickest behind the head,
/// with no eyes and no face, only a round mouth ringed with hooked teeth that flare open. Its segments
/// are a chain from the tail forward, so a turn of the front ones rears the head up.
/// </summary>
internal static class WormBody
{
    public const string Kind = "Worm";
    public const int Segments = 8;
    public const int Teeth = 8;
    public const float SegmentLength = 0.38f;
    public const string Mouth = "Mouth";
    public const float ChainHeight = 0.3f;

    public static string Segment(int index) => "Segment " + index;

    public static string Tooth(int index) => "Tooth " + index;

    /// <summary>The height of a segment's flesh centre above its joint, so its underside touches the ground.</summary>
    private static float FleshMiddle(float girth) => (girth * 0.425f) + 0.01f - ChainHeight;

    private static Material Flesh => EnemyLook.Flesh(Kind, new Color(0.46f, 0.4f, 0.42f));

    private static Material Ring => EnemyLook.Dark(Kind, new Color(0.24f, 0.2f, 0.22f));

    private static Material Belly => EnemyLook.Tone(Kind, "Belly", new Color(0.55f, 0.5f, 0.46f));

    public static void Build(SceneObject root, EnemyBody body)
    {
        var chain = EnemyLook.Joint(root, "Body", Vector3.Zero);
        var segments = new SceneObject[Segments + 1];
        var parent = chain;
        float headGirth = 0f;
        for (int i = 1; i <= Segments; i++)
        {
            // Thin at the tail, thickest two segments behind the head.
            float t = (i - 1f) / (Segments - 1f);
            float girth = 0.3f + (0.32f * MathF.Sin(MathF.PI * MathF.Min(1f, t * 1.25f) * 0.5f * 1.6f));
            girth = MathF.Min(girth, 0.62f);
            var at = i == 1 ? new Vector3(0, ChainHeight, (Segments - 1) * SegmentLength * 0.5f) : new Vector3(0, 0, -SegmentLength);
            var segment = EnemyLook.Joint(parent, Segment(i), at);
            // The chain runs at a fixed height; each segment's flesh rests on the ground below it.
            float middle = FleshMiddle(girth);
            EnemyLook.Blob(segment, "Flesh", new Vector3(0, middle, 0), new Vector3(girth, girth * 0.85f, SegmentLength * 1.35f), Flesh);
            EnemyLook.Blob(segment, "Belly Plate", new Vector3(0, 0.05f - ChainHeight, 0), new Vector3(girth * 0.8f, 0.1f, SegmentLength * 1.1f), Belly);
            EnemyLook.Part(segment, "Ring", EnemyLook.Cylinder, new Vector3(0, middle, SegmentLength * 0.5f), new Vector3(girth * 1.04f, 0.05f, girth * 0.9f), Ring, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2));
            headGirth = girth;
            segments[i] = segment;
            parent = segment;
        }

        var mouth = EnemyLook.Joint(segments[Segments], Mouth, new Vector3(0, FleshMiddle(headGirth), -SegmentLength * 0.6f));
        EnemyLook.Part(mouth, "Lip", EnemyLook.Cylinder, Vector3.Zero, new Vector3(0.5f, 0.08f, 0.46f), Ring, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2));
        EnemyLook.Part(mouth, "Throat", EnemyLook.Cylinder, new Vector3(0, 0, -0.02f), new Vector3(0.36f, 0.06f, 0.34f), EnemyLook.Maw, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2));
        for (int i = 1; i <= Teeth; i++)
        {
            // Each tooth hangs on its own joint round the lip, its +Y pointing out from the centre,
            // so one turn of the joint flares it outward and the ring opens.
            float angle = (i - 1) * (MathF.PI * 2f / Teeth);
            var tooth = EnemyLook.Joint(mouth, Tooth(i), new Vector3(-MathF.Sin(angle) * 0.21f, MathF.Cos(angle) * 0.2f, -0.03f));
            tooth.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
            EnemyLook.Spike(tooth, "Hook", Vector3.Zero, new Vector3(0, -0.1f, -0.12f), 0.04f);
        }

        body.Height = 0.56f;
        body.Radius = 0.4f;
        body.Head = mouth.Transform;
        EnemyBodies.AddAttackJoint(body, "Bite", mouth, new Vector3(0, 0, -0.1f), new Vector3(0.55f, 0.55f, 0.45f));
        EnemyBodies.AddHitBox(body, "Head", segments[Segments], new Vector3(0, FleshMiddle(headGirth), -0.05f), new Vector3(0.6f, 0.55f, SegmentLength + 0.15f));
        EnemyBodies.AddHitBox(body, "Torso", segments[6], new Vector3(0, -0.05f, 0), new Vector3(0.62f, 0.55f, (SegmentLength * 2) + 0.1f));
        EnemyBodies.AddHitBox(body, "Middle", segments[4], new Vector3(0, -0.06f, 0), new Vector3(0.55f, 0.5f, (SegmentLength * 2) + 0.1f));
        EnemyBodies.AddHitBox(body, "Tail", segments[2], new Vector3(0, -0.12f, 0.1f), new Vector3(0.42f, 0.4f, (SegmentLength * 3) + 0.1f));
        body.DefaultStepSource = segments[4].Transform;
        body.Animator.Controller = WormMotion.Controller;
    }
}

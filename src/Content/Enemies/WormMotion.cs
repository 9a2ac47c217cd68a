using System.Numerics;
using Vennarok.Engine.Animation;
using Vennarok.Engine.Timeline;

namespace Vennarok.Skelvane.Content.Enemies;

/// <summary>
/// How the worm moves: waves running back along the chain, up and down and side to side, slow when it
/// lies waiting and fast when it hunts; it rears and lunges mouth first, thrashes when hit, and when it
/// dies slumps flat in a curve with its mouth open. It has no feet and its attacks carry no events: its bite
/// hurts for as long as the attack plays.
/// </summary>
internal static class WormMotion
{
    private const string Kind = WormBody.Kind;

    [ThreadStatic]
    private static AnimatorController? controller;

    public static AnimatorController Controller => controller ??= EnemyControllerBuilder.Build(Kind, new EnemyClips
    {
        Idle = Mouth(Wave("Idle", 3f, 3f, 2f), 3f, 10f),
        Walk = Wave("Walk", 1.2f, 7f, 3.5f),
        Run = Wave("Run", 0.7f, 10f, 5f),
        Attacks = [("Attack1", Lunge())],
        Hit = Thrash(),
        Death = Death(),
        LookAround = Search(),
        Scream = Rear(),
    });

    /// <summary>Each segment bends a quarter beat after the one in front of it.</summary>
    private static AnimationClip Wave(string name, float length, float lift, float sway)
    {
        var clip = new AnimationClip(Kind + " " + name, length, loop: true);
        for (int i = 1; i <= WormBody.Segments; i++)
        {
            float phase = (WormBody.Segments - i) * 0.125f;
            string joint = WormBody.Segment(i);
            for (int k = 0; k < 4; k++)
            {
                float at = ((phase + (k * 0.25f)) % 1f) * length;
                float up = k switch { 0 => lift, 2 => -lift, _ => 0f };
                float side = k switch { 1 => sway, 3 => -sway, _ => 0f };
                clip.Rotate(joint, at, up, side);
            }
        }

        return clip;
    }

    /// <summary>The ring of teeth flares by <paramref name="degrees"/> halfway through the clip.</summary>
    private static AnimationClip Mouth(AnimationClip clip, float length, float degrees)
    {
        for (int i = 1; i <= WormBody.Teeth; i++)
        {
            clip.Rotate(WormBody.Tooth(i), 0f, 0f).Rotate(WormBody.Tooth(i), length / 2f, -degrees);
        }

        return clip;
    }

    private static void Teeth(AnimationClip clip, float time, float degrees, Easing easing = Easing.EaseInOut)
    {
        for (int i = 1; i <= WormBody.Teeth; i++)
        {
            clip.Rotate(WormBody.Tooth(i), time, -degrees, easing: easing);
        }
    }

    /// <summary>The front rears up with the mouth flaring, then strikes forward and down and bites shut.</summary>
    private static AnimationClip Lunge()
    {
        var clip = new AnimationClip(Kind + " Attack1", 1.1f, loop: false);
        for (int i = 5; i <= WormBody.Segments; i++)
        {
            string joint = WormBody.Segment(i);
            clip.Rotate(joint, 0f, 0f).Rotate(joint, 0.4f, 18f).Rotate(joint, 0.6f, -12f, easing: Easing.EaseIn).Rotate(joint, 1.1f, 0f);
        }

        clip.Move(WormBody.Segment(1), 0f, Vector3.Zero).Move(WormBody.Segment(1), 0.6f, new Vector3(0, 0, -0.35f), Easing.EaseIn).Move(WormBody.Segment(1), 1.1f, Vector3.Zero);
        Teeth(clip, 0f, 0f);
        Teeth(clip, 0.4f, 55f);
        Teeth(clip, 0.62f, -10f, Easing.EaseIn);
        Teeth(clip, 1.1f, 0f);
        return clip;
    }

    private static AnimationClip Thrash()
    {
        var clip = new AnimationClip(Kind + " Hit", 0.6f, loop: false);
        for (int i = 3; i <= WormBody.Segments; i++)
        {
            string joint = WormBody.Segment(i);
            float side = i % 2 == 0 ? 14f : -10f;
            clip.Rotate(joint, 0f, 0f).Rotate(joint, 0.12f, 8f, side, easing: Easing.EaseOut).Rotate(joint, 0.3f, -4f, -side * 0.5f).Rotate(joint, 0.6f, 0f);
        }

        Teeth(clip, 0.12f, 40f);
        Teeth(clip, 0.6f, 0f);
        return clip;
    }

    /// <summary>Its front lifts, jerks and falls; it lies curled to one side, open-mouthed.</summary>
    private static AnimationClip Death()
    {
        var clip = new AnimationClip(Kind + " Death", 1.6f, loop: false);
        for (int i = 1; i <= WormBody.Segments; i++)
        {
            string joint = WormBody.Segment(i);
            float lift = i >= 6 ? 16f : 0f;
            float curl = i % 2 == 0 ? 6f : 3f;
            float slump = i >= 6 ? -6f : 0f;
            clip.Rotate(joint, 0f, 0f).Rotate(joint, 0.4f, lift, curl * 0.5f).Rotate(joint, 1.0f, slump, curl, easing: Easing.EaseIn).Rotate(joint, 1.6f, slump, curl);
        }

        // The flesh settles flat: the chain sinks a little, as the weight leaves it.
        clip.Move(WormBody.Segment(1), 0f, Vector3.Zero).Move(WormBody.Segment(1), 1.2f, new Vector3(0, -0.05f, 0f));
        Teeth(clip, 0f, 0f);
        Teeth(clip, 0.4f, 50f);
        Teeth(clip, 1.6f, 35f);
        return clip;
    }

    /// <summary>The front half lifts and sweeps from side to side, feeling for the air.</summary>
    private static AnimationClip Search()
    {
        var clip = new AnimationClip(Kind + " LookAround", 3.2f, loop: false);
        for (int i = 5; i <= WormBody.Segments; i++)
        {
            string joint = WormBody.Segment(i);
            clip.Rotate(joint, 0f, 0f).Rotate(joint, 0.6f, 10f, 12f).Rotate(joint, 1.4f, 10f, 14f).Rotate(joint, 2.2f, 8f, -14f).Rotate(joint, 2.7f, 8f, -12f).Rotate(joint, 3.2f, 0f);
        }

        Teeth(clip, 0f, 0f);
        Teeth(clip, 1.6f, 20f);
        Teeth(clip, 3.2f, 0f);
        return clip;
    }

    /// <summary>Rears high, mouth flared wide, and shudders.</summary>
    private static AnimationClip Rear()
    {
        var clip = new AnimationClip(Kind + " Scream", 2.4f, loop: false);
        for (int i = 4; i <= WormBody.Segments; i++)
        {
            string joint = WormBody.Segment(i);
            float lift = i >= 6 ? 22f : 12f;
            clip.Rotate(joint, 0f, 0f).Rotate(joint, 0.5f, lift).Rotate(joint, 0.9f, lift + 2f, 4f).Rotate(joint, 1.3f, lift - 2f, -4f).Rotate(joint, 1.9f, lift).Rotate(joint, 2.4f, 0f);
        }

        Teeth(clip, 0f, 0f);
        Teeth(clip, 0.5f, 70f);
        Teeth(clip, 1.9f, 65f);
        Teeth(clip, 2.4f, 0f);
        return clip;
    }
}

using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Content.Scenes.Locations.Town3;

/// <summary>
/// A fire that lives: its tongues of flame stretch and shrink out of step, its light wavers, and puffs of
/// smoke rise from it, thin out and start again at the bottom. Nothing is made while it burns.
/// </summary>
public sealed class StreetFire : Component
{
    public Light? glow;
    public float glowIntensity = 3f;
    public readonly List<Transform> flames = [];
    public readonly List<Transform> smoke = [];
    public float smokeRise = 6f;
    public float smokeSpeed = 0.8f;
    public SoundInfo? crackle;

    private Vector3[] flameScales = [];
    private Vector3[] smokeStarts = [];

    protected override void Start()
    {
        flameScales = new Vector3[flames.Count];
        for (var i = 0; i < flames.Count; i++)
        {
            flameScales[i] = flames[i].LocalScale;
        }

        smokeStarts = new Vector3[smoke.Count];
        for (var i = 0; i < smoke.Count; i++)
        {
            smokeStarts[i] = smoke[i].LocalPosition;
        }
    }

    protected override void OnEnable() => ManagerLookup.Find(g => g.audioManager)?.Play(crackle, SceneObject, false);

    protected override void OnDisable() => ManagerLookup.Find(g => g.audioManager)?.Stop(SceneObject);

    protected override void Update()
    {
        var time = (float)Time.GameTime;
        for (var i = 0; i < flames.Count && i < flameScales.Length; i++)
        {
            var lick = 0.75f + (0.25f * MathF.Sin((time * (5.3f + i)) + (i * 1.7f))) + (0.1f * MathF.Sin(time * 13.1f + i));
            var sway = 1f + (0.08f * MathF.Sin(time * 3.1f + i));
            flames[i].LocalScale = new Vector3(flameScales[i].X * sway, flameScales[i].Y * lick, flameScales[i].Z * sway);
        }

        for (var i = 0; i < smoke.Count && i < smokeStarts.Length; i++)
        {
            // Each puff is somewhere on its way up, the way round again when it reaches the top.
            var along = ((time * smokeSpeed / smokeRise) + (i / (float)smoke.Count)) % 1f;
            smoke[i].LocalPosition = smokeStarts[i] + new Vector3(0.6f * along * MathF.Sin(i), along * smokeRise, 0.4f * along);
            var size = 0.6f + (1.8f * along);
            smoke[i].LocalScale = new Vector3(size, size * 0.8f, size);
        }

        if (glow is not null)
        {
            glow.Intensity = glowIntensity * (0.8f + (0.12f * MathF.Sin(time * 9f)) + (0.08f * MathF.Sin(time * 23f)));
        }
    }
}

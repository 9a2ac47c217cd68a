using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>A balloon never hangs quite still: it rises and sinks a little and sways on its string.</summary>
public sealed class BalloonBob : Component
{
    public float amplitude = 0.035f;
    public float frequency = 0.45f;
    public float swayDegrees = 3f;

    private Vector3 rest;
    private float phase;

    protected override void Awake()
    {
        rest = Transform.LocalPosition;
        // Two balloons side by side should not bob in step.
        phase = (rest.X * 3.1f) + (rest.Z * 1.7f) + (Name.Length * 0.37f);
    }

    protected override void Update()
    {
        var t = ((float)Time.GameTime * frequency * MathF.Tau) + phase;
        Transform.LocalPosition = rest + new Vector3(0, MathF.Sin(t) * amplitude, 0);
        var sway = swayDegrees * (MathF.PI / 180f);
        Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0, MathF.Sin(t * 0.7f) * sway, MathF.Cos(t * 0.5f) * sway);
    }
}

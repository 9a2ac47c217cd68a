/*
 * Swings its object about the vertical axis in a sine, always measured from the rotation stored in
 * Awake, so error never builds up.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>The hanged figure turns slowly on its rope, a little one way and back.</summary>
public sealed class HangedSway : Component
{
    public float degrees = 14f;
    public float period = 5f;

    private Quaternion rest;
    private double shownAt;

    protected override void Awake() => rest = Transform.LocalRotation;

    /// <summary>
    /// Restarting the clock makes each showing begin at the rest angle.
    /// </summary>
    protected override void OnEnable() => shownAt = Time.GameTime;

    protected override void Update()
    {
        // With a period of 5, 1.25 s gives a quarter turn of phase and the full 14 degrees.
        var t = (float)((Time.GameTime - shownAt) / period) * MathF.Tau;
        var yaw = MathF.Sin(t) * degrees * (MathF.PI / 180f);
        Transform.LocalRotation = rest * Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
    }
}

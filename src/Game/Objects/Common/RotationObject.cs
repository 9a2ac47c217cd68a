using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;

namespace Vennarok.Skelvane.Objects.Common;

/// <summary>Spins about its own up axis, <see cref="speed"/> degrees a second of game time (a fan, a carousel).</summary>
public sealed class RotationObject : Component
{
    public float speed = 30f;

    protected override void Update() =>
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, speed * Time.DeltaTime * MathF.PI / 180f);
}

using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Pause;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Objects.Common;

/// <summary>
/// Keeps an object circling a target at a fixed distance, tumbling slowly and bobbing: the crates and
/// rubbish the clown holds up around himself in the last battle. Each one draws its own pace when it starts.
/// </summary>
public sealed class RotateAround : Component
{
    public float radius = 10f;
    public float speed = 20f;
    public float degreesX = 15f;
    public float degreesY = 30f;
    public float degreesZ = 10f;
    public float amplitude = 0.03f;
    public float frequency = 0.2f;
    public Transform? target;

    // The bob put on last frame: taken off before the orbit is worked out, so the bob swings about the
    // orbit by its amplitude at any frame rate instead of piling up frame after frame.
    private float lastBob;

    protected override void Start()
    {
        var random = RandomSource.Shared;
        speed = random.Next(15, 35);
        degreesX = random.Next(20, 60);
        degreesY = random.Next(20, 60);
        degreesZ = random.Next(20, 60);
        amplitude = 0.03f + (float)random.NextDouble() * 0.04f;
        frequency = 0.3f + (float)random.NextDouble() * 0.2f;
    }

    public void SetTarget(Transform value)
    {
        target = value;
        lastBob = 0f;
    }

    public void SetRadius(float value) => radius = value;

    protected override void Update()
    {
        if (target is null || PauseHandler.IsPaused)
        {
            return;
        }

        float dt = Time.DeltaTime;
        var centre = target.Position;
        var orbit = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Radians(speed * dt));
        var position = centre + Vector3.Transform(Transform.Position - new Vector3(0, lastBob, 0) - centre, orbit);
        var tumble = Quaternion.CreateFromYawPitchRoll(Radians(degreesY * dt), Radians(degreesX * dt), Radians(degreesZ * dt));
        Transform.Rotation = Quaternion.Normalize(tumble * orbit * Transform.Rotation);

        var offset = position - centre;
        float height = offset.Y;
        var direction = offset.LengthSquared() > 1e-8f ? Vector3.Normalize(offset) : Vector3.UnitX;
        float bob = MathF.Sin((float)Time.FixedTime * MathF.PI * frequency) * amplitude;
        lastBob = bob;
        Transform.Position = centre + MathF.Sqrt(radius * radius + height * height) * direction + new Vector3(0, bob, 0);
    }

    private static float Radians(float degrees) => degrees * MathF.PI / 180f;
}

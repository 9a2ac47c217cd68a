using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>
/// The rags of a burst balloon: each child flies out a little, then flutters down to the floor
/// (local height <see cref="floorHeight"/>) and lies there.
/// </summary>
public sealed class BalloonShreds : Component
{
    public const float FallSpeed = 0.9f;

    public float floorHeight = 0.005f;

    private Transform[] shreds = [];
    private Vector3[] starts = [];
    private Vector3[] velocities = [];
    private float elapsed;

    public bool Landed { get; private set; }

    protected override void Awake()
    {
        var count = Transform.ChildCount;
        shreds = new Transform[count];
        starts = new Vector3[count];
        velocities = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            shreds[i] = Transform.GetChild(i);
            starts[i] = shreds[i].LocalPosition;
        }
    }

    protected override void OnEnable()
    {
        elapsed = 0;
        Landed = false;
        for (var i = 0; i < shreds.Length; i++)
        {
            shreds[i].LocalPosition = starts[i];
            var angle = i * 2.4f;
            velocities[i] = new Vector3(MathF.Cos(angle) * 0.9f, 0.6f + (i % 3 * 0.2f), MathF.Sin(angle) * 0.9f);
        }
    }

    protected override void Update()
    {
        if (Landed)
        {
            return;
        }

        var dt = Time.DeltaTime;
        elapsed += dt;
        var resting = 0;
        for (var i = 0; i < shreds.Length; i++)
        {
            var shred = shreds[i];
            var position = shred.LocalPosition;
            if (position.Y <= floorHeight)
            {
                resting++;
                continue;
            }

            // The burst throws them out; the air then holds them to a slow, swinging fall.
            var v = velocities[i];
            v.X *= 1f - MathF.Min(1f, 4f * dt);
            v.Z *= 1f - MathF.Min(1f, 4f * dt);
            v.Y = MathF.Max(v.Y - (6f * dt), -FallSpeed);
            velocities[i] = v;
            var flutter = MathF.Sin((elapsed * 7f) + i) * 0.25f;
            position += new Vector3(v.X + flutter, v.Y, v.Z) * dt;
            position.Y = MathF.Max(position.Y, floorHeight);
            shred.LocalPosition = position;
            // Tumbling in the air, flat once down, so no rag sticks up out of the floor.
            var tilt = position.Y > floorHeight ? MathF.Sin((elapsed * 5f) + i) * 0.8f : 0f;
            shred.LocalRotation = Quaternion.CreateFromYawPitchRoll(elapsed * (2f + i), tilt, 0);
        }

        Landed = resting == shreds.Length;
    }
}

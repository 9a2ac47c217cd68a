using System.Collections;
using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Objects.Common;

/// <summary>
/// Something broken into pieces: when shown, every piece flies apart from the middle, the pieces go
/// one by one, and after <see cref="LifeTime"/> seconds the whole thing is gone.
/// </summary>
public sealed class Debris : Component
{
    public const string PositionKey = "Position";
    public const string RotationKey = "Rotation";

    public float Radius = 2f;
    public float Force = 10f;
    public float UpForce = 1f;
    public float LifeTime = 5f;
    public SoundInfo[] sounds = [];

    private readonly List<Collider> m_Colliders = [];
    private readonly List<(RigidBody Body, Dictionary<string, object> Pose)> m_PiecesInitial = [];
    private bool m_Destroy;

    public IReadOnlyList<RigidBody> Pieces => m_PiecesInitial.ConvertAll(p => p.Body);

    protected override void Awake()
    {
        SceneObject.GetComponentsInChildren(m_Colliders, includeInactive: true);
        foreach (var collider in m_Colliders)
        {
            if (collider.SceneObject.GetComponent<RigidBody>() is { } body)
            {
                var pose = new Dictionary<string, object>
                {
                    [PositionKey] = body.Transform.LocalPosition,
                    [RotationKey] = body.Transform.LocalRotation,
                };
                m_PiecesInitial.Add((body, pose));
            }
        }

        if (sounds.Length > 0)
        {
            ManagerLookup.Find(g => g.audioManager)?.Play(sounds[RandomSource.Shared.Next(sounds.Length)], SceneObject, false);
        }
    }

    protected override void OnEnable()
    {
        m_Destroy = false;
        foreach (var (body, pose) in m_PiecesInitial)
        {
            body.Transform.LocalPosition = (Vector3)pose[PositionKey];
            body.Transform.LocalRotation = (Quaternion)pose[RotationKey];
            body.SceneObject.SetActive(true);
            float after = LifeTime * (0.5f + (float)RandomSource.Shared.NextDouble() * 0.45f);
            StartRoutine(HideAfter(body.SceneObject, after));
        }

        StartRoutine(Burst());
        StartRoutine(EndAfter(LifeTime));
    }

    // A piece shown this frame has its body in the physics world from the next one: the push waits for it.
    private IEnumerator Burst()
    {
        yield return null;
        // The same push at any physics rate: the strength is given per step of a 50-steps-a-second world.
        float strength = Force * 0.02f / Time.FixedDeltaTime;
        var centre = Transform.Position;
        foreach (var (body, _) in m_PiecesInitial)
        {
            body.Velocity = Vector3.Zero;
            body.AddForce(Explosion(body.Transform.Position, centre, strength), ForceMode.Force);
        }
    }

    protected override void Update()
    {
        if (m_Destroy)
        {
            SceneObject.Destroy(SceneObject);
        }
    }

    /// <summary>
    /// The push of a blast at <paramref name="centre"/> on a piece at <paramref name="at"/>: away from a point
    /// lifted by <see cref="UpForce"/>, weaker towards the edge of <see cref="Radius"/>, none beyond it.
    /// </summary>
    private Vector3 Explosion(Vector3 at, Vector3 centre, float strength)
    {
        var from = centre - new Vector3(0, UpForce, 0);
        var away = at - from;
        float distance = (at - centre).Length();
        if (distance > Radius || away.LengthSquared() < 1e-8f)
        {
            return distance > Radius ? Vector3.Zero : new Vector3(0, strength, 0);
        }

        return Vector3.Normalize(away) * strength * (1f - distance / Radius);
    }

    private static IEnumerator HideAfter(SceneObject piece, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        piece.SetActive(false);
    }

    private IEnumerator EndAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        m_Destroy = true;
    }
}

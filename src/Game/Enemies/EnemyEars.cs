using Vennarok.Engine.Navigation;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Objects.Triggers.Sound;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Enemies;

/// <summary>
/// The ears of an enemy: a trigger sphere as large as the enemy's hearing. A sound sphere touching it
/// leaves its source remembered for a second; a newer sound takes the place of the older one. A noise
/// behind a wall is heard only when the way round the wall is short enough for it to carry.
/// </summary>
public sealed class EnemyEars : Component, ITriggerListener
{
    public const float MemorySeconds = 1f;

    public Enemy? enemy;
    public SphereCollider? earsCollider;
    public SceneObject? soundSource;

    private const float PlayerMiddle = 0.9f;
    private const float ClearanceNearSource = 0.5f;

    private readonly NavPath path = new();
    private double forgetAt;

    protected override void Awake()
    {
        enemy ??= SceneObject.GetComponentInParent<Enemy>(includeInactive: true);
        earsCollider ??= SceneObject.GetComponent<SphereCollider>();
    }

    protected override void OnEnable() => soundSource = null;

    protected override void Update()
    {
        if (enemy is not null && earsCollider is not null)
        {
            earsCollider.Radius = enemy.hearingRadius;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.GetComponent<SoundTrigger>() is null || other.Transform.Parent is not { } emitter
            || other is not SphereCollider sphere || !Carries(emitter.SceneObject, sphere.Radius))
        {
            return;
        }

        soundSource = emitter.SceneObject;
        forgetAt = Time.GameTime + MemorySeconds;
    }

    /// <summary>
    /// Walls keep sound in: a noise is heard when nothing solid stands between it and the ears, or when
    /// the way round (through a doorway) is no longer than the noise carries.
    /// </summary>
    private bool Carries(SceneObject emitter, float radius)
    {
        var ear = Transform.Position;
        var source = emitter.Transform.Position;
        if (emitter.CompareTag(Tags.Player))
        {
            // The player's body stands on its feet: listen towards its middle.
            source.Y += PlayerMiddle;
        }

        var line = source - ear;
        var distance = line.Length();
        if (distance <= ClearanceNearSource
            || !PhysicsQueries.Raycast(ear, line / distance, out _, distance - ClearanceNearSource, EnemyLayers.SightMask))
        {
            return true;
        }

        var reach = radius + (enemy?.hearingRadius ?? 0f);
        var navigation = NavigationSystem.Current.For(SceneObject.Scene);
        return navigation.CalculatePath(enemy?.Position ?? ear, emitter.Transform.Position, path)
            && path.Status == NavPathStatus.Complete && path.Length <= reach;
    }

    public bool HearsSound(out SceneObject? source)
    {
        if (soundSource is not null && (Time.GameTime >= forgetAt || soundSource.IsDestroyed))
        {
            soundSource = null;
        }

        source = soundSource;
        return source is not null;
    }
}

using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Objects.Triggers.Sound;

namespace Vennarok.Skelvane.Enemies;

/// <summary>
/// The ears of an enemy: a trigger sphere as large as the enemy's hearing. A sound sphere touching it
/// leaves its source remembered for a second; a newer sound takes the place of the older one.
/// </summary>
public sealed class EnemyEars : Component, ITriggerListener
{
    public const float MemorySeconds = 1f;

    public Enemy? enemy;
    public SphereCollider? earsCollider;
    public SceneObject? soundSource;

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
        if (other.SceneObject.GetComponent<SoundTrigger>() is null || other.Transform.Parent is not { } emitter)
        {
            return;
        }

        soundSource = emitter.SceneObject;
        forgetAt = Time.GameTime + MemorySeconds;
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

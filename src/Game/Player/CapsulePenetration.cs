using System.Collections;
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;

namespace Vennarok.Skelvane.Player;

/// <summary>
/// Pushes the player out of colliders it got stuck in (a door closing on it, a crate falling on
/// it): a small push along the way out, at most one every <see cref="forceDelay"/> seconds, and
/// only once the player has stood for <see cref="delayBeforeStart"/> seconds after appearing.
/// </summary>
public sealed class CapsulePenetration : Component
{
    public int layers = PhysicsLayers.AllLayers & ~(1 << PhysicsLayers.SubCharacter);
    public float delayBeforeStart = 1.5f;
    public float forceDelay = 0.1f;
    public int maxNeighbours = 5;

    private CharacterLocomotion? character;
    private CapsuleCollider? capsule;
    private Collider[] neighbours = [];
    private float radius;
    private double delay;
    private bool activated;

    /// <summary>How many pushes were given since the player appeared.</summary>
    public int PushCount { get; private set; }

    public bool Activated => activated;

    protected override void OnEnable()
    {
        activated = false;
        StartRoutine(Activate());
    }

    protected override void Start()
    {
        character = SceneObject.GetComponentInParent<CharacterLocomotion>();
        capsule = SceneObject.GetComponent<CapsuleCollider>();
        neighbours = new Collider[maxNeighbours];
        radius = (capsule?.Radius ?? 0.4f) + 0.1f;
    }

    protected override void Update()
    {
        if (!activated || character is null || capsule is null)
        {
            return;
        }

        // The capsule's middle: the object's own position is at the feet.
        var center = Transform.TransformPoint(capsule.Center);
        var count = PhysicsQueries.OverlapSphere(center, radius, neighbours, layers, TriggerQuery.Ignore);
        for (var i = 0; i < count; i++)
        {
            var other = neighbours[i];
            if (other == capsule)
            {
                continue;
            }

            if (PhysicsQueries.ComputePenetration(capsule, other, out var direction, out _) && Time.GameTime > delay)
            {
                delay = Time.GameTime + forceDelay;
                character.AddForce(direction, 1, true, true);
                PushCount++;
            }
        }
    }

    private IEnumerator Activate()
    {
        yield return new WaitForSeconds(delayBeforeStart);
        activated = true;
    }
}

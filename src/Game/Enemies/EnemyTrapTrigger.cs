/*
 * Latches IsCaught once a collider tagged Enemy enters, and keeps it set after the monster leaves,
 * until Reset or the next enabling clears it. The tag alone decides, so a monster of whatever kind
 * counts.
 */
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Enemies;

/// <summary>Catches a monster walking into it; a locked corridor asks whether the clown was caught.</summary>
public sealed class EnemyTrapTrigger : Component, ITriggerListener
{
    private static readonly Logger logger = Logger.Create<EnemyTrapTrigger>(false);

    public bool IsCaught { get; private set; }

    protected override void OnEnable()
    {
        var collider = SceneObject.GetComponent<Collider>();
        // The pattern also fails on null, so a missing collider throws just as a solid one does.
        if (collider is not { IsTrigger: true })
        {
            throw new InvalidOperationException("Collider for $" + Name + " is not trigger");
        }

        IsCaught = false;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(Tags.Enemy))
        {
            logger.Log("Enemy", other.Name, "is caught");
            IsCaught = true;
        }
    }

    public void Reset() => IsCaught = false;
}

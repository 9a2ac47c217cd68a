using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Screamers;

/// <summary>The volume that sets a scare off when the player walks in; it switches itself off after.</summary>
public sealed class ScreamerTrigger : Component, ITriggerListener
{
    public const string PlayerTag = "Player";

    public Screamer? screamer;

    private Collider? trigger;

    public void OnTriggerEnter(Collider other)
    {
        trigger ??= SceneObject.GetComponent<Collider>();
        if (trigger is not { Enabled: true } || !other.SceneObject.CompareTag(PlayerTag))
        {
            return;
        }

        trigger.Enabled = false;
        screamer?.StartScreamer();
    }

    protected override void Start() => trigger = SceneObject.GetComponent<Collider>();
}

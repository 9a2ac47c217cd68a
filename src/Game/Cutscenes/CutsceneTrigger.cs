using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Cutscenes;

/// <summary>A volume that starts its cutscene when the player walks in, then stops listening.</summary>
public sealed class CutsceneTrigger : Component, ITriggerListener
{
    public Cutscene? cutscene;
    public Collider? trigger;

    public void OnTriggerEnter(Collider other)
    {
        if (other is null || !other.SceneObject.CompareTag("Player") || cutscene is null)
        {
            return;
        }

        cutscene.Play();
        if (trigger is not null)
        {
            trigger.Enabled = false;
        }
    }

    protected override void Start() => trigger ??= SceneObject.GetComponent<Collider>();
}

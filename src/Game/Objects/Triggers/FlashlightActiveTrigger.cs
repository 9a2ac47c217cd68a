using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Objects.Triggers;

/// <summary>A volume that switches the player's flashlight on (a dark cellar) or off, on every entry.</summary>
public sealed class FlashlightActiveTrigger : Component, ITriggerListener
{
    public const string PlayerTag = "Player";

    public bool active;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(PlayerTag))
        {
            EventBus.Dispatch(new FlashlightActiveChanged(active));
        }
    }
}

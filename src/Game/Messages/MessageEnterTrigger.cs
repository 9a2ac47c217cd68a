using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Messages;

/// <summary>A volume that shows its message each time the player walks into it.</summary>
public sealed class MessageEnterTrigger : Component, ITriggerListener
{
    public MessageComponent message = new();

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(Tags.Player) && GameManager.HasInstance)
        {
            GameManager.Instance.messageManager?.ShowMessage(new Message(message));
        }
    }
}

using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Player;

/// <summary>The player's character is about to be destroyed.</summary>
public sealed class PlayerRemoved : Event
{
    public readonly SceneObject character;

    public PlayerRemoved(SceneObject character)
    {
        this.character = character;
    }
}

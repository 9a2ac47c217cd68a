using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Player.Events;

/// <summary>The player's character was created; weapons and goals attach to it.</summary>
public sealed class PlayerCreated : Event
{
    public readonly SceneObject character;

    public PlayerCreated(SceneObject character)
    {
        this.character = character;
    }
}

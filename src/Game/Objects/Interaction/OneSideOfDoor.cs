using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>One side of a door: opening from here swings the door by this side's own turn, away from the player.</summary>
public sealed class OneSideOfDoor : Component, IInteractableTarget
{
    public Switch? @switch;
    public Vector3 rotationDelta;

    public bool CanInteract(SceneObject character) => true;

    public void Interact(SceneObject character)
    {
        var door = @switch ?? throw new InvalidOperationException("OneSideOfDoor: no door on " + Name);
        if (door.state == SwitchState.OPENED)
        {
            door.Close();
        }
        else if (door.state == SwitchState.CLOSED)
        {
            door.Open(rotationDelta);
        }
    }
}

using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Enemies;

/// <summary>A trigger before a door: a monster walking into it pushes the closed door open.</summary>
public sealed class EnemyOpenDoor : Component, ITriggerListener
{
    public Switch? @switch;
    public Vector3 rotationDelta;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(Tags.Enemy) && @switch is { state: SwitchState.CLOSED } door)
        {
            door.Open(rotationDelta);
        }
    }
}

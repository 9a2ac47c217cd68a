using Vennarok.Engine.Navigation;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Objects.Common;

/// <summary>
/// A door whose leaf is a wall to walkers only while it stands open: shut, walkers path through the
/// doorway and open it as they come (an automatic door's volume does).
/// </summary>
public sealed class DoorObstacle : Component
{
    private Switch? door;
    private NavObstacle? obstacle;
    private Action<SwitchState>? listener;

    public NavObstacle? Obstacle => obstacle;

    protected override void Awake()
    {
        door = SceneObject.GetComponent<Switch>();
        obstacle = SceneObject.GetComponent<NavObstacle>() ?? SceneObject.AddComponent<NavObstacle>();
        if (door is not null)
        {
            listener = OnDoorState;
            door.AddStateChangeListener(listener);
            OnDoorState(door.state);
        }
    }

    protected override void OnDestroy()
    {
        if (door is not null && listener is not null)
        {
            door.RemoveStateChangeListener(listener);
        }
    }

    private void OnDoorState(SwitchState state)
    {
        if (obstacle is not null)
        {
            obstacle.Carve = state == SwitchState.OPENED;
        }
    }
}

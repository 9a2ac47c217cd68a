using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Systems.RoomSystem;

/// <summary>
/// Switches a room's contents off while nobody can see them: the door shut and the player outside the
/// room's general volume. Otherwise what the volumes the player stands in list is shown and what only
/// the others list is hidden; an object listed by an occupied volume always stays shown.
/// </summary>
public sealed class Room : Component
{
    public Switch? door;

    private readonly List<RoomTrigger> triggers = [];
    private readonly HashSet<SceneObject> shown = [];
    private readonly Action<SwitchState> onDoorState;
    private readonly Action onTriggerState;
    private bool started;
    private SwitchState lastDoorState;

    public Room()
    {
        onDoorState = OnDoorState;
        onTriggerState = UpdateRoom;
    }

    public IReadOnlyList<RoomTrigger> Triggers => triggers;

    protected override void OnEnable()
    {
        if (door is not null)
        {
            door.AddStateChangeListener(onDoorState);
            lastDoorState = door.state;
        }

        if (started)
        {
            UpdateRoom();
        }
    }

    protected override void OnDisable() => door?.RemoveStateChangeListener(onDoorState);

    protected override void Start()
    {
        triggers.Clear();
        SceneObject.GetComponentsInChildren(triggers, includeInactive: true);
        foreach (var trigger in triggers)
        {
            trigger.AddStateChangedListener(onTriggerState);
        }

        started = true;
        UpdateRoom();
    }

    protected override void OnDestroy()
    {
        foreach (var trigger in triggers)
        {
            trigger.RemoveStateChangedListener(onTriggerState);
        }
    }

    // A door put back quietly by a load or a world change tells nobody; the room sees it here.
    protected override void Update()
    {
        if (door is not null && door.state != lastDoorState)
        {
            lastDoorState = door.state;
            UpdateRoom();
        }
    }

    private void OnDoorState(SwitchState state)
    {
        lastDoorState = state;
        if (state is SwitchState.CLOSED or SwitchState.OPENING)
        {
            UpdateRoom();
        }
    }

    /// <summary>Shows and hides the contents for where the player stands and how the door is.</summary>
    public void UpdateRoom()
    {
        if (!started)
        {
            return;
        }

        var general = General();
        if (general is not null && !general.HasPlayer && door is not null && door.state == SwitchState.CLOSED)
        {
            SetAll(general.GetObjects(), false);
            return;
        }

        shown.Clear();
        foreach (var trigger in triggers)
        {
            if (trigger.HasPlayer)
            {
                foreach (var item in trigger.GetObjects())
                {
                    shown.Add(item);
                }
            }
        }

        foreach (var trigger in triggers)
        {
            if (!trigger.HasPlayer)
            {
                foreach (var item in trigger.GetObjects())
                {
                    if (!shown.Contains(item))
                    {
                        item.SetActive(false);
                    }
                }
            }
        }

        foreach (var item in shown)
        {
            item.SetActive(true);
        }
    }

    private RoomTrigger? General()
    {
        foreach (var trigger in triggers)
        {
            if (trigger.IsGeneral)
            {
                return trigger;
            }
        }

        return null;
    }

    private static void SetAll(SceneObject[] objects, bool active)
    {
        foreach (var item in objects)
        {
            item.SetActive(active);
        }
    }
}

using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Systems.RoomSystem;

/// <summary>
/// The simple room of one volume: its contents are shown while its door is not shut or the player is
/// inside. It looks only when the door shuts or starts to open, so a room with a second way in (a duct,
/// a window to climb) needs a <see cref="Room"/> instead.
/// </summary>
public sealed class AutoRoom : Component
{
    private static readonly Logger logger = Logger.Create<AutoRoom>(false);

    public Switch? door;

    private readonly Action<SwitchState> onDoorState;
    private RoomTrigger? insideTrigger;
    private SceneObject[] insideObjects = [];

    public AutoRoom() => onDoorState = OnDoorState;

    public IReadOnlyList<SceneObject> InsideObjects => insideObjects;

    protected override void OnEnable()
    {
        insideTrigger = SceneObject.GetComponent<RoomTrigger>();
        insideObjects = insideTrigger is { } trigger && trigger.GetObjects().Length > 0 ? trigger.GetObjects() : Children();
        logger.Log("inside:", insideObjects.Length);
        door?.AddStateChangeListener(onDoorState);
        UpdateRoom();
    }

    protected override void OnDisable() => door?.RemoveStateChangeListener(onDoorState);

    private void OnDoorState(SwitchState state)
    {
        if (state is SwitchState.CLOSED or SwitchState.OPENING)
        {
            UpdateRoom();
        }
    }

    private void UpdateRoom()
    {
        bool visible = door is null || door.state != SwitchState.CLOSED || insideTrigger?.HasPlayer == true;
        logger.Log("active:", visible);
        foreach (var item in insideObjects)
        {
            item.SetActive(visible);
        }
    }

    private SceneObject[] Children()
    {
        var children = new SceneObject[Transform.ChildCount];
        for (int i = 0; i < children.Length; i++)
        {
            children[i] = Transform.GetChild(i).SceneObject;
        }

        return children;
    }
}

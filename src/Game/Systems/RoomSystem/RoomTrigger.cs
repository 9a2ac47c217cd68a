using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Systems.RoomSystem;

/// <summary>
/// A volume of a room, made of every collider on its object: it counts how many of them the player
/// stands in and names the objects it keeps shown while he does. One volume of each room covers the
/// whole room (<see cref="isGeneral"/>).
/// </summary>
public sealed class RoomTrigger : Component, ITriggerListener
{
    public const string PlayerTag = "Player";

    public bool isGeneral;
    public SceneObject[] hiddenObjects = [];

    private readonly List<Action> onStateChanged = [() => { }];
    private int triggers;
    private int playerEnterCount;

    public bool HasPlayer => playerEnterCount > 0;

    public bool IsGeneral => isGeneral;

    public int PlayerEnterCount => playerEnterCount;

    public SceneObject[] GetObjects() => hiddenObjects;

    public void AddStateChangedListener(Action listener) => onStateChanged.Add(listener);

    public void RemoveStateChangedListener(Action listener) => onStateChanged.Remove(listener);

    protected override void Start() => CountColliders();

    // Switched off, the volume hears no leaving; switched on again, the physics tells every entering anew.
    protected override void OnDisable() => playerEnterCount = 0;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag(PlayerTag))
        {
            return;
        }

        // Entering may be heard before this volume started: the colliders are counted on first need.
        if (triggers == 0)
        {
            CountColliders();
        }

        if (playerEnterCount < triggers)
        {
            playerEnterCount++;
        }

        Notify();
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.SceneObject.CompareTag(PlayerTag))
        {
            return;
        }

        // A leaving never heard entering (the volume was switched on around him) must not leave the
        // count below nobody: the next entering would then not count him in.
        if (playerEnterCount > 0)
        {
            playerEnterCount--;
        }

        Notify();
    }

    private void CountColliders()
    {
        var colliders = new List<Collider>();
        SceneObject.GetComponents(colliders);
        triggers = colliders.Count;
    }

    private void Notify()
    {
        for (int i = 0; i < onStateChanged.Count; i++)
        {
            onStateChanged[i]();
        }
    }
}

using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Puzzles.Corridors;

/// <summary>
/// One corridor of the chain: a riddle's displays, a door per answer and, beyond each, the place the
/// next corridor is joined on, and the glass cell the clown is shut in once the player has gone on.
/// Its entry is shut off (<see cref="entryWall"/>) once the corridor before it is gone, so nobody
/// looks back into nothing.
/// </summary>
public sealed class CorridorController : Component
{
    public TaskController[] taskControllers = [];
    public Switch[] doors = [];
    public SceneObject[] pivots = [];
    public EnemyTrapTrigger? clownTrap;
    public SceneObject? entryWall;

    /// <summary>The riddle this corridor was set up for last, or -1.</summary>
    public int TaskIndex { get; internal set; } = -1;

    public int IndexOfDoor(Switch door) => Array.IndexOf(doors, door);
}

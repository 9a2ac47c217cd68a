using Vennarok.Engine.Navigation;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Puzzles.Corridors.Tasks;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Puzzles.Corridors;

/// <summary>
/// The endless corridors: a few corridors taken in turn, each joined on beyond the door the player
/// opens and set up with the next riddle (the right door), the same kind of riddle again (a wrong door
/// at the easy puzzles) or the first riddle (a wrong door at the hard ones). Only the corridor the
/// player is in and the one just left stand in the world; the one before them is taken back. After the
/// last riddle the right door opens on the final corridor. Nothing of it is saved: coming back starts
/// at the first riddle.
/// </summary>
public sealed class CorridorsController : Component
{
    private static readonly Logger logger = Logger.Create<CorridorsController>(false);

    public CorridorController[] corridors = [];
    public FinalCorridorController? finalCorridor;
    public BaseTask[] tasks = [];
    public SceneObject? firstDoor;

    public readonly LinkedList<CorridorController> usedCorridors = new();
    public readonly LinkedList<CorridorController> freeCorridors = new();

    private readonly Dictionary<Switch, Action<SwitchState>> doorListeners = [];
    private LinkedListNode<CorridorController>? currentCorridorNode;
    private int currentTaskIndex;

    public CorridorController? CurrentCorridor => currentCorridorNode?.Value;

    public int CurrentTaskIndex => currentTaskIndex;

    /// <summary>Whether the last riddle was answered and the final corridor stands open.</summary>
    public bool IsSolved { get; private set; }

    protected override void Start()
    {
        if (corridors.Length < 3)
        {
            // The corridor left behind is taken back only once the next one stands: three are the least.
            throw new InvalidOperationException("CorridorsController: the chain needs at least 3 corridors, it has " + corridors.Length);
        }

        foreach (var corridor in corridors)
        {
            corridor.SceneObject.SetActive(false);
            freeCorridors.AddLast(corridor);
            foreach (var door in corridor.doors)
            {
                var corridorOfDoor = corridor;
                var doorOfCorridor = door;
                doorListeners[door] = state => OnDoorState(corridorOfDoor, doorOfCorridor, state);
            }
        }

        finalCorridor?.SceneObject.SetActive(false);
        var first = freeCorridors.Last!.Value;
        freeCorridors.RemoveLast();
        currentCorridorNode = usedCorridors.AddLast(first);
        currentTaskIndex = 0;
        InitTaskCorridor(first, 0);
    }

    protected override void OnDestroy()
    {
        foreach (var (door, listener) in doorListeners)
        {
            door.RemoveStateChangeListener(listener);
        }
    }

    /// <summary>The riddle after <paramref name="taskIndex"/>: the next when right; when wrong the same at the easy puzzles, the first at the hard ones.</summary>
    public static int GetNextTaskIndex(int taskIndex, bool isRightAnswer, PuzzleDifficulty difficulty) =>
        isRightAnswer ? taskIndex + 1 : difficulty == PuzzleDifficulty.Hard ? 0 : taskIndex;

    public int GetNextTaskIndex(int taskIndex, bool isRightAnswer) =>
        GetNextTaskIndex(taskIndex, isRightAnswer, WorldStateManager.Default.PuzzleDifficulty);

    public void InitTaskCorridor(CorridorController corridor, int taskIndex)
    {
        logger.Log("InitTaskCorridor", corridor.Name, taskIndex, tasks[taskIndex].GetType().Name);
        for (var i = 0; i < corridor.taskControllers.Length; i++)
        {
            corridor.taskControllers[i].SceneObject.SetActive(i == taskIndex);
        }

        tasks[taskIndex].Bind(corridor.taskControllers[taskIndex]);
        corridor.TaskIndex = taskIndex;
        foreach (var door in corridor.doors)
        {
            door.AddStateChangeListener(doorListeners[door]);
            door.isLocked = false;
        }

        corridor.entryWall?.SetActive(false);
        corridor.SceneObject.SetActive(true);
        RequestRebake();
    }

    /// <summary>The player opened door <paramref name="variantIndex"/> of the corridor he is in.</summary>
    public void OnAnswer(int variantIndex)
    {
        var node = currentCorridorNode ?? throw new InvalidOperationException("CorridorsController: no corridor is current");
        var current = node.Value;
        var taskIndex = currentTaskIndex;
        var isRight = current.taskControllers[taskIndex].variantControllers[variantIndex].IsRightAnswer;
        logger.Log("OnAnswer", variantIndex, isRight);
        if (isRight)
        {
            tasks[taskIndex].OnTaskComplete();
        }

        if (isRight && taskIndex == tasks.Length - 1)
        {
            if (finalCorridor is not null)
            {
                ConnectCorridor(current, variantIndex, finalCorridor.SceneObject);
                finalCorridor.SceneObject.SetActive(true);
            }

            IsSolved = true;
        }
        else
        {
            var next = freeCorridors.Last!.Value;
            freeCorridors.RemoveLast();
            var nextNode = usedCorridors.AddLast(next);
            ConnectCorridor(current, variantIndex, next.SceneObject);
            currentTaskIndex = GetNextTaskIndex(taskIndex, isRight);
            InitTaskCorridor(next, currentTaskIndex);
            currentCorridorNode = nextNode;
        }

        LockCorridor(current);
        if (node.Previous is { } previous)
        {
            CleanUpCorridor(previous.Value);
            // Nothing is left behind the corridor just answered: its entry is shut.
            current.entryWall?.SetActive(true);
        }

        RequestRebake();
    }

    public static void ConnectCorridor(CorridorController current, int exitIndex, SceneObject next)
    {
        var pivot = current.pivots[exitIndex].Transform;
        next.Transform.SetPositionAndRotation(pivot.Position, pivot.Rotation);
    }

    /// <summary>The answered corridor's doors stop answering, and the clown is shut in its cell unless he was caught there already.</summary>
    public void LockCorridor(CorridorController corridor)
    {
        foreach (var door in corridor.doors)
        {
            door.RemoveStateChangeListener(doorListeners[door]);
            door.isLocked = true;
        }

        if (corridor.clownTrap is { IsCaught: false } trap && FindClown() is { } clown)
        {
            clown.Move(trap.SceneObject);
            logger.Log("Clown sent to", trap.Name);
        }
    }

    /// <summary>Takes a corridor back into the pool: doors shut without a sound, riddles off, its cell empty.</summary>
    public void CleanUpCorridor(CorridorController corridor)
    {
        foreach (var door in corridor.doors)
        {
            door.RemoveStateChangeListener(doorListeners[door]);
            if (door.state != SwitchState.CLOSED)
            {
                // A door still swinging is stopped where it is and shut.
                door.StopAllRoutines();
                door.state = SwitchState.OPENED;
                door.CloseQuietly();
            }
        }

        foreach (var task in corridor.taskControllers)
        {
            task.SceneObject.SetActive(false);
        }

        corridor.clownTrap?.Reset();
        firstDoor?.SetActive(false);
        usedCorridors.Remove(corridor);
        freeCorridors.AddLast(corridor);
        corridor.entryWall?.SetActive(false);
        corridor.SceneObject.SetActive(false);
    }

    private void OnDoorState(CorridorController corridor, Switch door, SwitchState state)
    {
        if (state == SwitchState.OPENING && ReferenceEquals(corridor, CurrentCorridor) && !IsSolved)
        {
            OnAnswer(corridor.IndexOfDoor(door));
        }
    }

    private static Enemy? FindClown()
    {
        var enemies = ManagerLookup.Find(g => g.enemyManager);
        if (enemies is null)
        {
            return null;
        }

        var live = enemies.LiveEnemies;
        for (int i = 0; i < live.Count; i++)
        {
            var enemy = live[i];
            if (enemy.Type == EnemyType.Clown)
            {
                return enemy;
            }
        }

        return null;
    }

    private void RequestRebake()
    {
        if (SceneObject.Scene is { } scene)
        {
            NavigationSystem.Current.For(scene).RequestRebake();
        }
    }
}

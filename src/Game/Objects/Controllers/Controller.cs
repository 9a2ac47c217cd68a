using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Audio.Music;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Events;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Maps;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Utils.Extensions;
using Vennarok.Skelvane.Weapons;

namespace Vennarok.Skelvane.Objects.Controllers;

/// <summary>
/// A location script that owns one story step of its scene. The step is kept in the save slot under
/// the object's name; whenever the scene comes up the saved step is arranged again, and the step moves
/// on (only ever forward) when the player does what it waits for.
/// </summary>
/// <typeparam name="TState">The steps, value 0 being the first.</typeparam>
public abstract class Controller<TState> : Component where TState : struct, Enum
{
    protected readonly Subscriptions subscriptions = new();
    protected ControllerState? state;

    private Logger? logger;

    /// <summary>The saved step; an empty or unknown text reads as the first step.</summary>
    public TState State
    {
        get => EnumExtension.ParseOrDefault(Record.state, default(TState));
        set => Record.state = value.ToString();
    }

    protected Logger Logger => logger ??= Logger.Create(GetType(), false);

    protected AudioManager? AudioManager => ManagerLookup.Find(g => g.audioManager);

    protected MusicManager? MusicManager => ManagerLookup.Find(g => g.musicManager);

    protected LevelManager? LevelManager => ManagerLookup.Find(g => g.levelManager);

    protected PlayerManager? PlayerManager => ManagerLookup.Find(g => g.playerManager);

    protected InventoryManager? InventoryManager => ManagerLookup.Find(g => g.inventoryManager);

    protected MessageManager? MessageManager => ManagerLookup.Find(g => g.messageManager);

    protected GoalManager? GoalManager => ManagerLookup.Find(g => g.goalManager);

    protected MapManager? MapManager => ManagerLookup.Find(g => g.mapManager);

    protected WeaponManager? WeaponManager => ManagerLookup.Find(g => g.weaponManager);

    private ControllerState Record => state ??= StateManager.Default.GetControllerState(Name);

    /// <summary>Arranges the scene for <paramref name="value"/> and stores it. Runs on every load, so it is safe to repeat.</summary>
    public abstract void SetState(TState value);

    /// <summary>Moves from the current step to the next one; a step that makes no sense here does nothing.</summary>
    public abstract void UpdateState();

    /// <summary>Reports <paramref name="goal"/> once the player is about again and <paramref name="delay"/> game seconds have passed.</summary>
    public void GoalDone(GoalName goal, float delay)
    {
        // Nothing to wait for: told at once, so a notice sent just before the scene goes (a balloon ride,
        // a level exit) still reaches the goals and the autosave that follows.
        if (delay <= 0 && IsActivePlayer())
        {
            EventBus.Dispatch(new GoalDoneEvent(goal));
            return;
        }

        StartRoutine(GoalDoneLater(goal, delay));
    }

    public void HintDone(GoalName goal, HintName hint) => EventBus.Dispatch(new HintDoneEvent(goal, hint));

    protected override void OnEnable()
    {
        // The record is fetched afresh: the scene may have come up for another slot than last time.
        state = StateManager.Default.GetControllerState(Name);
        SetState(State);
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    /// <summary>The last part of every <see cref="SetState"/>: the step goes into the record.</summary>
    protected void StoreState(TState value)
    {
        State = value;
        Logger.Log("SetState", Name, value);
    }

    /// <summary>
    /// Goes on to <paramref name="next"/>, arranging the scene for it. A step back is refused: the story
    /// never returns to a step it has left.
    /// </summary>
    protected bool StepTo(TState next, bool arrange = true)
    {
        if (Comparer<TState>.Default.Compare(next, State) < 0)
        {
            Logger.Warn("Step back refused:", Name, State, "to", next);
            return false;
        }

        if (arrange)
        {
            SetState(next);
        }
        else
        {
            StoreState(next);
        }

        return true;
    }

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/> of game time, unless the object goes first.</summary>
    protected void Later(float seconds, Action action) => StartRoutine(AfterDelay(seconds, action));

    /// <summary>True while the player stands in the scene and can move.</summary>
    protected bool IsActivePlayer() => PlayerManager?.IsActivePlayer() == true;

    private IEnumerator GoalDoneLater(GoalName goal, float delay)
    {
        yield return new WaitWhile(() => !IsActivePlayer());
        if (delay > 0)
        {
            yield return new WaitForSeconds(delay);
        }

        EventBus.Dispatch(new GoalDoneEvent(goal));
    }

    private static IEnumerator AfterDelay(float seconds, Action action)
    {
        if (seconds > 0)
        {
            yield return new WaitForSeconds(seconds);
        }

        action();
    }
}

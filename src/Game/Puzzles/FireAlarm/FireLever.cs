using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.Puzzles.FireAlarm;

/// <summary>
/// One lever of the fire-alarm panel. Pulling it down is opening its switch; it is wired to one of the
/// panel's numbered lights, plainly at the easy puzzles and through the tangle at the hard ones.
/// </summary>
public sealed class FireLever : Component
{
    public SwitchInteractable? switchLever;
    public int easyNumber;
    public int hardNumber;
    public IndicatorLight? fireLight;

    private readonly List<Action<FireLever>> onEnabled = [];
    private Switch? listened;
    private bool isOn;
    private bool arranged;

    /// <summary>The light this lever answers for at the game's puzzle difficulty.</summary>
    public int Number => WorldStateManager.Default.PuzzleDifficulty == PuzzleDifficulty.Hard ? hardNumber : easyNumber;

    /// <summary>True while the lever may be pulled (after a reset, before it is pulled or the attempt fails).</summary>
    public bool IsOn => isOn;

    public void AddEnabledListener(Action<FireLever> listener) => onEnabled.Add(listener);

    public void RemoveEnabledListener(Action<FireLever> listener) => onEnabled.Remove(listener);

    /// <summary>
    /// Out of use: pulled down and dark. The lever is put down without a sound or a notice, so a lever
    /// put out of use is never taken for one the player pulled.
    /// </summary>
    public void TurnOff()
    {
        arranged = true;
        isOn = false;
        switchLever?.Lock();
        switchLever?.OpenQuietly();
        fireLight?.TurnOff();
    }

    /// <summary>Back up for a new attempt, its lamp red until the attempt is made.</summary>
    public void Reset()
    {
        arranged = true;
        isOn = false;
        switchLever?.CloseQuietly();
        fireLight?.ErrorLight();
    }

    public void TurnOn()
    {
        arranged = true;
        isOn = true;
        switchLever?.Unlock();
    }

    /// <summary>Pulled in the right place: it stays down, green, out of use.</summary>
    public void Success()
    {
        arranged = true;
        isOn = false;
        switchLever?.Lock();
        switchLever?.OpenQuietly();
        fireLight?.SuccessLight();
    }

    protected override void Awake()
    {
        // Before the panel is first made playable or shown repaired, the levers are down and dead; a panel
        // arranged before this lever woke (the cold store came up first) keeps what it was given.
        if (!arranged)
        {
            TurnOff();
        }
    }

    protected override void OnEnable()
    {
        listened = switchLever?.Switch;
        listened?.AddStateChangeListener(OnSwitchChanged);
    }

    protected override void OnDisable() => listened?.RemoveStateChangeListener(OnSwitchChanged);

    private void OnSwitchChanged(SwitchState state)
    {
        if (state != SwitchState.OPENED)
        {
            return;
        }

        foreach (var listener in onEnabled.ToArray())
        {
            listener(this);
        }
    }
}

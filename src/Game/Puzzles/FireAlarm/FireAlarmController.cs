using System.Collections;
using System.Text;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Puzzles.FireAlarm;

/// <summary>
/// The broken fire-alarm panel by the cold store. Reset lights the four lamps one after another in a
/// new order; the levers must then be pulled in that order. A wrong lever ends the attempt, and only
/// reset begins another. The panel keeps nothing in the save: the cold store's step says whether it is
/// playable or already mended.
/// </summary>
public sealed class FireAlarmController : Component
{
    public const int LightCount = 4;

    public FireLever[] levers = [];
    public IndicatorLight[] indicators = [];
    public SwitchInteractable? reset;
    public SceneObject? easyWires;
    public SceneObject? hardWires;
    public float timeShowIndicator = 0.7f;
    public SoundInfo? successSound;
    public SoundInfo? errorSound;
    public string validCombination = "";
    public string currentCombination = "";

    private readonly List<Action> onActivated = [];
    private readonly Subscriptions subscriptions = new();
    private Routine? showing;

    /// <summary>True while reset is showing the order (the levers cannot be pulled yet).</summary>
    public bool IsShowing => showing is not null;

    public void AddActivatedListener(Action listener) => onActivated.Add(listener);

    public void RemoveActivatedListener(Action listener) => onActivated.Remove(listener);

    /// <summary>Makes the panel playable: levers listened to, reset ready, every lamp dark, the wiring of the puzzle difficulty shown.</summary>
    public void Initialise()
    {
        subscriptions.UnsubscribeAll();
        foreach (var lever in levers)
        {
            subscriptions.Add(new FireLeverEnabledSubscription(lever, OnLeverPulled));
        }

        if (reset is not null)
        {
            subscriptions.Add(new SwitchStateChangeSubscription(reset.Switch, OnResetChanged));
            reset.Unlock();
        }

        foreach (var indicator in indicators)
        {
            indicator.TurnOff();
        }

        var hard = WorldStateManager.Default.PuzzleDifficulty == PuzzleDifficulty.Hard;
        easyWires?.SetActive(!hard);
        hardWires?.SetActive(hard);
    }

    /// <summary>The mended panel: every lever down and green, reset out of use, the lamps dark.</summary>
    public void SetFixedState()
    {
        subscriptions.UnsubscribeAll();
        StopShowing();
        foreach (var lever in levers)
        {
            lever.Success();
        }

        reset?.Lock();
        foreach (var indicator in indicators)
        {
            indicator.TurnOff();
        }

        var hard = WorldStateManager.Default.PuzzleDifficulty == PuzzleDifficulty.Hard;
        easyWires?.SetActive(!hard);
        hardWires?.SetActive(hard);
    }

    protected override void OnDisable()
    {
        subscriptions.UnsubscribeAll();
        showing = null;
    }

    private void OnResetChanged(SwitchState state)
    {
        if (state == SwitchState.OPENED && showing is null)
        {
            showing = StartRoutine(ShowOrder());
        }
    }

    private IEnumerator ShowOrder()
    {
        reset?.Lock();
        foreach (var lever in levers)
        {
            lever.Reset();
        }

        currentCombination = "";
        validCombination = Draw();
        foreach (var digit in validCombination)
        {
            Indicator(digit - '0')?.SuccessLight();
            yield return new WaitForSeconds(timeShowIndicator);
        }

        yield return new WaitForSeconds(timeShowIndicator);
        foreach (var indicator in indicators)
        {
            indicator.TurnOff();
        }

        reset?.Close();
        reset?.Unlock();
        foreach (var lever in levers)
        {
            lever.TurnOn();
        }

        showing = null;
    }

    private void OnLeverPulled(FireLever lever)
    {
        // Only a lever the player may pull counts: one put down by the panel itself is no answer.
        if (!lever.IsOn || showing is not null || validCombination.Length == 0)
        {
            return;
        }

        currentCombination += lever.Number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (validCombination.StartsWith(currentCombination, StringComparison.Ordinal))
        {
            lever.Success();
            if (currentCombination == validCombination)
            {
                reset?.Lock();
                foreach (var listener in onActivated.ToArray())
                {
                    listener();
                }

                Audio()?.Play(successSound, SceneObject, false);
            }

            return;
        }

        foreach (var other in levers)
        {
            other.TurnOff();
        }

        Audio()?.Play(errorSound, SceneObject, false);
    }

    private void StopShowing()
    {
        if (showing is not null)
        {
            StopRoutine(showing);
            showing = null;
        }
    }

    private IndicatorLight? Indicator(int number) => number >= 1 && number <= indicators.Length ? indicators[number - 1] : null;

    /// <summary>The digits 1 to 4 in a fresh random order.</summary>
    private static string Draw()
    {
        var digits = new[] { 1, 2, 3, 4 };
        var order = new StringBuilder(LightCount);
        foreach (var digit in digits.Shuffle())
        {
            order.Append((char)('0' + digit));
        }

        return order.ToString();
    }

    private static AudioManager? Audio() => ManagerLookup.Find(g => g.audioManager);
}

using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Events;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Inventory.Events;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Puzzles.FireEngine;

/// <summary>
/// The fire engine's pump panel: a row of pressure gauges and a row of push buttons. The water goes
/// through when every gauge stands on full scale; a gauge pushed past it bursts, the panel flashes its
/// error light and every gauge falls back to zero.
/// </summary>
public sealed class FireEnginePanel : Component
{
    /// <summary>How long the error light stays on once the buttons work again.</summary>
    public const float ErrorLightTime = 0.5f;

    private static readonly Logger logger = Logger.Create<FireEnginePanel>(true);

    public readonly List<EngineButton> buttons = [];
    public readonly List<EngineArrow> arrows = [];
    public IndicatorLight? indicator;
    public InventoryItemInfo? firehose;
    public SoundInfo? engineSound;
    public SoundInfo? successEngineSound;
    public SoundInfo? errorEngineSound;
    public float timeArrowRotation = 0.5f;
    public readonly List<Action> onCompleted = [];

    private readonly Subscriptions subscriptions = new();
    private bool activated;
    private bool completed;
    private int bursts;

    /// <summary>True once the pressure is right (or the panel was put right by the story).</summary>
    public bool IsCompleted => completed || activated;

    /// <summary>True while a burst is being dealt with: the buttons stay off until the gauges are empty.</summary>
    public bool IsBursting { get; private set; }

    /// <summary>Deals the start readings (<paramref name="variant"/>: one digit per gauge, in gauge order, times full scale).</summary>
    public void Initialise(string variant, float angleArrowRotation, float time)
    {
        ArgumentNullException.ThrowIfNull(variant);
        subscriptions.UnsubscribeAll();
        timeArrowRotation = time;
        foreach (var button in buttons)
        {
            if (button.ButtonSwitch is { } press)
            {
                subscriptions.Add(new SwitchStateChangeSubscription(press, state => ButtonClicked(button, state)));
            }
        }

        for (var i = 0; i < arrows.Count; i++)
        {
            var digit = i < variant.Length && char.IsAsciiDigit(variant[i]) ? variant[i] - '0' : 0;
            arrows[i].Initialise(angleArrowRotation, time, digit * angleArrowRotation);
            subscriptions.Add(new PressureExceededSubscription(arrows[i], OnPressureExceeded));
        }

        subscriptions.Add(EventBus.Subscribe<InventoryItemAdded>(OnItemAdded));
        indicator?.TurnOff();
        if (activated)
        {
            // Put right by the story before the variant came: it stays at full pressure.
            Activate();
        }
    }

    /// <summary>Stands every gauge on full scale and lights the success light: the water runs.</summary>
    public void Activate()
    {
        activated = true;
        foreach (var arrow in arrows)
        {
            arrow.SetMaxRotation();
        }

        indicator?.SuccessLight();
        StopSounds();
    }

    public void PlayEngineSound() => Audio?.Play(engineSound, SceneObject, false);

    public void StopSounds()
    {
        Audio?.Stop(SceneObject);
        if (indicator is not null)
        {
            Audio?.Stop(indicator.SceneObject);
        }
    }

    /// <summary>Whether every gauge stands on full scale.</summary>
    public bool AllFull()
    {
        foreach (var arrow in arrows)
        {
            if (!arrow.IsMaxRotation())
            {
                return false;
            }
        }

        return true;
    }

    protected override void OnDisable()
    {
        subscriptions.UnsubscribeAll();
        IsBursting = false;
    }

    private static AudioManager? Audio => ManagerLookup.Find(g => g.audioManager);

    private void ButtonClicked(EngineButton button, SwitchState state)
    {
        switch (state)
        {
            case SwitchState.OPENING:
                SetButtonsInteract(false);
                break;
            case SwitchState.OPENED:
                SetButtonsInteract(false);
                button.TurnArrows();
                button.ButtonSwitch?.Close();
                break;
            case SwitchState.CLOSED:
                StartRoutine(CheckAfterMovement());
                break;
        }
    }

    private IEnumerator CheckAfterMovement()
    {
        yield return new WaitForSecondsRealtime(timeArrowRotation);
        if (completed || activated)
        {
            yield break;
        }

        if (!IsBursting && AllFull())
        {
            completed = true;
            foreach (var listener in onCompleted.ToArray())
            {
                listener();
            }

            Audio?.Play(successEngineSound, indicator?.SceneObject ?? SceneObject, false);
            logger.Log("Completed!");
        }
        else if (!IsBursting)
        {
            SetButtonsInteract(true);
        }
    }

    private void OnPressureExceeded(EngineArrow arrow)
    {
        indicator?.ErrorLight();
        Audio?.Play(errorEngineSound, indicator?.SceneObject ?? SceneObject, false);
        SetButtonsInteract(false);
        IsBursting = true;
        foreach (var button in buttons)
        {
            button.ResetSensors();
        }

        StartRoutine(AfterBurst(++bursts));
    }

    private IEnumerator AfterBurst(int burst)
    {
        yield return new WaitForSecondsRealtime(timeArrowRotation);

        // Two gauges bursting on one press both land here: the later one has the say.
        if (burst != bursts)
        {
            yield break;
        }

        IsBursting = false;
        SetButtonsInteract(true);
        yield return new WaitForSecondsRealtime(ErrorLightTime);
        if (burst == bursts && !activated)
        {
            indicator?.TurnOff();
        }
    }

    private void SetButtonsInteract(bool value)
    {
        foreach (var button in buttons)
        {
            button.SetInteract(value);
        }
    }

    private void OnItemAdded(InventoryItemAdded e)
    {
        if (firehose is not null && e.info.name == firehose.name)
        {
            EventBus.Dispatch(new HintDoneEvent(GoalName.FollowBalloon, HintName.TakeFireTruckHose));
        }
    }
}

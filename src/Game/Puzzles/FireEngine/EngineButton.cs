using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI.Events;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.Puzzles.FireEngine;

/// <summary>
/// A push button of the pump panel. A tap that reaches its cap first presses it (its switch goes in and
/// comes out again); while it is in, it drives each of its gauges by its own share.
/// </summary>
public sealed class EngineButton : Component, IPointerClickHandler
{
    public readonly List<EngineSensor> sensors = [];
    public Collider? buttonCollider;
    public Switch? buttonSwitch;

    public Collider? ButtonCollider => buttonCollider ??= SceneObject.GetComponent<Collider>();

    public Switch? ButtonSwitch => buttonSwitch ??= SceneObject.GetComponent<Switch>();

    /// <summary>Whether a tap can press it now.</summary>
    public bool IsInteractable => ButtonCollider?.Enabled ?? false;

    public void SetInteract(bool value)
    {
        if (ButtonCollider is { } collider)
        {
            collider.Enabled = value;
        }
    }

    public void ResetSensors()
    {
        foreach (var sensor in sensors)
        {
            sensor.arrow?.Reset();
        }
    }

    public void TurnArrows()
    {
        var difficulty = WorldStateManager.Default.PuzzleDifficulty;
        foreach (var sensor in sensors)
        {
            // A sensor may be wired for the other difficulty only: a share of nothing is no drive at all,
            // not a push on a full gauge.
            var fraction = sensor.Fraction(difficulty);
            if (fraction != 0)
            {
                sensor.arrow?.Turn(fraction);
            }
        }
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        // The close-up's raycaster sent the tap here: this cap was the first thing under the pointer.
        if (IsInteractable && ButtonSwitch is { state: SwitchState.CLOSED } press)
        {
            press.Open();
        }
    }
}

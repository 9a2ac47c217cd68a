/*
 * Reports changes of the slider, toggle or drop-down on its own object as SoundRequested events,
 * which InterfaceAudio plays. OnEnable starts a routine that waits, looks the widgets up and adds
 * the listeners; OnDisable takes them off, so enabling it again goes through the wait anew. A
 * toggle or drop-down also sends a light haptic, a slider only the sound.
 */
using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Vibration;
using Vennarok.Skelvane.Vibration.Events;

namespace Vennarok.Skelvane.Audio;

/// <summary>
/// The sound of a slider, toggle or drop-down changing. It starts listening half a second (real time)
/// after it is enabled, so the values a screen sets while it opens make no sound.
/// </summary>
public sealed class SoundOnValueChange : Component
{
    public const float InitDelay = 0.5f;

    public Sound sound;

    private Slider? slider;
    private Toggle? toggle;
    private Dropdown? dropdown;
    /// <summary>
    /// Set once the listeners are on, so OnDisable during the wait returns with nothing to remove.
    /// </summary>
    private bool listening;

    protected override void OnEnable() => StartRoutine(ListenLater());

    protected override void OnDisable()
    {
        if (!listening)
        {
            return;
        }

        slider?.OnValueChanged.RemoveListener(SliderChanged);
        toggle?.OnValueChanged.RemoveListener(ToggleChanged);
        dropdown?.OnValueChanged.RemoveListener(DropdownChanged);
        listening = false;
    }

    private IEnumerator ListenLater()
    {
        yield return new WaitForSecondsRealtime(InitDelay);
        // A widget the object lacks stays null and is skipped here and in OnDisable.
        slider = SceneObject.GetComponent<Slider>();
        toggle = SceneObject.GetComponent<Toggle>();
        dropdown = SceneObject.GetComponent<Dropdown>();
        slider?.OnValueChanged.AddListener(SliderChanged);
        toggle?.OnValueChanged.AddListener(ToggleChanged);
        dropdown?.OnValueChanged.AddListener(DropdownChanged);
        listening = true;
    }

    private void SliderChanged(float value) => EventBus.Dispatch(new SoundRequested(sound));

    private void ToggleChanged(bool value) => Tapped();

    private void DropdownChanged(int value) => Tapped();

    private void Tapped()
    {
        EventBus.Dispatch(new SoundRequested(sound));
        EventBus.Dispatch(new HapticVibration(HapticType.LightImpact, 0));
    }
}

/*
 * Turns a click of the button on the same object into two bus events: a SoundRequested, which
 * InterfaceAudio answers with its first source of that kind, and a light haptic.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Vibration;
using Vennarok.Skelvane.Vibration.Events;

namespace Vennarok.Skelvane.Audio;

/// <summary>A button's click sound and a light tap of vibration.</summary>
public sealed class SoundOnClick : Component
{
    public Sound sound;

    private Button? button;

    protected override void Start()
    {
        button = SceneObject.GetComponent<Button>();
        button?.OnClick.AddListener(Clicked);
    }

    /// <summary>
    /// button is still null if Start has not run or found no Button; then nothing is removed.
    /// </summary>
    protected override void OnDestroy() => button?.OnClick.RemoveListener(Clicked);

    private void Clicked()
    {
        EventBus.Dispatch(new SoundRequested(sound));
        EventBus.Dispatch(new HapticVibration(HapticType.LightImpact, 0));
    }
}

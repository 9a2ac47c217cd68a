/*
 * Writes the transparency setting into the colours of the rig's controls. Apply runs once on
 * enable and again on each UITransparencyChanged event, until disabling unsubscribes.
 */
using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Settings.Events;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.UI;

/// <summary>
/// The opacity of the on-screen controls from the settings: each control at rest shows at the
/// chosen alpha, pressed half as opaque again (never above fully opaque).
/// </summary>
public sealed class UITransparencyManager : Component
{
    private static readonly Logger logger = Logger.Create<UITransparencyManager>(false);

    public InputRig? rig;
    /// <summary>
    /// Controls named here keep their own colours; a change to the list counts from the next Apply.
    /// </summary>
    public readonly List<string> ignored = [];

    private readonly Subscriptions subscriptions = new();

    /// <summary>
    /// For example, 0.5 gives 0.75, while 0.8 would give 1.2 and is capped at 1.
    /// </summary>
    public static float PressedAlpha(float normal) => MathF.Min(normal * 1.5f, 1f);

    protected override void OnEnable()
    {
        Apply();
        subscriptions.Add(EventBus.Subscribe<UITransparencyChanged>(_ => Apply()));
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    public void Apply()
    {
        if (rig is null)
        {
            return;
        }

        var normal = Math.Clamp(SettingsManager.Default.UITransparency, 0f, 1f);
        var pressed = PressedAlpha(normal);
        foreach (var control in rig.Controls)
        {
            if (ignored.Contains(control.Name))
            {
                continue;
            }

            // Only the alpha is replaced, and it comes from the setting, not the control's present
            // colour, so repeated calls do not compound.
            control.NeutralColor = control.NeutralColor.WithAlpha(normal);
            control.PressedColor = control.PressedColor.WithAlpha(pressed);
            logger.Log("UpdateTransparency", control.Name, normal, pressed);
        }
    }
}

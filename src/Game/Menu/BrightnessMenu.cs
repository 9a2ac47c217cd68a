using Vennarok.Engine.Rendering;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Menu;

/// <summary>
/// The brightness check: a sign a shade above black on a black field, and the brightness slider. The sign is
/// drawn with the same curve the scene's programs use, so what the player sets here is what the dark rooms get.
/// Shown once at the first launch (in the window, see <see cref="GameManager.offerBrightnessCheck"/>) and from Settings, Graphics.
/// </summary>
public sealed class BrightnessMenu : BaseMenu
{
    /// <summary>How far above black the sign is made: at the right brightness it is barely seen.</summary>
    public static readonly Color SignColor = new(0.022f, 0.02f, 0.019f);

    public Slider? gammaSlider;
    public Graphic[] signs = [];
    public Button? doneButton;
    public Button? defaultButton;

    /// <summary>Whether the first launch still owes the player the check.</summary>
    public static bool IsDue =>
        GameManager.HasInstance && GameManager.Instance.offerBrightnessCheck
        && SettingsManager.Default.IsFirstLaunch && !SettingsManager.Default.BrightnessCalibrated;

    protected override void OnShow()
    {
        var settings = SettingsManager.Default;
        gammaSlider?.SetValueWithoutNotify(settings.Gamma);
        ShowSign(settings.Gamma);
        if (gammaSlider is not null)
        {
            subscriptions.Add(gammaSlider.OnValueChanged.Subscribe(v =>
            {
                settings.Gamma = v;
                ShowSign(settings.Gamma);
            }));
        }
        if (defaultButton is not null)
        {
            subscriptions.Add(defaultButton.OnClick.Subscribe(() =>
            {
                settings.Gamma = 1f;
                gammaSlider?.SetValueWithoutNotify(1f);
                ShowSign(1f);
            }));
        }
        if (doneButton is not null)
        {
            subscriptions.Add(doneButton.OnClick.Subscribe(Router.Back));
        }
    }

    protected override void OnHide()
    {
        base.OnHide();
        if (!SettingsManager.Default.BrightnessCalibrated)
        {
            SettingsManager.Default.BrightnessCalibrated = true;
        }
    }

    private void ShowSign(float gamma)
    {
        var shown = BrightnessCurve.Apply(SignColor, gamma);
        foreach (var sign in signs)
        {
            sign.Color = shown;
        }
    }
}

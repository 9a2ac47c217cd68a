using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Settings;

namespace Vennarok.Skelvane.Menu;

/// <summary>
/// The gift of the first rating prompt: 3 golden aid kits, and no "never" button that time. The flag
/// is cleared in the same moment the kits are given, so closing the game on that screen cannot give
/// them again at the next start.
/// </summary>
public sealed class FirstRateUsBonus : Component
{
    public const int GiftAidKits = 3;

    public SceneObject? text;
    public SceneObject? firstText;
    public SceneObject? bonusText;
    public SceneObject? neverButton;

    protected override void OnEnable()
    {
        var first = SettingsManager.Default.FirstRateUs;
        firstText?.SetActive(first);
        bonusText?.SetActive(first);
        text?.SetActive(!first);
        neverButton?.SetActive(!first);
        if (first)
        {
            SettingsManager.Default.FirstRateUs = false;
            ProfileManager.Default.AddGoldenAidKit(GiftAidKits);
        }
    }
}

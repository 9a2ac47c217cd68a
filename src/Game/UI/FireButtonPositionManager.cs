/*
 * Polls the fire button setting every frame and switches two scene objects to match, so a changed
 * choice needs no event to take effect.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Settings;

namespace Vennarok.Skelvane.UI;

/// <summary>Puts the fire button on the side the player chose in the settings.</summary>
public sealed class FireButtonPositionManager : Component
{
    public const string Left = "left";

    public SceneObject? fireButtonLeft;
    public SceneObject? fireButtonRight;

    protected override void Update()
    {
        // The match is exact and case-sensitive: any other value, null included, selects the right
        // button.
        var left = SettingsManager.Default.FireButtonPlace == Left;
        if (fireButtonLeft is not null && fireButtonLeft.ActiveSelf != left)
        {
            fireButtonLeft.SetActive(left);
        }

        // Equality is the mismatch here, since the right button must be the opposite of left.
        if (fireButtonRight is not null && fireButtonRight.ActiveSelf == left)
        {
            fireButtonRight.SetActive(!left);
        }
    }
}

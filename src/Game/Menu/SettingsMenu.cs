/*
 * Each showing wires the back button to the router and decides afresh whether the credits button
 * is visible and clickable.
 */
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Menu;

/// <summary>The frame of the settings screen: back, and the credits where this build has them.</summary>
public sealed class SettingsMenu : BaseMenu
{
    public Button? backButton;
    public Button? creditsButton;

    protected override void OnShow()
    {
        if (backButton is not null)
        {
            subscriptions.Add(backButton.OnClick.Subscribe(Router.Back));
        }

        if (creditsButton is not null)
        {
            // The segment is appended to the path this screen was opened under, so credits can
            // exist below one path and be hidden below another.
            bool available = Router.HasRoute(Router.CurrentPath + RouteTables.CreditsSegment);
            creditsButton.SceneObject.SetActive(available);
            if (available)
            {
                subscriptions.Add(creditsButton.OnClick.Subscribe(() => Router.Push(RouteTables.CreditsSegment)));
            }
        }
    }
}

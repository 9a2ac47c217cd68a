using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Menu;

/// <summary>The frame of the settings screen: its tabs (General, Graphics, Controls), back, and the credits where this build has them.</summary>
public sealed class SettingsMenu : TabMenu
{
    public Button? backButton;
    public Button? creditsButton;
    public ControlsContent? controls;

    /// <summary>Escape answers a binding being chosen before it means back.</summary>
    public override bool AllowsBack => controls is null || !controls.IsCapturing;

    protected override void OnShow()
    {
        base.OnShow();
        if (backButton is not null)
        {
            subscriptions.Add(backButton.OnClick.Subscribe(Router.Back));
        }

        if (creditsButton is not null)
        {
            bool available = Router.HasRoute(Router.CurrentPath + RouteTables.CreditsSegment);
            creditsButton.SceneObject.SetActive(available);
            if (available)
            {
                subscriptions.Add(creditsButton.OnClick.Subscribe(() => Router.Push(RouteTables.CreditsSegment)));
            }
        }
    }
}

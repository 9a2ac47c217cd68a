using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Achievements;

/// <summary>
/// The main menu's achievements: tabs of entries, each unlocked or locked as the profile says, and back.
/// The button to the cloud service's own list shows only while the cloud switch is on.
/// </summary>
public sealed class AchievementsMenu : TabMenu
{
    public Button? backButton;
    public Button? serviceButton;

    private readonly List<AchievementView> views = [];

    protected override void OnShow()
    {
        base.OnShow();
        if (backButton is not null)
        {
            subscriptions.Add(backButton.OnClick.Subscribe(Router.Back));
        }

        if (serviceButton is not null)
        {
            bool cloud = SettingsManager.Default.UseCloudService || CloudData.CloudDataManager.Default.IsEnabled;
            serviceButton.SceneObject.SetActive(cloud);
            if (cloud)
            {
                subscriptions.Add(serviceButton.OnClick.Subscribe(OpenServiceAchievements));
            }
        }

        // An unlock while the screen is open (a first launch's golden weapons) shows at once.
        subscriptions.Add(EventBus.Subscribe<AchievementUnlocked>(RefreshViews));
        RefreshViews();
    }

    /// <summary>Entries of tabs not shown now are read as well, so every entry is right whichever tab is picked.</summary>
    private void RefreshViews()
    {
        views.Clear();
        SceneObject.GetComponentsInChildren(views, includeInactive: true);
        foreach (var view in views)
        {
            view.Refresh();
        }
    }

    private void OpenServiceAchievements() => Router.Navigate(Menu.Configs.RouteTables.MainCloudList);
}

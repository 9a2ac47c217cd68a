/*
 * Builds a headless host, a canvas with one screen object per route and a router over them, then
 * records what the router does. Camera requests, clearings and log lines gather in lists and
 * counters that tests read after navigating. The screens are made before the router, and one frame
 * runs before the constructor returns. The fixture owns both the host and the test context, so
 * each test has to dispose it.
 */
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Tests.Support;

namespace Vennarok.Skelvane.Tests.Menu.Common;

/// <summary>
/// A router over the main menu's route table with probe screens, plus a tab screen at "/main/achievements"
/// with the tabs "stats" (initial) and "weapons"; no game manager, so changes happen without a fade.
/// </summary>
public sealed class RouterFixture : IDisposable
{
    private readonly GameTestContext context = new();

    public RouterFixture(bool useMenuCamera = false)
    {
        Host = new HeadlessHost(new HostOptions { DataDirectory = context.DataFolder });
        // Subscribed before the router exists, so the list holds its requests in order from the
        // very first.
        EventBus.Subscribe<MenuCameraRequested>(e => CameraRequests.Add(e.active));
        var canvas = Canvas.Create("Menus");
        var config = canvas.SceneObject.AddComponent<TableRouterConfig>();
        config.table = RouteTables.MainMenuScene;
        foreach (var entry in RouteTables.MainMenuScene)
        {
            if (entry.Screen == ScreenNames.Achievements)
            {
                Tabs = Screen<ProbeTabMenu>(canvas, entry.Screen);
                Stats = Tab(Tabs, "stats");
                Weapons = Tab(Tabs, "weapons");
                // Both tabs must exist before the screen is given its list and its initial choice.
                Tabs.tabs = [Stats, Weapons];
                Tabs.initialTab = Stats;
            }
            else if (entry.Screen == ScreenNames.RateUs)
            {
                Screen<PlainMenu>(canvas, entry.Screen);
            }
            else
            {
                // Only probe screens are kept by path; asking this dictionary for the tab screen's
                // or the plain screen's route throws.
                Screens[entry.Path] = Screen<ProbeMenu>(canvas, entry.Screen);
            }
        }

        Router = canvas.SceneObject.AddComponent<Router>();
        Router.config = config;
        Router.useMenuCamera = useMenuCamera;
        Router.onCleared.AddListener(() => Cleared++);
        Host.RunFrames(1);
    }

    public HeadlessHost Host { get; }

    public Router Router { get; }

    public Dictionary<string, ProbeMenu> Screens { get; } = new();

    public ProbeTabMenu Tabs { get; } = null!;

    public Tab Stats { get; } = null!;

    public Tab Weapons { get; } = null!;

    public List<bool> CameraRequests { get; } = [];

    public int Cleared { get; private set; }

    public IReadOnlyList<string> Lines => context.Lines;

    /// <summary>The screens whose objects are active, by path.</summary>
    public IReadOnlyList<string> ShownPaths() =>
        Router.Routes.Where(r => r.destination.SceneObject.ActiveSelf).Select(r => r.path).ToList();

    public void Dispose()
    {
        // The host goes first because it was given the context's data folder.
        Host.Dispose();
        context.Dispose();
    }

    // Built hidden, as the scenes build their screens, so a screen wakes at its first showing.
    private static T Screen<T>(Canvas canvas, string name) where T : BaseMenu, new()
    {
        var screen = RectTransform.Create(name, canvas.RectTransform).SceneObject;
        screen.SetActive(false);
        return screen.AddComponent<T>();
    }

    private static Tab Tab(TabMenu menu, string name)
    {
        // The button and the content are children of the menu's own rectangle, so hiding the
        // screen hides them as well.
        var button = UiFactory.Button(menu.SceneObject.GetComponent<RectTransform>()!, name, null, new System.Numerics.Vector2(100, 40));
        var tab = button.SceneObject.AddComponent<Tab>();
        tab.button = button;
        // The content is a separate object from the button, which lets a test check which tab's
        // content is active.
        tab.content = RectTransform.Create(name + " Content", menu.SceneObject.GetComponent<RectTransform>()).SceneObject;
        return tab;
    }
}

using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>The menu layer of every location: the game's router with the pause screens, what opens them, and the alerts.</summary>
public static class GameMenus
{
    /// <summary>A short black fade around each screen change, in real seconds (the game is paused meanwhile).</summary>
    public const float FadeDuration = 0.3f;

    /// <summary>Alerts draw over the menus, under the black fade.</summary>
    public const int AlertSortOrder = 60;

    public static Router Build()
    {
        var router = MenuRouterBuilder.Build("Game Menu", RouteTables.GameScene, FadeDuration, useMenuCamera: false, backKeyClearsRoot: true);
        router.SceneObject.AddComponent<GameMenuController>();
        BuildAlerts();
        return router;
    }

    private static void BuildAlerts()
    {
        var canvas = Canvas.Create("Alerts", AlertSortOrder);
        var alerts = canvas.SceneObject.AddComponent<AlertsController>();
        var windows = new SceneObject?[Enum.GetValues<AlertType>().Length];
        windows[(int)AlertType.SaveSuccess] = Alert(canvas.RectTransform, "Alert SaveSuccess", "Save/Done");
        alerts.windows = windows;
    }

    /// <summary>A small notice near the top of the screen; it lets the pointer through.</summary>
    private static SceneObject Alert(RectTransform canvas, string name, string term)
    {
        var rim = RectTransform.Create(name, canvas).Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 80), new Vector2(640, 110));
        var rimImage = rim.SceneObject.AddComponent<Image>();
        rimImage.Color = MenuLayout.RimColor;
        rimImage.RaycastTarget = false;
        var body = RectTransform.Create("Body", rim).Stretch(3f);
        var bodyImage = body.SceneObject.AddComponent<Image>();
        bodyImage.Color = MenuLayout.Style.PanelColor;
        bodyImage.RaycastTarget = false;
        var text = MenuLayout.Text(body, "Text", term, 100);
        text.RectTransform.Stretch(10f);
        return rim.SceneObject;
    }
}

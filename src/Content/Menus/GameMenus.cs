using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Content.Pictures;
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
        var controller = router.SceneObject.AddComponent<GameMenuController>();
        controller.inventoryItemPanel = BuildItemPanel();
        BuildAlerts();
        return router;
    }

    /// <summary>The picked-up item notice: its own canvas over the HUD, hidden until an item is taken.</summary>
    private static InventoryItemPanel BuildItemPanel()
    {
        var canvas = Canvas.Create("Item Panel", AlertSortOrder - 1);
        var screen = MenuLayout.Screen(canvas.RectTransform, "InventoryItemPanel", dim: true);
        var window = MenuLayout.Window(screen, new Vector2(900, 620));
        var panel = screen.SceneObject.AddComponent<InventoryItemPanel>();
        var picture = RectTransform.Create("Picture", window).Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(240, 240));
        panel.image = picture.SceneObject.AddComponent<Image>();
        panel.pictureFor = ItemPictures.For;
        panel.text = MenuLayout.Text(window, "ItemMessage", null, 140);
        panel.text.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 300), new Vector2(820, 140));
        panel.backButton = MenuLayout.Button(window, "ItemPanelClose", "Inventory/Close");
        panel.backButton.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -32), MenuLayout.ButtonSize);
        screen.SceneObject.SetActive(false);
        return panel;
    }

    /// <summary>The short notices over every screen; the main menu has them too (a page that would not open, a rating not chosen).</summary>
    public static void BuildAlerts()
    {
        var canvas = Canvas.Create("Alerts", AlertSortOrder);
        var alerts = canvas.SceneObject.AddComponent<AlertsController>();
        var windows = new SceneObject?[Enum.GetValues<AlertType>().Length];
        windows[(int)AlertType.SaveSuccess] = Alert(canvas.RectTransform, "Alert SaveSuccess", "Save/Done");
        windows[(int)AlertType.FollowUsThanks] = Alert(canvas.RectTransform, "Alert FollowUsThanks", "Alert/FollowUsThanks");
        windows[(int)AlertType.ChooseRating] = Alert(canvas.RectTransform, "Alert ChooseRating", "Alert/ChooseRating");
        windows[(int)AlertType.LinkFailed] = Alert(canvas.RectTransform, "Alert LinkFailed", "Alert/LinkFailed");
        windows[(int)AlertType.ScreenshotSaved] = Alert(canvas.RectTransform, "Alert ScreenshotSaved", "Alert/ScreenshotSaved");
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

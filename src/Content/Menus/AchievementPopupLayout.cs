using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Achievements;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>
/// The unlock pop-up: a small dark card with a red rim in the bottom left corner (clear of the main menu's
/// column, the health panel and the message line), the medallion on the left and the title beside it.
/// It lives with the game manager, so it shows over the levels, the menus and the endings alike.
/// </summary>
public static class AchievementPopupLayout
{
    /// <summary>Over the HUD, the menus and the alerts; under the loading screen and the black fade.</summary>
    public const int PopupSortOrder = 90;

    public static readonly Vector2 PanelSize = new(480, 120);

    public static AchievementController Build(SceneObject owner)
    {
        var holder = new SceneObject("Achievement Popup", owner.Transform);
        var root = holder.AddComponent<RectTransform>();
        holder.AddComponent<Canvas>().SortOrder = PopupSortOrder;

        var panel = RectTransform.Create("AchievementPanel", root).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(32, -48), PanelSize);
        // A notice, not a control: touches go through it to whatever lies under it.
        var group = panel.SceneObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        group.Interactable = false;
        panel.SceneObject.AddComponent<Image>().Color = MenuLayout.RimColor;
        var body = RectTransform.Create("AchievementBody", panel).Stretch(3f);
        body.SceneObject.AddComponent<Image>().Color = MenuLayout.Style.PanelColor;

        var icon = RectTransform.Create("AchievementIcon", body).Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(12, 0), new Vector2(96, 96));
        var iconImage = icon.SceneObject.AddComponent<Image>();
        iconImage.Color = Color.White;

        var header = UiFactory.Label(body, "AchievementHeader", "Achievements/Unlocked", new Vector2(340, 40), MenuLayout.Style);
        header.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(122, 12), new Vector2(340, 40));
        header.FontSize = 28f;
        header.Color = MenuLayout.TitleColor;
        var name = UiFactory.Label(body, "AchievementName", null, new Vector2(340, 60), MenuLayout.Style);
        name.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(122, 50), new Vector2(340, 60));
        name.FontSize = 34f;
        name.Wrap = true;
        name.VerticalAlignment = VerticalAlignment.Middle;
        panel.SceneObject.SetActive(false);

        var controller = holder.AddComponent<AchievementController>();
        controller.panel = panel;
        controller.iconImage = iconImage;
        controller.nameText = name;
        controller.timeout = 5f;
        return controller;
    }
}

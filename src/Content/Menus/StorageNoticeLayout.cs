using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>
/// The notice about the player's files: a wide card at the top of the screen, over everything but the
/// loading screen and the fade. It lets the pointer through, so it never stands between the player and a menu.
/// </summary>
public static class StorageNoticeLayout
{
    public const int NoticeSortOrder = AchievementPopupLayout.PopupSortOrder + 1;

    public static StorageNoticePanel Build(SceneObject owner)
    {
        var holder = new SceneObject("Storage Notice", owner.Transform);
        var root = holder.AddComponent<RectTransform>();
        holder.AddComponent<Canvas>().SortOrder = NoticeSortOrder;

        var panel = RectTransform.Create("StorageNoticePanel", root).Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 24), new Vector2(1100, 150));
        var group = panel.SceneObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        group.Interactable = false;
        panel.SceneObject.AddComponent<Image>().Color = MenuLayout.RimColor;
        var body = RectTransform.Create("StorageNoticeBody", panel).Stretch(3f);
        body.SceneObject.AddComponent<Image>().Color = MenuLayout.Style.PanelColor;
        var text = UiFactory.Label(body, "StorageNoticeText", null, new Vector2(1060, 130), MenuLayout.Style);
        text.RectTransform.Stretch(14f);
        text.FontSize = 26f;
        text.Wrap = true;
        text.VerticalAlignment = VerticalAlignment.Middle;

        var notice = holder.AddComponent<StorageNoticePanel>();
        notice.panel = panel.SceneObject;
        notice.text = text;
        return notice;
    }
}

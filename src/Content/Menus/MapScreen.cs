using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>
/// The pause menu's map: the level's name under the title, the map area (the top-down picture once a
/// paper map of the level is taken, else the line saying there is none), the zoom slider and back.
/// </summary>
public sealed class MapScreen : MenuScreen
{
    private const float AreaWidth = 1160f;
    private const float AreaHeight = 480f;

    /// <summary>The map picture sits on near-black paper inside the blood-red rim.</summary>
    private static readonly Color PaperColor = new(0.02f, 0.02f, 0.025f, 1f);

    public override string Name => ScreenNames.Map;

    public override BaseMenu Build(RectTransform canvas)
    {
        var screen = MenuLayout.Screen(canvas, Name, dim: true);
        var window = MenuLayout.Window(screen, new Vector2(1300, 1000));
        MenuLayout.Title(window, "Map/Title");
        var menu = screen.SceneObject.AddComponent<MapMenu>();
        var content = RectTransform.Create("Content", window).Stretch().SceneObject.AddComponent<MapContent>();

        var levelName = UiFactory.Label(window, "MapLevelName", null, new Vector2(AreaWidth, 56), MenuLayout.Style);
        levelName.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 124), new Vector2(AreaWidth, 56));
        levelName.HorizontalAlignment = HorizontalAlignment.Center;
        levelName.Color = MenuLayout.QuietTextColor;
        levelName.Wrap = false;
        content.levelName = levelName;

        var area = Area(window);
        var view = RectTransform.Create("MapView", area).Stretch();
        // The map camera's picture goes here once the level has a map; until then it stays hidden.
        view.SceneObject.AddComponent<Image>().Color = Color.White;
        view.SceneObject.SetActive(false);
        content.map = view.SceneObject;

        var empty = RectTransform.Create("MapEmpty", area).Stretch();
        var notice = MenuLayout.Text(empty, "MapEmptyText", "Map/Empty", 120);
        notice.RectTransform.Stretch(40f);
        notice.Color = MenuLayout.QuietTextColor;
        content.empty = empty.SceneObject;

        content.sizeSlider = ZoomSlider(window);
        content.sizeRow = content.sizeSlider.RectTransform.ParentRect!.SceneObject;
        content.mapNames = [.. LevelExtension.GetAllLevels().Select(level => new MapName(level, LoadGameMenu.LevelNameTermPrefix + level))];

        menu.backButton = MenuLayout.Button(window, "Back", "Common/Back");
        menu.backButton.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -32), MenuLayout.ButtonSize);
        return menu;
    }

    private static RectTransform Area(RectTransform window)
    {
        var rim = RectTransform.Create("MapArea", window).Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 200), new Vector2(AreaWidth + 6, AreaHeight + 6));
        rim.SceneObject.AddComponent<Image>().Color = MenuLayout.RimColor;
        var paper = RectTransform.Create("Paper", rim).Stretch(3f);
        paper.SceneObject.AddComponent<Image>().Color = PaperColor;
        return paper;
    }

    /// <summary>The zoom caption on the left of its slider: at the right end the map is closest.</summary>
    private static Slider ZoomSlider(RectTransform window)
    {
        var row = RectTransform.Create("Zoom", window).Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 710), new Vector2(AreaWidth, 60));
        var caption = UiFactory.Label(row, "Caption", "Map/Zoom", new Vector2(260, 60), MenuLayout.Style);
        caption.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(260, 60));
        caption.FontSize = 34f;
        caption.Color = MenuLayout.QuietTextColor;
        caption.VerticalAlignment = VerticalAlignment.Middle;
        caption.Wrap = false;
        var slider = UiFactory.Slider(row, "Zoom Slider", new Vector2(AreaWidth - 300, 36), 0f, 1f, MenuLayout.Style);
        slider.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(AreaWidth - 300, 36));
        slider.KeyStep = 0.05f;
        return slider;
    }
}

using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.UI;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>
/// The look every screen shares: a dimmed backdrop, a dark window with a blood-red rim, a pale title
/// and tall buttons that brighten under the pointer and darken when pressed. Sizes are canvas units of
/// the 1920x1080 reference, so a screen keeps its proportions from 1024x576 to 3840x2160.
/// </summary>
public static class MenuLayout
{
    public static readonly Vector2 ButtonSize = new(620, 88);
    public const float ButtonSpacing = 18f;
    public const float TitleSize = 68f;

    public static readonly UiStyle Style = UiStyle.Default with
    {
        PanelColor = new Color(0.045f, 0.04f, 0.05f, 0.93f),
        ControlColor = new Color(0.2f, 0.045f, 0.05f),
        TextColor = new Color(0.9f, 0.87f, 0.83f),
        FontSize = 42f,
    };

    public static readonly Color RimColor = new(0.45f, 0.05f, 0.05f, 0.95f);
    public static readonly Color TitleColor = new(0.86f, 0.2f, 0.16f);
    public static readonly Color DimColor = new(0f, 0f, 0f, 0.6f);
    public static readonly Color QuietTextColor = new(0.68f, 0.65f, 0.62f);

    /// <summary>A full-window screen object named <paramref name="name"/>, optionally dimming what lies behind it.</summary>
    public static RectTransform Screen(RectTransform canvas, string name, bool dim)
    {
        var screen = RectTransform.Create(name, canvas).Stretch();
        var backdrop = screen.SceneObject.AddComponent<Image>();
        // Also catches the pointer, so nothing behind a shown screen can be pressed.
        backdrop.Color = dim ? DimColor : Color.Clear;
        return screen;
    }

    /// <summary>A centred dark window with a red rim.</summary>
    public static RectTransform Window(RectTransform screen, Vector2 size, Vector2? offset = null)
    {
        var rim = RectTransform.Create("Window", screen).Place(new Vector2(0.5f), new Vector2(0.5f), offset ?? Vector2.Zero, size + new Vector2(6));
        rim.SceneObject.AddComponent<Image>().Color = RimColor;
        var body = RectTransform.Create("Body", rim).Stretch(3f);
        body.SceneObject.AddComponent<Image>().Color = Style.PanelColor;
        return body;
    }

    public static Label Title(RectTransform window, string term, float top = 36f)
    {
        var title = UiFactory.Label(window, "Title", term, new Vector2(100, TitleSize + 12), Style);
        title.RectTransform.AnchorMin = new Vector2(0f, 0f);
        title.RectTransform.AnchorMax = new Vector2(1f, 0f);
        title.RectTransform.Pivot = new Vector2(0.5f, 0f);
        title.RectTransform.AnchoredPosition = new Vector2(0, top);
        title.RectTransform.SizeDelta = new Vector2(-40, TitleSize + 12);
        title.FontSize = TitleSize;
        title.Color = TitleColor;
        title.HorizontalAlignment = HorizontalAlignment.Center;
        title.Wrap = false;
        return title;
    }

    /// <summary>A column that stacks its children under the title, <paramref name="width"/> wide.</summary>
    public static RectTransform Column(RectTransform window, float top, float width)
    {
        var column = RectTransform.Create("Column", window);
        column.AnchorMin = new Vector2(0.5f, 0f);
        column.AnchorMax = new Vector2(0.5f, 0f);
        column.Pivot = new Vector2(0.5f, 0f);
        column.AnchoredPosition = new Vector2(0, top);
        column.SizeDelta = new Vector2(width, 10);
        var layout = column.SceneObject.AddComponent<VerticalLayout>();
        layout.Spacing = ButtonSpacing;
        layout.FitHeight = true;
        return column;
    }

    public static Button Button(RectTransform parent, string name, string term) =>
        UiFactory.Button(parent, name, term, ButtonSize, Style);

    /// <summary>A block of wrapped text (a question, a description).</summary>
    public static Label Text(RectTransform parent, string name, string? term, float height)
    {
        var label = UiFactory.Label(parent, name, term, new Vector2(10, height), Style);
        label.Wrap = true;
        label.HorizontalAlignment = HorizontalAlignment.Center;
        label.VerticalAlignment = VerticalAlignment.Middle;
        return label;
    }

    /// <summary>A row of <paramref name="count"/> equal cells side by side (the yes/no pair, option rows).</summary>
    public static RectTransform[] Row(RectTransform parent, string name, int count, float height, float gap = 18f)
    {
        var row = RectTransform.Create(name, parent).Place(new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(10, height));
        var cells = new RectTransform[count];
        for (int i = 0; i < count; i++)
        {
            var cell = RectTransform.Create(name + " " + i, row);
            cell.AnchorMin = new Vector2((float)i / count, 0f);
            cell.AnchorMax = new Vector2((float)(i + 1) / count, 1f);
            cell.OffsetMin = new Vector2(i == 0 ? 0 : gap / 2, 0);
            cell.OffsetMax = new Vector2(i == count - 1 ? 0 : -gap / 2, 0);
            cells[i] = cell;
        }

        return cells;
    }

    /// <summary>Makes a widget fill its cell.</summary>
    public static T Fill<T>(T widget, RectTransform cell) where T : Vennarok.Engine.Scenes.Component
    {
        var rect = widget.SceneObject.GetComponent<RectTransform>()!;
        rect.Transform.SetParent(cell.Transform, false);
        rect.Stretch();
        return widget;
    }

    /// <summary>The row of tab buttons under a tabbed window's title, as wide as the lists below it.</summary>
    public static RectTransform[] TabBar(RectTransform window, int count, float width)
    {
        var cells = Row(window, "Tabs", count, 80);
        var bar = cells[0].ParentRect!;
        bar.AnchoredPosition = new Vector2(0, -290);
        bar.SizeDelta = new Vector2(width, 80);
        return cells;
    }

    /// <summary>A tab button filling its cell; <paramref name="content"/> shows while the tab is selected.</summary>
    public static Vennarok.Skelvane.Menu.Common.Tab Tab(RectTransform cell, string name, string term, Vennarok.Engine.Scenes.SceneObject content)
    {
        var button = Fill(UiFactory.Button(cell, name, term, new Vector2(10, 80), Style), cell);
        var tab = button.SceneObject.AddComponent<Vennarok.Skelvane.Menu.Common.Tab>();
        tab.button = button;
        tab.content = content;
        return tab;
    }
}

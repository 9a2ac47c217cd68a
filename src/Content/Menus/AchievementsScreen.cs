/*
 * Builds the achievements menu under the given canvas and returns its AchievementsMenu with the
 * tabs and buttons filled in. Build makes the window, then one list per tab through List, which
 * adds an Entry for each achievement the catalogue gives for that tab and an Indicator beside the
 * list. Entry lays out one line and hands its parts to an AchievementView. The lists have to exist
 * before the tabs, because each tab is given the list it belongs to.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Content.Achievements;
using Vennarok.Skelvane.Content.Pictures;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>
/// The main menu's achievements: a story tab and a trials tab over one scrolling list of medallions,
/// back at the bottom and, only with the cloud switch on, the service's own list beside it.
/// </summary>
public sealed class AchievementsScreen : MenuScreen
{
    private const float ListWidth = 1000f;
    private const float LineHeight = 96f;
    private static readonly Color LineColor = new(0.08f, 0.06f, 0.065f, 0.95f);
    /// <summary>
    /// Factors above 1 are what can brighten a line as dark as LineColor: its red of 0.08 times 2.6
    /// is about 0.21, while white leaves the colour unchanged.
    /// </summary>
    private static readonly ColorBlock FocusTints = new(Color.White, new Color(1.5f, 1.3f, 1.3f), Color.White, new Color(2.6f, 1.3f, 1.3f), Color.White);

    public override string Name => ScreenNames.Achievements;

    public override BaseMenu Build(RectTransform canvas)
    {
        var screen = MenuLayout.Screen(canvas, Name, dim: true);
        var window = MenuLayout.Window(screen, new Vector2(1200, 900));
        MenuLayout.Title(window, "Achievements/Title");
        var menu = screen.SceneObject.AddComponent<AchievementsMenu>();

        var tabRow = MenuLayout.TabBar(window, 2, ListWidth);
        // Both lists are placed on the same rectangle, so they would overlap if shown together;
        // each is handed to its own tab below.
        var story = List(window, "StoryList", AchievementTab.Story);
        var trials = List(window, "TrialsList", AchievementTab.Trials);
        menu.tabs = [MenuLayout.Tab(tabRow[0], "StoryTab", "Achievements/StoryTab", story.SceneObject), MenuLayout.Tab(tabRow[1], "TrialsTab", "Achievements/TrialsTab", trials.SceneObject)];

        menu.backButton = MenuLayout.Button(window, "Back", "Common/Back");
        menu.backButton.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -32), new Vector2(520, MenuLayout.ButtonSize.Y));
        menu.serviceButton = MenuLayout.Button(window, "ServiceAchievements", "Achievements/Service");
        // Built whatever the state of the cloud switch, which is not tested here. It fits beside
        // Back in the 1200-wide window: Back covers 340 to 860 and this button 936 to 1176.
        menu.serviceButton.RectTransform.Place(Vector2.One, Vector2.One, new Vector2(-24, -32), new Vector2(240, MenuLayout.ButtonSize.Y));
        return menu;
    }

    /// <summary>A list that scrolls once its tab holds more entries than the window shows.</summary>
    private static ScrollList List(RectTransform window, string name, AchievementTab tab)
    {
        // Five lines of 96 take 480 of the 520 height; a sixth would need 576 even without gaps,
        // so from there the list has to scroll.
        var list = UiFactory.ScrollList(window, name, new Vector2(ListWidth, 520), 8f, MenuLayout.Style);
        list.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 230), new Vector2(ListWidth, 520));
        // Clears the list's own background so that the window shows between the lines. The list
        // must carry an Image, or this throws.
        list.SceneObject.GetComponent<Image>()!.Color = Color.Clear;
        foreach (var info in AchievementCatalogue.In(tab))
        {
            // Entries go under the list's content, not under the list itself, as the content is
            // the part that scrolls.
            Entry(list.Content!, info);
        }

        Indicator(window, name, list);
        return list;
    }

    /// <summary>The bar right of the list that says there is more of it, and how much, above or below.</summary>
    private static void Indicator(RectTransform window, string name, ScrollList list)
    {
        // Anchored at the window's centre line but positioned by its own left edge: half the list
        // is 500, so the bar starts at 518, 18 clear of the list. The 230 and 520 repeat the
        // list's top and height and must change with them.
        var bar = RectTransform.Create(name + " Scroll", window).Place(new Vector2(0.5f, 0f), new Vector2(0f, 0f), new Vector2((ListWidth / 2) + 18, 230), new Vector2(10, 520));
        var indicator = bar.SceneObject.AddComponent<ScrollIndicator>();
        indicator.list = list;
        indicator.track = bar.SceneObject.AddComponent<Image>();
        // The bar only shows the position, so neither it nor the thumb takes clicks.
        indicator.track.RaycastTarget = false;
        var thumb = RectTransform.Create("Thumb", bar).Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(10, 100));
        indicator.thumb = thumb.SceneObject.AddComponent<Image>();
        indicator.thumb.RaycastTarget = false;
        // The with expression makes a copy, so the shared rim colour keeps its own alpha.
        indicator.trackColor = MenuLayout.RimColor with { A = 0.35f };
        indicator.thumbColor = MenuLayout.TitleColor;
    }

    private static void Entry(RectTransform content, AchievementInfo info)
    {
        var line = RectTransform.Create("Achievement " + info.name, content).Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(ListWidth, LineHeight));
        var background = line.SceneObject.AddComponent<Image>();
        background.Color = LineColor;
        // Arrow keys and the pad's stick walk down the entries, and the list follows the focus.
        var focus = line.SceneObject.AddComponent<Button>();
        // The button has no picture of its own; it tints the line's background to show the focus.
        focus.TargetGraphic = background;
        focus.Colors = FocusTints;
        var view = line.SceneObject.AddComponent<AchievementView>();
        view.achievement = info;
        // Picture and lock share one square, from 12 to 96 across the line. Both go to the view
        // along with the achievement.
        view.achievementImage = Picture(line, "Picture", info.image);
        view.lockImage = Picture(line, "Lock", AchievementPictures.Lock);
        // Starts 20 right of the picture, at 116, and is 860 wide, which leaves 24 free at the
        // line's right end. It has no term here; the view receives the label to fill.
        var title = UiFactory.Label(line, "Title", null, new Vector2(ListWidth - 140, LineHeight - 10), MenuLayout.Style);
        title.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(116, 0), new Vector2(ListWidth - 140, LineHeight - 10));
        title.VerticalAlignment = VerticalAlignment.Middle;
        view.achievementTitleText = title;
    }

    private static Image Picture(RectTransform line, string name, Texture? texture)
    {
        var image = RectTransform.Create(name, line).Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(12, 0), new Vector2(84, 84)).SceneObject.AddComponent<Image>();
        image.Texture = texture;
        image.Color = Color.White;
        return image;
    }
}

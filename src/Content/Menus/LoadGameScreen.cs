/*
 * Builds the save slots, the new-game button and the back button in one window, with a
 * confirmation dialog beside that window on the same screen. Slot makes each card and its
 * StateInfoView, leaving the picture, level name and time to be filled from a save. Thumbnails
 * prepares one picture per level, so a card's picture can be looked up by level. Everything ends
 * up in the LoadGameMenu that Build returns.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Content.Pictures;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Components;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Menu.Dialogs;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>Two slot cards (autosave and manual save), a new-game button and the confirmation over them.</summary>
public sealed class LoadGameScreen : MenuScreen
{
    /// <summary>
    /// Sets both the length of the views array and the number of cards, so the two cannot drift
    /// apart.
    /// </summary>
    public const int SlotCount = 2;

    public override string Name => ScreenNames.LoadGame;

    public override BaseMenu Build(RectTransform canvas)
    {
        var screen = MenuLayout.Screen(canvas, Name, dim: true);
        var window = MenuLayout.Window(screen, new Vector2(1100, 820));
        MenuLayout.Title(window, "LoadGame/Title");
        var menu = screen.SceneObject.AddComponent<LoadGameMenu>();
        var column = MenuLayout.Column(window, 150, 960);
        menu.views = new StateInfoView[SlotCount];
        for (int i = 0; i < SlotCount; i++)
        {
            menu.views[i] = Slot(column, "Slot " + i);
        }

        // Under the slots, so the list closes up when the pause menu's copy has no new-game button.
        menu.newGameButton = UiFactory.Button(column, "NewGame", "LoadGame/NewGame", new Vector2(960, MenuLayout.ButtonSize.Y), MenuLayout.Style);
        menu.backButton = MenuLayout.Button(window, "Back", "Common/Back");
        menu.backButton.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -40), MenuLayout.ButtonSize);
        menu.thumbnails = Thumbnails();
        // The 150 repeats the column's top, and 60 + 88 + 40 = 188 covers the back button, the 40
        // units under it and 60 more; change them together with the layout above.
        WindowFit.Attach(screen, window, column, 150, 60 + MenuLayout.ButtonSize.Y + 40);

        // A child of the screen, not of the column, so it is not stacked with the slots.
        var confirmation = DialogLayout.Question(screen, "NewGameConfirmation", "LoadGame/ConfirmNewGame").AddComponent<NewGameConfirmation>();
        DialogLayout.Wire(confirmation);
        menu.newGameConfirmation = confirmation;
        return menu;
    }

    /// <summary>
    /// The whole card is one button. Its picture ends at 16 + 320 = 336, and the text lines start
    /// at 370.
    /// </summary>
    private static StateInfoView Slot(RectTransform column, string name)
    {
        var button = UiFactory.Button(column, name, null, new Vector2(960, 210), MenuLayout.Style);
        var rect = button.RectTransform;
        var view = rect.SceneObject.AddComponent<StateInfoView>();
        view.button = button;
        var picture = RectTransform.Create("Picture", rect).Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(16, 0), new Vector2(320, 180));
        view.sceneImage = picture.SceneObject.AddComponent<Image>();
        view.sceneName = Line(rect, "Level", 32, 56, MenuLayout.Style.TextColor);
        view.timestampText = Line(rect, "Time", 96, 40, MenuLayout.QuietTextColor);
        view.autosaveText = Line(rect, "Autosave", 146, 36, MenuLayout.TitleColor);
        // The only text with a fixed term; the level name and time differ from save to save.
        view.autosaveText.SetTerm("LoadGame/Autosave");
        return view;
    }

    /// <summary>
    /// Anchored across the card's top edge, so the offsets set the real width: 960 - 370 - 20 =
    /// 570, not the 10 passed at creation. Each line is size + 6 tall, so the level name takes 32
    /// to 94 and the time starts at 96.
    /// </summary>
    private static Label Line(RectTransform card, string name, float top, float size, Color color)
    {
        var label = UiFactory.Label(card, name, null, new Vector2(10, size + 6), MenuLayout.Style);
        label.RectTransform.AnchorMin = new Vector2(0f, 0f);
        label.RectTransform.AnchorMax = new Vector2(1f, 0f);
        label.RectTransform.Pivot = new Vector2(0f, 0f);
        label.RectTransform.OffsetMin = new Vector2(370, top);
        label.RectTransform.OffsetMax = new Vector2(-20, top + size + 6);
        label.FontSize = size;
        label.Color = color;
        label.Wrap = false;
        return label;
    }

    /// <summary>A dark picture per level, tinted by the level's own light, standing for its view.</summary>
    private static Texture?[] Thumbnails()
    {
        var levels = Enum.GetValues<LevelType>();
        var pictures = new Texture?[levels.Length];
        foreach (var level in levels)
        {
            // Indexed by the enum's value, which works only while LevelType runs from 0 without
            // gaps: with three levels, a value of 5 would fall outside the array and throw.
            pictures[(int)level] = MenuArt.Thumbnail(level);
        }

        return pictures;
    }
}

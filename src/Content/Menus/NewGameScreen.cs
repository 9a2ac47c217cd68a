/*
 * Builds the new-game window and hands its controls to a NewGameMenu component placed on the
 * screen object, which Build returns. Both choice rows follow one pattern: a heading, a row of
 * cells, a ToggleGroup on that row, one option per enum value, then a description label. The
 * column stacks its children in the order they are created, so the order of the calls in Build is
 * the order on screen. The option arrays tie each enum value to its toggle and to the term of its
 * description.
 */
using System.Numerics;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Components;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>Two rows of choices, each with the chosen one's description under it, then back and start.</summary>
public sealed class NewGameScreen : MenuScreen
{
    private const float Width = 1300f;
    private const float RowHeight = 64f;

    public override string Name => ScreenNames.NewGame;

    public override BaseMenu Build(RectTransform canvas)
    {
        var screen = MenuLayout.Screen(canvas, Name, dim: true);
        var window = MenuLayout.Window(screen, new Vector2(Width + 100, 900));
        MenuLayout.Title(window, "NewGame/Title");
        var menu = screen.SceneObject.AddComponent<NewGameMenu>();
        var column = MenuLayout.Column(window, 150, Width);
        // Headings of 52, rows of 64 and descriptions of 110, twice over, plus five gaps of 14
        // come to 522, so a column starting at 150 ends near 672. Check that against the bottom
        // buttons before adding a row.
        column.SceneObject.GetComponent<VerticalLayout>()!.Spacing = 14f;

        Heading(column, "Difficulty Heading", "NewGame/Difficulty");
        var difficulties = Enum.GetValues<Difficulty>();
        var cells = Cells(column, "Difficulty", difficulties.Length);
        // The group sits on the row that holds the cells, so the difficulty toggles share one
        // group and stay apart from the puzzle toggles. Reading the first cell needs at least one
        // enum value.
        var group = cells[0].ParentRect!.SceneObject.AddComponent<ToggleGroup>();
        menu.difficultyOptions = new DifficultyOption[difficulties.Length];
        for (int i = 0; i < difficulties.Length; i++)
        {
            // Enum.GetValues sorts by numeric value, which sets the order from left to right. The
            // member's name becomes part of both terms, so renaming a member also changes the text
            // keys it looks up.
            var d = difficulties[i];
            menu.difficultyOptions[i] = new DifficultyOption
            {
                difficulty = d,
                toggle = Choice(cells[i], "Difficulty " + d, "Difficulty/" + d, group),
                description = "Difficulty/" + d + "Description",
            };
        }

        menu.currentDifficultyDescriptionLabel = Description(column, "Difficulty Description");

        Heading(column, "Puzzle Heading", "NewGame/PuzzleDifficulty");
        var puzzles = Enum.GetValues<PuzzleDifficulty>();
        // Cells as wide as the difficulty row's, so both rows line up.
        var puzzleCells = Cells(column, "Puzzle", difficulties.Length);
        var puzzleGroup = puzzleCells[0].ParentRect!.SceneObject.AddComponent<ToggleGroup>();
        menu.puzzleDifficultyOptions = new PuzzleDifficultyOption[puzzles.Length];
        for (int i = 0; i < puzzles.Length; i++)
        {
            // There is one cell per Difficulty value, so PuzzleDifficulty may have fewer values,
            // leaving cells empty at the end, but not more, or the index runs past the array.
            var p = puzzles[i];
            menu.puzzleDifficultyOptions[i] = new PuzzleDifficultyOption
            {
                difficulty = p,
                toggle = Choice(puzzleCells[i], "Puzzle " + p, "PuzzleDifficulty/" + p, puzzleGroup),
                description = "PuzzleDifficulty/" + p + "Description",
            };
        }

        menu.currentPuzzleDifficultyDescriptionLabel = Description(column, "Puzzle Description");

        var buttons = MenuLayout.Row(window, "Buttons", 2, MenuLayout.ButtonSize.Y);
        // Y grows downward, so -40 from the bottom anchor lifts the row 40 units off the window's
        // lower edge.
        buttons[0].ParentRect!.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(960, MenuLayout.ButtonSize.Y));
        menu.backButton = MenuLayout.Fill(MenuLayout.Button(buttons[0], "Back", "Common/Back"), buttons[0]);
        menu.startGameButton = MenuLayout.Fill(MenuLayout.Button(buttons[1], "Start", "NewGame/Start"), buttons[1]);
        return menu;
    }

    private static void Heading(RectTransform column, string name, string term)
    {
        var label = UiFactory.Label(column, name, term, new Vector2(10, 52), MenuLayout.Style);
        label.Color = MenuLayout.TitleColor;
        label.Wrap = false;
    }

    private static RectTransform[] Cells(RectTransform column, string name, int count) =>
        MenuLayout.Row(column, name + " Row", count, RowHeight, 12f);

    private static Toggle Choice(RectTransform cell, string name, string term, ToggleGroup group)
    {
        // The width of 10 is only a start: Stretch then fits the toggle to its cell.
        var toggle = UiFactory.Toggle(cell, name, term, new Vector2(10, RowHeight), group, MenuLayout.Style);
        toggle.RectTransform.Stretch();
        toggle.SceneObject.GetComponentInChildren<Label>()!.FontSize = 36f;
        return toggle;
    }

    private static Label Description(RectTransform column, string name)
    {
        // No term is given, so the label starts without a text of its own; its height of 110 is
        // set regardless of which choice is described.
        var label = MenuLayout.Text(column, name, null, 110);
        label.HorizontalAlignment = HorizontalAlignment.Left;
        label.VerticalAlignment = VerticalAlignment.Top;
        label.Color = MenuLayout.QuietTextColor;
        label.FontSize = 36f;
        return label;
    }
}

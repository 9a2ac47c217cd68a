/*
 * Builds a hint menu with two slots by hand and clicks through it in a started game, checking the
 * order of the reveals, their cost and the refusal at zero. Build wires up the menu and leaves it
 * switched off, so that a test can set the hint count first, then activate the menu and run a
 * frame. The count lives in the player state, where the tests both set it and read it back.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Puzzles.Hints;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Managers;

namespace Vennarok.Skelvane.Tests.Puzzles.Hints;

public class PuzzleHintTests
{
    /// <summary>
    /// Supplies the menu with a fixed answer, so the texts of both hints can be predicted.
    /// </summary>
    private sealed class Answer : Component, IPuzzleAnswer
    {
        public string RightAnswer => "4719";
    }

    [Fact]
    public void TheSecondHintIsOfferedOnlyAfterTheFirstAndEachRevealCostsOneUntilNoneAreLeft()
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        // Exactly enough for both slots, so the second reveal also takes the count down to zero.
        driver.Players.State.hintCount = 2;
        var menu = Build();

        menu.SceneObject.SetActive(true);
        driver.RunFrames(1);
        Assert.True(driver.IsShown("Reveal 0"));
        Assert.False(driver.IsShown("Reveal 1") || driver.IsShown("Hint 1"));
        Assert.Equal("Hints left: 2", driver.Text("Quantity"));

        driver.Click("Reveal 0");
        Assert.Equal("4719", driver.Text("Hint 0"));
        Assert.True(driver.IsShown("Reveal 1"));
        Assert.Equal(1, driver.Players.State.hintCount);

        driver.Click("Reveal 1");
        Assert.Equal("Hints left: 0", driver.Text("Quantity"));
        Assert.Equal(0, driver.Players.State.hintCount);
        // The second hint wraps the answer in a localised term; formatting it here the same way
        // keeps the test independent of the wording.
        Assert.Equal(Vennarok.Engine.Localisation.Localization.Default.Format("Hint/Left", "4719"), driver.Text("Hint 1"));

        driver.Click("Back");
        Assert.False(menu.SceneObject.ActiveSelf);
    }

    [Fact]
    public void AtZeroTheRevealButtonDoesNothing()
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        driver.Players.State.hintCount = 0;
        var menu = Build();
        menu.SceneObject.SetActive(true);
        driver.RunFrames(1);

        Assert.False(driver.Widget<Button>("Reveal 0").Interactable);
        // Calls the menu directly, past the disabled button, so that the menu's own refusal is
        // tested as well.
        menu.Reveal(menu.hints[0]);
        Assert.False(menu.hints[0].IsShown);
        Assert.Equal(0, driver.Players.State.hintCount);
    }

    private static HintPuzzleMenu Build()
    {
        var canvas = Canvas.Create("Puzzle Hint Canvas", 45).RectTransform;
        var root = UiFactory.Panel(canvas, "PuzzleHints", new Vector2(900, 600)).RectTransform;
        var menu = root.SceneObject.AddComponent<HintPuzzleMenu>();
        menu.puzzleInitializer = new SceneObject("Puzzle").AddComponent<Answer>();
        menu.backButton = UiFactory.Button(root, "Back", "Common/Back", new Vector2(300, 80));
        menu.backButton.RectTransform.AnchoredPosition = new Vector2(0, 220);
        menu.hintsQuantityText = UiFactory.Label(root, "Quantity", null, new Vector2(600, 60));
        menu.hintsQuantityText.RectTransform.AnchoredPosition = new Vector2(0, -240);
        menu.hints = new HintPuzzle[2];
        for (int i = 0; i < 2; i++)
        {
            // The slot component sits on an object of its own, while its button and text hang
            // under the menu's root and are hidden with it.
            var hint = new SceneObject("Hint Slot " + i).AddComponent<HintPuzzle>();
            hint.revealButton = UiFactory.Button(root, "Reveal " + i, "Hint/Get", new Vector2(500, 80));
            // Button and text of a slot share one place: -120 for slot 0 and 0 for slot 1.
            hint.revealButton.RectTransform.AnchoredPosition = new Vector2(0, -120 + 120 * i);
            hint.hintText = UiFactory.Label(root, "Hint " + i, null, new Vector2(500, 80));
            hint.hintText.RectTransform.AnchoredPosition = new Vector2(0, -120 + 120 * i);
            hint.hint = i == 0 ? "" : "Hint/Left";
            menu.hints[i] = hint;
        }

        // Left off so that the menu first comes up with the hint count the test has chosen.
        root.SceneObject.SetActive(false);
        return menu;
    }
}

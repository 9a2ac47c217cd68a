using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Puzzles.Hints;

/// <summary>
/// The hint menu of a puzzle's close-up: each hint reveals part of the answer for one hint of the
/// allowance, the second only after the first. The close-up opens and closes it.
/// </summary>
public sealed class HintPuzzleMenu : Component
{
    public Component? puzzleInitializer;
    public Button? backButton;
    public string hintsQuantity = "Hint/Left";
    public Label? hintsQuantityText;
    public HintPuzzle[] hints = [];

    private readonly Subscriptions subscriptions = new();
    private PlayerState? playerState;

    protected override void OnEnable()
    {
        playerState = GameManager.HasInstance ? GameManager.Instance.playerManager?.State : null;
        if (backButton is not null)
        {
            subscriptions.Add(backButton.OnClick(() => SceneObject.SetActive(false)));
        }

        foreach (var hint in hints)
        {
            if (hint.revealButton is { } button)
            {
                var target = hint;
                subscriptions.Add(button.OnClick(() => Reveal(target)));
            }
        }

        Refresh();
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    public int HintsLeft => Math.Max(0, playerState?.hintCount ?? 0);

    public void Refresh()
    {
        var answer = (puzzleInitializer as IPuzzleAnswer)?.RightAnswer ?? "";
        foreach (var hint in hints)
        {
            if (hint.revealButton is { } button)
            {
                button.Interactable = HintsLeft > 0;
            }

            hint.Refresh(answer);
        }

        if (hints.Length > 1 && !hints[0].IsShown)
        {
            hints[1].HideAll();
        }

        hintsQuantityText?.SetTerm(hintsQuantity, HintsLeft);
    }

    public void Reveal(HintPuzzle hint)
    {
        // No allowance, no hint: the count never goes below zero.
        if (playerState is null || playerState.hintCount <= 0 || hint.IsShown)
        {
            return;
        }

        playerState.hintCount--;
        hint.IsShown = true;
        Refresh();
    }
}

using Vennarok.Engine.UI;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Components;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Menu;

/// <summary>The two difficulty choices of a new game; both start at Easy each time the screen opens.</summary>
public sealed class NewGameMenu : BaseMenu
{
    public Button? backButton;
    public Button? startGameButton;
    public Label? currentDifficultyDescriptionLabel;
    public Label? currentPuzzleDifficultyDescriptionLabel;
    public DifficultyOption[] difficultyOptions = [];
    public PuzzleDifficultyOption[] puzzleDifficultyOptions = [];

    public DifficultyOption? CurrentDifficulty { get; private set; }

    public PuzzleDifficultyOption? CurrentPuzzleDifficulty { get; private set; }

    public void SetDifficultyOption(DifficultyOption option)
    {
        CurrentDifficulty = option;
        option.toggle?.SetIsOnWithoutNotify(true);
        currentDifficultyDescriptionLabel?.SetTerm(option.description);
    }

    public void SetPuzzleDifficultyOption(PuzzleDifficultyOption option)
    {
        CurrentPuzzleDifficulty = option;
        option.toggle?.SetIsOnWithoutNotify(true);
        currentPuzzleDifficultyDescriptionLabel?.SetTerm(option.description);
    }

    public void StartGame()
    {
        var difficulty = CurrentDifficulty?.difficulty ?? Difficulty.Easy;
        var puzzleDifficulty = CurrentPuzzleDifficulty?.difficulty ?? PuzzleDifficulty.Easy;
        logger.Log(difficulty, puzzleDifficulty, "selected");
        GameManager.Instance.StartNewGame(difficulty, puzzleDifficulty);
    }

    protected override void OnShow()
    {
        if (backButton is not null)
        {
            subscriptions.Add(backButton.OnClick.Subscribe(Router.Back));
        }

        if (startGameButton is not null)
        {
            subscriptions.Add(startGameButton.OnClick.Subscribe(StartGame));
        }

        foreach (var option in difficultyOptions)
        {
            var chosen = option;
            if (option.toggle is { } toggle)
            {
                subscriptions.Add(ToggleExtension.OnCheck(toggle, () => SetDifficultyOption(chosen)));
            }

            if (option.difficulty == Difficulty.Easy)
            {
                SetDifficultyOption(option);
            }
        }

        foreach (var option in puzzleDifficultyOptions)
        {
            var chosen = option;
            if (option.toggle is { } toggle)
            {
                subscriptions.Add(ToggleExtension.OnCheck(toggle, () => SetPuzzleDifficultyOption(chosen)));
            }

            if (option.difficulty == PuzzleDifficulty.Easy)
            {
                SetPuzzleDifficultyOption(option);
            }
        }
    }
}

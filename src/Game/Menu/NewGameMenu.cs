/*
 * Lets the player pick a combat-independent pair of difficulties and starts a new game with them.
 * OnShow asks Preselected for the opening pair, subscribes the toggles and marks the matching
 * options. A toggle checked by the player goes through Choose, which applies the option and then
 * remembers the pair in the static lastChoice, while the opening selection calls the Set methods
 * directly and is not remembered. StartGame reads the two current options.
 */
using Vennarok.Engine.UI;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Components;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Menu;

/// <summary>
/// The two difficulty choices of a new game. The screen opens on the last choice made on it in this run,
/// else on the difficulties of the last game started, else on Easy.
/// </summary>
public sealed class NewGameMenu : BaseMenu
{
    public Button? backButton;
    public Button? startGameButton;
    public Label? currentDifficultyDescriptionLabel;
    public Label? currentPuzzleDifficultyDescriptionLabel;
    public DifficultyOption[] difficultyOptions = [];
    public PuzzleDifficultyOption[] puzzleDifficultyOptions = [];

    /// <summary>
    /// Static, so it outlives any one menu instance; null means nothing has been chosen on the
    /// screen since the start or the last Reset.
    /// </summary>
    private static (Difficulty Difficulty, PuzzleDifficulty Puzzles)? lastChoice;

    /// <summary>
    /// Null until an option is set, which also happens when no option matches the preselected
    /// value; StartGame and Remember then use Easy.
    /// </summary>
    public DifficultyOption? CurrentDifficulty { get; private set; }

    public PuzzleDifficultyOption? CurrentPuzzleDifficulty { get; private set; }

    /// <summary>What the screen opens on (see the type's summary).</summary>
    public static (Difficulty Difficulty, PuzzleDifficulty Puzzles) Preselected()
    {
        if (lastChoice is { } chosen)
        {
            return chosen;
        }

        if (FileManager.Default.TryRead(WorldStateManager.WorldKey, out WorldState? world))
        {
            // Each value falls back to Easy on its own, so one that cannot be parsed does not
            // discard the other.
            return (EnumExtension.ParseOrDefault(world.difficulty, Difficulty.Easy), EnumExtension.ParseOrDefault(world.puzzleDifficulty, PuzzleDifficulty.Easy));
        }

        return (Difficulty.Easy, PuzzleDifficulty.Easy);
    }

    /// <summary>
    /// Makes Preselected turn to the stored world state again.
    /// </summary>
    internal static void Reset() => lastChoice = null;

    public void SetDifficultyOption(DifficultyOption option)
    {
        CurrentDifficulty = option;
        // Set without notice because OnShow has already subscribed to the toggle: a notice would
        // run Choose and record the opening selection as if the player had made it.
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
        // Read once before the loops, so both groups open on the same pair.
        var (difficulty, puzzles) = Preselected();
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
                subscriptions.Add(ToggleExtension.OnCheck(toggle, () => Choose(chosen)));
            }

            if (option.difficulty == difficulty)
            {
                // Only the matching option is applied, which also puts its description on the
                // label.
                SetDifficultyOption(option);
            }
        }

        foreach (var option in puzzleDifficultyOptions)
        {
            var chosen = option;
            if (option.toggle is { } toggle)
            {
                subscriptions.Add(ToggleExtension.OnCheck(toggle, () => Choose(chosen)));
            }

            if (option.difficulty == puzzles)
            {
                SetPuzzleDifficultyOption(option);
            }
        }
    }

    private void Choose(DifficultyOption option)
    {
        SetDifficultyOption(option);
        // Must come after the option is set, since Remember reads the current properties and would
        // otherwise store the previous choice.
        Remember();
    }

    private void Choose(PuzzleDifficultyOption option)
    {
        SetPuzzleDifficultyOption(option);
        Remember();
    }

    /// <summary>
    /// Stores both halves even though only one was just changed: checking a puzzle option keeps the
    /// difficulty now selected, or Easy if there is none, so Preselected can return a complete
    /// pair.
    /// </summary>
    private void Remember() =>
        lastChoice = (CurrentDifficulty?.difficulty ?? Difficulty.Easy, CurrentPuzzleDifficulty?.difficulty ?? PuzzleDifficulty.Easy);
}

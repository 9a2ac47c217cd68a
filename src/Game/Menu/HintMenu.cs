/*
 * Shows the goals and sells the current hint for one unit of the player's hint allowance. On each
 * showing OnShow takes the player state and asks the goal manager for the current hint, then
 * either offers the buy button or goes straight to the text. GetHint pays and hands over to
 * ShowHint, which also records the hint in currentHint; that record is how the next OnShow knows
 * the hint is already paid for.
 */
using System.Text;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Menu;

/// <summary>
/// The hint screen of the game: the current goals, the hints left, and the current hint for one hint
/// of the allowance. A hint once paid for is shown again for free until the story moves on to another.
/// </summary>
public sealed class HintMenu : BaseMenu
{
    public const string HintLeftTerm = "Hint/Left";

    public Button? resumeButton;
    public Button? getHintButton;
    public Label? currentGoal;
    public Label? hintText;
    public Label? hintLeftText;
    public string hintLeftTerm = HintLeftTerm;

    private Hint? currentHint;
    private PlayerState? playerState;
    private readonly StringBuilder goalLines = new();

    protected override void OnShow()
    {
        playerState = GameManager.Instance.playerManager?.State;
        var goals = GameManager.Instance.goalManager;
        var hint = goals?.GetCurrentHint();
        // Compared by reference with the hint last revealed. With no hint at all the other branch
        // runs too, hiding the button and blanking the text, so there is nothing to spend on.
        if (hint is not null && !ReferenceEquals(hint, currentHint))
        {
            getHintButton?.SceneObject.SetActive(true);
            hintText?.SceneObject.SetActive(false);
        }
        else
        {
            ShowHint();
        }

        if (resumeButton is not null)
        {
            subscriptions.Add(resumeButton.OnClick(Router.Clear));
        }

        if (getHintButton is not null)
        {
            subscriptions.Add(getHintButton.OnClick(GetHint));
        }

        // The builder is reused between showings, so without this the earlier goals would be
        // repeated.
        goalLines.Clear();
        if (goals?.GetCurrentGoal() is { } goal)
        {
            goalLines.Append(goal.Text);
        }

        foreach (var optional in goals?.GetOptionalGoals() ?? [])
        {
            // Separates entries without a leading blank line: goal A with optional B and C gives
            // three lines, and B comes first when there is no current goal.
            if (goalLines.Length > 0)
            {
                goalLines.Append('\n');
            }

            goalLines.Append(optional.Text);
        }

        if (currentGoal is not null)
        {
            currentGoal.Text = goalLines.ToString();
        }

        RefreshLeft();
    }

    protected override void Update()
    {
        if (getHintButton is not null)
        {
            getHintButton.Interactable = HintsLeft > 0;
        }
    }

    public int HintsLeft => Math.Max(0, playerState?.hintCount ?? 0);

    public void GetHint()
    {
        // The allowance never goes below zero, whatever taps arrive.
        if (playerState is null || playerState.hintCount <= 0)
        {
            return;
        }

        // The charge goes to the player state itself, and RefreshLeft must follow it: from 3 the
        // label then reads 2.
        playerState.hintCount--;
        ShowHint();
        RefreshLeft();
    }

    private void ShowHint()
    {
        getHintButton?.SceneObject.SetActive(false);
        hintText?.SceneObject.SetActive(true);
        currentHint = GameManager.Instance.goalManager?.GetCurrentHint();
        if (hintText is not null)
        {
            hintText.Text = currentHint?.Text ?? "";
        }
    }

    private void RefreshLeft() => hintLeftText?.SetTerm(hintLeftTerm, HintsLeft);
}

/*
 * Fills the results screen from two sources: the title comes from the ending handed over in
 * Arguments, the three ticks from the goal manager's present state. EndingController builds the
 * arguments with CreateArguments and passes them to the router, and OnShow reads them, so they
 * must be set before the screen is shown. OnShow then wires the page buttons and the return to the
 * menu.
 */
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Links;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Menu;

/// <summary>
/// The results after an ending: its title, three ticks for the sister, the clown and the towers, the
/// maker's pages and the way back to the main menu.
/// </summary>
public sealed class GoalsMenu : BaseMenu, IArgumentsProvider
{
    public const string EndingInfoKey = "endingInfo";

    public Label? titleText;
    public Toggle? sisterGoalToggle;
    public Toggle? clownGoalToggle;
    public Toggle? towerGoalToggle;
    public Button? vkButton;
    public Button? instagramButton;
    public Button? facebookButton;
    public Button? youtubeButton;
    public Button? mainMenuButton;

    public Dictionary<string, object> Arguments { get; set; } = [];

    public static Dictionary<string, object> CreateArguments(EndingInfo ending) => new() { [EndingInfoKey] = ending };

    protected override void OnShow()
    {
        // If the entry is missing or of another type, the label keeps the text it already has.
        if (Arguments.TryGetValue(EndingInfoKey, out var value) && value is EndingInfo ending && titleText is not null)
        {
            if (ending.title.Length > 0)
            {
                titleText.SetTerm(ending.title);
            }
            else
            {
                // An ending without a term blanks the label, so no earlier text stands as its
                // title.
                titleText.Text = "";
            }
        }

        var goals = GameManager.Instance.goalManager;
        // A missing goal manager counts as goal not done, so the toggle shows unticked.
        Tick(sisterGoalToggle, goals?.IsGoalDone(GoalName.SaveSister) ?? false);
        Tick(clownGoalToggle, goals?.IsGoalDone(GoalName.KillClown) ?? false);
        Tick(towerGoalToggle, goals?.IsGoalDone(GoalName.OptionalActivateTowers) ?? false);

        var pages = MakerPages.Current;
        Wire(vkButton, () => ExternalLink.Open(pages.vk));
        Wire(instagramButton, () => ExternalLink.Open(pages.instagram));
        Wire(facebookButton, () => ExternalLink.Open(pages.facebook));
        Wire(youtubeButton, () => ExternalLink.Open(pages.youtube));
        Wire(mainMenuButton, () => GameManager.Instance.LoadMenu());
    }

    private static void Tick(Toggle? toggle, bool done)
    {
        if (toggle is not null)
        {
            // Set without notifying, so filling in a result does not look like a player's click to
            // the toggle's listeners.
            toggle.SetIsOnWithoutNotify(done);

            // A result to read, not a switch to flip.
            toggle.Interactable = false;
        }
    }

    private void Wire(Button? button, Action action)
    {
        if (button is not null)
        {
            subscriptions.Add(button.OnClick(() => action()));
        }
    }
}

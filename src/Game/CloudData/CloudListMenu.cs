/*
 * Shows the contents of the cloud as one block of text. OnShow writes the folder line at once and
 * starts Fill without waiting for it; Fill asks the client for the saved games and the
 * achievements, and Describe turns both into text. The counter shown ties each answer to the
 * showing that asked for it, since the menu can be shown again while a read is still pending.
 */
using System.Globalization;
using System.Text;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.CloudData;

/// <summary>
/// What the cloud holds, behind the achievements screen's second button: the folder, each saved game with
/// when it was saved, and the achievements the cloud has marked done. Read afresh each time it is shown.
/// </summary>
public sealed class CloudListMenu : BaseMenu
{
    public Label? folderText;
    public Label? listText;
    public Button? backButton;

    /// <summary>
    /// Raised on each showing and handed to Fill. If showing 1 is still waiting when showing 2
    /// begins, its answer finds 1 against 2 and is dropped.
    /// </summary>
    private int shown;

    protected override void OnShow()
    {
        if (backButton is not null)
        {
            subscriptions.Add(backButton.OnClick.Subscribe(Router.Back));
        }

        var client = CloudServiceClient.Default;
        folderText?.SetTerm("Cloud/Folder", client.BackEnd?.Description ?? "—");
        _ = Fill(++shown);
    }

    private async Task Fill(int showing)
    {
        var localization = Localization.Default;
        string text;
        // This runs before the first await, so the showing is still the current one and the text
        // can be set without comparing numbers.
        if (CloudServiceClient.Default.BackEnd is null)
        {
            listText?.SetTerm("Cloud/NoFolder");
            return;
        }

        try
        {
            // Despite its name, this call returns the list of saved games; the achievements come
            // from the next one.
            var games = await CloudServiceClient.Default.ShowAchievements().ConfigureAwait(true);
            var completed = await CloudServiceClient.Default.LoadAchievements().ConfigureAwait(true);
            text = Describe(localization, games, completed);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Nobody awaits Fill, so a failure has to be turned into text here for the player to
            // see it.
            logger.Warn("The cloud cannot be read:", e.Message);
            text = localization.Format("Cloud/Unavailable", e.Message);
        }

        // A slow answer for an earlier showing never overwrites the current one.
        if (showing == shown && listText is not null && !listText.IsDestroyed)
        {
            listText.Text = text;
        }
    }

    private static string Describe(Localization localization, IReadOnlyList<CloudSavedGame> games, IReadOnlySet<string> completed)
    {
        if (games.Count == 0 && completed.Count == 0)
        {
            return localization.Get("Cloud/Nothing");
        }

        var text = new StringBuilder();
        text.AppendLine(localization.Get("Cloud/Saves"));
        foreach (var game in games)
        {
            // A name without a translation is shown as it is stored.
            var name = localization.TryGet("Cloud/Key/" + game.Name, out var known) ? known : game.Name;
            text.Append("  ").Append(name).Append(" — ").AppendLine(game.SavedAt.LocalDateTime.ToString("g", CultureInfo.CurrentCulture));
        }

        text.AppendLine().Append(localization.Get("Cloud/Achievements")).Append(": ");
        var titles = new List<string>();
        // Without a game manager the catalogue is empty, and the achievements line then ends in a
        // dash.
        var catalogue = GameManager.HasInstance && GameManager.Instance.achievementManager is { } manager ? manager.achievements : [];
        foreach (var info in catalogue)
        {
            // Going through the catalogue gives the titles its order and leaves out cloud ids it
            // does not know.
            if (completed.Contains(info.serviceId))
            {
                titles.Add(info.title.Length > 0 && localization.TryGet(info.title, out var title) ? title : info.name);
            }
        }

        text.Append(titles.Count == 0 ? "—" : string.Join(", ", titles));
        return text.ToString();
    }
}

/*
 * Once the cutscene stops, a routine waits a second, shows the localised message and only then
 * hands the goal to GoalDone.
 */
using System.Collections;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Routines;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Messages;

namespace Vennarok.Skelvane.Cutscenes;

/// <summary>After the sewer's opening scene: a line on the message panel, then the look-around goal.</summary>
public sealed class SewerStart : ActionAfterCutscene
{
    public string messageAfterCutscene = "";
    public float messageDelay = Message.DefaultDelay;

    protected override void AfterCutsceneStopped()
    {
        base.AfterCutsceneStopped();
        StartRoutine(ShowMessageLater());
    }

    private IEnumerator ShowMessageLater()
    {
        yield return new WaitForSeconds(1f);
        GameManager.Instance.messageManager?.ShowMessage(new Message(Localization.Default.Get(messageAfterCutscene), messageDelay));
        // Message and goal share one delay: with 5, the goal comes at least 5 seconds after the
        // message, later if the player is not active yet.
        GoalDone(GoalName.LookAroundSewer, messageDelay);
    }
}

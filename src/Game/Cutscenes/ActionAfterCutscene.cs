/*
 * While enabled, listens for the end of one cutscene and then runs AfterCutsceneStopped, which
 * subclasses override to add their own effects. With no cutscene set, nothing is subscribed. Goals
 * go through GoalDone, whose routine holds the event back until its conditions are met.
 */
using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Events;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Menu.Events;

namespace Vennarok.Skelvane.Cutscenes;

/// <summary>What a story moment leaves behind once its cutscene has ended.</summary>
public abstract class ActionAfterCutscene : Component
{
    public Cutscene? cutscene;
    public bool showRateUs;

    private readonly Subscriptions subscriptions = new();

    /// <summary>Reports <paramref name="goal"/> once the player is back and <paramref name="delay"/> game seconds have passed.</summary>
    public void GoalDone(GoalName goal, float delay) => StartRoutine(GoalDoneLater(goal, delay));

    protected virtual void AfterCutsceneStopped()
    {
        if (showRateUs)
        {
            EventBus.Dispatch(new RateUsMenuRequested());
        }
    }

    protected override void OnEnable()
    {
        if (cutscene is not null)
        {
            subscriptions.Add(new CutsceneStoppedSubscription(cutscene, AfterCutsceneStopped));
        }
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    private static IEnumerator GoalDoneLater(GoalName goal, float delay)
    {
        // The cutscene calls its stopped listeners before it enables the player again, so a goal
        // reported from one usually finds him still away and checks again each frame.
        while (GameManager.Instance.playerManager is not { } players || !players.IsActivePlayer())
        {
            yield return null;
        }

        // With 0, as ShowClown passes, the goal goes out as soon as the player is found active.
        if (delay > 0)
        {
            yield return new WaitForSeconds(delay);
        }

        EventBus.Dispatch(new GoalDoneEvent(goal));
    }
}

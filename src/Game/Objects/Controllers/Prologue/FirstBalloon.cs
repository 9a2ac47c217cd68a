/*
 * Keeps the balloon hidden until the revolver is picked up, then shows it and reports the goals
 * tied to it. The pickup plays the cutscene, whose stop calls UpdateState; with no cutscene set,
 * the pickup calls UpdateState itself. UpdateState makes the single move to ShowBalloon, and
 * SetState shows the balloon and marks progress according to the world the player is in.
 */
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Events;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Weapons;
using Vennarok.Skelvane.Weapons.Events;

namespace Vennarok.Skelvane.Objects.Controllers.Prologue;

/// <summary>
/// The balloon that first carries the brother into the Dream house: it rises once he has taken his
/// father's revolver.
/// </summary>
public sealed class FirstBalloon : Controller<FirstBalloonState>
{
    public const float RateUsDelay = 0.1f;
    public const float GoToDreamDelay = 0.5f;

    public Cutscene? cutsceneBalloon;
    public WeaponItemInfo? revolver;
    public Balloon? balloon;

    public override void SetState(FirstBalloonState value)
    {
        if (value == FirstBalloonState.NeedRevolver)
        {
            balloon?.SceneObject.SetActive(false);
        }
        else
        {
            balloon?.SceneObject.SetActive(true);
            // This runs whenever ShowBalloon is arranged, so the same step gives different results
            // by world: in the Dream the goal of getting there is done, elsewhere only the hint to
            // return to reality, and that only after the sister's door goal. A missing manager
            // counts as no match.
            if (LevelManager?.CurrentWorld == WorldType.Dream)
            {
                GoalDone(GoalName.GoToDream, GoToDreamDelay);
            }
            else if (GoalManager?.IsGoalDone(GoalName.OpenSistersRoomDoor) == true)
            {
                HintDone(GoalName.GoToFirstFloor, HintName.GoToReality);
            }
        }

        StoreState(value);
    }

    public override void UpdateState()
    {
        // The cutscene's stop calls this directly, so a later stop must not report the goal or
        // request the menu again.
        if (State != FirstBalloonState.NeedRevolver)
        {
            return;
        }

        EventBus.Dispatch(new GoalDoneEvent(GoalName.CheckMother));
        StepTo(FirstBalloonState.ShowBalloon);
        Later(RateUsDelay, () => EventBus.Dispatch(new RateUsMenuRequested()));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        subscriptions.Add(EventBus.Subscribe<WeaponPickedUp>(OnWeaponPickedUp));
        if (cutsceneBalloon is not null)
        {
            subscriptions.Add(new CutsceneStoppedSubscription(cutsceneBalloon, UpdateState));
        }
    }

    private void OnWeaponPickedUp(WeaponPickedUp e)
    {
        // The revolver is matched by name, and a pickup after the balloon has appeared does not
        // replay the cutscene.
        if (revolver is null || e.info.name != revolver.name || State != FirstBalloonState.NeedRevolver)
        {
            return;
        }

        if (cutsceneBalloon is not null)
        {
            cutsceneBalloon.Play();
        }
        else
        {
            UpdateState();
        }
    }
}

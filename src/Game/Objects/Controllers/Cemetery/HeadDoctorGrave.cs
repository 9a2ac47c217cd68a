/*
 * Drives the grave story through NeedFindGrave, NeedShovel, NeedDug and Dug. Listeners for looks,
 * pick-ups, the applied spade and ending cutscenes call AdvanceFrom, which lets UpdateState take
 * one step if the story is at the expected one; SetState then shows what belongs to that step.
 * None of this can touch the grave until CemeteryInitialised arrives, because the tombstone is
 * found by name only then. OnInitialised binds the grave and runs SetState again on the stored
 * step.
 */
using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Enemies.Spawn;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Inventory.Events;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Puzzles.CemeteryStones;
using Vennarok.Skelvane.Puzzles.Initializers;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Systems.LookSystem;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Objects.Controllers.Cemetery;

/// <summary>
/// The head doctor's grave. Once the graveyard is dealt, the grave bearing his name is the one to find:
/// reading it brings the balloons, the Dream graveyard shows the giant clown, and back in the Real one,
/// with the spade from the church, the grave is dug and the key to the doctor's safe taken from it.
/// The monsters come for whoever took it.
/// </summary>
public sealed class HeadDoctorGrave : Controller<HeadDoctorGraveState>
{
    public const float ClownGiantDelay = 2f;
    public const float DigDuration = 1f;
    public const float MonstersDelay = 0.5f;
    public const string Achievement = AchievementManager.TombRaider;

    public SceneObject? tombstonesRoot;
    /// <summary>
    /// The item infos are matched by name when something enters the inventory; the pickups further
    /// down are the objects lying in the scene, which SetState shows and hides.
    /// </summary>
    public InventoryItemInfo? shovel;
    public InventoryItemInfo? keyOfDoctor;
    public InventoryItem? shovelPickup;
    public InventoryItem? keyPickup;
    public SceneObject? balloonOutside;
    public SceneObject? balloonInside;
    public MessageComponent messageAfterGrave = new();
    public EnemyRespawn[] enemyRespawns = [];
    public Cutscene? cutsceneCemeteryBalloon;
    public Cutscene? cutsceneClownGiant;
    public Cutscene? cutsceneCemeteryMonsters;

    private readonly List<Tombstone> tombstones = [];
    /// <summary>
    /// Kept apart from the controller's own subscriptions because these hang on the one grave the
    /// deal chose, and must be dropped and made anew with each deal.
    /// </summary>
    private readonly Subscriptions graveSubscriptions = new();
    /// <summary>
    /// Gates SetState: while false, a step is stored but not acted out.
    /// </summary>
    private bool isInitialise;

    public bool IsInitialised => isInitialise;

    /// <summary>The tombstone bearing the head doctor's name, once the graveyard is dealt.</summary>
    public Tombstone? HeadDoctorTombstone { get; private set; }

    public Grave? HeadDoctorGraveSite => HeadDoctorTombstone?.Grave;

    public override void SetState(HeadDoctorGraveState value)
    {
        if (!isInitialise)
        {
            // Until the deal is known nothing of the grave is shown or usable; the step waits in the record.
            Show(balloonOutside, false);
            Show(balloonInside, false);
            StoreState(value);
            return;
        }

        // Balloons, digging slot, dug ground and key are all put away first, so each case below
        // needs only to bring out what its step uses.
        Show(balloonOutside, false);
        Show(balloonInside, false);
        var grave = HeadDoctorGraveSite;
        grave?.interactable?.SetInteract(false);
        Show(grave?.dugGround, false);
        Show(keyPickup?.SceneObject, false);
        // The spade must wait for the grave to be found: taken earlier, it would skip that step.
        if (value == HeadDoctorGraveState.NeedFindGrave)
        {
            Show(shovelPickup?.SceneObject, false);
        }

        switch (value)
        {
            case HeadDoctorGraveState.NeedShovel:
                // The outside balloon goes once the church has been entered, while the inside one
                // stays for the whole step.
                Show(balloonOutside, !IsGoalDone(GoalName.GetInsideChurch));
                Show(balloonInside, true);
                Show(shovelPickup?.SceneObject, !Taken(shovelPickup));
                grave?.interactable?.SetInteract(true);
                break;
            case HeadDoctorGraveState.NeedDug:
                grave?.interactable?.SetInteract(true);
                break;
            case HeadDoctorGraveState.Dug:
                Show(grave?.dugGround, true);
                Show(keyPickup?.SceneObject, !Taken(keyPickup));
                // On the first dig the key is still in the grave, so this is passed over and the
                // monsters wait for OnItemAdded.
                if (Taken(keyPickup))
                {
                    // Back in the graveyard after the key was taken (a load, a death): the monsters are still about.
                    StartRespawns();
                    if (!IsGoalDone(GoalName.TakeKeyFromGrave))
                    {
                        GoalDone(GoalName.TakeKeyFromGrave, 0);
                    }
                }

                break;
        }

        StoreState(value);
    }

    public override void UpdateState()
    {
        switch (State)
        {
            case HeadDoctorGraveState.NeedFindGrave:
                StepTo(HeadDoctorGraveState.NeedShovel);
                GoalDone(GoalName.FindGrave, 0);
                break;
            case HeadDoctorGraveState.NeedShovel:
                StepTo(HeadDoctorGraveState.NeedDug);
                GoalDone(GoalName.FindShovel, 0);
                break;
            case HeadDoctorGraveState.NeedDug:
                // The slot is shut at once although the state stays NeedDug until the digging
                // ends; otherwise the spade could be applied again in the meantime and queue a
                // second dig.
                HeadDoctorGraveSite?.interactable?.SetInteract(false);
                Later(DigDuration, () =>
                {
                    // Checked again because the state may have moved while the delay ran.
                    if (State == HeadDoctorGraveState.NeedDug)
                    {
                        StepTo(HeadDoctorGraveState.Dug);
                        ProfileManager.Default.UnlockAchievement(Achievement);
                    }
                });
                break;
        }
    }

    protected override void OnEnable()
    {
        // Reset before the base is enabled, so that any SetState from here until the deal takes
        // the waiting branch and does not use a grave from an earlier enabling.
        isInitialise = false;
        HeadDoctorTombstone = null;
        tombstones.Clear();
        // Inactive tombstones are gathered too, so the named one is found even if it is hidden at
        // this moment.
        tombstonesRoot?.GetComponentsInChildren(tombstones, includeInactive: true);
        base.OnEnable();
        subscriptions.Add(EventBus.Subscribe<CemeteryInitialised>(_ => OnInitialised()));
        subscriptions.Add(EventBus.Subscribe<InventoryItemAdded>(OnItemAdded));
        if (cutsceneCemeteryBalloon is not null)
        {
            subscriptions.Add(new CutsceneStoppedSubscription(cutsceneCemeteryBalloon, () => AdvanceFrom(HeadDoctorGraveState.NeedFindGrave)));
        }

        if (cutsceneClownGiant is not null)
        {
            subscriptions.Add(new CutsceneStoppedSubscription(cutsceneClownGiant, () => GoalDone(GoalName.FindShovel, 0)));
        }

        if (cutsceneCemeteryMonsters is not null)
        {
            subscriptions.Add(new CutsceneStoppedSubscription(cutsceneCemeteryMonsters, OnMonstersShown));
        }

        if (ManagerLookup.Find(g => g.levelManager)?.CurrentWorld == WorldType.Dream)
        {
            StartRoutine(ShowClownGiant());
        }
        else if (IsGoalDone(GoalName.GetInsideChurch))
        {
            HintDone(GoalName.FindShovel, HintName.GoToReality);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        graveSubscriptions.UnsubscribeAll();
    }

    private void OnInitialised()
    {
        // A repeated deal may pick another grave; without this the old one's slot and close-up
        // would still drive the story.
        graveSubscriptions.UnsubscribeAll();
        var doctor = WorldStateManager.Default.NameHeadDoctor;
        HeadDoctorTombstone = null;
        foreach (var tombstone in tombstones)
        {
            // An empty doctor's name matches nothing, so a stone without a name is not taken for
            // his. The first match wins.
            if (!string.IsNullOrEmpty(doctor) && tombstone.Person == doctor)
            {
                HeadDoctorTombstone = tombstone;
                break;
            }
        }

        if (HeadDoctorTombstone is null)
        {
            Logger.Error("HeadDoctorGrave", Name, ": no tombstone bears the head doctor's name", doctor);
            return;
        }

        isInitialise = true;
        // What was buried with him lies in his grave, wherever the deal put it.
        if (keyPickup is not null && HeadDoctorGraveSite?.keySpot is { } spot)
        {
            keyPickup.Transform.Position = spot.Position;
        }

        if (HeadDoctorGraveSite?.interactable is { } slot)
        {
            graveSubscriptions.Add(new InventoryItemApplied(slot, OnShovelApplied));
        }

        if (HeadDoctorTombstone.lookSystem is { } look)
        {
            graveSubscriptions.Add(new LookSystemActiveChangedSubscription(look, OnTombstoneLook));
        }

        // Must come after the flag is raised and the key is moved: the stored step is now acted
        // out in full, with the key already in its place.
        SetState(State);
    }

    private void OnItemAdded(InventoryItemAdded e)
    {
        if (shovel is not null && e.info.name == shovel.name)
        {
            AdvanceFrom(HeadDoctorGraveState.NeedShovel);
        }
        else if (keyOfDoctor is not null && e.info.name == keyOfDoctor.name && State == HeadDoctorGraveState.Dug)
        {
            // The key's step is over only in Dug, so this starts no new state, just the monsters,
            // by way of their cutscene if there is one.
            Later(MonstersDelay, () =>
            {
                if (cutsceneCemeteryMonsters is not null)
                {
                    cutsceneCemeteryMonsters.Play();
                }
                else
                {
                    OnMonstersShown();
                }
            });
        }
    }

    private void OnShovelApplied(SceneObject target, InventoryItemInfo item)
    {
        AudioManager?.Play(item.appliedSound, target, false);
        AdvanceFrom(HeadDoctorGraveState.NeedDug);
    }

    private void OnTombstoneLook(bool active)
    {
        // The grave counts as read when the close-up is left, not when it is entered, and only
        // while it is still being looked for.
        if (active || State != HeadDoctorGraveState.NeedFindGrave)
        {
            return;
        }

        if (messageAfterGrave.text.Length > 0)
        {
            MessageManager?.ShowMessage(new Message(messageAfterGrave));
        }

        // The message's delay is waited out even when its text is empty and nothing was shown.
        Later(messageAfterGrave.Delay, () =>
        {
            if (cutsceneCemeteryBalloon is not null)
            {
                cutsceneCemeteryBalloon.Play();
            }
            else
            {
                AdvanceFrom(HeadDoctorGraveState.NeedFindGrave);
            }
        });
    }

    private void OnMonstersShown()
    {
        GoalDone(GoalName.TakeKeyFromGrave, 0);
        StartRespawns();
    }

    private void StartRespawns()
    {
        foreach (var respawn in enemyRespawns)
        {
            respawn.Active = true;
        }
    }

    private IEnumerator ShowClownGiant()
    {
        // The scene may be enabled before the player is active, so the clown's delay is counted
        // only from when he is.
        yield return new WaitWhile(() => !IsActivePlayer());
        yield return new WaitForSeconds(ClownGiantDelay);
        cutsceneClownGiant?.Play();
    }

    /// <summary>A listener moves the story on only from the step it belongs to.</summary>
    private void AdvanceFrom(HeadDoctorGraveState expected)
    {
        // UpdateState steps on from wherever the story stands. If the balloon cutscene ended a
        // second time in NeedShovel, an unchecked call would move on to NeedDug with no spade
        // taken.
        if (State == expected)
        {
            UpdateState();
        }
    }

    private bool IsGoalDone(GoalName goal) => GoalManager?.IsGoalDone(goal) == true;

    /// <summary>
    /// Asks for the item together with this pickup's name. A missing pickup, info or inventory
    /// manager counts as not taken.
    /// </summary>
    private bool Taken(InventoryItem? pickup) =>
        pickup?.info is { } info && InventoryManager?.HasItem(info, pickup.Name) == true;

    private static void Show(SceneObject? target, bool shown) => target?.SetActive(shown);
}

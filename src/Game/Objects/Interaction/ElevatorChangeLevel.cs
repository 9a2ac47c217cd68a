using System.Collections;
using Vennarok.Engine.Character;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>
/// A lift between levels. It greets the arriving player with both doors opening; used, it shuts the
/// player in (doors closing, the stop volume in the doorway) and leaves only once the first door is
/// fully closed, so nobody is carried off with the doors still gaping. Locked doors are left shut.
/// </summary>
public sealed class ElevatorChangeLevel : Component, IInteractableTarget, InteractableImageProvider
{
    public Switch? doorElevator1;
    public Switch? doorElevator2;
    public SceneObject? stopCollider;
    public SceneType nextLevel;
    public string interactImage = "";
    public bool canInteract = true;

    private readonly Subscriptions subscriptions = new();

    public string? InteractImage => interactImage.Length > 0 ? interactImage : null;

    /// <summary>Only with the doors standing open: a door still moving would not close, and the cabin would never leave.</summary>
    public bool CanInteract(SceneObject character) => canInteract && doorElevator1?.state == SwitchState.OPENED;

    public void Interact(SceneObject character)
    {
        if (!CanInteract(character))
        {
            return;
        }

        doorElevator1?.Close();
        doorElevator2?.Close();
        stopCollider?.SetActive(true);
    }

    public void SetInteract(bool value) => canInteract = value;

    protected override void OnEnable()
    {
        if (doorElevator1 is not null)
        {
            subscriptions.Add(new SwitchStateChangeSubscription(doorElevator1, OnDoorStateChanged));
        }

        stopCollider?.SetActive(false);
        StartRoutine(OpenWhenPlayerArrives());
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    private void OnDoorStateChanged(SwitchState state)
    {
        if (state == SwitchState.CLOSED && GameManager.HasInstance)
        {
            GameManager.Instance.ChangeLevelAsync(nextLevel);
        }
    }

    private IEnumerator OpenWhenPlayerArrives()
    {
        yield return new WaitWhile(() => ManagerLookup.Find(g => g.playerManager)?.IsActivePlayer() != true);

        // A lift kept shut by its level (no key card yet) stays shut quietly: opening a locked door
        // would say it is locked on every arrival.
        if (doorElevator1 is { isLocked: false })
        {
            doorElevator1.Open();
        }

        if (doorElevator2 is { isLocked: false })
        {
            doorElevator2.Open();
        }
    }
}

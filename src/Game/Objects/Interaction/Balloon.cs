using System.Collections;
using Vennarok.Engine.Character;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Vibration;
using Vennarok.Skelvane.Vibration.Events;

namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>
/// A red balloon on a string. Used, it carries the player over to the other world (continuing in
/// <see cref="worldLevel"/>), or, as a decoy, bursts in his face. Location scripts listen to its use
/// and its bursting and change its kind as the story goes on.
/// </summary>
public sealed class Balloon : Component, IInteractableTarget
{
    public BalloonType type = BalloonType.ChangeWorld;
    public SceneType worldLevel;
    public SceneObject? balloonMesh;
    public SceneObject? burstEffect;
    public bool burstOnAwake;
    public float delayBeforeBurst;
    public bool canInteract = true;

    private readonly List<Action> onInteract = [];
    private readonly List<Action> onBurst = [];
    private bool bursting;

    public bool IsBursting => bursting;

    public void AddInteractListener(Action listener) => onInteract.Add(listener ?? throw new ArgumentNullException(nameof(listener)));

    public void RemoveInteractListener(Action listener) => onInteract.Remove(listener);

    public void AddBurstListener(Action listener) => onBurst.Add(listener ?? throw new ArgumentNullException(nameof(listener)));

    public void RemoveBurstListener(Action listener) => onBurst.Remove(listener);

    public bool CanInteract(SceneObject character) => canInteract;

    public void Interact(SceneObject character)
    {
        if (!canInteract)
        {
            return;
        }

        canInteract = false;
        if (type == BalloonType.Fake)
        {
            Burst();
        }
        else
        {
            if (GameManager.HasInstance)
            {
                GameManager.Instance.ChangeWorld(worldLevel);
            }
        }

        foreach (var listener in onInteract.ToArray())
        {
            listener();
        }
    }

    /// <summary>Bursts the balloon once the player is about (again: a second call while bursting does nothing).</summary>
    public void Burst()
    {
        if (bursting || !SceneObject.ActiveInHierarchy)
        {
            return;
        }

        bursting = true;
        StartRoutine(Bursting());
    }

    public void SetType(BalloonType value) => type = value;

    protected override void OnEnable()
    {
        bursting = false;
        balloonMesh?.SetActive(true);
        burstEffect?.SetActive(false);
        if (burstOnAwake)
        {
            Burst();
        }
    }

    protected override void OnDisable() => bursting = false;

    private IEnumerator Bursting()
    {
        yield return new WaitWhile(() => ManagerLookup.Find(g => g.playerManager)?.IsActivePlayer() != true);
        if (delayBeforeBurst > 0)
        {
            yield return new WaitForSeconds(delayBeforeBurst);
        }

        balloonMesh?.SetActive(false);
        burstEffect?.SetActive(true);
        foreach (var listener in onBurst.ToArray())
        {
            listener();
        }

        EventBus.Dispatch(new HapticVibration(HapticType.MediumImpact, 0));
    }
}

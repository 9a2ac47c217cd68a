using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Pause;
using Vennarok.Skelvane.Pause.Events;

namespace Vennarok.Skelvane.Player;

/// <summary>
/// The game stands still exactly while a screen or dialog is over it (the pause menu and its screens,
/// the save question, the prompts, a pick-up notice, a training page). For that time the player's
/// input is suspended: the cursor is free for the menu, and its clicks, wheel and keys never reach the
/// weapon, the look or the feet.
/// </summary>
public sealed class PausedInputHandler : Component
{
    private readonly Subscriptions subscriptions = new();
    private PlayerInput? playerInput;

    protected override void Awake() => playerInput = SceneObject.GetComponentInChildren<PlayerInput>(includeInactive: true);

    protected override void OnEnable()
    {
        subscriptions.Add(EventBus.Subscribe<Paused>(e => Apply(e.isPaused)));
        Apply(PauseHandler.IsPaused);
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    private void Apply(bool paused)
    {
        if (playerInput is not null)
        {
            playerInput.Suspended = paused;
        }
    }
}

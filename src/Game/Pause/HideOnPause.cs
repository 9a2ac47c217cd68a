using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Pause.Events;

namespace Vennarok.Skelvane.Pause;

/// <summary>Hides its object while the game is paused (HUD pieces that would show through the pause screens).</summary>
public sealed class HideOnPause : Component
{
    private Subscription? subscription;

    protected override void Awake() => subscription = EventBus.Subscribe<Paused>(OnPaused);

    protected override void OnDestroy() => subscription?.Unsubscribe();

    private void OnPaused(Paused e) => SceneObject.SetActive(!e.isPaused);
}

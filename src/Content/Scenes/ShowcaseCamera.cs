using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Objects.Triggers;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Player.Events;

namespace Vennarok.Skelvane.Content.Scenes;

/// <summary>
/// The hall's fixed view for the showcase; it steps aside once a player walks the hall with its own
/// camera, and hands the dark hall the player's flashlight.
/// </summary>
public sealed class ShowcaseCamera : Component
{
    private readonly Subscriptions subscriptions = new();

    protected override void OnEnable() => subscriptions.Add(EventBus.Subscribe<PlayerCreated>(_ => StepAside()));

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    protected override void Start()
    {
        if (SceneObject.FindFirst<PlayerInfo>() is not null)
        {
            StepAside();
        }
    }

    private void StepAside()
    {
        SceneObject.SetActive(false);
        EventBus.Dispatch(new FlashlightActiveChanged(true));
    }
}

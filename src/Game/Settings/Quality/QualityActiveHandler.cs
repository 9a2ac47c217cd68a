using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using QualityTier = Vennarok.Skelvane.Settings.Quality.Quality;

namespace Vennarok.Skelvane.Settings.Quality;

/// <summary>Shows the scene's tier-bound objects at their tiers and hides them at the others.</summary>
public sealed class QualityActiveHandler : Component
{
    // Found once, hidden ones included: a hidden object must be found to be shown again.
    private readonly List<QualityActiveObject> objects = new();
    private readonly Subscriptions subscriptions = new();

    protected override void OnEnable()
    {
        subscriptions.Add(EventBus.Subscribe<QualityChanged>(e => UpdateActiveObjects(e.quality)));
        UpdateActiveObjects(SettingsManager.Default.Quality);
    }

    protected override void OnDisable()
    {
        subscriptions.UnsubscribeAll();
    }

    public void UpdateActiveObjects(QualityTier quality)
    {
        if (objects.Count == 0)
        {
            foreach (var o in SceneObject.FindAll<QualityActiveObject>(includeInactive: true))
            {
                if (o.SceneObject.Scene == SceneObject.Scene)
                {
                    objects.Add(o);
                }
            }
        }
        foreach (var o in objects)
        {
            o.SceneObject.SetActive(o.Supports(quality));
        }
    }
}

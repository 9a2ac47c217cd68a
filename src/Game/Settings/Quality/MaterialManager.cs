using Vennarok.Engine.Hosting;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using QualityTier = Vennarok.Skelvane.Settings.Quality.Quality;

namespace Vennarok.Skelvane.Settings.Quality;

/// <summary>
/// Switches every lit surface between the cheap program (light and fog per vertex) at the lowest tier and
/// the detailed per-pixel one above it; the top tier draws as the high one.
/// </summary>
public sealed class MaterialManager : Component
{
    private readonly Subscriptions subscriptions = new();

    public static ShadingMode ShadingFor(QualityTier quality) => quality == QualityTier.Low ? ShadingMode.PerVertex : ShadingMode.PerPixel;

    protected override void OnEnable()
    {
        subscriptions.Add(EventBus.Subscribe<QualityChanged>(_ => UpdateMaterials()));
        UpdateMaterials();
    }

    protected override void OnDisable()
    {
        subscriptions.UnsubscribeAll();
    }

    public void UpdateMaterials()
    {
        if (EngineContext.Current is { } engine)
        {
            engine.RenderWorld.Settings.Shading = ShadingFor(SettingsManager.Default.Quality);
        }
    }
}

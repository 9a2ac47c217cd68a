using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Settings;
using QualityTier = Vennarok.Skelvane.Settings.Quality.Quality;

namespace Vennarok.Skelvane.Settings.Quality.Lights;

/// <summary>
/// A light that follows the quality tier: at the cheapest tier it goes dark unless the place cannot do
/// without it (<see cref="alwaysLightActive"/>: the flashlight, the one lamp that lets a room be read).
/// </summary>
public sealed class RealtimeLight : Component
{
    public bool onShadows;
    public bool alwaysLightActive;

    private readonly Subscriptions subscriptions = new();
    private Light? m_Light;

    /// <summary>Shadows at this tier: a light that asks for them (the torch) casts them at High and Ultra.</summary>
    public bool HardShadows { get; private set; }

    protected override void OnEnable()
    {
        subscriptions.Add(EventBus.Subscribe<QualityChanged>(_ => UpdateLight()));
        UpdateLight();
    }

    protected override void OnDisable()
    {
        subscriptions.UnsubscribeAll();
    }

    public void UpdateLight()
    {
        m_Light ??= SceneObject.GetComponent<Light>();
        var quality = SettingsManager.Default.Quality;
        HardShadows = onShadows && quality is QualityTier.High or QualityTier.Ultra;
        if (m_Light is not null)
        {
            m_Light.CastsShadows = HardShadows;
            m_Light.Enabled = quality != QualityTier.Low || alwaysLightActive;
        }
    }
}

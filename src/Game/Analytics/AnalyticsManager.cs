using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Goals.Events;
using Vennarok.Skelvane.Inventory.Events;
using Vennarok.Skelvane.Levels.Events;
using Vennarok.Skelvane.Maps.Events;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Settings.Events;
using Vennarok.Skelvane.Settings.Quality;
using Vennarok.Skelvane.State.Events;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Weapons.Events;

namespace Vennarok.Skelvane.Analytics;

/// <summary>
/// Turns play events into flat event names ("pick_up_Key_KeyPickup", "scene_Prologue_Dream") and hands
/// them to every provider in turn. A provider that fails is logged and skipped: statistics are never
/// worth a lost goal or a stalled level load, so the event still reaches every other listener.
/// </summary>
public sealed class AnalyticsManager
{
    public const string EventPickUp = "pick_up";
    public const string EventGoal = "goal";
    public const string EventNewGame = "new_game";
    public const string EventScene = "scene";
    public const string PropertyDifficulty = "difficulty";
    public const string PropertyQuality = "quality";

    private static readonly Parameter[] noParameters = [];
    private static AnalyticsManager? defaultManager;

    private readonly List<IAnalyticsProvider> providers = [];
    private readonly List<Subscription> subscriptions = [];
    private readonly Logger logger = new("AnalyticsManager", true);

    public static AnalyticsManager Default => defaultManager ??= new AnalyticsManager();

    public bool IsInitialised { get; private set; }

    public IReadOnlyList<IAnalyticsProvider> Providers => providers;

    /// <summary>
    /// Adds the providers (the local one, standing in for the engine's, and the platform services'), the
    /// log always last, and listens for good. The local one keeps events only while the player shares them.
    /// </summary>
    public void Initialize(bool useEngineAnalytics, bool useServiceAnalytics)
    {
        if (IsInitialised)
        {
            return;
        }

        if (useEngineAnalytics)
        {
            providers.Add(new LocalAnalyticsProvider(() => SettingsManager.Default.ShareStatistics));
        }

        if (useServiceAnalytics)
        {
            providers.Add(new ServiceAnalyticsProvider());
        }

        providers.Add(new LoggerAnalyticsProvider());
        Subscribe();
        IsInitialised = true;
        logger.Log("Initialized");
    }

    /// <summary>A provider put in for a test, ahead of the others.</summary>
    internal void AddProvider(IAnalyticsProvider provider) => providers.Insert(0, provider);

    public void ReportEvent(string baseName, params object?[] parts)
    {
        var name = baseName;
        foreach (var part in parts)
        {
            if (part is not null)
            {
                name += "_" + part;
            }
        }

        foreach (var provider in providers)
        {
            try
            {
                provider.LogEvent(name, noParameters);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                logger.Error("Provider failed", provider.GetType().Name, name, e.Message);
            }
        }
    }

    public void ReportProperty(string name, object value)
    {
        foreach (var provider in providers)
        {
            try
            {
                provider.LogProperty(name, value);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                logger.Error("Provider failed", provider.GetType().Name, name, e.Message);
            }
        }
    }

    private void Subscribe()
    {
        subscriptions.Add(EventBus.Subscribe<WeaponAdded>(e => ReportEvent(EventPickUp, e.info.name, Part(e.name))));
        subscriptions.Add(EventBus.Subscribe<InventoryItemAdded>(e => ReportEvent(EventPickUp, e.info.name, Part(e.name))));
        subscriptions.Add(EventBus.Subscribe<MapAdded>(e => ReportEvent(EventPickUp, e.info.name)));
        subscriptions.Add(EventBus.Subscribe<GoalDoneEvent>(e => ReportEvent(EventGoal, e.goal)));
        subscriptions.Add(EventBus.Subscribe<UserEvent>(e => ReportEvent(e.name)));
        subscriptions.Add(EventBus.Subscribe<NewGameSelected>(_ => ReportEvent(EventNewGame)));
        subscriptions.Add(EventBus.Subscribe<SceneLoaded>(e => ReportEvent(EventScene, e.scene, e.world)));
        subscriptions.Add(EventBus.Subscribe<DifficultyChanged>(e => ReportProperty(PropertyDifficulty, e.difficulty.ToString())));
        subscriptions.Add(EventBus.Subscribe<QualityChanged>(e => ReportProperty(PropertyQuality, e.quality.ToString())));
    }

    private static string? Part(string? text) => string.IsNullOrEmpty(text) ? null : text;

    internal static void Reset() => defaultManager = null;
}

using System.Collections;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Settings;

namespace Vennarok.Skelvane.Menu;

/// <summary>
/// Short notices ("Game saved") shown for a few real seconds. The timer runs on the game manager, so
/// the notice outlives the screen that asked for it.
/// </summary>
public sealed class AlertsController : Component
{
    /// <summary>One window per alert type, indexed by its value; a type without a window is ignored.</summary>
    public SceneObject?[] windows = [];

    private readonly Dictionary<AlertType, Routine> running = [];
    private Subscription? subscription;
    private EngineContext? engine;

    public static float DisplayTime(AlertType type) => type switch
    {
        AlertType.SaveSuccess => SettingsConst.SaveSuccessTime,
        AlertType.FollowUsThanks => SettingsConst.FollowUsThanksTime,
        AlertType.ChooseRating => SettingsConst.ChooseRatingTime,
        AlertType.LinkFailed => SettingsConst.LinkFailedTime,
        AlertType.ScreenshotSaved => SettingsConst.ScreenshotSavedTime,
        _ => 0f,
    };

    protected override void Awake()
    {
        foreach (var window in windows)
        {
            window?.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        subscription = EventBus.Subscribe<AlertRequested>(OnAlert);
        engine = EngineContext.Current;
        if (engine is not null)
        {
            engine.ScreenshotSaved += OnScreenshotSaved;
        }
    }

    protected override void OnDisable()
    {
        subscription?.Unsubscribe();
        if (engine is not null)
        {
            engine.ScreenshotSaved -= OnScreenshotSaved;
            engine = null;
        }
    }

    private void OnScreenshotSaved(string path) => OnAlert(new AlertRequested(AlertType.ScreenshotSaved));

    private void OnAlert(AlertRequested e)
    {
        int index = (int)e.windowType;
        if (index < 0 || index >= windows.Length || windows[index] is not { } window || !GameManager.HasInstance)
        {
            return;
        }

        // A second request while shown starts the time again rather than cutting the new notice short.
        if (running.TryGetValue(e.windowType, out var previous))
        {
            previous.Stop();
        }

        window.SetActive(true);
        running[e.windowType] = GameManager.Instance.StartRoutine(HideLater(e.windowType, window));
    }

    private IEnumerator HideLater(AlertType type, SceneObject window)
    {
        yield return new WaitForSecondsRealtime(DisplayTime(type));
        if (!window.IsDestroyed)
        {
            window.SetActive(false);
        }

        running.Remove(type);
    }
}

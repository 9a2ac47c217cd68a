using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Menu.Common;

/// <summary>
/// Shows one screen of its scene at a time, addressed by path. "Back" goes to the path's parent (the
/// text before the last "/"), never to the screen seen before; a path without a parent screen clears
/// the router. Escape and the pad's B go back too.
/// </summary>
public sealed class Router : Component
{
    public const string TabKey = "tab";

    private static readonly Logger logger = Logger.Create<Router>(true);

    public RouterConfig? config;

    /// <summary>Seconds of the black fade around each change (real time); 0 changes at once.</summary>
    public float fadeDuration;

    public bool useMenuCamera;

    /// <summary>
    /// Whether Escape or B on a screen without a parent closes it. The game's router closes its pause
    /// screens so; the main menu stays where it is, since clearing it would leave an empty screen.
    /// </summary>
    public bool backKeyClearsRoot;

    /// <summary>Called when the router is cleared (the game resumes on it).</summary>
    public readonly UiEvent onCleared = new();

    private readonly Dictionary<string, Selectable> focusLeftOn = new(StringComparer.Ordinal);
    private Route[]? routes;
    private Route? currentRoute;
    private UiSystem? ui;

    /// <summary>The shown route, or null when nothing is shown.</summary>
    public Route? CurrentRoute => currentRoute;

    /// <summary>The path of the shown route, or null when nothing is shown.</summary>
    public string? CurrentPath => currentRoute?.path;

    public IReadOnlyList<Route> Routes => LoadedRoutes;

    private Route[] LoadedRoutes => routes ??= LoadRoutes();

    public bool IsEmpty => currentRoute is null;

    public bool CanBack => currentRoute is not null && currentRoute.path.IndexOf('/', 1) > 0;

    /// <summary>The frame of the last change that was carried out (the pause key looks at it).</summary>
    public int LastChangeFrame { get; private set; } = -1;

    public static string ParentOf(string path)
    {
        int last = path.LastIndexOf('/');
        return last < 0 ? path : path[..last];
    }

    /// <summary>Whether a screen answers <paramref name="url"/>; a "#tab" after the path names a tab and is not part of it.</summary>
    public bool HasRoute(string url)
    {
        int hash = url.IndexOf('#');
        return Find(hash >= 0 ? url[..hash] : url) is not null;
    }

    public void Navigate(string url) => Navigate(url, new Dictionary<string, object>());

    public void Navigate(string url, Dictionary<string, object> arguments)
    {
        ArgumentException.ThrowIfNullOrEmpty(url);
        ArgumentNullException.ThrowIfNull(arguments);
        var path = url;
        int hash = url.IndexOf('#');
        if (hash >= 0)
        {
            path = url[..hash];
            var fragment = url[(hash + 1)..];
            if (fragment.Length > 0)
            {
                arguments[TabKey] = fragment;
            }
        }

        var route = Find(path);
        if (route is null)
        {
            logger.Warn("Route for", url, "was not found");
            return;
        }

        logger.Log(url);
        Perform(() =>
        {
            if (currentRoute is not null)
            {
                RememberFocus(currentRoute);
                currentRoute.Hide();
            }
            else if (useMenuCamera)
            {
                EventBus.Dispatch(new MenuCameraRequested(true));
            }

            // A screen reached afresh starts on its first control; coming back to it finds the one left on.
            if (currentRoute is null || !currentRoute.path.StartsWith(route.path + "/", StringComparison.Ordinal))
            {
                focusLeftOn.Remove(route.path);
            }

            currentRoute = route;
            GiveArguments(route, arguments);
            route.Show();
            FocusShown(route);
        });
    }

    public void Push(string segment) => Push(segment, new Dictionary<string, object>());

    public void Push(string segment, Dictionary<string, object> arguments) =>
        Navigate(currentRoute is null ? segment : currentRoute.path + segment, arguments);

    public void Replace(string segment) =>
        Navigate(currentRoute is null ? segment : ParentOf(currentRoute.path) + segment);

    public void Back()
    {
        if (currentRoute is null)
        {
            return;
        }

        var parentPath = ParentOf(currentRoute.path);
        var parent = Find(parentPath);
        if (parent is null)
        {
            Clear();
            return;
        }

        logger.Log(parentPath);
        Perform(() =>
        {
            currentRoute?.Hide();
            currentRoute = parent;
            parent.Show();
            FocusShown(parent);
        });
    }

    public void Clear()
    {
        logger.Log("Clear");
        Perform(() =>
        {
            if (useMenuCamera)
            {
                EventBus.Dispatch(new MenuCameraRequested(false));
            }

            var shown = currentRoute;
            currentRoute = null;
            shown?.Hide();
            focusLeftOn.Clear();
            onCleared.Invoke();
        });
    }

    protected override void Awake()
    {
        if (config is not null)
        {
            _ = LoadedRoutes;
        }
    }

    /// <summary>Takes the routes from the configuration once, hiding every screen: nothing is shown before the first navigation.</summary>
    private Route[] LoadRoutes()
    {
        var loaded = config?.Routes ?? [];
        foreach (var route in loaded)
        {
            route.Hide();
        }

        return loaded;
    }

    protected override void OnEnable()
    {
        ui = UiSystem.Current;
        ui.BackRequested += OnBackKey;
    }

    protected override void OnDisable()
    {
        if (ui is not null)
        {
            ui.BackRequested -= OnBackKey;
        }
    }

    private void OnBackKey()
    {
        // A screen opened by this very key press (Escape also pauses) stays open.
        // An open question over the screen answers Escape itself.
        if (currentRoute is null || ui?.ModalRoot is not null || LastChangeFrame == Time.FrameCount || !currentRoute.destination.AllowsBack || (!CanBack && !backKeyClearsRoot))
        {
            return;
        }

        Back();
    }

    private void RememberFocus(Route route)
    {
        var selected = UiSystem.Current.Selected;
        if (selected is not null && route.destination.SceneObject.GetComponent<RectTransform>() is { } root && selected.RectTransform.IsUnder(root))
        {
            focusLeftOn[route.path] = selected;
        }
    }

    private void FocusShown(Route route)
    {
        if (route.destination.SceneObject.GetComponent<RectTransform>() is { } root)
        {
            UiSystem.Current.FocusScreen(root, focusLeftOn.GetValueOrDefault(route.path));
        }
    }

    private Route? Find(string path)
    {
        foreach (var route in LoadedRoutes)
        {
            if (route.path == path)
            {
                return route;
            }
        }

        return null;
    }

    private static void GiveArguments(Route route, Dictionary<string, object> arguments)
    {
        if (route.destination is IArgumentsProvider provider)
        {
            provider.Arguments = arguments;
        }
        else if (arguments.Count > 0)
        {
            logger.Warn("Can't set arguments to", route.destination.Name);
        }
    }

    /// <summary>Carries out a change, through the black fade when the router has one.</summary>
    private void Perform(Action change)
    {
        void Stamped()
        {
            LastChangeFrame = Time.FrameCount;
            change();
        }

        if (fadeDuration > 0f && GameManager.HasInstance && GameManager.Instance.fadeEffect is { } fade && IsActiveAndEnabled)
        {
            StartRoutine(fade.FadeFull(Stamped, fadeDuration));
        }
        else
        {
            Stamped();
        }
    }
}

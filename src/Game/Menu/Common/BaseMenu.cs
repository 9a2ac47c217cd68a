using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Menu.Common;

/// <summary>
/// A screen of a router. It is shown and hidden only through its route; whatever it listens to while
/// shown goes into <see cref="subscriptions"/>, which are released when it is hidden.
/// </summary>
public abstract class BaseMenu : Component
{
    protected readonly Subscriptions subscriptions = new();
    protected readonly Logger logger;
    private Router? router;

    protected BaseMenu()
    {
        logger = Logger.Create(GetType(), true);
    }

    /// <summary>The scene's router: the nearest above the screen, else the first in the loaded scenes.</summary>
    public Router Router => router ??= FindRouter() ?? throw new InvalidOperationException(GetType().Name + " '" + Name + "' has no router in its scene");

    /// <summary>False while the screen must not be left by Escape or the pad's B (a save being written).</summary>
    public virtual bool AllowsBack => true;

    protected override void Awake() => router = FindRouter();

    protected override void OnEnable() => OnShow();

    protected override void OnDisable()
    {
        subscriptions.UnsubscribeAll();
        OnHide();
    }

    /// <summary>Each showing: set the controls from the game, then subscribe them.</summary>
    protected abstract void OnShow();

    protected virtual void OnHide()
    {
    }

    private Router? FindRouter() => SceneObject.GetComponentInParent<Router>(includeInactive: true) ?? SceneObject.FindFirst<Router>();
}

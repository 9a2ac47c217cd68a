using System.Numerics;
using System.Runtime.CompilerServices;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Input;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI.Events;

namespace Vennarok.Engine.UI;

/// <summary>
/// The widgets of one engine: it lays out every canvas for the window size, sends pointer, key and
/// gamepad input to the widgets, keeps the keyboard focus and paints the canvases in order. One per
/// engine (<see cref="For"/>), driven each frame by a hidden persistent object that the first canvas
/// creates: input during the update phase, painting after the late updates.
/// </summary>
public sealed class UiSystem
{
    private static readonly ConditionalWeakTable<EngineContext, UiSystem> Systems = new();

    private readonly List<Canvas> canvases = [];
    private readonly List<RectTransform> drawOrder = new(256);
    private readonly List<Graphic> graphics = new(4);
    private readonly List<FullScreenLayer> blockers = [];
    private readonly List<IPointerRaycaster> raycasters = [];
    private readonly PointerRouter pointers;
    private readonly FocusNavigator navigator;
    private int registrations;
    private SceneObject? driver;
    private UiDrawList? attachedList;
    private ITextMeasurer? textMeasurer;
    private int screenWidth = 1920;
    private int screenHeight = 1080;
    private Selectable? selected;
    private readonly ScreenFocus screenFocus;

    private UiSystem(EngineContext engine)
    {
        pointers = new PointerRouter(this);
        navigator = new FocusNavigator(this);
        screenFocus = new ScreenFocus(this);

        // The engine's own draw list and input: the window host draws the one and fills the other.
        Attach(engine.RenderWorld.Ui, engine.InputSystem);
    }

    /// <summary>The UI of the engine running on this thread.</summary>
    public static UiSystem Current => For(EngineContext.RequireCurrent());

    public static UiSystem For(EngineContext engine) => Systems.GetValue(engine, static e => new UiSystem(e));

    /// <summary>The window size in pixels: that of the draw list the UI paints into, which the renderer keeps up to date.</summary>
    public int ScreenWidth
    {
        get => attachedList?.ScreenWidth ?? screenWidth;
        set
        {
            screenWidth = value;
            if (attachedList is not null)
            {
                attachedList.ScreenWidth = value;
            }
        }
    }

    public int ScreenHeight
    {
        get => attachedList?.ScreenHeight ?? screenHeight;
        set
        {
            screenHeight = value;
            if (attachedList is not null)
            {
                attachedList.ScreenHeight = value;
            }
        }
    }

    public UiInput Input { get; } = new();

    /// <summary>Where labels read their terms. Set it before the first label is shown.</summary>
    public Localization Localization { get; set; } = Localization.Default;

    /// <summary>Measures text in the font the screen draws with: set here, else the draw list's (the window's font), else approximate.</summary>
    public ITextMeasurer TextMeasurer
    {
        get => textMeasurer ?? attachedList?.TextMeasurer ?? ApproximateTextMeasurer.Instance;
        set => textMeasurer = value;
    }

    /// <summary>Fills <see cref="Input"/> at the start of each UI frame (the window's devices); null leaves it to tests.</summary>
    public IUiInputSource? InputSource { get; set; }

    /// <summary>How far (pixels) a pressed pointer moves before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>Seconds a held stick waits before the focus repeats, then between repeats (real time, menus run while paused).</summary>
    public float RepeatDelay { get; set; } = 0.4f;

    public float RepeatInterval { get; set; } = 0.12f;

    /// <summary>Receives the picture each frame; null draws nothing (headless runs).</summary>
    public IUiPainter? Painter { get; set; }

    /// <summary>Escape or B was pressed and no focused control took it: the menus go back.</summary>
    public event Action? BackRequested;

    /// <summary>Raised after the focus moved (old, new).</summary>
    public event Action<Selectable?, Selectable?>? SelectionChanged;

    /// <summary>The control with the keyboard and gamepad focus.</summary>
    public Selectable? Selected => selected;

    /// <summary>
    /// Whether the focus is shown: after a key or stick move, not after a tap or click, so a button
    /// just tapped does not stay lit on a touch screen.
    /// </summary>
    public bool ShowsFocus { get; internal set; }

    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>Every laid-out widget in drawing order (bottom first), as of the last layout.</summary>
    public IReadOnlyList<RectTransform> DrawOrder => drawOrder;

    /// <summary>
    /// When set, focus moves only among controls under it (an open drop-down list, a confirmation):
    /// what lies behind cannot be reached by keys.
    /// </summary>
    public RectTransform? ModalRoot { get; set; }

    /// <summary>True while a full-screen layer blocks input (a fade is running).</summary>
    public bool IsInputBlocked
    {
        get
        {
            foreach (var blocker in blockers)
            {
                if (blocker.BlocksInput && blocker.IsActiveAndEnabled)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>
    /// Connects the UI to a window: it paints into <paramref name="drawList"/>, measures with its font,
    /// follows its screen size and reads the player's devices from <paramref name="input"/>. A new
    /// UI is attached to its engine's render world and input system already.
    /// </summary>
    public void Attach(UiDrawList drawList, InputSystem? input)
    {
        ArgumentNullException.ThrowIfNull(drawList);
        attachedList = drawList;
        Painter = new UiDrawListPainter(drawList);
        InputSource = input is null ? null : new InputSystemUiSource(input);
    }

    /// <summary>Moves the focus (null clears it). A control under a scroll list scrolls into view.</summary>
    public void Select(Selectable? selectable)
    {
        if (selectable == selected)
        {
            return;
        }

        var previous = selected;
        selected = selectable;
        if (selectable is not null)
        {
            selectable.SceneObject.GetComponentInParent<ScrollList>()?.ScrollIntoView(selectable.RectTransform);
        }

        SelectionChanged?.Invoke(previous, selectable);
    }

    /// <summary>The colour of the frame around the focused control while the focus is shown.</summary>
    public Color FocusFrameColor { get; set; } = new(0.95f, 0.9f, 0.8f, 0.95f);

    /// <summary>Thickness of the focus frame in screen pixels.</summary>
    public float FocusFrameWidth { get; set; } = 3f;

    /// <summary>
    /// Once the screen under <paramref name="root"/> is laid out (the next UI frame), gives the focus to
    /// <paramref name="preferred"/> if it can take it, else to the screen's first control, so the first
    /// arrow key moves from there rather than only finding a start. A focus already inside the screen
    /// (a question that chose its safe answer) is kept.
    /// </summary>
    public void FocusScreen(RectTransform root, Selectable? preferred = null) => screenFocus.Request(root, preferred);

    /// <summary>One frame of the UI: layout for the current window, then pointers, then keys and stick.</summary>
    public void Tick(float unscaledDeltaTime)
    {
        InputSource?.Fill(Input, unscaledDeltaTime);
        Layout();
        screenFocus.Apply();
        pointers.Process();
        navigator.Process(unscaledDeltaTime);
    }

    /// <summary>Places every widget of every enabled canvas for the current window size.</summary>
    public void Layout()
    {
        foreach (var rect in drawOrder)
        {
            rect.IsLaidOut = false;
        }

        drawOrder.Clear();
        LayoutPass.SortCanvases(canvases);
        foreach (var canvas in canvases)
        {
            var root = canvas.RectTransform;
            var rect = canvas.BeginLayout(ScreenWidth, ScreenHeight);
            LayoutPass.Visit(drawOrder, root, rect, canvas, 1f, true, true, null, isRoot: true);
        }
    }

    /// <summary>The topmost widget under the point (pixels) that pointers can hit, or null.</summary>
    public RectTransform? Raycast(Vector2 screenPoint)
    {
        for (int i = drawOrder.Count - 1; i >= 0; i--)
        {
            var rect = drawOrder[i];
            if (!rect.GroupsBlockRaycasts || !rect.ContainsScreenPoint(screenPoint) || rect.SceneObject.IsDestroyed)
            {
                continue;
            }

            rect.SceneObject.GetComponents(graphics);
            foreach (var graphic in graphics)
            {
                if (graphic.RaycastTarget && graphic.IsActiveAndEnabled)
                {
                    graphics.Clear();
                    return rect;
                }
            }
        }

        graphics.Clear();
        return null;
    }

    /// <summary>Lets pointers reach world objects where no widget covers the screen (later ones are asked after earlier ones).</summary>
    public void AddRaycaster(IPointerRaycaster raycaster)
    {
        if (!raycasters.Contains(raycaster))
        {
            raycasters.Add(raycaster);
        }

        // A close-up with no canvas of its own still needs the pointer read each frame.
        EnsureDriver();
    }

    public void RemoveRaycaster(IPointerRaycaster raycaster) => raycasters.Remove(raycaster);

    /// <summary>What the pointer hits: the topmost widget, else the first world object a raycaster finds.</summary>
    internal SceneObject? Hit(Vector2 screenPoint, out IPointerRaycaster? raycaster)
    {
        raycaster = null;
        var widget = Raycast(screenPoint);
        if (widget is not null)
        {
            return widget.SceneObject;
        }

        foreach (var candidate in raycasters)
        {
            if (candidate.TryRaycast(screenPoint, out var hit) && !hit.IsDestroyed)
            {
                raycaster = candidate;
                return hit;
            }
        }

        return null;
    }

    /// <summary>Draws every enabled graphic in order.</summary>
    public void Paint(IUiPainter painter)
    {
        LayoutRect? currentClip = null;
        painter.SetClip(null);
        foreach (var rect in drawOrder)
        {
            if (rect.SceneObject.IsDestroyed)
            {
                continue;
            }

            if (rect.Clip != currentClip)
            {
                currentClip = rect.Clip;
                painter.SetClip(currentClip);
            }

            rect.SceneObject.GetComponents(graphics);
            foreach (var graphic in graphics)
            {
                if (graphic.IsActiveAndEnabled)
                {
                    graphic.Paint(painter);
                }
            }
        }

        graphics.Clear();
        screenFocus.PaintFrame(painter, ref currentClip);
        if (currentClip is not null)
        {
            painter.SetClip(null);
        }
    }

    internal void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
        {
            canvas.RegistrationOrder = registrations++;
            canvases.Add(canvas);
        }

        EnsureDriver();
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    internal void RaiseBackRequested() => BackRequested?.Invoke();

    internal void Register(FullScreenLayer blocker)
    {
        if (!blockers.Contains(blocker))
        {
            blockers.Add(blocker);
        }
    }

    internal void Unregister(FullScreenLayer blocker) => blockers.Remove(blocker);

    internal bool IsNavigable(Selectable selectable) =>
        selectable.IsActiveAndEnabled
        && selectable.Navigable
        && selectable.IsInteractable()
        && selectable.RectTransform.IsLaidOut
        && (ModalRoot is null || selectable.RectTransform.IsUnder(ModalRoot));

    private void EnsureDriver()
    {
        if (driver is { IsDestroyed: false })
        {
            return;
        }

        driver = new SceneObject("UI System");
        driver.AddComponent<UiDriver>();
        SceneObject.DontDestroyOnLoad(driver);
    }
}

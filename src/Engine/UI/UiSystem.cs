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

    private readonly EngineContext engine;
    private readonly List<Canvas> canvases = [];
    private readonly List<RectTransform> drawOrder = new(256);
    private readonly List<Graphic> graphics = new(4);
    private readonly List<PointerEventData> pointerStates = [];
    private readonly List<FullScreenLayer> blockers = [];
    private readonly List<IPointerRaycaster> raycasters = [];
    private int registrations;
    private SceneObject? driver;
    private UiDrawList? attachedList;
    private ITextMeasurer? textMeasurer;
    private int screenWidth = 1920;
    private int screenHeight = 1080;
    private Selectable? selected;
    private NavigationDirection? heldDirection;
    private float repeatTimer;

    private UiSystem(EngineContext engine)
    {
        this.engine = engine;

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
    public bool ShowsFocus { get; private set; }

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

    /// <summary>One frame of the UI: layout for the current window, then pointers, then keys and stick.</summary>
    public void Tick(float unscaledDeltaTime)
    {
        InputSource?.Fill(Input, unscaledDeltaTime);
        Layout();
        ProcessPointers();
        ProcessNavigation(unscaledDeltaTime);
    }

    /// <summary>Places every widget of every enabled canvas for the current window size.</summary>
    public void Layout()
    {
        foreach (var rect in drawOrder)
        {
            rect.IsLaidOut = false;
        }

        drawOrder.Clear();
        SortCanvases();
        foreach (var canvas in canvases)
        {
            var root = canvas.RectTransform;
            var rect = canvas.BeginLayout(ScreenWidth, ScreenHeight);
            Visit(root, rect, canvas, 1f, true, true, null, isRoot: true);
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
    }

    public void RemoveRaycaster(IPointerRaycaster raycaster) => raycasters.Remove(raycaster);

    /// <summary>What the pointer hits: the topmost widget, else the first world object a raycaster finds.</summary>
    private SceneObject? Hit(Vector2 screenPoint, out IPointerRaycaster? raycaster)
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

    private void SortCanvases()
    {
        // Insertion sort: stable, allocation-free, and the list is short and almost always sorted.
        for (int i = 1; i < canvases.Count; i++)
        {
            var item = canvases[i];
            int j = i - 1;
            while (j >= 0 && Compare(canvases[j], item) > 0)
            {
                canvases[j + 1] = canvases[j];
                j--;
            }

            canvases[j + 1] = item;
        }

        static int Compare(Canvas a, Canvas b) =>
            a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.RegistrationOrder.CompareTo(b.RegistrationOrder);
    }

    private void Visit(RectTransform node, LayoutRect parentRect, Canvas canvas, float alpha, bool interactable, bool blocksRaycasts, LayoutRect? clip, bool isRoot = false)
    {
        var sceneObject = node.SceneObject;
        var layout = sceneObject.GetComponent<VerticalLayout>();
        if (layout is { IsActiveAndEnabled: true })
        {
            layout.Arrange(node);
        }

        var rect = isRoot ? parentRect : node.ComputeRect(parentRect);
        var group = sceneObject.GetComponent<CanvasGroup>();
        if (group is { IsActiveAndEnabled: true })
        {
            alpha *= group.Alpha;
            interactable &= group.Interactable;
            blocksRaycasts &= group.BlocksRaycasts;
        }

        node.SetLayout(rect, canvas, alpha, interactable, blocksRaycasts, clip);
        drawOrder.Add(node);

        var childClip = clip;
        var scroll = sceneObject.GetComponent<ScrollList>();
        if (scroll is { IsActiveAndEnabled: true })
        {
            childClip = clip is { } outer ? outer.Intersect(node.ScreenRect) : node.ScreenRect;
        }

        var transform = node.Transform;
        for (int i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i).SceneObject;
            if (!child.ActiveSelf || child.IsDestroyed)
            {
                continue;
            }

            var childRect = child.GetComponent<RectTransform>();
            var nested = child.GetComponent<Canvas>();
            if (childRect is null || nested is { IsActiveAndEnabled: true })
            {
                continue;
            }

            Visit(childRect, rect, canvas, alpha, interactable, blocksRaycasts, childClip);
        }
    }

    private void ProcessPointers()
    {
        bool blocked = IsInputBlocked;
        foreach (var state in pointerStates)
        {
            state.Present = false;
        }

        var inputs = Input.Pointers;
        for (int i = 0; i < inputs.Count; i++)
        {
            var input = inputs[i];
            var state = GetPointerState(input.Id, out bool isNew);
            state.Present = true;
            state.Delta = isNew ? Vector2.Zero : input.Position - state.Position;
            state.Position = input.Position;
            IPointerRaycaster? raycaster = null;
            var hit = blocked ? null : Hit(input.Position, out raycaster);
            state.Hovered = hit;
            state.HitRaycaster = raycaster;
            UpdateHover(state, hit);
            bool down = input.Down && !blocked;
            if (down && !state.IsPressed)
            {
                Press(state, hit);
            }
            else if (down)
            {
                Hold(state);
            }
            else if (state.IsPressed)
            {
                Release(state, hit);
            }
        }

        // In the order the pointers came, so two fingers lifted together end in the order they began.
        for (int i = 0; i < pointerStates.Count;)
        {
            var state = pointerStates[i];
            if (state.Present)
            {
                i++;
                continue;
            }

            // A finger that lifts is released where it last was, then leaves whatever it was over.
            if (state.IsPressed)
            {
                Release(state, blocked ? null : Hit(state.Position, out _));
            }

            UpdateHover(state, null);
            pointerStates.RemoveAt(i);
        }

        if (Input.ScrollDelta != 0f)
        {
            var mouse = FindPointerState(UiInput.MouseId);
            if (mouse is not null && !blocked)
            {
                mouse.Delta = new Vector2(0f, Input.ScrollDelta);
                Send<IScrollHandler>(FindHandler<IScrollHandler>(mouse.Hovered), mouse, static (h, e) => h.OnScroll(e));
            }

            Input.ScrollDelta = 0f;
        }
    }

    private PointerEventData GetPointerState(int id, out bool isNew)
    {
        var state = FindPointerState(id);
        isNew = state is null;
        if (state is null)
        {
            state = new PointerEventData(id);
            pointerStates.Add(state);
        }

        return state;
    }

    private PointerEventData? FindPointerState(int id)
    {
        foreach (var state in pointerStates)
        {
            if (state.PointerId == id)
            {
                return state;
            }
        }

        return null;
    }

    private void UpdateHover(PointerEventData state, SceneObject? hit)
    {
        var target = FindHoverTarget(hit);
        if (target == state.HoverTarget)
        {
            return;
        }

        var previous = state.HoverTarget;
        state.HoverTarget = target;
        Send<IPointerExitHandler>(previous, state, static (h, e) => h.OnPointerExit(e));
        Send<IPointerEnterHandler>(target, state, static (h, e) => h.OnPointerEnter(e));
    }

    private void Press(PointerEventData state, SceneObject? hit)
    {
        ShowsFocus = false;
        state.IsPressed = true;
        state.PressRaycaster = state.HitRaycaster;
        state.PressPosition = state.Position;
        state.EligibleForClick = true;
        var downTarget = FindHandler<IPointerDownHandler>(hit);
        state.ClickTarget = FindHandler<IPointerClickHandler>(hit);
        state.PointerPress = downTarget ?? state.ClickTarget;
        state.PointerDrag = FindHandler<IDragHandler>(hit) ?? FindHandler<IBeginDragHandler>(hit);

        var selectable = FindHandler<Selectable>(hit)?.GetComponent<Selectable>();
        if (selectable is not null && selectable.IsInteractable() && selectable.Navigable)
        {
            Select(selectable);
        }

        Send<IPointerDownHandler>(downTarget, state, static (h, e) => h.OnPointerDown(e));
    }

    private void Hold(PointerEventData state)
    {
        if (state.PointerDrag is not null && !state.IsDragging
            && Vector2.Distance(state.Position, state.PressPosition) >= DragThreshold)
        {
            state.IsDragging = true;
            Send<IBeginDragHandler>(state.PointerDrag, state, static (h, e) => h.OnBeginDrag(e));

            // A drag is never also a click. A drag that something else takes (a scroll list under a
            // button) ends the press at once, so the button lets go of its pressed look.
            state.EligibleForClick = false;
            state.ClickTarget = null;
            if (state.PointerDrag != state.PointerPress)
            {
                Send<IPointerUpHandler>(state.PointerPress, state, static (h, e) => h.OnPointerUp(e));
                state.PointerPress = null;
            }
        }

        if (state.IsDragging && state.Delta != Vector2.Zero)
        {
            Send<IDragHandler>(state.PointerDrag, state, static (h, e) => h.OnDrag(e));
        }
    }

    private void Release(PointerEventData state, SceneObject? hit)
    {
        Send<IPointerUpHandler>(state.PointerPress, state, static (h, e) => h.OnPointerUp(e));
        if (state.EligibleForClick && state.ClickTarget is not null && FindHandler<IPointerClickHandler>(hit) == state.ClickTarget)
        {
            Send<IPointerClickHandler>(state.ClickTarget, state, static (h, e) => h.OnPointerClick(e));
        }

        if (state.IsDragging)
        {
            Send<IDropHandler>(FindHandler<IDropHandler>(hit), state, static (h, e) => h.OnDrop(e));
            Send<IEndDragHandler>(state.PointerDrag, state, static (h, e) => h.OnEndDrag(e));
        }

        state.IsPressed = false;
        state.IsDragging = false;
        state.EligibleForClick = false;
        state.PointerPress = null;
        state.PointerDrag = null;
        state.ClickTarget = null;
        state.PressRaycaster = null;
    }

    private void ProcessNavigation(float deltaTime)
    {
        if (selected is not null && (selected.IsDestroyed || !selected.IsActiveAndEnabled || !selected.RectTransform.IsLaidOut))
        {
            Select(null);
        }

        if (IsInputBlocked)
        {
            Input.ClearKeys();
            heldDirection = null;
            return;
        }

        while (Input.TryTakeKey(out var key))
        {
            HandleKey(key);
        }

        var direction = AxisDirection(Input.NavigationAxis);
        if (direction is null)
        {
            heldDirection = null;
        }
        else if (direction != heldDirection)
        {
            ShowsFocus = true;
            heldDirection = direction;
            repeatTimer = RepeatDelay;
            Move(direction.Value);
        }
        else
        {
            repeatTimer -= deltaTime;
            if (repeatTimer <= 0f)
            {
                repeatTimer += RepeatInterval;
                Move(direction.Value);
            }
        }
    }

    private void HandleKey(UiKey key)
    {
        ShowsFocus = true;
        switch (key)
        {
            case UiKey.Up:
                Move(NavigationDirection.Up);
                break;
            case UiKey.Down:
                Move(NavigationDirection.Down);
                break;
            case UiKey.Left:
                Move(NavigationDirection.Left);
                break;
            case UiKey.Right:
                Move(NavigationDirection.Right);
                break;
            case UiKey.Submit:
                if (selected is ISubmitHandler submit && selected.IsInteractable())
                {
                    submit.OnSubmit();
                }

                break;
            case UiKey.Cancel:
                Cancel();
                break;
        }
    }

    private void Cancel()
    {
        // The focused control or something around it (an open list) may close itself first.
        Transform? from = selected?.Transform ?? ModalRoot?.Transform;
        for (var t = from; t is not null; t = t.Parent)
        {
            var handler = t.SceneObject.GetComponent<ICancelHandler>();
            if (handler is Component { IsActiveAndEnabled: true } && handler.OnCancel())
            {
                return;
            }
        }

        BackRequested?.Invoke();
    }

    private void Move(NavigationDirection direction)
    {
        if (selected is null || !IsNavigable(selected))
        {
            Select(FirstNavigable());
            return;
        }

        if (selected is IMoveHandler mover && mover.OnMove(direction))
        {
            return;
        }

        var next = selected.FindSelectable(direction, drawOrder);
        if (next is not null)
        {
            Select(next);
        }
    }

    private Selectable? FirstNavigable()
    {
        Selectable? best = null;
        int bestOrder = int.MinValue;
        foreach (var canvas in canvases)
        {
            if (canvas.FirstSelected is { } first && IsNavigable(first) && canvas.SortOrder >= bestOrder)
            {
                best = first;
                bestOrder = canvas.SortOrder;
            }
        }

        foreach (var rect in drawOrder)
        {
            var selectable = rect.SceneObject.GetComponent<Selectable>();
            int order = rect.Canvas?.SortOrder ?? 0;
            if (selectable is not null && order > bestOrder && IsNavigable(selectable))
            {
                best = selectable;
                bestOrder = order;
            }
        }

        return best;
    }

    private static NavigationDirection? AxisDirection(Vector2 axis)
    {
        const float deadZone = 0.5f;
        if (MathF.Abs(axis.X) >= MathF.Abs(axis.Y))
        {
            return axis.X >= deadZone ? NavigationDirection.Right : axis.X <= -deadZone ? NavigationDirection.Left : null;
        }

        return axis.Y >= deadZone ? NavigationDirection.Down : axis.Y <= -deadZone ? NavigationDirection.Up : null;
    }

    private static SceneObject? FindHoverTarget(SceneObject? hit)
    {
        for (var t = hit?.Transform; t is not null; t = t.Parent)
        {
            var sceneObject = t.SceneObject;
            if (HasLive<IPointerEnterHandler>(sceneObject) || HasLive<IPointerExitHandler>(sceneObject))
            {
                return sceneObject;
            }
        }

        return null;
    }

    /// <summary>The nearest object at or above <paramref name="hit"/> with a live <typeparamref name="T"/>.</summary>
    private static SceneObject? FindHandler<T>(SceneObject? hit)
        where T : class
    {
        for (var t = hit?.Transform; t is not null; t = t.Parent)
        {
            if (HasLive<T>(t.SceneObject))
            {
                return t.SceneObject;
            }
        }

        return null;
    }

    private static bool HasLive<T>(SceneObject sceneObject)
        where T : class
    {
        var list = HandlerBuffer<T>.Take();
        try
        {
            sceneObject.GetComponents(list);
            foreach (var handler in list)
            {
                if (IsLive(handler))
                {
                    return true;
                }
            }

            return false;
        }
        finally
        {
            HandlerBuffer<T>.Return(list);
        }
    }

    private static bool IsLive(object? handler) => handler is Component { IsActiveAndEnabled: true };

    /// <summary>Calls every live <typeparamref name="T"/> on the target object, in component order.</summary>
    private static void Send<T>(SceneObject? target, PointerEventData data, Action<T, PointerEventData> call)
        where T : class
    {
        if (target is null || target.IsDestroyed)
        {
            return;
        }

        var list = HandlerBuffer<T>.Take();
        try
        {
            target.GetComponents(list);
            foreach (var handler in list)
            {
                if (IsLive(handler))
                {
                    call(handler, data);
                }
            }
        }
        finally
        {
            HandlerBuffer<T>.Return(list);
        }
    }
}

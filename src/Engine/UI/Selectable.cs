using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI.Events;

namespace Vennarok.Engine.UI;

/// <summary>
/// A control the player can point at, press and reach with the arrow keys or the stick. Its target
/// graphic takes the tint of its state (normal, highlighted, pressed, selected, disabled).
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private RectTransform? rectTransform;

    /// <summary>False shows the disabled look and ignores the player.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The picture that takes the state tint (by default the first graphic on the same object).</summary>
    public Graphic? TargetGraphic { get; set; }

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>False keeps the control out of key and stick navigation (it still takes the pointer).</summary>
    public bool Navigable { get; set; } = true;

    /// <summary>Explicit neighbours; when one is set it wins over the nearest control in that direction.</summary>
    public Selectable? NavigateUp { get; set; }

    public Selectable? NavigateDown { get; set; }

    public Selectable? NavigateLeft { get; set; }

    public Selectable? NavigateRight { get; set; }

    public bool IsPointerInside { get; private set; }

    public bool IsPointerDown { get; private set; }

    public RectTransform RectTransform => rectTransform ??= SceneObject.GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();

    public bool IsSelected => UiSystem.For(SceneObject.Engine).Selected == this;

    public SelectionState CurrentState
    {
        get
        {
            if (!IsInteractable())
            {
                return SelectionState.Disabled;
            }

            if (IsPointerDown && IsPointerInside)
            {
                return SelectionState.Pressed;
            }

            // While the keys steer, only the focused control is lit: the one the resting pointer happens
            // to be over is not, or two buttons would look chosen at once.
            bool keysSteer = UiSystem.For(SceneObject.Engine).ShowsFocus;
            if (IsPointerInside && !keysSteer)
            {
                return SelectionState.Highlighted;
            }

            return IsSelected && keysSteer ? SelectionState.Selected : SelectionState.Normal;
        }
    }

    /// <summary>True when the control and every canvas group above it allow interaction.</summary>
    public bool IsInteractable() => Interactable && RectTransform.GroupsAllowInteraction;

    /// <summary>Gives this control the focus.</summary>
    public void Select() => UiSystem.For(SceneObject.Engine).Select(this);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            IsPointerDown = true;
        }
    }

    public virtual void OnPointerUp(PointerEventData eventData) => IsPointerDown = false;

    public virtual void OnPointerEnter(PointerEventData eventData) => IsPointerInside = true;

    public virtual void OnPointerExit(PointerEventData eventData) => IsPointerInside = false;

    /// <summary>
    /// The control the focus moves to: the explicit neighbour, else the nearest navigable control
    /// whose centre lies in that direction (within about 63 degrees of it), distance along the
    /// direction counting less than distance across it (so a list moves straight down rather than
    /// sideways). Null when nothing lies that way: the focus stays.
    /// </summary>
    public Selectable? FindSelectable(NavigationDirection direction, IReadOnlyList<RectTransform> candidates)
    {
        var system = UiSystem.For(SceneObject.Engine);
        var explicitTarget = direction switch
        {
            NavigationDirection.Up => NavigateUp,
            NavigationDirection.Down => NavigateDown,
            NavigationDirection.Left => NavigateLeft,
            _ => NavigateRight,
        };
        if (explicitTarget is not null && system.IsNavigable(explicitTarget))
        {
            return explicitTarget;
        }

        var axis = direction switch
        {
            NavigationDirection.Up => -Vector2.UnitY,
            NavigationDirection.Down => Vector2.UnitY,
            NavigationDirection.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        var origin = RectTransform.ScreenRect.Center;
        Selectable? best = null;
        float bestScore = float.MaxValue;
        for (int i = 0; i < candidates.Count; i++)
        {
            var candidate = candidates[i].SceneObject.GetComponent<Selectable>();
            if (candidate is null || candidate == this || !system.IsNavigable(candidate))
            {
                continue;
            }

            var offset = candidate.RectTransform.ScreenRect.Center - origin;
            float along = Vector2.Dot(offset, axis);
            float across = MathF.Abs(offset.X * axis.Y - offset.Y * axis.X);

            // Only what lies within about 63 degrees of the direction counts: a button a few pixels
            // higher but far to the side is "left", not "up".
            if (along <= 0.5f || along < across * 0.5f)
            {
                continue;
            }

            float score = along + across * 2f;
            if (score < bestScore)
            {
                bestScore = score;
                best = candidate;
            }
        }

        return best;
    }

    protected override void Awake()
    {
        _ = RectTransform;
        TargetGraphic ??= SceneObject.GetComponent<Graphic>();
    }

    // A screen built in code may add the picture after the control; by the first frame it is there.
    protected override void Start() => TargetGraphic ??= SceneObject.GetComponent<Graphic>();

    protected override void OnDisable()
    {
        IsPointerInside = false;
        IsPointerDown = false;
        var system = UiSystem.For(SceneObject.Engine);
        if (system.Selected == this)
        {
            system.Select(null);
        }
    }

    protected override void LateUpdate()
    {
        if (TargetGraphic is not null)
        {
            TargetGraphic.Tint = Colors.For(CurrentState);
        }
    }
}

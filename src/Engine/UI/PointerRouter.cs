/*
 * Turns the raw pointer list into interface events, keeping one state per pointer id between calls
 * so that a change can be told from a steady state. Each call to Process first updates the
 * pointers that are present, testing what lies under each, updating its hover and then choosing
 * one of press, hold or release. It then ends the pointers that have gone, and last hands the
 * wheel to whatever the mouse is over. The press records its targets in the state, and hold and
 * release work from those records rather than from what is under the pointer later.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI.Events;

namespace Vennarok.Engine.UI;

/// <summary>
/// Turns each pointer's position and button into events: enter and exit as it moves, down, up and
/// click, and begin, drag, drop and end once a press moves past the drag threshold.
/// </summary>
internal sealed class PointerRouter
{
    private readonly UiSystem system;
    private readonly List<PointerEventData> pointerStates = [];

    public PointerRouter(UiSystem system)
    {
        this.system = system;
    }

    public void Process()
    {
        // Read once, so a handler that blocks input during this call takes effect on the next one.
        // While blocked, a pointer hits nothing and counts as up, which ends a press in progress;
        // a button still held when the block lifts starts a new press.
        bool blocked = system.IsInputBlocked;
        foreach (var state in pointerStates)
        {
            state.Present = false;
        }

        var inputs = system.Input.Pointers;
        for (int i = 0; i < inputs.Count; i++)
        {
            var input = inputs[i];
            var state = GetPointerState(input.Id, out bool isNew);
            state.Present = true;
            // A new pointer has no earlier position to measure from, so its first delta is zero
            // rather than a jump from the origin.
            state.Delta = isNew ? Vector2.Zero : input.Position - state.Position;
            state.Position = input.Position;
            IPointerRaycaster? raycaster = null;
            var hit = blocked ? null : system.Hit(input.Position, out raycaster);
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
                Release(state, blocked ? null : system.Hit(state.Position, out _));
            }

            UpdateHover(state, null);
            pointerStates.RemoveAt(i);
        }

        if (system.Input.ScrollDelta != 0f)
        {
            var mouse = FindPointerState(UiInput.MouseId);
            if (mouse is not null && !blocked)
            {
                // The wheel travels in the delta, replacing this frame's movement, so hover and
                // drag must be done before this point. The next call works the delta out afresh
                // from the positions.
                mouse.Delta = new Vector2(0f, system.Input.ScrollDelta);
                EventTargets.Send<IScrollHandler>(EventTargets.FindHandler<IScrollHandler>(mouse.Hovered), mouse, static (h, e) => h.OnScroll(e));
            }

            // Cleared even when nothing took it, so a turn made while input is blocked does not
            // scroll later.
            system.Input.ScrollDelta = 0f;
        }
    }

    /// <summary>
    /// New states go at the end, which keeps the list in order of arrival for the release loop in
    /// Process.
    /// </summary>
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
        var target = EventTargets.FindHoverTarget(hit);
        if (target == state.HoverTarget)
        {
            return;
        }

        var previous = state.HoverTarget;
        // Stored before the events go out, so handlers already see the new target. The old one
        // hears its exit before the new one hears its enter.
        state.HoverTarget = target;
        // A pointer that moves onto another control takes over from the keys: its highlight is the one shown.
        if (state.Delta != Vector2.Zero && target is not null)
        {
            system.ShowsFocus = false;
        }

        EventTargets.Send<IPointerExitHandler>(previous, state, static (h, e) => h.OnPointerExit(e));
        EventTargets.Send<IPointerEnterHandler>(target, state, static (h, e) => h.OnPointerEnter(e));
    }

    /// <summary>
    /// Runs once per press, on the frame the button goes down. Focus moves before the down event is
    /// sent, so a down handler already finds the control selected.
    /// </summary>
    private void Press(PointerEventData state, SceneObject? hit)
    {
        system.ShowsFocus = false;
        state.IsPressed = true;
        state.PressRaycaster = state.HitRaycaster;
        state.PressPosition = state.Position;
        state.EligibleForClick = true;
        var downTarget = EventTargets.FindHandler<IPointerDownHandler>(hit);
        state.ClickTarget = EventTargets.FindHandler<IPointerClickHandler>(hit);
        // This object gets the up event, so one that handles only clicks still has a recorded
        // press.
        state.PointerPress = downTarget ?? state.ClickTarget;
        state.PointerDrag = EventTargets.FindHandler<IDragHandler>(hit) ?? EventTargets.FindHandler<IBeginDragHandler>(hit);

        var selectable = EventTargets.FindHandler<Selectable>(hit)?.GetComponent<Selectable>();
        if (selectable is not null && selectable.IsInteractable() && selectable.Navigable)
        {
            system.Select(selectable);
        }

        EventTargets.Send<IPointerDownHandler>(downTarget, state, static (h, e) => h.OnPointerDown(e));
    }

    private void Hold(PointerEventData state)
    {
        // Distance is measured from the press point, not per frame, so slow movement adds up. With
        // a threshold of 10 and 4 pixels a frame, the drag begins on the third frame, at 12, and
        // its first drag event carries only that frame's 4.
        if (state.PointerDrag is not null && !state.IsDragging
            && Vector2.Distance(state.Position, state.PressPosition) >= system.DragThreshold)
        {
            state.IsDragging = true;
            EventTargets.Send<IBeginDragHandler>(state.PointerDrag, state, static (h, e) => h.OnBeginDrag(e));

            // A drag is never also a click. A drag that something else takes (a scroll list under a
            // button) ends the press at once, so the button lets go of its pressed look.
            state.EligibleForClick = false;
            state.ClickTarget = null;
            if (state.PointerDrag != state.PointerPress)
            {
                EventTargets.Send<IPointerUpHandler>(state.PointerPress, state, static (h, e) => h.OnPointerUp(e));
                // Cleared so that Release does not send this object a second up event.
                state.PointerPress = null;
            }
        }

        if (state.IsDragging && state.Delta != Vector2.Zero)
        {
            EventTargets.Send<IDragHandler>(state.PointerDrag, state, static (h, e) => h.OnDrag(e));
        }
    }

    /// <summary>
    /// The order is up, click, drop, then end of drag, and the state is cleared only afterwards
    /// because handlers receive it and may read the press. A click needs the handler under the
    /// release point to be the one recorded at the press, so sliding off a button cancels it.
    /// </summary>
    private void Release(PointerEventData state, SceneObject? hit)
    {
        EventTargets.Send<IPointerUpHandler>(state.PointerPress, state, static (h, e) => h.OnPointerUp(e));
        if (state.EligibleForClick && state.ClickTarget is not null && EventTargets.FindHandler<IPointerClickHandler>(hit) == state.ClickTarget)
        {
            EventTargets.Send<IPointerClickHandler>(state.ClickTarget, state, static (h, e) => h.OnPointerClick(e));
        }

        if (state.IsDragging)
        {
            EventTargets.Send<IDropHandler>(EventTargets.FindHandler<IDropHandler>(hit), state, static (h, e) => h.OnDrop(e));
            EventTargets.Send<IEndDragHandler>(state.PointerDrag, state, static (h, e) => h.OnEndDrag(e));
        }

        state.IsPressed = false;
        state.IsDragging = false;
        state.EligibleForClick = false;
        state.PointerPress = null;
        state.PointerDrag = null;
        state.ClickTarget = null;
        state.PressRaycaster = null;
    }
}

/*
 * Turns queued keys and the held navigation axis into focus changes on the UiSystem, which owns
 * the selection. Each Process call first drops a selection that can no longer hold focus, then
 * stops if input is blocked, then handles the queued keys, and last the axis. Both kinds of
 * direction end in Move, but only the axis repeats, through the held direction and timer kept
 * between calls.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI.Events;

namespace Vennarok.Engine.UI;

/// <summary>
/// Keys and the stick: directions move the focus (a held direction repeats after a delay), submit
/// presses the focused control, cancel lets the focused control or an open list close itself and
/// otherwise asks the menus to go back.
/// </summary>
internal sealed class FocusNavigator
{
    private readonly UiSystem system;
    private NavigationDirection? heldDirection;
    private float repeatTimer;

    public FocusNavigator(UiSystem system)
    {
        this.system = system;
    }

    public void Process(float deltaTime)
    {
        var selected = system.Selected;
        if (selected is not null && (selected.IsDestroyed || !selected.IsActiveAndEnabled || !selected.RectTransform.IsLaidOut))
        {
            system.Select(null);
        }

        if (system.IsInputBlocked)
        {
            // Keys pressed during the block are thrown away rather than acted on later. Forgetting
            // the direction makes a stick still held afterwards count as a new push, which moves
            // at once.
            system.Input.ClearKeys();
            heldDirection = null;
            return;
        }

        while (system.Input.TryTakeKey(out var key))
        {
            HandleKey(key);
        }

        var direction = AxisDirection(system.Input.NavigationAxis);
        if (direction is null)
        {
            heldDirection = null;
        }
        else if (direction != heldDirection)
        {
            system.ShowsFocus = true;
            heldDirection = direction;
            repeatTimer = system.RepeatDelay;
            Move(direction.Value);
        }
        else
        {
            repeatTimer -= deltaTime;
            if (repeatTimer <= 0f)
            {
                // Adding the interval instead of resetting keeps the overshoot: with 0.02 left, a
                // 0.05 frame and a 0.1 interval, the next wait is 0.07. A long frame still gives
                // one move.
                repeatTimer += system.RepeatInterval;
                Move(direction.Value);
            }
        }
    }

    private void HandleKey(UiKey key)
    {
        system.ShowsFocus = true;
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
                if (system.Selected is ISubmitHandler submit && system.Selected.IsInteractable())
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
        Transform? from = system.Selected?.Transform ?? system.ModalRoot?.Transform;
        // Climbing lets a focused list entry reach the handler on the list around it. A handler
        // that returns false, such as a closed drop-down, passes the cancel on to its parents.
        for (var t = from; t is not null; t = t.Parent)
        {
            var handler = t.SceneObject.GetComponent<ICancelHandler>();
            if (handler is Component { IsActiveAndEnabled: true } && handler.OnCancel())
            {
                return;
            }
        }

        system.RaiseBackRequested();
    }

    private void Move(NavigationDirection direction)
    {
        var selected = system.Selected;
        if (selected is null || !system.IsNavigable(selected))
        {
            // Without a usable focus, the direction only places it; the next one moves it.
            system.Select(FirstNavigable());
            return;
        }

        if (selected is IMoveHandler mover && mover.OnMove(direction))
        {
            return;
        }

        var next = selected.FindSelectable(direction, system.DrawOrder);
        if (next is not null)
        {
            system.Select(next);
        }
    }

    private Selectable? FirstNavigable()
    {
        // A canvas's FirstSelected is preferred, the later canvas winning a tie. A drawn control
        // replaces it only from a strictly higher sort order: one at order 10 beats a
        // FirstSelected at 0, another at 0 does not. Null when nothing is navigable.
        Selectable? best = null;
        int bestOrder = int.MinValue;
        foreach (var canvas in system.Canvases)
        {
            if (canvas.FirstSelected is { } first && system.IsNavigable(first) && canvas.SortOrder >= bestOrder)
            {
                best = first;
                bestOrder = canvas.SortOrder;
            }
        }

        foreach (var rect in system.DrawOrder)
        {
            var selectable = rect.SceneObject.GetComponent<Selectable>();
            int order = rect.Canvas?.SortOrder ?? 0;
            if (selectable is not null && order > bestOrder && system.IsNavigable(selectable))
            {
                best = selectable;
                bestOrder = order;
            }
        }

        return best;
    }

    /// <summary>
    /// The larger component decides, and a tie goes to the horizontal: (0.6, 0.6) is Right, (0.4,
    /// -0.7) is Up because positive Y points down, and (0.3, 0.4) is null.
    /// </summary>
    private static NavigationDirection? AxisDirection(Vector2 axis)
    {
        const float deadZone = 0.5f;
        if (MathF.Abs(axis.X) >= MathF.Abs(axis.Y))
        {
            return axis.X >= deadZone ? NavigationDirection.Right : axis.X <= -deadZone ? NavigationDirection.Left : null;
        }

        return axis.Y >= deadZone ? NavigationDirection.Down : axis.Y <= -deadZone ? NavigationDirection.Up : null;
    }
}

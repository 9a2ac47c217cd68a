/*
 * Turns a pointer press that starts inside the rectangle into a held virtual button, which
 * InputSystem.Update reads right after the rig has stepped its controls.
 */
using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.Input;

/// <summary>A button that holds a named input while pressed ("Fire1", "AddHealth", ...).</summary>
public sealed class TouchButton : TouchControl
{
    public TouchButton(string name, UiRect rect, string buttonName)
        : base(name, rect) => ButtonName = buttonName;

    public string ButtonName { get; }

    public override void Update(InputSystem input)
    {
        if (!IsPressed && input.PointerPressed && Rect.Contains(input.PointerPosition.X, input.PointerPosition.Y))
        {
            IsPressed = true;
        }
        else if (IsPressed && !input.PointerHeld)
        {
            IsPressed = false;
        }
        input.SetVirtualButton(ButtonName, IsPressed);
    }

    public override void Reset(InputSystem input)
    {
        IsPressed = false;
        // InputSystem keeps the last virtual state, so without this write a button hidden
        // mid-press would stay held.
        input.SetVirtualButton(ButtonName, false);
    }
}

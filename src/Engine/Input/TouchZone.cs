using System.Numerics;
using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.Input;

/// <summary>
/// A region of the screen: holds a named button while pressed and, when axis names are given, turns the
/// drag into axis values (the look zone turns finger motion into mouse-look axes).
/// </summary>
public sealed class TouchZone : TouchControl
{
    private Vector2 lastPointer;

    public TouchZone(string name, UiRect rect, string? buttonName = null, string? dragAxisX = null, string? dragAxisY = null)
        : base(name, rect)
    {
        ButtonName = buttonName;
        DragAxisX = dragAxisX;
        DragAxisY = dragAxisY;
    }

    public string? ButtonName { get; }
    public string? DragAxisX { get; }
    public string? DragAxisY { get; }

    /// <summary>Axis units per pixel of drag.</summary>
    public float DragScale { get; set; } = 0.1f;

    public override void Update(InputSystem input)
    {
        var p = input.PointerPosition;
        Vector2 delta = Vector2.Zero;
        if (!IsPressed && input.PointerPressed && Rect.Contains(p.X, p.Y))
        {
            IsPressed = true;
            lastPointer = p;
        }
        else if (IsPressed && !input.PointerHeld)
        {
            IsPressed = false;
        }
        else if (IsPressed)
        {
            delta = p - lastPointer;
            lastPointer = p;
        }
        Write(input, delta);
    }

    public override void Reset(InputSystem input)
    {
        IsPressed = false;
        Write(input, Vector2.Zero);
    }

    private void Write(InputSystem input, Vector2 delta)
    {
        if (ButtonName is not null)
        {
            input.SetVirtualButton(ButtonName, IsPressed);
        }
        if (DragAxisX is not null)
        {
            input.SetVirtualAxis(DragAxisX, delta.X * DragScale);
        }
        if (DragAxisY is not null)
        {
            input.SetVirtualAxis(DragAxisY, -delta.Y * DragScale);
        }
    }
}

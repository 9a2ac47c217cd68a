/*
 * Turns a pointer drag into two virtual axes that InputSystem adds to the bound ones. Update
 * captures the pointer on a press inside the rectangle, limits its offset from the centre, and
 * publishes Value, which derives from KnobOffset and Radius. Draw places the knob by the same
 * offset, so it shows what was published.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.Input;

/// <summary>
/// A thumb stick: the knob follows the pointer within <see cref="Radius"/> of the centre and the deflection
/// (-1..1, up positive) drives two named axes.
/// </summary>
public sealed class TouchJoystick : TouchControl
{
    public TouchJoystick(string name, UiRect rect, string horizontalAxis = InputNames.Horizontal, string verticalAxis = InputNames.Vertical)
        : base(name, rect)
    {
        HorizontalAxis = horizontalAxis;
        VerticalAxis = verticalAxis;
        // Half the shorter side, taken once: a later change of Rect moves Centre but leaves Radius
        // alone.
        Radius = MathF.Min(rect.Width, rect.Height) * 0.5f;
    }

    public string HorizontalAxis { get; }
    public string VerticalAxis { get; }
    public float Radius { get; set; }
    public Texture? KnobSprite { get; set; }
    public Vector2 Centre => new(Rect.X + Rect.Width * 0.5f, Rect.Y + Rect.Height * 0.5f);

    /// <summary>The knob's offset from the centre in pixels.</summary>
    public Vector2 KnobOffset { get; private set; }

    /// <summary>-1..1 on each axis; up on screen is +Y.</summary>
    public Vector2 Value => Radius > 0f ? new Vector2(KnobOffset.X / Radius, -KnobOffset.Y / Radius) : Vector2.Zero;

    public UiRect KnobRect
    {
        get
        {
            // Radius 50 gives a 30-pixel square centred on the offset point.
            float s = Radius * 0.6f;
            var c = Centre + KnobOffset;
            return new UiRect(c.X - s * 0.5f, c.Y - s * 0.5f, s, s);
        }
    }

    public override void Update(InputSystem input)
    {
        var p = input.PointerPosition;
        if (!IsPressed && input.PointerPressed && Rect.Contains(p.X, p.Y))
        {
            IsPressed = true;
        }
        else if (IsPressed && !input.PointerHeld)
        {
            IsPressed = false;
        }
        if (IsPressed)
        {
            var d = p - Centre;
            float len = d.Length();
            // Shortens the offset to the circle but keeps its direction: with Radius 50, (60, -80)
            // has length 100 and becomes (30, -40), so Value is (0.6, 0.8).
            KnobOffset = len > Radius ? d / len * Radius : d;
        }
        else
        {
            KnobOffset = Vector2.Zero;
        }
        // Written on idle frames too, since an axis keeps its last virtual value until
        // overwritten.
        input.SetVirtualAxis(HorizontalAxis, Value.X);
        input.SetVirtualAxis(VerticalAxis, Value.Y);
    }

    public override void Reset(InputSystem input)
    {
        IsPressed = false;
        KnobOffset = Vector2.Zero;
        input.SetVirtualAxis(HorizontalAxis, 0f);
        input.SetVirtualAxis(VerticalAxis, 0f);
    }

    public override void Draw(UiDrawList ui)
    {
        base.Draw(ui);
        var color = IsPressed ? PressedColor : NeutralColor;
        if (KnobSprite is not null)
        {
            ui.DrawImage(KnobSprite, KnobRect, color);
        }
        else
        {
            ui.DrawRectangle(KnobRect, color);
        }
    }
}

using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.Input;

/// <summary>
/// An on-screen control that the mouse or a finger operates. It owns the pointer from the press inside it
/// until the release, wherever the pointer moves meanwhile.
/// </summary>
public abstract class TouchControl
{
    protected TouchControl(string name, UiRect rect)
    {
        Name = name;
        Rect = rect;
    }

    public string Name { get; }
    public UiRect Rect { get; set; }

    /// <summary>Hidden controls neither draw nor react.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>When set, the rig shows the control only while this named switch is on.</summary>
    public string? SwitchName { get; set; }

    public Texture? NeutralSprite { get; set; }
    public Texture? PressedSprite { get; set; }
    public Color NeutralColor { get; set; } = new(1f, 1f, 1f, 0.5f);
    public Color PressedColor { get; set; } = new(1f, 1f, 1f, 0.75f);

    /// <summary>True while the pointer that pressed this control is still down.</summary>
    public bool IsPressed { get; protected set; }

    /// <summary>Steps the control from the pointer and writes its named inputs.</summary>
    public abstract void Update(InputSystem input);

    /// <summary>Lets go without a pointer release (the control was hidden or the rig switched off).</summary>
    public abstract void Reset(InputSystem input);

    public virtual void Draw(UiDrawList ui)
    {
        var sprite = IsPressed && PressedSprite is not null ? PressedSprite : NeutralSprite;
        var color = IsPressed ? PressedColor : NeutralColor;
        if (sprite is not null)
        {
            ui.DrawImage(sprite, Rect, color);
        }
        else
        {
            ui.DrawRectangle(Rect, color.WithAlpha(color.A * 0.5f));
            ui.DrawRectangleOutline(Rect, 2f, color);
        }
    }
}

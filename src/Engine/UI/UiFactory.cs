/*
 * Assembles scene objects and components into ready widgets, taking colours and sizes from a
 * UiStyle, or from UiStyle.Default when none is given. Each builder gets its root object from
 * Create, adds the graphics and the control to it, then hands the control references to the parts
 * it must tint or move. Button, Toggle and Dropdown share Caption for their text child. Nothing is
 * remembered here between calls; the returned component is the caller's handle to the widget.
 */
using System.Numerics;

namespace Vennarok.Engine.UI;

/// <summary>
/// Builds the common widgets with their parts already wired (a button's caption, a toggle's tick, a
/// slider's fill and knob, a scroll list's content), so screens built in code read as layouts. Every
/// widget is created centred in its parent at the given size; place it afterwards as needed.
/// </summary>
public static class UiFactory
{
    public static Image Panel(RectTransform parent, string name, Vector2 size, UiStyle? style = null)
    {
        var rect = Create(parent, name, size);
        var image = rect.SceneObject.AddComponent<Image>();
        image.Color = (style ?? UiStyle.Default).PanelColor;
        return image;
    }

    /// <summary>A label showing <paramref name="term"/> (null leaves it empty for code to fill).</summary>
    public static Label Label(RectTransform parent, string name, string? term, Vector2 size, UiStyle? style = null)
    {
        style ??= UiStyle.Default;
        var label = Create(parent, name, size).SceneObject.AddComponent<Label>();
        label.FontSize = style.FontSize;
        label.Color = style.TextColor;
        if (term is not null)
        {
            label.SetTerm(term);
        }

        return label;
    }

    /// <summary>A button with a centred caption child named "Label".</summary>
    public static Button Button(RectTransform parent, string name, string? term, Vector2 size, UiStyle? style = null)
    {
        style ??= UiStyle.Default;
        var rect = Create(parent, name, size);
        var image = rect.SceneObject.AddComponent<Image>();
        image.Color = style.ControlColor;
        var button = rect.SceneObject.AddComponent<Button>();
        // The background image doubles as the graphic the button tints, so ControlTints act over
        // the ControlColor set above.
        button.TargetGraphic = image;
        button.Colors = style.ControlTints;
        Caption(rect, term, style, HorizontalAlignment.Center);
        return button;
    }

    /// <summary>A toggle: a box on the left with its tick ("Checkmark"), the caption beside it.</summary>
    public static Toggle Toggle(RectTransform parent, string name, string? term, Vector2 size, ToggleGroup? group = null, UiStyle? style = null)
    {
        style ??= UiStyle.Default;
        var rect = Create(parent, name, size);
        // UiSystem.Raycast finds a widget only through a graphic on it, so this invisible image
        // gives the whole row something to hit, not just the box.
        rect.SceneObject.AddComponent<Image>().Color = Rendering.Color.Clear;
        // The row's height sets the other measures: at a height of 50 the box is 50 by 50, the
        // tick is stretched with a margin of 10, and the caption starts at 65.
        float box = size.Y;
        var background = RectTransform.Create("Box", rect).Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(box, box));
        var boxImage = background.SceneObject.AddComponent<Image>();
        boxImage.Color = style.ControlColor;
        var tick = RectTransform.Create("Checkmark", background).Stretch(box * 0.2f).SceneObject.AddComponent<Image>();
        tick.Color = style.AccentColor;
        var toggle = rect.SceneObject.AddComponent<Toggle>();
        toggle.TargetGraphic = boxImage;
        toggle.Colors = style.ControlTints;
        // Assigning the tick also applies the current state, so it starts hidden because a new
        // toggle is off.
        toggle.Checkmark = tick;
        // Joining while still off means the new toggle cannot disturb the one already on in the
        // group.
        toggle.Group = group;
        var caption = Caption(rect, term, style, HorizontalAlignment.Left);
        // Replaces the left margin that Caption set, so the text clears the box.
        caption.RectTransform.OffsetMin = new Vector2(box * 1.3f, 0f);
        return toggle;
    }

    /// <summary>A horizontal slider with its "Fill" and "Handle".</summary>
    public static Slider Slider(RectTransform parent, string name, Vector2 size, float min = 0f, float max = 1f, UiStyle? style = null)
    {
        style ??= UiStyle.Default;
        var rect = Create(parent, name, size);
        var track = rect.SceneObject.AddComponent<Image>();
        track.Color = style.ControlColor;
        var fill = RectTransform.Create("Fill", rect).Stretch();
        fill.SceneObject.AddComponent<Image>().Color = style.AccentColor;
        var handle = RectTransform.Create("Handle", rect);
        // The knob spans the bar's height through its Y anchors. Slider later rewrites only the X
        // anchors, so this vertical setup lasts.
        handle.AnchorMin = new Vector2(0f, 0f);
        handle.AnchorMax = new Vector2(0f, 1f);
        handle.SizeDelta = new Vector2(size.Y * 0.6f, size.Y * 0.4f);
        var knob = handle.SceneObject.AddComponent<Image>();
        knob.Color = style.TextColor;
        var slider = rect.SceneObject.AddComponent<Slider>();
        slider.TargetGraphic = knob;
        slider.Colors = style.ControlTints;
        // Each setter clamps the current value, initially 0, to the range as it stands. For 5 to
        // 10, setting the minimum gives a passing range of 1 to 5 and the value 1; setting the
        // maximum then lifts it to 5. A range that contains 0, such as -10 to 10, starts at 0 and
        // not at its minimum.
        slider.MinValue = min;
        slider.MaxValue = max;
        // These setters place the parts at once. They are needed even after the range is set,
        // because Slider skips its refresh when the value did not change.
        slider.FillRect = fill;
        slider.HandleRect = handle;
        return slider;
    }

    /// <summary>
    /// The style's item settings are copied onto the dropdown before SetOptions is called. The
    /// caption is created without a term and handed over as CaptionLabel.
    /// </summary>
    public static Dropdown Dropdown(RectTransform parent, string name, Vector2 size, IEnumerable<DropdownOption> options, UiStyle? style = null)
    {
        style ??= UiStyle.Default;
        var rect = Create(parent, name, size);
        var image = rect.SceneObject.AddComponent<Image>();
        image.Color = style.ControlColor;
        var dropdown = rect.SceneObject.AddComponent<Dropdown>();
        dropdown.TargetGraphic = image;
        dropdown.Colors = style.ControlTints;
        dropdown.ItemHeight = style.ItemHeight;
        dropdown.ItemFontSize = style.FontSize;
        dropdown.ItemTextColor = style.TextColor;
        dropdown.ListColor = style.PanelColor;
        dropdown.ItemColor = style.ControlColor;
        dropdown.CaptionLabel = Caption(rect, null, style, HorizontalAlignment.Center);
        dropdown.SetOptions(options);
        return dropdown;
    }

    /// <summary>A scroll list whose "Content" stacks its children (add rows under <see cref="ScrollList.Content"/>).</summary>
    public static ScrollList ScrollList(RectTransform parent, string name, Vector2 size, float spacing = 8f, UiStyle? style = null)
    {
        var rect = Create(parent, name, size);
        rect.SceneObject.AddComponent<Image>().Color = (style ?? UiStyle.Default).PanelColor;
        var scroll = rect.SceneObject.AddComponent<ScrollList>();
        // Unlike the root, the content gets no size here; its layout is told to fit the height,
        // since rows are added later.
        var content = RectTransform.Create("Content", rect);
        var layout = content.SceneObject.AddComponent<VerticalLayout>();
        layout.Spacing = spacing;
        layout.FitHeight = true;
        scroll.Content = content;
        return scroll;
    }

    /// <summary>
    /// The two 0.5 points with a zero offset centre the widget. Toggle's box uses the same call
    /// with (0, 0.5) to sit at the left edge, halfway up.
    /// </summary>
    private static RectTransform Create(RectTransform parent, string name, Vector2 size) =>
        RectTransform.Create(name, parent).Place(new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, size);

    /// <summary>
    /// Adds a one-line text child, vertically centred and stretched over the parent with a margin
    /// of 8. A null term leaves the text unset.
    /// </summary>
    private static Label Caption(RectTransform parent, string? term, UiStyle style, HorizontalAlignment alignment)
    {
        var label = RectTransform.Create("Label", parent).Stretch(8f).SceneObject.AddComponent<Label>();
        label.FontSize = style.FontSize;
        label.Color = style.TextColor;
        label.HorizontalAlignment = alignment;
        label.VerticalAlignment = VerticalAlignment.Middle;
        label.Wrap = false;
        if (term is not null)
        {
            label.SetTerm(term);
        }

        return label;
    }
}

using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;

namespace Vennarok.Skelvane.Menu.Common;

/// <summary>One tab of a tab screen, named by its object: its button, and what it shows while selected.</summary>
public sealed class Tab : Component
{
    public Button? button;
    public SceneObject? content;

    /// <summary>The button's own colours, kept so selecting and deselecting can recolour from them.</summary>
    private ColorBlock? ownColors;

    public bool IsSelected { get; private set; }

    public void Select() => SetSelected(true);

    public void Deselect() => SetSelected(false);

    protected override void Awake() => button ??= SceneObject.GetComponent<Button>();

    private void SetSelected(bool selected)
    {
        IsSelected = selected;
        if (button is not null)
        {
            var colors = ownColors ??= button.Colors;
            var shown = selected ? colors.SelectedColor : colors.DisabledColor;
            button.Colors = colors with { NormalColor = shown, HighlightedColor = shown };
        }

        content?.SetActive(selected);
    }
}

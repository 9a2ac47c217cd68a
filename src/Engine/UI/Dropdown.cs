using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI.Events;

using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.UI;

/// <summary>
/// A choice among options. Clicking (or Enter) opens the list over everything on its canvas; choosing
/// an entry sets <see cref="Value"/> and closes it; a click beside the list or Escape closes it
/// unchanged. While the list is open the keys move only among its entries, which are buttons named
/// "Item 0", "Item 1", ... under an object named after the drop-down plus " List".
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler, ISubmitHandler, ICancelHandler
{
    private readonly List<DropdownOption> options = [];
    private int value;
    private RectTransform? list;

    /// <summary>Raised with the new index after the choice changed.</summary>
    public UiEvent<int> OnValueChanged { get; } = new();

    public IReadOnlyList<DropdownOption> Options => options;

    /// <summary>Shows the chosen option's text.</summary>
    public Label? CaptionLabel { get; set; }

    /// <summary>Height of one entry of the open list, in canvas units.</summary>
    public float ItemHeight { get; set; } = 64f;

    public float ItemFontSize { get; set; } = 32f;

    public Color ListColor { get; set; } = new(0.08f, 0.08f, 0.09f, 0.97f);

    public Color ItemColor { get; set; } = new(0.16f, 0.16f, 0.18f);

    public Color ItemTextColor { get; set; } = new(0.86f, 0.86f, 0.86f);

    public bool IsExpanded => list is not null;

    /// <summary>The open list, or null.</summary>
    public RectTransform? ListRoot => list;

    public int Value
    {
        get => value;
        set => SetValue(value, notify: true);
    }

    public void SetOptions(IEnumerable<DropdownOption> newOptions)
    {
        options.Clear();
        options.AddRange(newOptions);
        value = Math.Clamp(value, 0, Math.Max(0, options.Count - 1));
        RefreshCaption();
    }

    public void SetValueWithoutNotify(int index) => SetValue(index, notify: false);

    public void OnPointerClick(PointerEventData eventData) => Toggle();

    public void OnSubmit() => Toggle();

    public bool OnCancel()
    {
        if (!IsExpanded)
        {
            return false;
        }

        Hide();
        return true;
    }

    /// <summary>Opens the list (nothing happens without options).</summary>
    public void Show()
    {
        var canvas = RectTransform.Canvas ?? SceneObject.GetComponentInParent<Canvas>();
        if (IsExpanded || options.Count == 0 || canvas is null || !IsInteractable())
        {
            return;
        }

        var system = UiSystem.For(SceneObject.Engine);
        var root = RectTransform.Create(Name + " List", canvas.RectTransform).Stretch();
        root.SceneObject.AddComponent<Image>().Color = Color.Clear;
        root.SceneObject.AddComponent<DropdownList>().Owner = this;

        var own = RectTransform.Rect;
        float height = ItemHeight * options.Count;
        bool fitsBelow = own.Bottom + height <= canvas.Size.Y;
        float top = fitsBelow ? own.Bottom : MathF.Max(0f, own.Y - height);
        var panel = RectTransform.Create("Panel", root).Place(Vector2.Zero, Vector2.Zero, new Vector2(own.X, top), new Vector2(own.Width, height));
        panel.SceneObject.AddComponent<Image>().Color = ListColor;

        Button? current = null;
        for (int i = 0; i < options.Count; i++)
        {
            var item = RectTransform.Create("Item " + i, panel).Place(Vector2.Zero, Vector2.Zero, new Vector2(0f, i * ItemHeight), new Vector2(own.Width, ItemHeight));
            item.SceneObject.AddComponent<Image>().Color = ItemColor;
            var button = item.SceneObject.AddComponent<Button>();
            button.Colors = Colors;
            int index = i;
            button.OnClick.AddListener(() => Choose(index));
            var label = RectTransform.Create("Label", item).Stretch(8f).SceneObject.AddComponent<Label>();
            label.FontSize = ItemFontSize;
            label.Color = ItemTextColor;
            label.VerticalAlignment = VerticalAlignment.Middle;
            label.Wrap = false;
            SetLabel(label, options[i]);
            if (i == value)
            {
                current = button;
            }
        }

        list = root;
        system.ModalRoot = root;
        system.Layout();
        system.Select(current);
    }

    /// <summary>Closes the list, giving the focus back to the drop-down.</summary>
    public void Hide()
    {
        if (list is null)
        {
            return;
        }

        var system = UiSystem.For(SceneObject.Engine);
        if (system.ModalRoot == list)
        {
            system.ModalRoot = null;
        }

        // Hidden now so it stops taking input this frame; the objects go at the end of the frame.
        list.SceneObject.SetActive(false);
        SceneObject.Destroy(list.SceneObject);
        list = null;
        if (IsActiveAndEnabled && IsInteractable())
        {
            system.Select(this);
        }
    }

    protected override void OnEnable() => RefreshCaption();

    protected override void OnDisable()
    {
        Hide();
        base.OnDisable();
    }

    private void Toggle()
    {
        if (IsExpanded)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    private void Choose(int index)
    {
        Hide();
        Value = index;
    }

    private void SetValue(int index, bool notify)
    {
        index = Math.Clamp(index, 0, Math.Max(0, options.Count - 1));
        if (index == value)
        {
            return;
        }

        value = index;
        RefreshCaption();
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private void RefreshCaption()
    {
        if (CaptionLabel is not null && options.Count > 0)
        {
            SetLabel(CaptionLabel, options[value]);
        }
    }

    private static void SetLabel(Label label, DropdownOption option)
    {
        if (option.IsTerm)
        {
            label.SetTerm(option.Text);
        }
        else
        {
            label.Text = option.Text;
        }
    }
}

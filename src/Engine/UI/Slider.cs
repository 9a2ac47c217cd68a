using System.Numerics;
using Vennarok.Engine.UI.Events;

namespace Vennarok.Engine.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> chosen by pressing or dragging
/// along the bar (left is the minimum), or by left and right while it has the focus.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IMoveHandler
{
    private float minValue;
    private float maxValue = 1f;
    private float value;
    private RectTransform? fillRect;
    private RectTransform? handleRect;

    /// <summary>Raised with the new value after it changed.</summary>
    public UiEvent<float> OnValueChanged { get; } = new();

    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            SetValue(this.value, notify: true);
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            SetValue(this.value, notify: true);
        }
    }

    /// <summary>Rounds the value to whole numbers (a frame-rate or count slider).</summary>
    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => value;
        set => SetValue(value, notify: true);
    }

    /// <summary>The value as a fraction of the range, 0..1.</summary>
    public float NormalizedValue
    {
        get => maxValue == minValue ? 0f : (value - minValue) / (maxValue - minValue);
        set => Value = minValue + (maxValue - minValue) * Math.Clamp(value, 0f, 1f);
    }

    /// <summary>How far one key press moves the value; by default a tenth of the range, or 1 for whole numbers.</summary>
    public float? KeyStep { get; set; }

    /// <summary>The bar's filled part; its right anchor follows the value.</summary>
    public RectTransform? FillRect
    {
        get => fillRect;
        set
        {
            fillRect = value;
            RefreshVisuals();
        }
    }

    /// <summary>The knob; its anchors follow the value.</summary>
    public RectTransform? HandleRect
    {
        get => handleRect;
        set
        {
            handleRect = value;
            RefreshVisuals();
        }
    }

    public void SetValueWithoutNotify(float newValue) => SetValue(newValue, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsInteractable())
        {
            SetFromPointer(eventData.Position);
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            SetFromPointer(eventData.Position);
        }
    }

    public bool OnMove(NavigationDirection direction)
    {
        if (direction is NavigationDirection.Up or NavigationDirection.Down)
        {
            return false;
        }

        float step = KeyStep ?? (WholeNumbers ? 1f : (maxValue - minValue) * 0.1f);
        Value = value + (direction == NavigationDirection.Right ? step : -step);
        return true;
    }

    private void SetFromPointer(Vector2 screenPosition)
    {
        var rect = RectTransform.ScreenRect;
        if (rect.Width <= 0f)
        {
            return;
        }

        NormalizedValue = (screenPosition.X - rect.X) / rect.Width;
    }

    private void SetValue(float newValue, bool notify)
    {
        float low = MathF.Min(minValue, maxValue);
        float high = MathF.Max(minValue, maxValue);
        newValue = Math.Clamp(newValue, low, high);
        if (WholeNumbers)
        {
            newValue = MathF.Round(newValue);
        }

        if (newValue == value)
        {
            return;
        }

        value = newValue;
        RefreshVisuals();
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private void RefreshVisuals()
    {
        float t = NormalizedValue;
        if (fillRect is not null)
        {
            fillRect.AnchorMin = new Vector2(0f, fillRect.AnchorMin.Y);
            fillRect.AnchorMax = new Vector2(t, fillRect.AnchorMax.Y);
        }

        if (handleRect is not null)
        {
            handleRect.AnchorMin = new Vector2(t, handleRect.AnchorMin.Y);
            handleRect.AnchorMax = new Vector2(t, handleRect.AnchorMax.Y);
        }
    }
}

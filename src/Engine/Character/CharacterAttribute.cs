namespace Vennarok.Engine.Character;

/// <summary>A named number kept inside its range: every write is clamped to [MinValue, MaxValue].</summary>
public sealed class CharacterAttribute
{
    private float value;
    private float maxValue;

    public CharacterAttribute(string name, float minValue, float maxValue, float value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (maxValue < minValue)
            throw new ArgumentOutOfRangeException(nameof(maxValue), $"Attribute '{name}': maximum {maxValue} is below minimum {minValue}.");
        Name = name;
        MinValue = minValue;
        this.maxValue = maxValue;
        this.value = Math.Clamp(value, minValue, maxValue);
    }

    public string Name { get; }

    public float MinValue { get; }

    /// <summary>Raising or lowering the maximum keeps the current value inside the new range.</summary>
    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = MathF.Max(value, MinValue);
            if (this.value > maxValue)
                Value = maxValue;
        }
    }

    public float Value
    {
        get => value;
        set
        {
            var clamped = float.IsNaN(value) ? this.value : Math.Clamp(value, MinValue, maxValue);
            if (clamped == this.value)
                return;
            this.value = clamped;
            Changed?.Invoke(this);
        }
    }

    public event Action<CharacterAttribute>? Changed;
}

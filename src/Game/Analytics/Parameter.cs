namespace Vennarok.Skelvane.Analytics;

/// <summary>One named value of an analytics event.</summary>
public sealed class Parameter
{
    public readonly string name;
    public readonly object? value;

    public Parameter(string name, object? value)
    {
        this.name = name;
        this.value = value;
    }
}

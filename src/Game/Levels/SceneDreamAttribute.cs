namespace Vennarok.Skelvane.Levels;

/// <summary>The lighting scene loaded beside the main scene while the location is in the Dream world.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneDreamAttribute : Attribute
{
    public SceneDreamAttribute(string name)
    {
        Name = name;
    }

    public string Name { get; }
}

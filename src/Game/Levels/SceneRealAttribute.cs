namespace Vennarok.Skelvane.Levels;

/// <summary>The lighting scene loaded beside the main scene while the location is in the Real world.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneRealAttribute : Attribute
{
    public SceneRealAttribute(string name)
    {
        Name = name;
    }

    public string Name { get; }
}

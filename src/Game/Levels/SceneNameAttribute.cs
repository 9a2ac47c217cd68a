namespace Vennarok.Skelvane.Levels;

/// <summary>The engine scene that a <see cref="SceneType"/> value loads as its main scene.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneNameAttribute : Attribute
{
    public SceneNameAttribute(string name)
    {
        Name = name;
    }

    public string Name { get; }
}

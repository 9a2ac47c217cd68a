namespace Vennarok.Skelvane.Levels;

/// <summary>The story level a scene belongs to.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LevelAttribute : Attribute
{
    public LevelAttribute(LevelType level)
    {
        Level = level;
    }

    public LevelType Level { get; }
}

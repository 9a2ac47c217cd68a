namespace Vennarok.Engine.Scenes;

/// <summary>
/// A scene written in code. Each load calls <see cref="Build"/> on a fresh scene; the objects it
/// creates wake together once the whole scene exists.
/// </summary>
public abstract class SceneDefinition
{
    /// <summary>The scene's catalogue name, matched exactly.</summary>
    public abstract string Name { get; }

    public abstract void Build(SceneBuilder builder);
}

using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Tests;

/// <summary>A scene definition that builds nothing, or what <see cref="OnBuild"/> adds.</summary>
internal sealed class EmptyScene : SceneDefinition
{
    private readonly string name;

    public EmptyScene(string name, Action<SceneBuilder>? onBuild = null)
    {
        this.name = name;
        OnBuild = onBuild;
    }

    public override string Name => name;

    public Action<SceneBuilder>? OnBuild { get; }

    public override void Build(SceneBuilder builder) => OnBuild?.Invoke(builder);
}

using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Tests.Scenes;

/// <summary>The one scene definition of this assembly that RegisterAll can create.</summary>
public sealed class DiscoverableScene : SceneDefinition
{
    public override string Name => "Discoverable";

    public override void Build(SceneBuilder builder) => builder.Create("thing");
}

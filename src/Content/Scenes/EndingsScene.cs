using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Menus;
using Vennarok.Skelvane.Menu.Configs;

namespace Vennarok.Skelvane.Content.Scenes;

/// <summary>The endings screen. Its ending cutscenes and results screen come with the endings.</summary>
public sealed class EndingsScene : SceneDefinition
{
    public override string Name => "Endings";

    public override void Build(SceneBuilder builder)
    {
        MenuRouterBuilder.Build("Endings Menu", RouteTables.EndingsScene, fadeDuration: 0f, useMenuCamera: false, backKeyClearsRoot: false);
        builder.Create("Endings Camera", new Vector3(0, 1.6f, 5)).AddComponent<Camera>().BackgroundColor = Color.Black;
    }
}

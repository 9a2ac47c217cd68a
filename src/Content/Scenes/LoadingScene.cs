using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Menu;

namespace Vennarok.Skelvane.Content.Scenes;

/// <summary>The loading screen: one picture per level, the progress bar and the hints.</summary>
public sealed class LoadingScene : SceneDefinition
{
    public override string Name => "Loading";

    public override void Build(SceneBuilder builder)
    {
        var controller = builder.Create("LoadingController").AddComponent<LoadingController>();
        var thumbnails = new List<LevelThumbnail>();
        foreach (var level in LevelExtension.GetAllLevels())
        {
            thumbnails.Add(new LevelThumbnail { level = level });
        }

        controller.levelThumbnails = [.. thumbnails];
        controller.firstHint = "Loading/FirstHint";
        controller.hints = ["Loading/Hint1", "Loading/Hint2", "Loading/Hint3", "Loading/Hint4"];
    }
}

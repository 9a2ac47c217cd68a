using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Levels;

/// <summary>Lookups in the scene catalogue carried by the <see cref="SceneType"/> values.</summary>
public static class LevelExtension
{
    private static readonly LevelType[] allLevels = Enum.GetValues<LevelType>();

    /// <summary>Every level in numeric order.</summary>
    public static IReadOnlyList<LevelType> GetAllLevels() => allLevels;

    public static string GetSceneName(this SceneType scene) => scene.GetAttribute<SceneNameAttribute>().Name;

    public static bool TryGetSceneName(this SceneType scene, out string name)
    {
        if (scene.TryGetAttribute<SceneNameAttribute>(out var attribute))
        {
            name = attribute.Name;
            return true;
        }

        name = "";
        return false;
    }

    public static string? GetSceneReal(this SceneType scene) =>
        scene.TryGetAttribute<SceneRealAttribute>(out var attribute) ? attribute.Name : null;

    public static string? GetSceneDream(this SceneType scene) =>
        scene.TryGetAttribute<SceneDreamAttribute>(out var attribute) ? attribute.Name : null;

    /// <summary>The extra lighting scene of <paramref name="world"/>, or none.</summary>
    public static string? GetSceneOfWorld(this SceneType scene, WorldType world) =>
        world == WorldType.Dream ? scene.GetSceneDream() : scene.GetSceneReal();

    public static WorldType GetSceneWorld(this SceneType scene) => scene.GetAttribute<SceneWorldAttribute>().World;

    public static LevelType GetLevel(this SceneType scene) => scene.GetAttribute<LevelAttribute>().Level;

    /// <summary>The scene's level; false for the developer and special scenes, which belong to none.</summary>
    public static bool TryGetLevel(this SceneType scene, out LevelType level)
    {
        if (scene.TryGetAttribute<LevelAttribute>(out var attribute))
        {
            level = attribute.Level;
            return true;
        }

        level = default;
        return false;
    }

    /// <summary>A scene for developers (the test hall, the kit's showcase): it has a world to start in but belongs to no story level.</summary>
    public static bool IsDeveloperScene(this SceneType scene) => !scene.TryGetLevel(out _) && scene.TryGetAttribute<SceneWorldAttribute>(out _);
}

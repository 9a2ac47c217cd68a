using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Enemies.Settings;

/// <summary>A level where a kind has a table of its own, in place of its base table (not merged with it).</summary>
public sealed class SceneSettings
{
    public SceneType scene;
    public List<EnemyParam> parameters = [];
}

using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Cutscenes;

/// <summary>After a monster's entrance: its respawn point comes on.</summary>
public sealed class StartMonster : ActionAfterCutscene
{
    /// <summary>The enemy respawn point; switching its object on lets the monster spawn.</summary>
    public SceneObject? enemyRespawn;

    protected override void AfterCutsceneStopped()
    {
        base.AfterCutsceneStopped();
        enemyRespawn?.SetActive(true);
    }
}

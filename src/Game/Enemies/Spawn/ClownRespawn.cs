using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Enemies.Clown;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.Enemies.Spawn;

/// <summary>
/// Where the clown comes in: there is only ever one of him, in the model of the profile's clown skin.
/// The story shows him (the respawner's object switched on after his cutscene) and sends him away
/// again (his live body taken from the level); a body taken away alive counts as a loss, so he comes
/// back after his period unless the respawner is switched off as well.
/// </summary>
public sealed class ClownRespawn : EnemyRespawn
{
    public Prefab? pennyTemplate;

    protected override void Start()
    {
        settings.maxAliveCount = 1;
        base.Start();
    }

    protected override void AdjustToDifficulty(Difficulty difficulty)
    {
        base.AdjustToDifficulty(difficulty);
        settings.maxAliveCount = 1;
    }

    protected override Prefab? Template =>
        ProfileManager.Default.GetClownSkin() == ClownSkin.Penny && pennyTemplate is not null ? pennyTemplate : enemyTemplate;

    /// <summary>
    /// Lets the clown come (his respawner's object on and bringing him in) or sends him off: switched
    /// off, the respawner stops and every clown of it still alive is taken from the level.
    /// </summary>
    public void SetShown(bool shown)
    {
        Active = shown;
        if (shown)
        {
            SceneObject.SetActive(true);
        }
        else
        {
            DestroyLiveEnemies();
        }
    }

    /// <summary>Takes every clown of this respawner that is still alive out of the level at once.</summary>
    public int DestroyLiveEnemies()
    {
        var live = LiveEnemies;
        var count = live.Count;
        for (var i = count - 1; i >= 0; i--)
        {
            SceneObject.Destroy(live[i].SceneObject);
        }

        if (logger.Enabled)
        {
            logger.Log("DestroyLiveEnemies", count);
        }

        return count;
    }
}

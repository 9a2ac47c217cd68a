using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Managers;

namespace Vennarok.Skelvane.Cutscenes;

/// <summary>After a clown's appearance: the goal it finishes, the clown's respawn point on, and the scene's next music.</summary>
public sealed class ShowClown : ActionAfterCutscene
{
    /// <summary>The clown's respawn point; switching its object on lets it spawn.</summary>
    public SceneObject? clownRespawn;
    public bool finishGoal;
    public GoalName goal;

    protected override void AfterCutsceneStopped()
    {
        base.AfterCutsceneStopped();
        if (finishGoal)
        {
            GoalDone(goal, 0);
        }

        clownRespawn?.SetActive(true);
        GameManager.Instance.musicManager?.PlayNextSceneMusic();
    }
}

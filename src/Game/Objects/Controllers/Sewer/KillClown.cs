using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Enemies.Spawn;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Managers;

namespace Vennarok.Skelvane.Objects.Controllers.Sewer;

/// <summary>
/// The red sewer's clown gives up when the player gets away: just before the scene of the upset clown plays,
/// every clown its respawn point brought in is gone (and the point brings no more), and once the scene is over the music moves on.
/// Keeps no state of its own.
/// </summary>
public sealed class KillClown : Component
{
    public ClownRespawn? clownRespawn;
    public Cutscene? cutsceneClownUpset;

    private readonly Subscriptions subscriptions = new();

    protected override void OnEnable()
    {
        if (cutsceneClownUpset is null)
        {
            return;
        }

        subscriptions.Add(new CutsceneBeforePlaySubscription(cutsceneClownUpset, DestroyClowns));
        subscriptions.Add(new CutsceneStoppedSubscription(cutsceneClownUpset, PlayNextMusic));
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    // Switched off as well as emptied: left on, the point would bring the clown straight back after he has given up.
    private void DestroyClowns() => clownRespawn?.SetShown(false);

    private static void PlayNextMusic()
    {
        if (GameManager.HasInstance)
        {
            GameManager.Instance.musicManager?.PlayNextSceneMusic();
        }
    }
}

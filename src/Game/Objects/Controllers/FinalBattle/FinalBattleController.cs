/*
 * Directs the closing fight through events and cutscenes. OnEnable shows one of the clowns and
 * subscribes; the end of the start cutscene opens the boss phase, and each wave closes that phase,
 * lets the respawners work for waveTime, then opens it again. The clown's death ends any wave and
 * plays the death cutscene, whose end reaches ShowEndings, as an EndingsRequested event does
 * directly. The wave and endingsAsked fields keep waves from overlapping and the endings from
 * being asked for twice.
 */
using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Enemies.Clown;
using Vennarok.Skelvane.Enemies.Clown.Events;
using Vennarok.Skelvane.Enemies.Spawn;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Goals.Events;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Utils.Extensions;
using Vennarok.Skelvane.Weapons;

namespace Vennarok.Skelvane.Objects.Controllers.FinalBattle;

/// <summary>
/// The last fight: the clown of the profile's skin comes out, the start scene hands the player the fight
/// (and the rifle, if he has come without it), every third hit calls a wave of monsters for
/// <see cref="waveTime"/> seconds, and the clown's death or the player's leads to the endings.
/// </summary>
public sealed class FinalBattleController : Component
{
    public const float MdrGrantDelay = 0.1f;
    public const float EffectWait = 1f;

    public SceneObject? clownDefault;
    public SceneObject? clownPenny;
    public SceneObject? clownEffect;
    public SoundInfo? clownEffectSound;
    public EnemyRespawn[] enemyRespawns = [];
    public float waveTime = 20f;
    public WeaponItemInfo? mdr1;
    public Cutscene? cutsceneClownStart;
    public Cutscene? cutsceneClownDeath;

    private static readonly Logger logger = Logger.Create<FinalBattleController>(true);
    private static readonly WaitForSeconds effectWait = new(EffectWait);
    private readonly Subscriptions subscriptions = new();
    /// <summary>
    /// Keeps its reference after the wave has ended, so a non-null value does not mean a wave is
    /// on; InWave asks the routine itself.
    /// </summary>
    private Routine? wave;
    private bool endingsAsked;

    /// <summary>Whether a wave of monsters is running.</summary>
    public bool InWave => wave is { IsRunning: true };

    protected override void OnEnable()
    {
        // The Penny skin needs its object assigned too; without it the default clown stays on,
        // whatever the profile says.
        var penny = ProfileManager.Default.GetClownSkin() == ClownSkin.Penny && clownPenny is not null;
        clownDefault?.SetActive(!penny);
        clownPenny?.SetActive(penny);
        if (cutsceneClownStart is not null)
        {
            subscriptions.Add(new CutsceneStoppedSubscription(cutsceneClownStart, OnStartScene));
        }

        if (cutsceneClownDeath is not null)
        {
            subscriptions.Add(new CutsceneStoppedSubscription(cutsceneClownDeath, ShowEndings));
        }

        subscriptions.Add(EventBus.Subscribe<StartEnemiesWave>(_ => StartWave()));
        subscriptions.Add(EventBus.Subscribe<ClownKilled>(_ => OnClownKilled()));
        subscriptions.Add(EventBus.Subscribe<EndingsRequested>(_ => ShowEndings()));
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    private void OnStartScene()
    {
        EventBus.Dispatch(new StartClownBossPhase());
        EventBus.Dispatch(new ShowKillClownGoalEvent());
        // The weapon check sits inside the delayed call, so it sees what the player holds at the
        // time of the grant, not when the cutscene stopped.
        this.Invoke(() =>
        {
            if (mdr1 is not null && ManagerLookup.Find(g => g.weaponManager) is { } weapons && !weapons.HasWeapon(mdr1))
            {
                weapons.AddWeapon(mdr1, null);
            }
        }, MdrGrantDelay);
    }

    private void StartWave()
    {
        // A wave asked for while one runs would leave two routines switching the same respawners.
        if (InWave)
        {
            return;
        }

        wave = StartRoutine(Wave());
    }

    private IEnumerator Wave()
    {
        // With waveTime 20, the boss phase stops and the respawners start at 1 s, the respawners
        // stop at 21 s, and the phase starts again at 22 s.
        Effect();
        yield return effectWait;
        EventBus.Dispatch(new StopClownBossPhase());
        SetRespawners(true);
        yield return new WaitForSeconds(waveTime);
        SetRespawners(false);
        Effect();
        yield return effectWait;
        EventBus.Dispatch(new StartClownBossPhase());
    }

    private void SetRespawners(bool on)
    {
        foreach (var respawn in enemyRespawns)
        {
            respawn.Active = on;
        }
    }

    private void Effect()
    {
        if (clownEffect is not null)
        {
            // Off and then on, so that an effect left active by the previous call is enabled anew.
            clownEffect.SetActive(false);
            clownEffect.SetActive(true);
            if (clownEffectSound is not null)
            {
                ManagerLookup.Find(g => g.audioManager)?.Play(clownEffectSound, clownEffect, false);
            }
        }
    }

    private void OnClownKilled()
    {
        // The wave is stopped first, or its last step would start the boss phase again after the
        // clown's death. A stopped routine no longer reaches its own switch-off, so the respawners
        // are turned off here.
        wave?.Stop();
        SetRespawners(false);
        if (cutsceneClownDeath is null)
        {
            ShowEndings();
            return;
        }

        cutsceneClownDeath.Play();
    }

    private void ShowEndings()
    {
        if (endingsAsked)
        {
            return;
        }

        // Set before the loading, so a second request, such as the cutscene's end after an
        // EndingsRequested event, returns above.
        endingsAsked = true;
        logger.Log("endings");
        if (GameManager.HasInstance)
        {
            GameManager.Instance.LoadEndings();
        }
    }
}

/*
 * Carries the endings scene from cutscene to results. OnShow listens to the cutscenes, asks the
 * goal manager which ending was reached and finds its entry; ShowEndingCutscene records the ending
 * and activates the cutscene's object, which starts it. When that cutscene reports its end,
 * OnEndingCutsceneStopped opens the results, starts the music and gives the rewards. The ending
 * has to be recorded before the rewards, because one of them counts the recorded endings.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Audio.Music;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Menu;

/// <summary>
/// The endings scene: plays the cutscene of the ending the player reached, remembers the ending in the
/// profile, then opens the results and grants the rewards of the finished game.
/// </summary>
public sealed class EndingController : BaseMenu
{
    public const float FakeCameraDelay = 0.1f;

    public EndingInfo[] endings = [];
    public SceneObject? menuCamera;
    public SceneObject? fakeCamera;

    private EndingInfo? currentEndingInfo;
    private bool bonusesGiven;

    public EndingInfo? CurrentEnding => currentEndingInfo;

    protected override void OnShow()
    {
        foreach (var ending in endings)
        {
            if (ending.cutscene is { } cutscene)
            {
                cutscene.Stopped += OnStopped;
            }
        }

        // With no goal manager the scene falls back to Bad4, and that ending is then recorded and
        // shown like a reached one.
        var reached = GameManager.Instance.goalManager?.GetCurrentEnding() ?? EndingType.Bad4;
        currentEndingInfo = Array.Find(endings, e => e.type == reached);
        logger.Log("Ending", reached);
        if (currentEndingInfo is null)
        {
            // The scene must carry an entry for every ending; without one the results still open.
            logger.Warn("No entry for ending", reached);
            ProfileManager.Default.AddOpenedEnding(reached);
            OnEndingCutsceneStopped();
            return;
        }

        ShowEndingCutscene();
    }

    /// <summary>
    /// Mirrors the loop in OnShow, so the endings array must hold the same cutscenes at both times
    /// or a handler stays attached.
    /// </summary>
    protected override void OnHide()
    {
        foreach (var ending in endings)
        {
            if (ending.cutscene is { } cutscene)
            {
                cutscene.Stopped -= OnStopped;
            }
        }
    }

    public void ShowEndingCutscene()
    {
        if (currentEndingInfo is null)
        {
            return;
        }

        ProfileManager.Default.AddOpenedEnding(currentEndingInfo.type);
        currentEndingInfo.cutscene?.SceneObject.SetActive(true);
        // The fake camera goes off only after the delay, so it is still on at the moment the
        // cutscene's object is activated.
        this.Invoke(() => fakeCamera?.SetActive(false), FakeCameraDelay);
        if (currentEndingInfo.cutscene is null)
        {
            // Without a cutscene nothing will ever raise Stopped, so the results are opened from
            // here.
            OnEndingCutsceneStopped();
        }
    }

    public void OnEndingCutsceneStopped()
    {
        menuCamera?.SetActive(true);
        // Without an entry the arguments stay empty, and GoalsMenu then leaves its title label as
        // it is.
        var arguments = currentEndingInfo is null ? new Dictionary<string, object>() : GoalsMenu.CreateArguments(currentEndingInfo);
        Router.Navigate(RouteTables.Goals, arguments);
        GameManager.Instance.musicManager?.PlaySceneMusic(SceneType.Endings, WorldType.Real);
        GiveCompletionBonuses();
    }

    /// <summary>The rewards of the finished game, once per visit of the endings scene.</summary>
    public void GiveCompletionBonuses()
    {
        if (bonusesGiven)
        {
            return;
        }

        bonusesGiven = true;
        var profile = ProfileManager.Default;
        // At most one difficulty reward is given per finish; a difficulty with no case gives none,
        // and the two checks below still run.
        switch (WorldStateManager.Default.Difficulty)
        {
            case Difficulty.Ghost:
                profile.UnlockAchievement(AchievementManager.Newbie);
                break;
            case Difficulty.Easy:
                profile.InitClownSkin(Enemies.Clown.ClownSkin.Penny);
                break;
            case Difficulty.Hard:
                profile.UnlockAchievement(AchievementManager.Fearless);
                break;
            case Difficulty.Extreme:
                profile.UnlockAchievement(AchievementManager.Legend);
                break;
        }

        if (WorldStateManager.Default.PuzzleDifficulty == PuzzleDifficulty.Hard)
        {
            profile.UnlockAchievement(AchievementManager.Genius);
        }

        // Repeats count once: recorded endings A, A and B make 2. The ending just reached is
        // already among them, so the finish that completes the set earns the achievement at once.
        if (profile.GetOpenedEndings().Distinct().Count() >= Enum.GetValues<EndingType>().Length)
        {
            profile.UnlockAchievement(AchievementManager.IveSeenEverything);
        }
    }

    private void OnStopped(EndingCutscene cutscene)
    {
        // The handler hangs on the cutscenes of all entries, so one that is not the current
        // ending's must not open the results.
        if (ReferenceEquals(cutscene, currentEndingInfo?.cutscene))
        {
            OnEndingCutsceneStopped();
        }
    }
}

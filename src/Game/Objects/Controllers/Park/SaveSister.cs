using System.Collections;
using System.Globalization;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.Gears;
using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.Objects.Controllers.Park;

/// <summary>
/// The sister tied to the rails of the Dream park, a train on its way. From the moment he sees her the
/// clock runs: the brother must mend the gear mechanism of the points and pull the railway lever
/// before it reaches zero. Saved or not, the story goes on to the last fight.
/// </summary>
public sealed class SaveSister : Controller<SaveSisterState>
{
    public const float ShowSisterDelay = 2f;
    public const float FindSisterGoalDelay = 0.3f;
    public const string SavedAchievement = AchievementManager.BestBrotherEver;
    public const string DeathAchievement = AchievementManager.OnlyChild;

    public GearsPanel? gearsPanel;
    public SwitchInteractable? leverRailways;
    public int timerEasy = 90;
    public int timerHard = 45;
    public SceneObject? timerObject;
    public Label? timerText;
    public Cutscene? cutsceneSisterOnRails;
    public Cutscene? cutsceneSisterSaved;
    public Cutscene? cutsceneSisterDeath;

    private int timer;
    private bool sisterSaved;
    private Routine? countdown;

    /// <summary>The seconds left on the clock, as last shown.</summary>
    public int Timer => timer;

    public bool IsCounting => countdown is not null;

    public bool SisterSaved => sisterSaved;

    public int StartValue => WorldStateManager.Default.PuzzleDifficulty == PuzzleDifficulty.Hard ? timerHard : timerEasy;

    public override void SetState(SaveSisterState value)
    {
        if (leverRailways is not null)
        {
            leverRailways.Enabled = true;
        }

        switch (value)
        {
            case SaveSisterState.ShowSister:
                timerObject?.SetActive(false);
                gearsPanel?.SetInteract(false);
                StartRoutine(ShowSisterSoon());
                break;
            case SaveSisterState.NeedFixedGearsPanel:
                StartCountdown();
                gearsPanel?.SetInteract(true);
                break;
            case SaveSisterState.NeedSaveSister:
                // The gears are in already: loaded here, the clock runs again, so the lever or the time decides.
                gearsPanel?.SetInteract(false);
                StartCountdown();
                break;
            case SaveSisterState.Completed:
                gearsPanel?.SetInteract(false);
                leverRailways?.OpenQuietly();
                if (leverRailways is not null)
                {
                    leverRailways.Enabled = false;
                }

                sisterSaved = true;
                StartCountdown();
                break;
        }

        StoreState(value);
    }

    public override void UpdateState()
    {
        switch (State)
        {
            case SaveSisterState.ShowSister:
                StepTo(SaveSisterState.NeedFixedGearsPanel);
                GoalDone(GoalName.FindSisterInPark, FindSisterGoalDelay);
                break;
            case SaveSisterState.NeedFixedGearsPanel:
                StepTo(SaveSisterState.NeedSaveSister);
                break;
            case SaveSisterState.NeedSaveSister:
                StepTo(SaveSisterState.Completed);
                break;
        }
    }

    protected override void OnEnable()
    {
        timer = 0;
        sisterSaved = false;
        countdown = null;
        base.OnEnable();
        if (gearsPanel is not null)
        {
            subscriptions.Add(new GearsPanelFixedSubscription(gearsPanel, OnGearsFixed));
        }

        if (cutsceneSisterOnRails is not null)
        {
            subscriptions.Add(new CutsceneStoppedSubscription(cutsceneSisterOnRails, OnSisterSeen));
        }

        if (leverRailways is not null)
        {
            subscriptions.Add(leverRailways.StateChangeSubscription(OnLeverMoved));
        }

        foreach (var outcome in new[] { cutsceneSisterSaved, cutsceneSisterDeath })
        {
            if (outcome is not null)
            {
                subscriptions.Add(new CutsceneStoppedSubscription(outcome, () => GameManager.Instance.ChangeLevelAsync(SceneType.FinalBattle)));
            }
        }
    }

    private void OnGearsFixed()
    {
        if (State == SaveSisterState.NeedFixedGearsPanel)
        {
            HintDone(GoalName.SaveSister, HintName.SolveGears);
            UpdateState();
        }
    }

    private void OnSisterSeen()
    {
        if (State == SaveSisterState.ShowSister)
        {
            UpdateState();
        }
    }

    private void OnLeverMoved(SwitchState lever)
    {
        if (lever != SwitchState.OPENED)
        {
            return;
        }

        if (State == SaveSisterState.NeedSaveSister && IsCounting)
        {
            UpdateState();
        }
        else if (State != SaveSisterState.Completed)
        {
            // The points will not move while the mechanism is broken: the lever springs back.
            leverRailways?.Close();
        }
    }

    // Two seconds after he stands in the park, not after the scene woke behind the loading screen.
    private IEnumerator ShowSisterSoon()
    {
        yield return new WaitWhile(() => !IsActivePlayer());
        yield return new WaitForSeconds(ShowSisterDelay);
        cutsceneSisterOnRails?.Play();
    }

    /// <summary>One clock per visit of the scene: a step arranged again while it runs leaves it running.</summary>
    private void StartCountdown()
    {
        countdown ??= StartRoutine(Countdown());
    }

    private IEnumerator Countdown()
    {
        // Arranged on a load the clock waits for the brother to stand in the park; so does the outcome.
        yield return new WaitWhile(() => !IsActivePlayer());
        timerObject?.SetActive(true);
        timer = StartValue;
        while (timer > 0 && !sisterSaved)
        {
            if (timerText is not null)
            {
                timerText.Text = timer.ToString(CultureInfo.InvariantCulture);
            }

            yield return new WaitForSeconds(1f);
            timer--;
        }

        Stop();
    }

    private void Stop()
    {
        timerObject?.SetActive(false);
        if (leverRailways is not null)
        {
            leverRailways.Enabled = false;
        }

        if (!IsActivePlayer())
        {
            gearsPanel?.ClosePanel();
        }

        if (sisterSaved)
        {
            cutsceneSisterSaved?.Play();
            GoalDone(GoalName.SaveSister, 0);
            ProfileManager.Default.UnlockAchievement(SavedAchievement);
        }
        else
        {
            cutsceneSisterDeath?.Play();
            ProfileManager.Default.UnlockAchievement(DeathAchievement);
        }
    }
}

using System.Collections;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Puzzles.FireEngine;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Objects.Controllers.Town3;

/// <summary>
/// The fire across the street and the fire engine beside it. The engine's hose wants a hydrant; with
/// water in the pump, the pressure is built on the panel; when it is right the fire goes out.
/// </summary>
public sealed class FireEnginePuzzle : InteractableController<FireEngineState>
{
    public SwitchInteractable? interactWithoutWater;
    public FireEnginePanel? fireEnginePanel;
    public LookSystem? lookFireEngine;
    public SceneObject? firehoseOnGround;
    public SceneObject? stopCollider;
    public SceneObject? fire;
    public SceneObject? interactButtons;
    public SceneObject? interactArrows;
    public SceneObject? fakeButtons;
    public SceneObject? fakeArrows;
    public Cutscene? cutsceneFireOver;

    /// <summary>The term of the line shown in the close-up when the pressure is right.</summary>
    public string successMessage = "";

    // Told by the close-up itself: while the scene comes up its camera may not have been switched off yet.
    private bool closeUpOpen;

    public override void SetState(FireEngineState value)
    {
        interactWithoutWater?.Lock();
        SetItemInteract(false);
        firehoseOnGround?.SetActive(true);
        stopCollider?.SetActive(true);
        fire?.SetActive(true);
        switch (value)
        {
            case FireEngineState.Completed:
                lookFireEngine?.SetInteract(false);
                stopCollider?.SetActive(false);
                fire?.SetActive(false);
                fireEnginePanel?.Activate();
                break;
            case FireEngineState.NeedPressure:
                lookFireEngine?.SetInteract(true);
                fireEnginePanel?.PlayEngineSound();
                break;
            default:
                interactWithoutWater?.Unlock();
                SetItemInteract(true);
                firehoseOnGround?.SetActive(false);
                lookFireEngine?.SetInteract(false);
                break;
        }

        StoreState(value);
        ShowWorkingPanel(closeUpOpen);
    }

    public override void UpdateState()
    {
        switch (State)
        {
            case FireEngineState.NeedHydrant:
                StepTo(FireEngineState.NeedPressure);
                break;
            case FireEngineState.NeedPressure:
                HintDone(GoalName.FollowBalloon, HintName.SolveFireEngine);
                StepTo(FireEngineState.Completed);
                fireEnginePanel?.StopSounds();
                break;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (lookFireEngine is not null)
        {
            subscriptions.Add(new LookSystemActiveChangedSubscription(lookFireEngine, open => ShowWorkingPanel(closeUpOpen = open)));
        }

        closeUpOpen = false;
        ShowWorkingPanel(false);
        if (fireEnginePanel is not null)
        {
            subscriptions.Add(new FireEngineCompletedSubscription(fireEnginePanel, () => StartRoutine(Completion())));
        }

        if (cutsceneFireOver is not null)
        {
            subscriptions.Add(new CutsceneStoppedSubscription(cutsceneFireOver, OnFireOver));
        }
    }

    /// <summary>
    /// Close up, the buttons and needles that work are shown; from the street, still copies stand in for
    /// them, so nothing on the panel moves or takes taps while nobody bends over it. Once the water runs
    /// the working needles stay, standing on full scale, where the still ones would show an empty pump.
    /// </summary>
    private void ShowWorkingPanel(bool closeUp)
    {
        var needles = closeUp || State == FireEngineState.Completed;
        interactButtons?.SetActive(closeUp);
        interactArrows?.SetActive(needles);
        fakeButtons?.SetActive(!closeUp);
        fakeArrows?.SetActive(!needles);
    }

    private IEnumerator Completion()
    {
        fireEnginePanel?.Activate();
        lookFireEngine?.SetVisibleUI(false);
        lookFireEngine?.ShowMessage(successMessage.Length == 0 ? "" : Localization.Default.Get(successMessage));
        yield return new WaitForSecondsRealtime(SettingsConst.SolvedPuzzleDelayTime);
        if (lookFireEngine is not null)
        {
            lookFireEngine.SetVisibleUI(true);
            if (lookFireEngine.IsActive)
            {
                lookFireEngine.SetActivity(false, false);
            }

            lookFireEngine.SetInteract(false);
        }

        if (cutsceneFireOver is not null)
        {
            cutsceneFireOver.Play();
        }
        else
        {
            UpdateState();
        }
    }

    private void OnFireOver()
    {
        if (State == FireEngineState.NeedPressure)
        {
            UpdateState();
        }
    }
}

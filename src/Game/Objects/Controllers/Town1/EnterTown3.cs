using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Objects.Controllers.Town1;

/// <summary>
/// The street to the park, blocked by a fire engine behind a barrier. When the brother comes back to
/// the street on his way to the park, the engine drives off in a short scene and the way is clear.
/// </summary>
public sealed class EnterTown3 : Controller<EnterTown3State>
{
    public ChangeLevel? changeLevel;
    public SceneObject? barrier;
    public SceneObject? fireEngine;
    public Cutscene? cutsceneFireEngine;

    public override void SetState(EnterTown3State value)
    {
        var opened = value == EnterTown3State.Opened;
        changeLevel?.SetInteract(opened);
        barrier?.SetActive(!opened);
        fireEngine?.SetActive(!opened);
        StoreState(value);
    }

    public override void UpdateState()
    {
        if (State == EnterTown3State.Locked)
        {
            StepTo(EnterTown3State.Opened);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (cutsceneFireEngine is null)
        {
            return;
        }

        // The scene (and the trigger that starts it) is there only on the way to the park.
        cutsceneFireEngine.SceneObject.SetActive(GoalManager?.IsCurrentGoal(GoalName.GoToPark) == true);
        subscriptions.Add(new CutsceneStoppedSubscription(cutsceneFireEngine, UpdateState));
    }
}

using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals.Events;

namespace Vennarok.Skelvane.Goals.Hints;

/// <summary>A volume in a level that reports a hint (or the whole goal) when the player walks in; once per scene load.</summary>
public sealed class HintDoneEnterTrigger : Component, ITriggerListener
{
    public GoalName goal;
    public HintName hint;
    public bool finishGoal;

    public void OnTriggerEnter(Collider other)
    {
        if (other is null || !other.SceneObject.CompareTag("Player"))
        {
            return;
        }

        if (finishGoal)
        {
            EventBus.Dispatch(new GoalDoneEvent(goal));
        }
        else
        {
            EventBus.Dispatch(new HintDoneEvent(goal, hint));
        }

        SceneObject.SetActive(false);
    }
}

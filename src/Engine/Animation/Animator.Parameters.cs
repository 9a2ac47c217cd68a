/*
 * Keeps the parameter values and decides which transition the current state takes. Values live in
 * two arrays, floats and flags, which share one numbering: the index a parameter has in the
 * controller. The accessors reach them by name through Index, while Holds and Take use the index
 * stored in the condition. TryTransition asks Holds about each candidate in turn and hands the
 * first that passes to Take, which spends its triggers and enters the new state.
 */
namespace Vennarok.Engine.Animation;

/// <summary>The animator's parameters and the choice of the next transition.</summary>
public sealed partial class Animator
{
    public void SetFloat(string name, float value) => floats[Index(name, AnimatorParameterType.Float)] = value;

    public float GetFloat(string name) => floats[Index(name, AnimatorParameterType.Float)];

    public void SetBool(string name, bool value) => flags[Index(name, AnimatorParameterType.Bool)] = value;

    public bool GetBool(string name) => flags[Index(name, AnimatorParameterType.Bool)];

    /// <summary>Sets the trigger until a transition that tests it fires.</summary>
    public void SetTrigger(string name) => flags[Index(name, AnimatorParameterType.Trigger)] = true;

    public void ResetTrigger(string name) => flags[Index(name, AnimatorParameterType.Trigger)] = false;

    /// <summary>Whether the trigger is set and still waiting for a transition.</summary>
    public bool GetTrigger(string name) => flags[Index(name, AnimatorParameterType.Trigger)];

    /// <summary>
    /// Answers false when there is no controller, whereas the getters and setters go through
    /// RequireController.
    /// </summary>
    public bool HasParameter(string name) => controller is not null && controller.HasParameter(name);

    /// <summary>
    /// Bools and triggers share the flags array, so the type check is what keeps SetBool from
    /// writing to a trigger's slot.
    /// </summary>
    private int Index(string name, AnimatorParameterType type)
    {
        var parameter = RequireController().Parameter(name);
        if (parameter.Type != type)
        {
            throw new InvalidOperationException($"parameter '{name}' of controller '{controller!.Name}' is a {parameter.Type}, not a {type}");
        }

        return parameter.Index;
    }

    /// <summary>
    /// Needs a controller. Both arrays are written for every parameter, whatever its type, and a
    /// trigger starts unset even if its default is true.
    /// </summary>
    private void ResetParameters()
    {
        foreach (var parameter in controller!.Parameters)
        {
            floats[parameter.Index] = parameter.DefaultFloat;
            flags[parameter.Index] = parameter.Type != AnimatorParameterType.Trigger && parameter.DefaultBool;
        }
    }

    /// <summary>
    /// Takes at most one transition per call. Any-state transitions come before the state's own,
    /// and within a list the earlier one wins, so the order in which they were added is their
    /// priority.
    /// </summary>
    private void TryTransition()
    {
        var state = current!;
        // Indexed loops: a foreach over the read-only lists would box an enumerator every frame.
        var anyState = controller!.AnyStateTransitions;
        for (int i = 0; i < anyState.Count; i++)
        {
            var transition = anyState[i];
            // Without the destination check, an any-state transition on a bool that stays true
            // would restart its own state on each call.
            if ((transition.Destination != state || transition.CanTransitionToSelf) && Holds(transition))
            {
                Take(transition);
                return;
            }
        }

        var own = state.Transitions;
        for (int i = 0; i < own.Count; i++)
        {
            var transition = own[i];
            if (Holds(transition))
            {
                Take(transition);
                return;
            }
        }
    }

    /// <summary>
    /// The exit time and the conditions must all pass; with an exit time and no conditions, the
    /// time alone decides. Nothing is changed here, so a trigger tested too early stays set for a
    /// later call.
    /// </summary>
    private bool Holds(AnimatorTransition transition)
    {
        if (transition.HasExitTime && NormalizedTime < transition.ExitTime)
        {
            return false;
        }

        var conditions = transition.Conditions;
        for (int i = 0; i < conditions.Count; i++)
        {
            var condition = conditions[i];
            int index = condition.Parameter.Index;
            // Both comparisons are strict: at a threshold of 0.5, a value of exactly 0.5 passes
            // neither Greater nor the last case.
            bool holds = condition.Mode switch
            {
                AnimatorConditionMode.If => flags[index],
                AnimatorConditionMode.IfNot => !flags[index],
                AnimatorConditionMode.Greater => floats[index] > condition.Threshold,
                _ => floats[index] < condition.Threshold,
            };
            if (!holds)
            {
                return false;
            }
        }

        return true;
    }

    private void Take(AnimatorTransition transition)
    {
        // The triggers it tested are spent, so one shot plays one attack.
        var conditions = transition.Conditions;
        // Clearing comes before Enter, so a trigger set while the new state is being entered is
        // not wiped. Triggers this transition does not test stay set.
        for (int i = 0; i < conditions.Count; i++)
        {
            var condition = conditions[i];
            if (condition.Parameter.Type == AnimatorParameterType.Trigger)
            {
                flags[condition.Parameter.Index] = false;
            }
        }

        Enter(transition.Destination, transition.Duration);
    }

    /// <summary>
    /// Covers both lists that TryTransition reads, and throws at the first bad transition it meets.
    /// </summary>
    private static void ValidateTransitions(AnimatorController controller)
    {
        foreach (var state in controller.States)
        {
            foreach (var transition in state.Transitions)
            {
                Validate(controller, state.Name, transition);
            }
        }

        foreach (var transition in controller.AnyStateTransitions)
        {
            Validate(controller, "any state", transition);
        }
    }

    private static void Validate(AnimatorController controller, string from, AnimatorTransition transition)
    {
        // With nothing to wait for, it would be taken every frame and the state would never play.
        if (!transition.HasExitTime && transition.Conditions.Count == 0)
        {
            throw new InvalidOperationException($"controller '{controller.Name}': the transition from {from} to '{transition.Destination.Name}' has neither a condition nor an exit time");
        }
    }
}

namespace Vennarok.Engine.Animation;

/// <summary>
/// A way out of a state (or out of any state) into <see cref="Destination"/>: taken when every condition
/// holds and, with an exit time, once the state has played that far. The pose fades across
/// <see cref="Duration"/> seconds of animator time.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> conditions = new();

    internal AnimatorTransition(AnimatorController controller, AnimatorState destination, float duration)
    {
        Controller = controller;
        Destination = destination;
        Duration = duration;
    }

    internal AnimatorController Controller { get; }

    public AnimatorState Destination { get; }

    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    /// <summary>Seconds of the cross-fade; 0 cuts to the new pose.</summary>
    public float Duration { get; private set; }

    public bool HasExitTime { get; private set; }

    /// <summary>How far (in whole plays of the clip, 1 = its end) the state must have played.</summary>
    public float ExitTime { get; private set; }

    /// <summary>For transitions from any state: may it restart the state it already plays.</summary>
    public bool CanTransitionToSelf { get; private set; }

    public AnimatorTransition When(string parameter, AnimatorConditionMode mode, float threshold = 0f)
    {
        Controller.ThrowIfLocked();
        var found = Controller.Parameter(parameter);
        bool isFloat = found.Type == AnimatorParameterType.Float;
        bool wantsFloat = mode is AnimatorConditionMode.Greater or AnimatorConditionMode.Less;
        if (isFloat != wantsFloat || (found.Type == AnimatorParameterType.Trigger && mode == AnimatorConditionMode.IfNot))
        {
            throw new ArgumentException($"parameter '{parameter}' is a {found.Type} and cannot be tested with {mode}", nameof(mode));
        }

        conditions.Add(new AnimatorCondition(found, mode, threshold));
        return this;
    }

    /// <summary>A trigger is set or a bool is true.</summary>
    public AnimatorTransition When(string parameter) => When(parameter, AnimatorConditionMode.If);

    /// <summary>A bool is false.</summary>
    public AnimatorTransition WhenNot(string parameter) => When(parameter, AnimatorConditionMode.IfNot);

    public AnimatorTransition AfterExitTime(float exitTime = 1f)
    {
        Controller.ThrowIfLocked();
        if (!(exitTime >= 0f) || float.IsInfinity(exitTime))
        {
            throw new ArgumentOutOfRangeException(nameof(exitTime), exitTime, "an exit time is a finite number of plays of at least 0");
        }

        HasExitTime = true;
        ExitTime = exitTime;
        return this;
    }

    public AnimatorTransition ToSelf(bool allowed = true)
    {
        Controller.ThrowIfLocked();
        CanTransitionToSelf = allowed;
        return this;
    }

    public override string ToString() => $"-> {Destination.Name}";
}

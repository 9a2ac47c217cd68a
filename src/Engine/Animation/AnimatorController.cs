namespace Vennarok.Engine.Animation;

/// <summary>
/// The shared description of how a kind of model moves: its parameters, states with their clips, and
/// the transitions between them (including those from any state). Built once and played by as many
/// animators as need it; the first animator to play it locks it, so its states and parameters keep
/// their places.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorParameter> parameters = new();
    private readonly Dictionary<string, AnimatorParameter> parametersByName = new(StringComparer.Ordinal);
    private readonly List<AnimatorState> states = new();
    private readonly List<AnimatorTransition> anyStateTransitions = new();
    private AnimatorState? defaultState;

    public AnimatorController(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
    }

    public string Name { get; }

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    public IReadOnlyList<AnimatorState> States => states;

    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyStateTransitions;

    /// <summary>Where animators start and return to on a reset: the first state added unless set.</summary>
    public AnimatorState DefaultState
    {
        get => defaultState ?? throw new InvalidOperationException($"controller '{Name}' has no states");
        set
        {
            ThrowIfLocked();
            ArgumentNullException.ThrowIfNull(value);
            defaultState = value.Controller == this ? value : throw new ArgumentException($"state '{value.Name}' belongs to another controller", nameof(value));
        }
    }

    /// <summary>True once an animator plays it; it can no longer change.</summary>
    public bool IsLocked { get; private set; }

    public AnimatorController AddFloat(string name, float defaultValue = 0f) => Add(name, AnimatorParameterType.Float, defaultValue, false);

    public AnimatorController AddBool(string name, bool defaultValue = false) => Add(name, AnimatorParameterType.Bool, 0f, defaultValue);

    public AnimatorController AddTrigger(string name) => Add(name, AnimatorParameterType.Trigger, 0f, false);

    public bool HasParameter(string name) => parametersByName.ContainsKey(name);

    public bool TryGetParameter(string name, out AnimatorParameter parameter) => parametersByName.TryGetValue(name, out parameter!);

    /// <summary>The parameter called <paramref name="name"/>; a name the controller lacks is a content error.</summary>
    public AnimatorParameter Parameter(string name) =>
        parametersByName.TryGetValue(name, out var found)
            ? found
            : throw new KeyNotFoundException($"controller '{Name}' has no parameter '{name}'; it has: {string.Join(", ", parameters.Select(p => p.Name))}");

    public AnimatorState AddState(string name, AnimationClip? clip)
    {
        ThrowIfLocked();
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (FindState(name) is not null)
        {
            throw new ArgumentException($"controller '{Name}' already has a state '{name}'", nameof(name));
        }

        var state = new AnimatorState(this, name, clip, states.Count);
        states.Add(state);
        defaultState ??= state;
        return state;
    }

    public AnimatorState? FindState(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }

    /// <summary>The state called <paramref name="name"/>; a missing one is a content error.</summary>
    public AnimatorState State(string name) =>
        FindState(name) ?? throw new KeyNotFoundException($"controller '{Name}' has no state '{name}'; it has: {string.Join(", ", states.Select(s => s.Name))}");

    /// <summary>A way into <paramref name="destination"/> from whatever state plays; these are tried before the state's own.</summary>
    public AnimatorTransition AddAnyStateTransition(AnimatorState destination, float duration = 0.15f)
    {
        var transition = NewTransition(destination, duration);
        anyStateTransitions.Add(transition);
        return transition;
    }

    internal AnimatorTransition NewTransition(AnimatorState destination, float duration)
    {
        ThrowIfLocked();
        ArgumentNullException.ThrowIfNull(destination);
        if (destination.Controller != this)
        {
            throw new ArgumentException($"state '{destination.Name}' belongs to another controller", nameof(destination));
        }

        if (!(duration >= 0f) || float.IsInfinity(duration))
        {
            throw new ArgumentOutOfRangeException(nameof(duration), duration, "a cross-fade lasts a finite number of seconds of at least 0");
        }

        return new AnimatorTransition(this, destination, duration);
    }

    internal void Lock()
    {
        _ = DefaultState;
        IsLocked = true;
    }

    internal void ThrowIfLocked()
    {
        if (IsLocked)
        {
            throw new InvalidOperationException($"controller '{Name}' is already played by an animator and can no longer change");
        }
    }

    private AnimatorController Add(string name, AnimatorParameterType type, float defaultFloat, bool defaultBool)
    {
        ThrowIfLocked();
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (parametersByName.ContainsKey(name))
        {
            throw new ArgumentException($"controller '{Name}' already has a parameter '{name}'", nameof(name));
        }

        var parameter = new AnimatorParameter(name, type, parameters.Count, defaultFloat, defaultBool);
        parameters.Add(parameter);
        parametersByName.Add(name, parameter);
        return this;
    }

    public override string ToString() => Name;
}

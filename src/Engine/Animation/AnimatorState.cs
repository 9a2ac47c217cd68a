namespace Vennarok.Engine.Animation;

/// <summary>
/// One state of a controller: the clip it plays, how fast, a tag the game reads (attack states carry
/// one), its ways out and the behaviours told when an animator enters or leaves it.
/// </summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> transitions = new();
    private readonly List<AnimatorStateBehaviour> behaviours = new();
    private float speed = 1f;
    private string tag = string.Empty;

    internal AnimatorState(AnimatorController controller, string name, AnimationClip? clip, int index)
    {
        Controller = controller;
        Name = name;
        Clip = clip;
        Index = index;
    }

    internal AnimatorController Controller { get; }

    public string Name { get; }

    /// <summary>What the state plays; a state without a clip holds the rest pose.</summary>
    public AnimationClip? Clip { get; }

    /// <summary>Position in the controller's list of states.</summary>
    public int Index { get; }

    /// <summary>Multiplier of the clip's own pace.</summary>
    public float Speed
    {
        get => speed;
        set
        {
            Controller.ThrowIfLocked();
            speed = value >= 0f && !float.IsInfinity(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "a state's speed is a finite number of at least 0");
        }
    }

    /// <summary>A word the game marks states with ("Attack"); empty by default.</summary>
    public string Tag
    {
        get => tag;
        set
        {
            Controller.ThrowIfLocked();
            tag = value ?? string.Empty;
        }
    }

    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    public IReadOnlyList<AnimatorStateBehaviour> Behaviours => behaviours;

    /// <summary>Seconds of one play of its clip (0 without one).</summary>
    public float Length => Clip?.Length ?? 0f;

    public bool Loop => Clip?.Loop ?? false;

    public bool HasTag(string value) => string.Equals(tag, value, StringComparison.Ordinal);

    /// <summary>A way from this state into <paramref name="destination"/> with a cross-fade of <paramref name="duration"/> seconds.</summary>
    public AnimatorTransition AddTransition(AnimatorState destination, float duration = 0.15f)
    {
        var transition = Controller.NewTransition(destination, duration);
        transitions.Add(transition);
        return transition;
    }

    public AnimatorState AddBehaviour(AnimatorStateBehaviour behaviour)
    {
        ArgumentNullException.ThrowIfNull(behaviour);
        Controller.ThrowIfLocked();
        behaviours.Add(behaviour);
        return this;
    }

    public override string ToString() => Name;
}

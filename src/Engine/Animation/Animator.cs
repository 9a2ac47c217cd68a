using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on the jointed model under its object. Each late update it
/// takes the first transition whose conditions hold (those from any state first), advances the state by
/// the frame's game time times <see cref="Speed"/>, fires the clip events passed on the way and poses the
/// joints, cross-fading from the pose it left. Leaving a state and entering the next happen together
/// when a transition starts, the old state's exit first, so at most one state is ever "entered"; only
/// that state fires events. Parameters set during the frame's updates act in the same frame.
/// </summary>
public sealed partial class Animator : Component
{
    private AnimatorController? controller;
    private float[] floats = Array.Empty<float>();
    private bool[] flags = Array.Empty<bool>();
    private AnimatorPose? pose;
    private AnimationEventReceivers? receivers;
    private AnimatorState? current;
    private float stateTime;
    private bool freshState;
    private int stateSerial;
    private float fadeDuration;
    private float fadeElapsed;
    private bool fading;
    private float speed = 1f;

    /// <summary>Entering a state; the game marks attacks by the state's tag.</summary>
    public event Action<Animator, AnimatorState>? StateEntered;

    public event Action<Animator, AnimatorState>? StateExited;

    /// <summary>Every clip event as it fires, after the named method on the object was called.</summary>
    public event Action<Animator, AnimationEvent>? EventFired;

    /// <summary>What the animator plays. Setting it puts the joints back at rest and starts again from the defaults.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (controller == value)
            {
                return;
            }

            pose?.RestoreRest();
            pose = null;
            receivers = null;
            current = null;
            fading = false;
            controller = value;
            if (value is null)
            {
                floats = Array.Empty<float>();
                flags = Array.Empty<bool>();
                return;
            }

            ValidateTransitions(value);
            value.Lock();
            floats = new float[value.Parameters.Count];
            flags = new bool[value.Parameters.Count];
            ResetParameters();
        }
    }

    /// <summary>Multiplier of the time the animator plays; 0 freezes it.</summary>
    public float Speed
    {
        get => speed;
        set => speed = value >= 0f && !float.IsInfinity(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "an animator's speed is a finite number of at least 0");
    }

    /// <summary>The state entered last (during a cross-fade, the one faded into); none before the first frame.</summary>
    public AnimatorState? CurrentState => current;

    /// <summary>Seconds the current state has played, at its own speed, counting every loop.</summary>
    public float StateTime => stateTime;

    /// <summary>Plays of the current clip so far: 0.5 is halfway through the first, 2 the end of the second.</summary>
    public float NormalizedTime => current is null ? 0f : current.Length > 0f ? stateTime / current.Length : 1f;

    public bool IsInTransition => fading;

    /// <summary>Joints the controller's clips move on this model (0 before the first frame).</summary>
    public int BoundJointCount => pose?.JointCount ?? 0;

    public bool IsInState(string stateName) => current is not null && current.Name == stateName;

    public bool CurrentStateHasTag(string tag) => current is not null && current.HasTag(tag);

    /// <summary>Goes straight into <paramref name="stateName"/> from its start, without a fade.</summary>
    public void Play(string stateName) => CrossFade(stateName, 0f);

    /// <summary>Goes into <paramref name="stateName"/> from its start, fading over <paramref name="duration"/> seconds.</summary>
    public void CrossFade(string stateName, float duration)
    {
        var target = RequireController().State(stateName);
        if (!(duration >= 0f) || float.IsInfinity(duration))
        {
            throw new ArgumentOutOfRangeException(nameof(duration), duration, "a cross-fade lasts a finite number of seconds of at least 0");
        }

        EnsureBound();
        Enter(target, duration);
    }

    /// <summary>
    /// Puts every parameter back to its default, clears the triggers and returns to the default state
    /// (fading over <paramref name="fadeSeconds"/>), leaving the state it was in with its exit.
    /// </summary>
    public void ResetToDefaults(float fadeSeconds = 0.2f)
    {
        var owned = RequireController();
        ResetParameters();
        if (current is not null)
        {
            EnsureBound();
            Enter(owned.DefaultState, fadeSeconds);
        }
    }

    /// <summary>Finds the joints again and takes their present pose as rest; for a model rebuilt after the animator first ran.</summary>
    public void Rebind()
    {
        pose = null;
        receivers = null;
    }

    /// <summary>Looks up the event methods again; for a component added to the object after the animator first ran.</summary>
    public void RefreshReceivers() => receivers = null;

    protected override void LateUpdate() => Advance(Engine.Timing.Time.DeltaTime);

    /// <summary>Plays <paramref name="seconds"/> of game time (before <see cref="Speed"/>); the frame loop calls it each late update.</summary>
    public void Advance(float seconds)
    {
        if (controller is null || !(seconds >= 0f))
        {
            return;
        }

        EnsureBound();
        if (current is null)
        {
            Enter(controller.DefaultState, 0f);
        }

        TryTransition();
        float step = seconds * speed;
        var state = current!;
        float previous = stateTime;
        bool fresh = freshState;
        freshState = false;
        stateTime += step * state.Speed;
        if (fading)
        {
            fadeElapsed += step;
            fading = fadeElapsed < fadeDuration;
        }

        FireEvents(state, previous, stateTime, fresh);

        // An event may have moved the animator on; pose whatever it plays now.
        pose!.Write(current!, stateTime, fading ? fadeElapsed / fadeDuration : 1f);
    }

    private void EnsureBound()
    {
        var owned = RequireController();
        pose ??= new AnimatorPose(Transform, owned);
        receivers ??= new AnimationEventReceivers(SceneObject, owned);
    }

    private AnimatorController RequireController() =>
        controller ?? throw new InvalidOperationException($"the animator of '{Name}' has no controller");

    private void Enter(AnimatorState target, float fadeSeconds)
    {
        var left = current;
        if (left is not null)
        {
            pose!.BeginFade();
        }

        current = null;
        fading = left is not null && fadeSeconds > 0f;
        fadeDuration = fadeSeconds;
        fadeElapsed = 0f;
        if (left is not null)
        {
            for (int i = 0; i < left.Behaviours.Count; i++)
            {
                left.Behaviours[i].OnStateExit(this, left);
            }

            StateExited?.Invoke(this, left);
        }

        current = target;
        stateTime = 0f;
        freshState = true;
        stateSerial++;
        for (int i = 0; i < target.Behaviours.Count; i++)
        {
            target.Behaviours[i].OnStateEnter(this, target);
        }

        StateEntered?.Invoke(this, target);
    }
}

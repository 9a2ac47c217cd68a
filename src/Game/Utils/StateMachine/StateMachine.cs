namespace Vennarok.Skelvane.Utils.StateMachine;

/// <summary>
/// Runs one state of its owner at a time. A change asked for from inside a state's update takes
/// effect there and then: the old state leaves and the new one enters before the call returns.
/// </summary>
public sealed class StateMachine<T>
{
    public StateMachine(T owner)
    {
        Owner = owner;
    }

    public T Owner { get; }

    public State<T>? CurrentState { get; private set; }

    public void ChangeState(State<T> newState)
    {
        ArgumentNullException.ThrowIfNull(newState);
        CurrentState?.ExitState(Owner);
        CurrentState = newState;
        newState.EnterState(Owner);
    }

    public void Update() => CurrentState?.UpdateState(Owner);
}

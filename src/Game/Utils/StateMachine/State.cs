namespace Vennarok.Skelvane.Utils.StateMachine;

/// <summary>One behaviour of an owner: what it does on entry, each frame and on leaving.</summary>
public abstract class State<T>
{
    public abstract void EnterState(T owner);

    public abstract void UpdateState(T owner);

    public abstract void ExitState(T owner);
}

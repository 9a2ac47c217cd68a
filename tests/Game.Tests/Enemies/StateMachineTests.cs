/*
 * Checks the order in which the state machine calls a state's enter, update and exit when the
 * change is requested from inside an update. The states write each call to their owner's shared
 * log, and the whole log is compared at the end.
 */
using Vennarok.Skelvane.Utils.StateMachine;

namespace Vennarok.Skelvane.Tests.Enemies;

public sealed class StateMachineTests
{
    private sealed class Owner
    {
        public List<string> Log { get; } = [];

        public StateMachine<Owner>? Machine { get; set; }
    }

    /// <summary>
    /// Asks for a successor on each update, and a null answer keeps the state. The entry logged
    /// after ChangeState shows whether the switch had finished by the time that call returned.
    /// </summary>
    private sealed class Step(string name, Func<State<Owner>?>? next = null) : State<Owner>
    {
        public override void EnterState(Owner owner) => owner.Log.Add("enter " + name);

        public override void UpdateState(Owner owner)
        {
            owner.Log.Add("update " + name);
            if (next?.Invoke() is { } state)
            {
                owner.Machine!.ChangeState(state);
                owner.Log.Add("after change in " + name);
            }
        }

        public override void ExitState(Owner owner) => owner.Log.Add("exit " + name);
    }

    [Fact]
    public void AChangeAskedForInsideAnUpdateLeavesAndEntersBeforeThatUpdateReturns()
    {
        var owner = new Owner();
        var machine = owner.Machine = new StateMachine<Owner>(owner);
        Assert.Same(owner, machine.Owner);
        Assert.Null(machine.CurrentState);
        machine.Update(); // nothing to run yet

        var second = new Step("B");
        // Each update of A requests B, but B has no successor, so the second update stays in B.
        var first = new Step("A", () => second);
        machine.ChangeState(first);
        machine.Update();
        Assert.Same(second, machine.CurrentState);
        machine.Update();

        Assert.Equal(["enter A", "update A", "exit A", "enter B", "after change in A", "update B"], owner.Log);
    }
}

/*
 * Checks the waiting and delayed-call routines against game time that moves only when the test
 * runs the host. Each test starts its routines on a Runner component and counts calls in a local
 * variable, then advances the host by set amounts.
 */
using System.Collections;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Tests.Support;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Tests.Utils;

public sealed class RoutinesTests : IDisposable
{
    private readonly GameTestContext context = new();
    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        // Torn down in the reverse of the order in which the fields are created.
        host.Dispose();
        context.Dispose();
    }

    [Fact]
    public void WaitWhile_FalseAtTheStart_EndsAtOnceWithoutAFrame()
    {
        var runner = new SceneObject("runner").AddComponent<Runner>();
        var tests = 0;
        var routine = runner.StartRoutine(Routines.WaitWhile(() => { tests++; return false; }, 0.5f));

        // No frame has run yet, so the first test of the condition happened inside StartRoutine.
        Assert.False(routine.IsRunning);
        Assert.Equal(1, tests);
    }

    [Fact]
    public void WaitUntil_TestsOncePerPeriodOfGameTime_AndEndsWhenTheConditionHolds()
    {
        var runner = new SceneObject("runner").AddComponent<Runner>();
        var tests = 0;
        // The condition holds at its third test. Tests fall at about 0, 0.5 and 1.0 seconds, so
        // there is one after 0.4 seconds and three after 1.4.
        var routine = runner.StartRoutine(Routines.WaitUntil(() => ++tests >= 3, 0.5f));

        host.RunSeconds(0.4);
        Assert.Equal(1, tests);
        Assert.True(routine.IsRunning);

        host.RunSeconds(1.0);
        Assert.Equal(3, tests);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Invoke_CallsTheActionAfterItsTime_AndStoppingTheRoutinesCancelsIt()
    {
        var runner = new SceneObject("runner").AddComponent<Runner>();
        var called = 0;
        runner.Invoke(() => called++, 1f);
        var cancelled = new SceneObject("other").AddComponent<Runner>();
        // Adds 100 so that a cancelled call which still ran would stand out in the total.
        cancelled.Invoke(() => called += 100, 1f);
        cancelled.StopAllRoutines();

        host.RunSeconds(0.9);
        Assert.Equal(0, called);
        host.RunSeconds(0.2);
        Assert.Equal(1, called);
    }

    private sealed class Runner : Component
    {
        public IEnumerator Nothing()
        {
            yield break;
        }
    }
}

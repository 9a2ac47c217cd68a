/*
 * Checks when clip events fire and who hears them, mostly on the leg from AnimatorFixture, whose
 * listener stores the calls and the state time at each step and attack. Some tests run host frames
 * of 1/60 s, others call Advance directly to choose the step size. Two tests swap in small
 * controllers of their own, one for an event at time zero and one for state behaviours, which
 * Watcher records.
 */
using Vennarok.Engine.Animation;

namespace Vennarok.Engine.Tests.Animation;

public class AnimationEventTests
{
    [Fact]
    public void StepsFireOncePerLoopInTheFrameTheirTimeIsPassed()
    {
        using var fixture = new AnimatorFixture();
        fixture.Animator.SetFloat("Speed", 1f);
        fixture.Host.RunSeconds(3);

        Assert.Equal(["Left", "Right", "Left", "Right", "Left", "Right"], fixture.Listener.Steps);
        float[] due = [0.25f, 0.75f, 1.25f, 1.75f, 2.25f, 2.75f];
        // Times holds state time, which runs on across loops, so the third step is due at 1.25 and
        // not at 0.25. An event may come up to one frame late; the extra 1e-4 absorbs float
        // rounding.
        for (int i = 0; i < due.Length; i++)
        {
            float late = fixture.Listener.Times[i] - due[i];
            Assert.InRange(late, 0f, (1f / 60f) + 1e-4f);
        }
    }

    /// <summary>
    /// Events fall at 0.25 + 0.5k seconds. Four steps of 0.9 s walk 3.6 s and pass those from 0.25
    /// to 3.25, which is seven; steps of 0.25 s land exactly on event times, where a wrong boundary
    /// test would count twice or skip.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 12, 6)]
    [InlineData(0.5f, 6, 6)]
    [InlineData(0.9f, 4, 7)]
    [InlineData(1f, 3, 6)]
    [InlineData(2.5f, 1, 5)]
    public void LargeStepsFireEveryStepPassedNeitherTwiceNorNever(float step, int steps, int expected)
    {
        using var fixture = new AnimatorFixture();
        var animator = fixture.Animator;
        // Walk returns to idle while Speed is below 0.1, so Play alone would not keep it walking.
        animator.SetFloat("Speed", 1f);
        animator.Play("Walk");
        for (int i = 0; i < steps; i++)
        {
            animator.Advance(step);
        }

        // One event every half second of walking, whatever the step: 2.5 s of walk hold five, not six.
        Assert.Equal(expected, fixture.Listener.Steps.Count);
        // Left and Right must alternate, which catches a repeated or misplaced event that the
        // count alone could miss.
        for (int i = 1; i < fixture.Listener.Steps.Count; i++)
        {
            Assert.NotEqual(fixture.Listener.Steps[i - 1], fixture.Listener.Steps[i]);
        }
    }

    [Fact]
    public void AnAttackEventFiresOnceAtItsMomentAndReachesBothKindsOfReceiver()
    {
        using var fixture = new AnimatorFixture();
        var fired = new List<string>();
        fixture.Animator.EventFired += (_, e) => fired.Add(e.Function + ":" + e.Argument);
        fixture.Host.RunFrame();
        fixture.Animator.SetTrigger("Bite");
        // Seventeen frames are at most 17/60 = 0.283 s of bite, short of its events at 0.3 s. The
        // two further frames below bring it to 0.3 s or just past, even if rounding holds the 18th
        // frame slightly under.
        fixture.Host.RunFrames(17);
        Assert.Empty(fixture.Listener.Attacks);

        fixture.Host.RunFrames(2);
        Assert.Equal(["Bite"], fixture.Listener.Attacks);
        Assert.Equal(1, fixture.Listener.Thuds);
        Assert.InRange(fixture.Listener.Times[0], 0.3f, 0.3f + (1f / 60f));

        // Two seconds carry the bite past its 0.6 s end and back to idle, so a second firing on
        // the way out would show. OnThud was declared without an argument, hence nothing after its
        // colon.
        fixture.Host.RunSeconds(2);
        Assert.Equal(["Bite"], fixture.Listener.Attacks);
        Assert.Equal(["OnAttack:Bite", "OnThud:"], fired);
    }

    [Fact]
    public void AStateFadedOutFiresNoMoreEventsAndEventsAtTheStartFireOnEntry()
    {
        using var fixture = new AnimatorFixture();
        var animator = fixture.Animator;
        animator.SetFloat("Speed", 1f);
        animator.Play("Walk");
        animator.Advance(0.2f);

        // The bite fades in while the walk would have stepped at 0.25: the walk is left, so it does not.
        animator.SetTrigger("Bite");
        animator.Advance(0.1f);
        Assert.Empty(fixture.Listener.Steps);

        var starts = new AnimatorController("Starts").AddTrigger("Go");
        starts.AddState("Rest", null);
        var go = starts.AddState("Go", new AnimationClip("Go", 1f, loop: true).Event(0f, "OnStep", "Start"));
        starts.AddAnyStateTransition(go).When("Go");
        animator.Controller = starts;
        animator.SetTrigger("Go");
        animator.Advance(0.01f);
        Assert.Equal(["Start"], fixture.Listener.Steps);
        // State time goes from 0.01 to 0.99, still inside the first loop; the next 0.02 crosses
        // 1.0, and the event at time zero fires again for the new loop.
        animator.Advance(0.98f);
        animator.Advance(0.02f);
        Assert.Equal(["Start", "Start"], fixture.Listener.Steps);
    }

    [Fact]
    public void BehavioursOfAStateAreToldOfEntryAndExitInOrder()
    {
        var controller = new AnimatorController("Told").AddTrigger("Bite");
        var idle = controller.AddState("Idle", null);
        var bite = controller.AddState("Bite", new AnimationClip("Bite", 0.5f, loop: false));
        var watcher = new Watcher();
        bite.AddBehaviour(watcher);
        // ToSelf lets the second trigger restart a bite that still plays, which gives the exit and
        // enter pair in the middle of the expected list.
        controller.AddAnyStateTransition(bite).When("Bite").ToSelf();
        bite.AddTransition(idle).AfterExitTime();

        using var fixture = new AnimatorFixture();
        fixture.Animator.Controller = controller;
        fixture.Animator.SetTrigger("Bite");
        fixture.Animator.Advance(0.1f);
        fixture.Animator.SetTrigger("Bite");
        fixture.Animator.Advance(0.1f);
        // The restarted bite stands near 0.1 s, so 0.6 s more takes it past its 0.5 s end and the
        // exit transition leads to idle. Idle has no watcher, so its entry is not recorded.
        fixture.Animator.Advance(0.6f);
        fixture.Animator.Advance(0.1f);

        Assert.Equal(["enter Bite", "exit Bite", "enter Bite", "exit Bite"], watcher.Calls);
    }

    /// <summary>
    /// Keeps entries and exits in one list, so that their order relative to each other can be
    /// compared.
    /// </summary>
    private sealed class Watcher : AnimatorStateBehaviour
    {
        public List<string> Calls { get; } = new();

        public override void OnStateEnter(Animator animator, AnimatorState state) => Calls.Add("enter " + state.Name);

        public override void OnStateExit(Animator animator, AnimatorState state) => Calls.Add("exit " + state.Name);
    }
}

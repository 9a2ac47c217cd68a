/*
 * Checks when routines run, what they can wait for and what ends them. Tests start iterator bodies
 * on a component, drive a headless host frame by frame, and read either a log of steps or the
 * routine's handle. The host must exist before the scene objects are made, and the frame counts
 * rest on its fixed pace of 60 frames to a second. Two helper components at the end start a
 * routine from inside an update and record the phases of a frame.
 */
using System.Collections;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;

namespace Vennarok.Engine.Tests.Routines;

public class RoutineTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the log starts empty
    /// without a reset.
    /// </summary>
    private readonly List<string> log = new();

    [Fact]
    public void StartRunsUpToTheFirstWaitIncludingNestedBodies()
    {
        using var host = new HeadlessHost();
        var owner = new SceneObject("owner").AddComponent<RoutineHost>();

        var routine = owner.StartRoutine(Outer());

        // Both entries are there before a frame has run: StartRoutine runs the body itself and
        // steps straight into the yielded inner iterator.
        Assert.Equal("outer-1 inner-1", string.Join(' ', log));
        Assert.True(routine.IsRunning);

        host.RunFrame();
        // The inner body's end costs no extra frame; the outer one goes on in the same step, up to
        // its own wait.
        Assert.Equal("outer-1 inner-1 inner-2 outer-2", string.Join(' ', log));

        host.RunFrame();
        Assert.Equal("outer-1 inner-1 inner-2 outer-2 outer-3", string.Join(' ', log));
        Assert.False(routine.IsRunning);

        IEnumerator Outer()
        {
            log.Add("outer-1");
            yield return Inner();
            log.Add("outer-2");
            yield return null;
            log.Add("outer-3");
        }

        IEnumerator Inner()
        {
            log.Add("inner-1");
            yield return null;
            log.Add("inner-2");
        }
    }

    [Fact]
    public void AWaitNeverEndsInTheFrameItBegan()
    {
        using var host = new HeadlessHost();
        // Log has to be set before the first frame, because the routine writes to it from Update.
        new SceneObject("starter").AddComponent<StartsRoutineInUpdate>().Log = log;

        // The routine begins in Update, ahead of the point in the frame where waiting routines
        // resume. Without a guard its null wait would end in this same frame and "second" would
        // appear one frame early.
        host.RunFrame();
        Assert.Equal("first", string.Join(' ', log));
        host.RunFrame();
        Assert.Equal("first second", string.Join(' ', log));
    }

    [Fact]
    public void PauseHoldsGameSecondsButNotRealSeconds()
    {
        using var host = new HeadlessHost();
        var owner = new SceneObject("owner").AddComponent<RoutineHost>();
        var game = owner.StartRoutine(Wait(new WaitForSeconds(1)));
        var real = owner.StartRoutine(Wait(new WaitForSecondsRealtime(1)));
        // Both waits have already begun, so the scale has to act on running waits and not only on
        // those started later.
        Time.TimeScale = 0;

        int frames = host.RunUntil(() => !real.IsRunning, 5, "the real-time wait");
        // One real second is 60 frames, though game time stands still.
        Assert.Equal(60, frames);
        host.RunFrames(120);
        Assert.True(game.IsRunning);

        Time.TimeScale = 1;
        // The game wait still needs its full 60 frames after 180 paused ones, so no game time was
        // gained during the pause.
        Assert.Equal(60, host.RunUntil(() => !game.IsRunning, 5, "the game-time wait"));

        static IEnumerator Wait(object wait)
        {
            yield return wait;
        }
    }

    [Fact]
    public void HalfTimeScaleDoublesGameWaits()
    {
        using var host = new HeadlessHost();
        var owner = new SceneObject("owner").AddComponent<RoutineHost>();
        Time.TimeScale = 0.5f;
        var routine = owner.StartRoutine(Wait());

        // At scale 0.5 a frame adds 1/120 of a game second, so one second takes 120 frames.
        Assert.Equal(120, host.RunUntil(() => !routine.IsRunning, 5, "the wait"));

        static IEnumerator Wait()
        {
            yield return new WaitForSeconds(1);
        }
    }

    [Fact]
    public void PredicatesAreAskedOncePerFrame()
    {
        using var host = new HeadlessHost();
        var owner = new SceneObject("owner").AddComponent<RoutineHost>();
        int asked = 0;
        bool open = false;
        var until = owner.StartRoutine(Wait(new WaitUntil(() =>
        {
            asked++;
            return open;
        })));
        var whilst = owner.StartRoutine(Wait(new WaitWhile(() => !open)));

        host.RunFrames(3);
        // Three frames give three calls, so starting the routine does not ask the predicate; the
        // first question comes in the first frame.
        Assert.Equal(3, asked);
        Assert.True(until.IsRunning);
        Assert.True(whilst.IsRunning);

        open = true;
        // Both routines end in the first frame that sees the changed flag, with no further frame
        // of delay.
        host.RunFrame();
        Assert.False(until.IsRunning);
        Assert.False(whilst.IsRunning);

        static IEnumerator Wait(object wait)
        {
            yield return wait;
        }
    }

    /// <summary>
    /// Pairs a way of ending with whether the routine survives it. The names must match the case
    /// labels in the test below. Disabling the component is the one entry that leaves the routine
    /// running.
    /// </summary>
    public static TheoryData<string, bool> Endings => new()
    {
        { "object deactivated", false },
        { "parent deactivated", false },
        { "object destroyed", false },
        { "component destroyed", false },
        { "stopped by handle", false },
        { "StopAllRoutines", false },
        { "component disabled", true },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void RoutinesDieWithTheirObject(string ending, bool keepsRunning)
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("parent");
        var owner = new SceneObject("owner", parent.Transform).AddComponent<RoutineHost>();
        int steps = 0;
        bool cleanedUp = false;
        var routine = owner.StartRoutine(Forever());
        // Moves the routine past its first wait, so the ending meets a body suspended inside its
        // try block.
        host.RunFrame();

        switch (ending)
        {
            case "object deactivated": owner.SceneObject.SetActive(false); break;
            case "parent deactivated": parent.SetActive(false); break;
            case "object destroyed": SceneObject.Destroy(owner.SceneObject); break;
            case "component destroyed": Component.Destroy(owner); break;
            case "stopped by handle": routine.Stop(); break;
            case "StopAllRoutines": owner.StopAllRoutines(); break;
            case "component disabled": owner.Enabled = false; break;
        }

        // Destroy takes effect during a frame, not at the call, so the step count is taken only
        // after this one.
        host.RunFrame();
        int stepsAfter = steps;
        host.RunFrames(3);

        Assert.Equal(keepsRunning, routine.IsRunning);
        Assert.Equal(keepsRunning, steps > stepsAfter);
        // A suspended iterator runs its finally block only when it is disposed, so the flag shows
        // that a stopped routine is disposed and not merely dropped.
        Assert.Equal(!keepsRunning, cleanedUp);

        IEnumerator Forever()
        {
            try
            {
                while (true)
                {
                    steps++;
                    yield return null;
                }
            }
            finally
            {
                cleanedUp = true;
            }
        }
    }

    [Fact]
    public void ARoutineCanWaitForAnotherRoutineAndForAnOperation()
    {
        using var host = new HeadlessHost();
        // The scene must be registered before the routine asks for it by name.
        host.Context.SceneRegistry.Register(new EmptyScene("Later"));
        var owner = new SceneObject("owner").AddComponent<RoutineHost>();
        var inner = owner.StartRoutine(Frames(5));
        AsyncOperation? load = null;
        var outer = owner.StartRoutine(Sequence());

        host.RunUntil(() => log.Count == 1, 1, "the inner routine");
        Assert.False(inner.IsRunning);
        Assert.Equal("after inner", log[0]);

        host.RunUntil(() => !outer.IsRunning, 1, "the load");
        Assert.True(load!.IsDone);
        Assert.Equal(new[] { "after inner", "after load Later" }, log);

        IEnumerator Sequence()
        {
            yield return inner;
            log.Add("after inner");
            // Additive loading keeps the current scene, and with it the owner of this routine.
            load = SceneManager.LoadSceneAsync("Later", LoadSceneMode.Additive);
            yield return load;
            // The lookup by name runs as soon as the wait ends, so the log entry also proves that
            // the scene can be found by then.
            log.Add($"after load {SceneManager.GetSceneByName("Later")?.Name}");
        }

        static IEnumerator Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                yield return null;
            }
        }
    }

    [Fact]
    public void EndOfFrameAndFixedUpdateWaitsResumeInTheirPhases()
    {
        // Exactly one fixed step per frame makes the expected sequence the same on every run.
        using var host = TestHosts.OneFixedStepPerFrame();
        var owner = new SceneObject("owner").AddComponent<PhaseRecorder>();
        owner.Log = log;
        // The body suspends at its fixed-update wait here, before the frame, so "after-fixed" can
        // follow the first fixed step.
        owner.StartRoutine(Body());
        host.RunFrame();

        Assert.Equal("fixed after-fixed update late end-of-frame", string.Join(' ', log));

        IEnumerator Body()
        {
            yield return WaitForFixedUpdate.Instance;
            log.Add("after-fixed");
            yield return WaitForEndOfFrame.Instance;
            log.Add("end-of-frame");
        }
    }

    [Fact]
    public void StartingOnAnInactiveObjectFails()
    {
        using var host = new HeadlessHost();
        var owner = new SceneObject("owner").AddComponent<RoutineHost>();
        owner.SceneObject.SetActive(false);

        // The refusal comes from StartRoutine itself, at the call and not in a later frame.
        var error = Assert.Throws<InvalidOperationException>(() => owner.StartRoutine(Empty()));
        Assert.Contains("inactive", error.Message);

        static IEnumerator Empty()
        {
            yield break;
        }
    }

    [Fact]
    public void AFailingRoutineDiesAndReportsItsException()
    {
        using var host = new HeadlessHost();
        var owner = new SceneObject("owner").AddComponent<RoutineHost>();
        var seen = new List<Exception>();
        var routine = owner.StartRoutine(Fails());

        // With no handler set, the exception comes out of RunFrame to the caller.
        Assert.Throws<InvalidOperationException>(() => host.RunFrame());
        Assert.False(routine.IsRunning);

        host.Context.ExceptionHandler = seen.Add;
        owner.StartRoutine(Fails());
        // The second frame shows that the failed routine is not resumed: the handler still holds
        // one exception.
        host.RunFrames(2);
        Assert.Single(seen);

        static IEnumerator Fails()
        {
            // The wait moves the failure into a frame; without it the body would throw inside
            // StartRoutine.
            yield return null;
            throw new InvalidOperationException("broken routine");
        }
    }

    private sealed class StartsRoutineInUpdate : Component
    {
        public List<string> Log { get; set; } = null!;

        /// <summary>
        /// Update runs again in the second frame, and without this flag a second routine would add
        /// another "first".
        /// </summary>
        private bool begun;

        protected override void Update()
        {
            if (!begun)
            {
                begun = true;
                StartRoutine(Body());
            }
        }

        private IEnumerator Body()
        {
            Log.Add("first");
            yield return null;
            Log.Add("second");
        }
    }

    /// <summary>
    /// Logs the phases of a frame so that a routine's entries can be placed among them. Log must be
    /// set before the first frame.
    /// </summary>
    private sealed class PhaseRecorder : Component
    {
        public List<string> Log { get; set; } = null!;

        protected override void FixedUpdate() => Log.Add("fixed");

        protected override void Update() => Log.Add("update");

        protected override void LateUpdate() => Log.Add("late");
    }
}

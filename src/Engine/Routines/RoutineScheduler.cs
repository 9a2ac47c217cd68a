/*
 * Keeps the routines of one engine in start order and resumes each when its wait is over. Start
 * runs a new routine up to its first wait; three passes then look for ended waits, each for its
 * own wait kinds. A pass walks the list up to the length it had at the beginning, and routines
 * that end stay listed until Compact runs after the loop, so indexes hold while bodies start and
 * stop routines.
 */
using Vennarok.Engine.Hosting;

namespace Vennarok.Engine.Routines;

/// <summary>Steps the routines of one engine: once per frame after the updates, plus the end-of-frame and fixed-step waits.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = new();
    /// <summary>
    /// Routines now in an end-of-frame wait, raised by BeginWait and lowered by LeaveWait; zero
    /// lets the pass skip its scan.
    /// </summary>
    internal int endOfFrameWaiting;
    internal int fixedWaiting;

    public RoutineScheduler(EngineContext engine)
    {
        Engine = engine;
    }

    public EngineContext Engine { get; }

    public int Count => routines.Count;

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Step();
    }

    /// <summary>Resumes each routine whose wait has ended; routines started meanwhile wait for the next frame.</summary>
    public void RunRoutinePhase()
    {
        var clock = Engine.Clock;
        int frame = clock.FrameCount;
        double gameTime = clock.GameTime;
        double unscaledTime = clock.UnscaledTime;
        int end = routines.Count;
        for (int i = 0; i < end; i++)
        {
            var routine = routines[i];
            // IsRunning is asked again because a wait predicate can stop its own routine and still
            // return.
            if (routine.IsRunning && routine.IsReadyInRoutinePhase(frame, gameTime, unscaledTime) && routine.IsRunning)
            {
                var timed = Engine.PhaseTimes.BeginCall();
                // Read before Step, which may pop this body off the stack.
                var body = timed == 0 ? null : routine.Innermost;
                routine.Step();
                Engine.PhaseTimes.EndCall(timed, routine.Owner, body);
            }
        }

        Compact();
    }

    public void RunEndOfFrame()
    {
        if (endOfFrameWaiting == 0)
        {
            return;
        }

        int frame = Engine.Clock.FrameCount;
        int end = routines.Count;
        for (int i = 0; i < end; i++)
        {
            var routine = routines[i];
            // A wait begun in frame 7 before the end-of-frame phase ends in frame 7; one begun in
            // that phase waits for frame 8.
            if (routine.IsRunning && routine.waitKind == WaitKind.EndOfFrame
                && (routine.waitFrame < frame || routine.waitPhase < FramePhase.EndOfFrame))
            {
                routine.Step();
            }
        }

        Compact();
    }

    public void RunAfterFixedStep()
    {
        if (fixedWaiting == 0)
        {
            return;
        }

        long step = Engine.Clock.FixedStepCount;
        int end = routines.Count;
        for (int i = 0; i < end; i++)
        {
            var routine = routines[i];
            // A wait begun at step count 5 needs a count of 6 or more.
            if (routine.IsRunning && routine.waitKind == WaitKind.FixedUpdate && routine.waitFixedStep < step)
            {
                routine.Step();
            }
        }

        Compact();
    }

    public void StopAll()
    {
        // Count is read anew each time, so a routine started by a finally block during the stops
        // is stopped too.
        for (int i = 0; i < routines.Count; i++)
        {
            routines[i].Stop();
        }

        routines.Clear();
    }

    private void Compact()
    {
        int write = 0;
        for (int read = 0; read < routines.Count; read++)
        {
            var routine = routines[read];
            if (routine.IsRunning)
            {
                routines[write++] = routine;
            }
        }

        if (write < routines.Count)
        {
            routines.RemoveRange(write, routines.Count - write);
        }
    }
}

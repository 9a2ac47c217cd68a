/*
 * Drives one iterator body, with the enumerators it yields kept on a stack, from wait to wait.
 * Component.StartRoutine creates the routine and RoutineScheduler.Start makes the first Step; the
 * scheduler's passes call Step again once the recorded wait has ended. BeginWait turns a yielded
 * object into a wait kind with its data, and LeaveWait clears it, keeping the scheduler's two wait
 * counters in balance. Completion, an exception from a body or predicate, a wait for itself and
 * Stop all lead to Finish, which also takes the routine off its owner's list.
 */
using System.Collections;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Routines;

/// <summary>
/// Handle of a running routine. A nested enumerator yielded by the body runs inline: it starts in
/// the same step and, when it ends, its parent continues in that same step.
/// </summary>
public sealed class Routine
{
    private readonly RoutineScheduler scheduler;
    /// <summary>
    /// Slot 0 holds the body passed in, slot depth - 1 the innermost one, and slots from depth up
    /// are null.
    /// </summary>
    private IEnumerator?[] stack = new IEnumerator?[4];
    private int depth;
    private bool running = true;
    /// <summary>
    /// True while Step is on the call stack; Finish then leaves the disposal to Step, because a
    /// body cannot run its finally blocks while its own MoveNext is still executing.
    /// </summary>
    private bool stepping;

    internal WaitKind waitKind;
    /// <summary>
    /// On the game clock for GameSeconds and on the unscaled clock for RealSeconds; it has no
    /// meaning for other kinds.
    /// </summary>
    internal double resumeAt;
    internal Func<bool>? predicate;
    internal Routine? awaited;
    internal AsyncOperation? operation;
    internal int waitFrame;
    internal FramePhase waitPhase;
    internal long waitFixedStep;

    internal Routine(Component owner, IEnumerator body, RoutineScheduler scheduler)
    {
        Owner = owner;
        this.scheduler = scheduler;
        stack[depth++] = body;
    }

    /// <summary>The innermost body the routine waits in (for naming a slow step).</summary>
    internal IEnumerator? Innermost => depth > 0 ? stack[depth - 1] : null;

    /// <summary>False once the body has ended, failed or been stopped.</summary>
    public bool IsRunning => running;

    internal Component Owner { get; }

    /// <summary>Ends the routine; it never resumes. Finally blocks of its bodies run.</summary>
    public void Stop()
    {
        if (running)
        {
            Finish();
        }
    }

    /// <summary>Runs the routine until its next wait or its end.</summary>
    internal void Step()
    {
        LeaveWait();
        stepping = true;
        try
        {
            while (running)
            {
                var top = stack[depth - 1]!;
                bool moved;
                try
                {
                    moved = top.MoveNext();
                }
                catch (Exception e)
                {
                    // A failure in a nested body is not passed to its parent: the whole routine
                    // ends, and the finally below disposes the remaining bodies.
                    Finish();
                    scheduler.Engine.ReportException(e);
                    return;
                }

                // The body may have stopped its own routine during MoveNext, directly or by
                // deactivating its object; whatever it yielded is then ignored.
                if (!running)
                {
                    return;
                }

                if (!moved)
                {
                    (top as IDisposable)?.Dispose();
                    stack[--depth] = null;
                    if (depth == 0)
                    {
                        Finish();
                        return;
                    }

                    continue;
                }

                var yielded = top.Current;
                if (yielded is IEnumerator nested)
                {
                    Push(nested);
                    continue;
                }

                BeginWait(yielded);
                return;
            }
        }
        finally
        {
            stepping = false;
            if (!running)
            {
                DisposeStack();
            }
        }
    }

    /// <summary>Whether the wait has ended, as seen in the routine phase of a frame.</summary>
    internal bool IsReadyInRoutinePhase(int frameCount, double gameTime, double unscaledTime)
    {
        // A wait never ends in the frame it began: a plain yield means "next frame".
        if (waitFrame >= frameCount)
        {
            return false;
        }

        switch (waitKind)
        {
            case WaitKind.NextFrame:
                return true;
            case WaitKind.GameSeconds:
                // The tolerance absorbs rounding in summed frame times: ten frames of 0.1 add up
                // to 0.9999999999999999, which must still end a wait set for 1.0.
                return gameTime + 1e-9 >= resumeAt;
            case WaitKind.RealSeconds:
                return unscaledTime + 1e-9 >= resumeAt;
            case WaitKind.Until:
            case WaitKind.While:
                return AskPredicate();
            case WaitKind.Routine:
                // Also true when the awaited routine failed or was stopped, so the waiter is not
                // left hanging.
                return !awaited!.running;
            case WaitKind.Operation:
                return operation!.IsDone;
            // End-of-frame and fixed-step waits land here; RunEndOfFrame and RunAfterFixedStep
            // resume them instead.
            default:
                return false;
        }
    }

    private bool AskPredicate()
    {
        bool value;
        try
        {
            value = predicate!();
        }
        catch (Exception e)
        {
            // No step of this routine is running here, so Finish disposes the bodies at once; the
            // false result keeps the scheduler from stepping a finished routine.
            Finish();
            scheduler.Engine.ReportException(e);
            return false;
        }

        return waitKind == WaitKind.Until ? value : !value;
    }

    private void BeginWait(object? yielded)
    {
        var clock = scheduler.Engine.Clock;
        waitFrame = clock.FrameCount;
        waitPhase = scheduler.Engine.Phase;
        switch (yielded)
        {
            case null:
                waitKind = WaitKind.NextFrame;
                break;
            case WaitForSeconds seconds:
                waitKind = WaitKind.GameSeconds;
                resumeAt = clock.GameTime + seconds.Seconds;
                break;
            case WaitForSecondsRealtime seconds:
                waitKind = WaitKind.RealSeconds;
                resumeAt = clock.UnscaledTime + seconds.Seconds;
                break;
            case WaitUntil until:
                waitKind = WaitKind.Until;
                predicate = until.Predicate;
                break;
            case WaitWhile whilst:
                waitKind = WaitKind.While;
                predicate = whilst.Predicate;
                break;
            case WaitForEndOfFrame:
                waitKind = WaitKind.EndOfFrame;
                scheduler.endOfFrameWaiting++;
                break;
            case WaitForFixedUpdate:
                waitKind = WaitKind.FixedUpdate;
                waitFixedStep = clock.FixedStepCount;
                scheduler.fixedWaiting++;
                break;
            case Routine other:
                if (other == this)
                {
                    // Such a wait could never end, since running stays true until the wait is
                    // over.
                    Finish();
                    scheduler.Engine.ReportException(new InvalidOperationException("A routine cannot wait for itself."));
                    return;
                }

                waitKind = WaitKind.Routine;
                awaited = other;
                break;
            case AsyncOperation asyncOperation:
                waitKind = WaitKind.Operation;
                operation = asyncOperation;
                break;
            default:
                // Anything else is treated as a plain yield.
                waitKind = WaitKind.NextFrame;
                break;
        }
    }

    /// <summary>
    /// Called by both Step and Finish; resetting the kind to None makes a second call harmless, so
    /// no counter drops twice for one wait.
    /// </summary>
    private void LeaveWait()
    {
        if (waitKind == WaitKind.EndOfFrame)
        {
            scheduler.endOfFrameWaiting--;
        }
        else if (waitKind == WaitKind.FixedUpdate)
        {
            scheduler.fixedWaiting--;
        }

        waitKind = WaitKind.None;
        predicate = null;
        awaited = null;
        operation = null;
    }

    private void Push(IEnumerator nested)
    {
        if (depth == stack.Length)
        {
            Array.Resize(ref stack, depth * 2);
        }

        stack[depth++] = nested;
    }

    private void Finish()
    {
        // Cleared before anything else so that a finally block calling Stop during disposal finds
        // nothing left to do.
        running = false;
        LeaveWait();
        Owner.ForgetRoutine(this);
        if (!stepping)
        {
            DisposeStack();
        }
    }

    private void DisposeStack()
    {
        while (depth > 0)
        {
            // Innermost first, as an exception would unwind them. Each slot is emptied before
            // Dispose runs, so a re-entrant call cannot dispose the same body twice.
            var enumerator = stack[--depth];
            stack[depth] = null;
            try
            {
                (enumerator as IDisposable)?.Dispose();
            }
            catch (Exception e)
            {
                // A failing finally block of one body must not keep the outer bodies from cleaning up.
                scheduler.Engine.ReportException(e);
            }
        }
    }
}

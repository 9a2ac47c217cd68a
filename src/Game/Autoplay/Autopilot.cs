using System.Collections;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Managers;

namespace Vennarok.Skelvane.Autoplay;

/// <summary>
/// Plays the story with the player's own inputs: runs the route's steps one after another, a frame of
/// the hands at a time, after every other update of the frame (so the view it reads has taken the last
/// turn it asked for). A step that throws or outlasts its budget leaves the autopilot stuck with the
/// reason; every goal completed on the way is announced with the clock at that moment.
/// </summary>
public sealed class Autopilot : Component
{
    private readonly Stack<IEnumerator> running = new();
    private readonly Queue<AutoplayStep> queue = new();
    private bool[] goalsDone = [];
    private double stepStarted;
    private double started;

    public AutopilotStatus Status { get; private set; } = AutopilotStatus.Idle;

    /// <summary>The step being played, or the one that got stuck.</summary>
    public AutoplayStep? CurrentStep { get; private set; }

    /// <summary>Why the autopilot is stuck (null otherwise).</summary>
    public string? Reason { get; private set; }

    /// <summary>The game clock's seconds since the autopilot was first given steps.</summary>
    public double Elapsed => Time.UnscaledTime - started;

    /// <summary>A goal of the list was completed (its id, and <see cref="Elapsed"/> at that frame).</summary>
    public event Action<string, double>? GoalCompleted;

    /// <summary>The queue ran out (finished) or a step got stuck.</summary>
    public event Action<Autopilot>? Ended;

    /// <summary>The autopilot on a persistent object of its own, which outlives every scene change of the route.</summary>
    public static Autopilot Create()
    {
        var holder = new SceneObject(nameof(Autopilot));
        SceneObject.DontDestroyOnLoad(holder);
        return holder.AddComponent<Autopilot>();
    }

    /// <summary>Queues the steps; they start on the next late update.</summary>
    public void Play(IEnumerable<AutoplayStep> steps)
    {
        ArgumentNullException.ThrowIfNull(steps);
        if (Status != AutopilotStatus.Running)
        {
            started = Status == AutopilotStatus.Idle ? Time.UnscaledTime : started;
            Status = AutopilotStatus.Running;
        }

        foreach (var step in steps)
        {
            queue.Enqueue(step);
        }
    }

    protected override void LateUpdate()
    {
        WatchGoals();
        if (Status != AutopilotStatus.Running)
        {
            return;
        }

        if (running.Count == 0)
        {
            if (!queue.TryDequeue(out var next))
            {
                End(AutopilotStatus.Finished, null);
                return;
            }

            CurrentStep = next;
            stepStarted = Time.UnscaledTime;
            running.Push(next.Play());
        }

        if (Time.UnscaledTime - stepStarted > CurrentStep!.BudgetSeconds)
        {
            End(AutopilotStatus.Stuck, FormattableString.Invariant($"it took more than {CurrentStep.BudgetSeconds:0.#} s"));
            return;
        }

        try
        {
            Advance();
        }
        catch (Exception e)
        {
            // A fault of the game on the way is as much a stop as a door that will not open.
            End(AutopilotStatus.Stuck, e is AutoplayStuckException ? e.Message : $"{e.GetType().Name}: {e.Message}");
        }
    }

    protected override void OnDestroy() => Release();

    /// <summary>Runs the hands until they wait for a frame; a finished routine hands back to the one that started it.</summary>
    private void Advance()
    {
        while (running.Count > 0)
        {
            var top = running.Peek();
            if (!top.MoveNext())
            {
                running.Pop();
                continue;
            }

            if (top.Current is IEnumerator nested)
            {
                running.Push(nested);
                continue;
            }

            return;
        }
    }

    private void End(AutopilotStatus status, string? reason)
    {
        Status = status;
        Reason = reason;
        if (status == AutopilotStatus.Stuck)
        {
            queue.Clear();
        }

        Release();
        Ended?.Invoke(this);
    }

    /// <summary>Lets go of everything the hands hold, so nothing keeps walking or turning after the route.</summary>
    private void Release()
    {
        while (running.TryPop(out var routine))
        {
            (routine as IDisposable)?.Dispose();
        }

        if (EngineContext.Current is { } engine)
        {
            AutoplayHands.ReleaseAll(engine.InputSystem);
        }
    }

    private void WatchGoals()
    {
        if (!GameManager.HasInstance || GameManager.Instance.goalManager is not { } manager)
        {
            return;
        }

        var goals = manager.Goals;
        if (goalsDone.Length != goals.Count)
        {
            goalsDone = new bool[goals.Count];
            for (var i = 0; i < goals.Count; i++)
            {
                goalsDone[i] = goals[i].completed;
            }
        }

        for (var i = 0; i < goals.Count; i++)
        {
            if (goals[i].completed && !goalsDone[i])
            {
                goalsDone[i] = true;
                if (Status != AutopilotStatus.Idle)
                {
                    GoalCompleted?.Invoke(goals[i].id, Elapsed);
                }
            }
            else if (!goals[i].completed)
            {
                goalsDone[i] = false;
            }
        }
    }
}

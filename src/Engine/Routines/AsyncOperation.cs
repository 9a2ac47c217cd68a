namespace Vennarok.Engine.Routines;

/// <summary>
/// Work that finishes on a later frame (scene loads, unloads, asset release). A routine can yield
/// it to wait for the end; <see cref="Completed"/> fires once, and at once for late subscribers.
/// </summary>
public class AsyncOperation
{
    private Action<AsyncOperation>? completed;

    public bool IsDone { get; private set; }

    /// <summary>0 to 1; a scene load holds at 0.9 while <see cref="AllowSceneActivation"/> is false.</summary>
    public float Progress { get; private set; }

    /// <summary>When false, a scene load stays at 0.9 and does not activate (later operations wait behind it).</summary>
    public bool AllowSceneActivation { get; set; } = true;

    public event Action<AsyncOperation> Completed
    {
        add
        {
            ArgumentNullException.ThrowIfNull(value);
            if (IsDone)
            {
                value(this);
            }
            else
            {
                completed += value;
            }
        }

        remove => completed -= value;
    }

    protected internal void SetProgress(float progress) => Progress = Math.Clamp(progress, 0f, 1f);

    /// <summary>Marks the operation done and tells its subscribers.</summary>
    protected internal void Complete()
    {
        if (IsDone)
        {
            return;
        }

        Progress = 1f;
        IsDone = true;
        var handlers = completed;
        completed = null;
        handlers?.Invoke(this);
    }
}

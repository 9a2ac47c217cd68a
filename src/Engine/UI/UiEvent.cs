namespace Vennarok.Engine.UI;

/// <summary>
/// A widget's listener list. Listeners run in the order they were added, over a snapshot, so a
/// listener may add or remove listeners (or close the screen) while the event runs.
/// </summary>
public sealed class UiEvent
{
    private Action[] listeners = [];

    public int ListenerCount => listeners.Length;

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners = [.. listeners, listener];
    }

    public void RemoveListener(Action listener)
    {
        int index = Array.IndexOf(listeners, listener);
        if (index >= 0)
        {
            var copy = new List<Action>(listeners);
            copy.RemoveAt(index);
            listeners = copy.ToArray();
        }
    }

    public void RemoveAllListeners() => listeners = [];

    public void Invoke()
    {
        foreach (var listener in listeners)
        {
            listener();
        }
    }
}

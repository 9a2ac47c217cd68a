/*
 * Keeps listeners in an array that is replaced, not edited, on each change, so an Invoke already
 * running finishes over the array it started with.
 */
namespace Vennarok.Engine.UI;

/// <summary>A widget's listener list carrying a value (the new toggle state, slider value, option index).</summary>
public sealed class UiEvent<T>
{
    private Action<T>[] listeners = [];

    public int ListenerCount => listeners.Length;

    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners = [.. listeners, listener];
    }

    public void RemoveListener(Action<T> listener)
    {
        // Removes the first equal delegate only; a listener added twice stays once, and an unknown
        // one is ignored.
        int index = Array.IndexOf(listeners, listener);
        if (index >= 0)
        {
            var copy = new List<Action<T>>(listeners);
            copy.RemoveAt(index);
            listeners = copy.ToArray();
        }
    }

    public void RemoveAllListeners() => listeners = [];

    public void Invoke(T value)
    {
        foreach (var listener in listeners)
        {
            listener(value);
        }
    }
}

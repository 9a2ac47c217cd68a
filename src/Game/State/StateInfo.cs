using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.State;

/// <summary>A summary of one readable slot for the load menu; built from the file, never stored.</summary>
public sealed class StateInfo
{
    public readonly string key;

    /// <summary>When the slot was saved, in the device's zone.</summary>
    public readonly DateTime timestamp;

    public readonly LevelType level;

    /// <summary>The slot's time stamp as written, which its picture names.</summary>
    public string savedAt = "";

    public StateInfo(string key, DateTime timestamp, LevelType level)
    {
        this.key = key;
        this.timestamp = timestamp;
        this.level = level;
    }
}

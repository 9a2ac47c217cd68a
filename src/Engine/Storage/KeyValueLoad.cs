namespace Vennarok.Engine.Storage;

/// <summary>How a <see cref="KeyValueStore"/> found its file when it was opened.</summary>
public enum KeyValueLoad
{
    /// <summary>No file yet: a first start.</summary>
    Missing = 0,

    /// <summary>The file was read whole.</summary>
    Read = 1,

    /// <summary>The file was read, but only after leaving out something around its content (a stray byte after it).</summary>
    Recovered = 2,

    /// <summary>The file could not be understood; it was moved aside and the store starts empty.</summary>
    MovedAside = 3,

    /// <summary>The file exists but could not be read; it is left alone and never written over this run.</summary>
    Unreadable = 4,
}

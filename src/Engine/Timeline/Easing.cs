namespace Vennarok.Engine.Timeline;

/// <summary>How a keyed value travels from the previous key to this one.</summary>
public enum Easing
{
    /// <summary>Even speed.</summary>
    Linear = 0,

    /// <summary>Starts slowly, arrives at full speed.</summary>
    EaseIn = 1,

    /// <summary>Starts at full speed, settles gently.</summary>
    EaseOut = 2,

    /// <summary>Slow at both ends.</summary>
    EaseInOut = 3,

    /// <summary>Holds the previous value and jumps at the key's time (a camera cut).</summary>
    Step = 4,
}

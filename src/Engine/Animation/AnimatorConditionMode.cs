namespace Vennarok.Engine.Animation;

/// <summary>How a transition's condition reads its parameter.</summary>
public enum AnimatorConditionMode
{
    /// <summary>A bool is true, or a trigger is set.</summary>
    If = 0,

    /// <summary>A bool is false.</summary>
    IfNot = 1,

    /// <summary>A float is above the threshold.</summary>
    Greater = 2,

    /// <summary>A float is below the threshold.</summary>
    Less = 3,
}

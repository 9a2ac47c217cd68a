namespace Vennarok.Engine.Animation;

/// <summary>What kind of value an animator parameter holds.</summary>
public enum AnimatorParameterType
{
    Float = 0,
    Bool = 1,

    /// <summary>A bool that a transition using it clears again when it fires.</summary>
    Trigger = 2,
}

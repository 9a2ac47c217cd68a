namespace Vennarok.Engine.Animation;

/// <summary>
/// A call made when a clip's playback passes <see cref="Time"/> seconds: the animator calls the method
/// named <see cref="Function"/> on the components of its object, with <see cref="Argument"/> when the
/// method takes a string.
/// </summary>
public readonly record struct AnimationEvent(float Time, string Function, string Argument);

namespace Vennarok.Engine.Timeline;

/// <summary>A value reached at <see cref="Time"/>; <see cref="Easing"/> shapes the way there from the previous key.</summary>
public readonly record struct Keyframe<T>(double Time, T Value, Easing Easing);

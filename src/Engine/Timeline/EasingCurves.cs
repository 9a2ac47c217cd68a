namespace Vennarok.Engine.Timeline;

/// <summary>Maps the linear progress of a segment (0..1) through an <see cref="Easing"/>.</summary>
public static class EasingCurves
{
    /// <summary>Eased progress for <paramref name="t"/>, clamped to 0..1.</summary>
    public static float Apply(Easing easing, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return easing switch
        {
            Easing.Linear => t,
            Easing.EaseIn => t * t,
            Easing.EaseOut => 1f - ((1f - t) * (1f - t)),
            Easing.EaseInOut => t * t * (3f - (2f * t)),
            Easing.Step => t >= 1f ? 1f : 0f,
            _ => throw new ArgumentOutOfRangeException(nameof(easing), easing, "unknown easing"),
        };
    }
}

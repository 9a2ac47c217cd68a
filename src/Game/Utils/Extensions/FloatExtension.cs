namespace Vennarok.Skelvane.Utils.Extensions;

public static class FloatExtension
{
    /// <summary>Maps <paramref name="value"/> from one range onto another, without clamping.</summary>
    public static float Scale(this float value, float inMin, float inMax, float outMin, float outMax) =>
        (value - inMin) * (outMax - outMin) / (inMax - inMin) + outMin;
}

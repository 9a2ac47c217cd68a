namespace Vennarok.Skelvane.Vibration;

/// <summary>
/// The timing of each haptic pattern: alternating on and off spans in seconds, starting with "on",
/// and the strength of the "on" spans (0..1), the way a phone plays them.
/// </summary>
public static class HapticPatterns
{
    private static readonly float[][] spans =
    [
        [0.01f],                    // selection
        [0.04f, 0.06f, 0.08f],      // success
        [0.08f, 0.08f, 0.08f],      // warning
        [0.06f, 0.05f, 0.06f, 0.05f, 0.12f], // failure
        [0.03f],                    // light impact
        [0.05f],                    // medium impact
        [0.08f],                    // heavy impact
        [0.02f],                    // rigid impact
        [0.06f],                    // soft impact
        [],                         // none
    ];

    private static readonly float[] strengths = [0.3f, 0.6f, 0.8f, 1f, 0.35f, 0.6f, 1f, 0.8f, 0.4f, 0f];

    public static IReadOnlyList<float> Spans(HapticType pattern) => spans[Index(pattern)];

    public static float Strength(HapticType pattern) => strengths[Index(pattern)];

    /// <summary>How long the pattern lasts from its first "on" to its last.</summary>
    public static float Duration(HapticType pattern)
    {
        var total = 0f;
        foreach (var span in spans[Index(pattern)])
        {
            total += span;
        }

        return total;
    }

    private static int Index(HapticType pattern) => (int)pattern is >= 0 and < 10 ? (int)pattern : (int)HapticType.None;
}

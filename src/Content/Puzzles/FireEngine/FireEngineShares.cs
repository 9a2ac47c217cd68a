namespace Vennarok.Skelvane.Content.Puzzles.FireEngine;

/// <summary>
/// What each of the pump panel's buttons does to its five gauges, as shares of full scale (0: the button
/// does not drive that gauge), and the start readings of the hard puzzles. At the easy puzzles every
/// button but the last is needed once; the last one only spoils a good start. At the hard puzzles a
/// gauge standing one step up is pulled back down, so the order matters.
/// </summary>
public static class FireEngineShares
{
    public const int Gauges = 5;
    public const float FullScale = 180f;
    public const float MovementTime = 0.6f;

    public static IReadOnlyList<float[]> Easy { get; } =
    [
        [1f, 0f, 0f, 0f, 0f],
        [0f, 0.5f, 0.5f, 0f, 0f],
        [0f, 0f, 0.5f, 1f, 0f],
        [0f, 0.5f, 0f, 0f, 1f],
        [0.5f, 0f, 0f, 0f, 0.5f],
    ];

    public static IReadOnlyList<float[]> Hard { get; } =
    [
        [0f, 1f, 0f, 1f, 0f],
        [0f, 0f, 0.75f, 0f, 0.25f],
        [1f, 0f, 0f, 0f, 0.75f],
        [0f, 0f, 1f, 0f, 0.25f],
        [0f, 0.25f, 0f, 0f, 1f],
    ];

    /// <summary>One digit per gauge: 1 starts it on full scale.</summary>
    public static IReadOnlyList<string> HardVariants { get; } = ["10000", "01001", "00110", "10010", "01100"];
}

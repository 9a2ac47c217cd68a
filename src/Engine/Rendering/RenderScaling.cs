namespace Vennarok.Engine.Rendering;

/// <summary>
/// How big the 3D picture is drawn against the window: a fixed share of its sides, or Auto, where the
/// governor picks the share that holds the frame budget. The 2D interface is always drawn at full size.
/// </summary>
public sealed class RenderScaling
{
    public const float Min = 0.5f;
    public const float Max = 1f;

    private float fixedScale = Max;

    public bool Auto { get; private set; } = true;

    /// <summary>The share used when Auto is off.</summary>
    public float Fixed => fixedScale;

    /// <summary>Set from the command line: the settings no longer change the scale for this run.</summary>
    public bool Pinned { get; private set; }

    /// <summary>
    /// Frames per second whose budget Auto holds; 0 holds the engine's target frame rate (and 60 when that
    /// is unpaced).
    /// </summary>
    public int BudgetFrameRate { get; set; }

    public RenderScaleGovernor Governor { get; } = new();

    /// <summary>The share the next frame is drawn at.</summary>
    public float Current => Auto ? Governor.Scale : fixedScale;

    /// <summary>The player's choice; ignored while the command line has pinned the scale.</summary>
    public void Choose(bool auto, float scale)
    {
        if (!Pinned)
        {
            Apply(auto, scale);
        }
    }

    /// <summary>The command line's choice, which holds for the whole run.</summary>
    public void Pin(bool auto, float scale)
    {
        Apply(auto, scale);
        Pinned = true;
    }

    /// <summary>The budget in milliseconds for a target frame rate (0 = unpaced).</summary>
    public double BudgetMs(int targetFrameRate)
    {
        int fps = BudgetFrameRate > 0 ? BudgetFrameRate : targetFrameRate > 0 ? targetFrameRate : 60;
        return 1000.0 / fps;
    }

    /// <summary>The off-screen picture's size for a window of <paramref name="width"/> x <paramref name="height"/>.</summary>
    public static (int Width, int Height) TargetSize(int width, int height, float scale)
    {
        float s = Math.Clamp(scale, Min, Max);
        return (Math.Max(1, (int)MathF.Round(width * s)), Math.Max(1, (int)MathF.Round(height * s)));
    }

    /// <summary>True when the picture is drawn at the window's own size (no off-screen pass).</summary>
    public static bool IsFull(float scale) => scale >= Max - 0.001f;

    private void Apply(bool auto, float scale)
    {
        if (!float.IsFinite(scale))
        {
            scale = Max;
        }
        fixedScale = Math.Clamp(scale, Min, Max);
        if (auto && !Auto)
        {
            Governor.Reset(fixedScale);
        }
        Auto = auto;
    }
}

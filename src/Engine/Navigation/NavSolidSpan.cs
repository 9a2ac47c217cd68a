namespace Vennarok.Engine.Navigation;

/// <summary>Where one solid fills a grid column, from its underside to its top.</summary>
internal struct NavSolidSpan
{
    public int Cell;
    public float Bottom;
    public float Top;

    /// <summary>Whether the top is flat enough to walk on.</summary>
    public bool WalkableTop;
}

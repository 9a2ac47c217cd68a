namespace Vennarok.Engine.Timeline;

/// <summary>A line of text on screen from <see cref="Start"/> for <see cref="Duration"/> seconds; <see cref="Term"/> is the localisation term.</summary>
public sealed record Caption(double Start, double Duration, string Term)
{
    public double End => Start + Duration;
}

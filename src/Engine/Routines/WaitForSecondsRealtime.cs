namespace Vennarok.Engine.Routines;

/// <summary>Yield to wait seconds of real time; it runs on through a pause.</summary>
public sealed class WaitForSecondsRealtime
{
    public WaitForSecondsRealtime(double seconds)
    {
        Seconds = seconds;
    }

    public double Seconds { get; }
}

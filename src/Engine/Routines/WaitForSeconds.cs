namespace Vennarok.Engine.Routines;

/// <summary>Yield to wait seconds of game time; a time scale of 0 holds it.</summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(double seconds)
    {
        Seconds = seconds;
    }

    public double Seconds { get; }
}

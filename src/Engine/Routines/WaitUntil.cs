namespace Vennarok.Engine.Routines;

/// <summary>Yield to wait until the predicate is true; it is asked once per frame, after the updates.</summary>
public sealed class WaitUntil
{
    public WaitUntil(Func<bool> predicate)
    {
        Predicate = predicate ?? throw new ArgumentNullException(nameof(predicate));
    }

    public Func<bool> Predicate { get; }
}

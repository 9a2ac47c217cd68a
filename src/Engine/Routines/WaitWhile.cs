namespace Vennarok.Engine.Routines;

/// <summary>Yield to wait while the predicate is true; it is asked once per frame, after the updates.</summary>
public sealed class WaitWhile
{
    public WaitWhile(Func<bool> predicate)
    {
        Predicate = predicate ?? throw new ArgumentNullException(nameof(predicate));
    }

    public Func<bool> Predicate { get; }
}

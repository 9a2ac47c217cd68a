namespace Vennarok.Engine.Routines;

/// <summary>Yield to resume right after the next fixed step's fixed updates.</summary>
public sealed class WaitForFixedUpdate
{
    public static readonly WaitForFixedUpdate Instance = new();

    private WaitForFixedUpdate()
    {
    }
}

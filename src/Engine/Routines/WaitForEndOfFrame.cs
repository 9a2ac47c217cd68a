namespace Vennarok.Engine.Routines;

/// <summary>Yield to resume after the late updates of this frame (of the next one when already there).</summary>
public sealed class WaitForEndOfFrame
{
    public static readonly WaitForEndOfFrame Instance = new();

    private WaitForEndOfFrame()
    {
    }
}

using System.Numerics;

namespace Vennarok.Engine.UI;

/// <summary>What one pointer does this frame: where it is and whether it is pressed.</summary>
public struct PointerInput
{
    public int Id;
    public Vector2 Position;
    public bool Down;
}

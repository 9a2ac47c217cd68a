using System.Numerics;

namespace Vennarok.Skelvane.Objects.Worlds;

/// <summary>The player's place and view as a world switch carries them across.</summary>
public sealed class PlayerData
{
    public PlayerData(Vector3 position, Quaternion rotation, Vector3 lookDirection)
    {
        Position = position;
        Rotation = rotation;
        LookDirection = lookDirection;
    }

    public Vector3 Position { get; }

    public Quaternion Rotation { get; }

    public Vector3 LookDirection { get; }
}

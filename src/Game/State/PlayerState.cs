using System.Numerics;
using Vennarok.Skelvane.IO;

namespace Vennarok.Skelvane.State;

/// <summary>The player's part of a slot: health, hints left, where they are and which world they are in.</summary>
public sealed class PlayerState : IRecord
{
    /// <summary>Health; a value not above 0 becomes 100 whenever the record is handed out.</summary>
    public float health;

    /// <summary>Always -1; nothing reads it, but every save writes it.</summary>
    public int rebirthCount = -1;

    /// <summary>Hints left; -1 until the difficulty's allowance fills it.</summary>
    public int hintCount = -1;

    /// <summary>Name of the current scene; kept up to date by the level manager.</summary>
    public string scene = "";

    /// <summary>Name of the current world, "Real" or "Dream".</summary>
    public string world = "";

    public Vector3 position;

    /// <summary>
    /// The view: the body's facing with the eyes' tilt (a save written before the tilt was kept loads looking
    /// level). Stored as written; the zero quaternion of a fresh record is replaced before any save that matters.
    /// </summary>
    public Quaternion rotation;

    public string? FindFault() =>
        RecordFaults.Number(health, nameof(health))
        ?? RecordFaults.Count(rebirthCount, nameof(rebirthCount), -1)
        ?? RecordFaults.Count(hintCount, nameof(hintCount), -1)
        ?? RecordFaults.Text(scene, nameof(scene))
        ?? RecordFaults.Text(world, nameof(world))
        ?? RecordFaults.Vector(position, nameof(position))
        ?? RecordFaults.Rotation(rotation, nameof(rotation));
}
